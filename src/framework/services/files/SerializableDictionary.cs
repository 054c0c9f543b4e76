using System.Xml;
using System.Xml.Schema;
using System.Xml.Serialization;

namespace Brenn;

/// <summary>A dictionary for the XML serializer: each entry is an Item with a Key and a Value.</summary>
public class SerializableDictionary<TKey, TValue> : Dictionary<TKey, TValue>, IXmlSerializable where TKey : notnull
{
    public XmlSchema? GetSchema() => null;

    public void WriteXml(XmlWriter writer)
    {
        foreach (var (key, value) in this)
        {
            writer.WriteStartElement("Item");
            WriteElement(writer, "Key", key);
            WriteElement(writer, "Value", value);
            writer.WriteEndElement();
        }
    }

    /// <summary>Adds to the entries that are there. Of a repeated key, the last value stays.</summary>
    public void ReadXml(XmlReader reader)
    {
        var isEmpty = reader.IsEmptyElement;
        reader.Read();
        if (isEmpty)
            return;

        while (reader.MoveToContent() != XmlNodeType.EndElement)
        {
            reader.ReadStartElement("Item");
            var key = ReadElement<TKey>(reader, "Key");
            this[key] = ReadElement<TValue>(reader, "Value");
            reader.ReadEndElement();
        }

        reader.ReadEndElement();
    }

    private static void WriteElement<T>(XmlWriter writer, string name, T content)
    {
        writer.WriteStartElement(name);
        new XmlSerializer(typeof(T)).Serialize(writer, content);
        writer.WriteEndElement();
    }

    private static T ReadElement<T>(XmlReader reader, string name)
    {
        reader.ReadStartElement(name);
        var content = (T)new XmlSerializer(typeof(T)).Deserialize(reader)!;
        reader.ReadEndElement();
        return content;
    }
}
