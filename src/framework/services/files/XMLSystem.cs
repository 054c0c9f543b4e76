using System.Xml;
using System.Xml.Serialization;

namespace Brenn;

/// <summary>The ".xml" store: the XML serializer's document.</summary>
public sealed class XMLSystem() : FileStore(".xml")
{
    // A document type could pull in other files, or expand without bounds.
    private static readonly XmlReaderSettings Reading = new() { DtdProcessing = DtdProcessing.Prohibit };

    protected override byte[] Serialize<T>(T data)
    {
        using var document = new MemoryStream();
        new XmlSerializer(typeof(T)).Serialize(document, data);
        return document.ToArray();
    }

    protected override T? Deserialize<T>(byte[] bytes, string file, string path) where T : default
    {
        using var reader = XmlReader.Create(new MemoryStream(bytes), Reading);
        var value = (T?)new XmlSerializer(typeof(T)).Deserialize(reader);
        LogLoaded(file, path);
        return value;
    }

    protected override string DescribeSave(string file, string path) => $"{file} \n {path} ";

    protected override string DescribeMissing(string file, string path) => $"{file} NOT found at {path}";

    protected override void LogDelete(string file, bool existed)
    {
        if (existed)
            base.LogDelete(file, existed);
        else
            Logg.LogError($"[Delete File Error]: {file} NOT found");
    }
}
