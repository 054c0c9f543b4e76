using Brenn;

namespace KerbRush.Game;

/// <summary>A table that designers can refill from a spreadsheet's CSV export.</summary>
public abstract class SheetTable(string sheetName) : Asset
{
    private const string DownloaderName = "TempDownloader";

    /// <summary>Scheme and host of the spreadsheet service. Nothing is fetched until one is set.</summary>
    public string sheetHost = "";

    public string googleSheetID = "";
    public string sheetName = sheetName;

    public string ExportAddress => CSVDownloader.ExportAddress(sheetHost, googleSheetID, sheetName);

    /// <summary>Downloads the sheet and replaces the rows. Of two imports at once, the later answer stands.</summary>
    public void ImportFromGoogleSheet()
    {
        if (sheetHost.Length == 0)
        {
            Log.Error($"Cannot import \"{sheetName}\": no spreadsheet host is set.");
            return;
        }

        Log.Info($"🔄 Downloading CSV from: {ExportAddress}");

        var host = Scenes.FindByName(DownloaderName) ?? SceneObject.Create(DownloaderName);
        host.GetOrAdd<CSVDownloader>().DownloadCSV(ExportAddress, ProcessCSV);
    }

    public abstract void ProcessCSV(string csv);

    public abstract void CleanData();

    /// <summary>The fields of each row below the header, leaving out rows that are too short.</summary>
    protected static IEnumerable<string[]> Rows(string csv, int minimumFields) =>
        csv.Split('\n').Skip(1).Select(row => row.Split(',')).Where(fields => fields.Length >= minimumFields);

    protected static int ToInt(string cell) => StringUtils.ConvertExcelToInt(cell, 0);

    protected static float ToFloat(string cell) => StringUtils.ConvertExcelToFloat(cell, 0);
}
