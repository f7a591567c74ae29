using System.Text;

namespace Bellwick.Game;

/// <summary>For developers: reads one sheet of an online spreadsheet as rows, each a table from column name to cell.</summary>
public static class CSVOnlineReader
{
    static readonly char[] TRIM_CHARS = ['"', '\r'];

    /// <summary>A failure is logged, and gives no rows.</summary>
    /// <param name="gid">The sheet's tab.</param>
    public static async Task<List<Dictionary<string, string>>> ReadGSheet(string sheet, int gid)
    {
        var settings = Statics.Get<Settings>();

        // Escaping leaves dots alone, and these two would climb the address's path.
        if (settings.SheetServiceUrl is null || sheet is "." or "..")
        {
            Log.Error($"The sheet {sheet} cannot be read: it needs a sheet id, and a sheet service in settings.json.");
            return [];
        }

        var id = Uri.EscapeDataString(sheet);
        var address = settings.SheetServiceUrl.TrimEnd('/')
            + string.Format("/spreadsheets/d/{0}/export?format=csv&id={1}&gid={2}", id, id, gid);
        Log.Info("Load:\n" + address);

        var request = WebRequest.Get(address);
        Time.AfterRealTime(settings.SheetTimeoutSeconds, request.Abort);
        await request.Completion;
        if (request.Result == WebResult.Success)
            return ReadNew(request.Text);

        Log.Error($"The sheet {sheet} cannot be read: {request.Error}");
        return [];
    }

    /// <summary>
    /// Parses CSV text under its header line. A text that ends in a line feed ends in a row with one empty cell.
    /// </summary>
    public static List<Dictionary<string, string>> ReadNew(string data)
    {
        if (Lines(data + "\n") is not [var header, .. var lines])
            return [];

        // Cells beyond the last column are dropped, and of two columns with one name the first wins.
        return lines.ConvertAll(cells => header.Zip(cells).DistinctBy(cell => cell.First).ToDictionary());
    }

    static List<List<string>> Lines(string text)
    {
        List<List<string>> lines = [];
        List<string> cells = [];
        var cell = new StringBuilder();
        var isQuoted = false;
        for (var i = 0; i < text.Length; i++)
        {
            if (text.AsSpan(i).StartsWith("\"\""))
                cell.Append(text[i++]);
            else if (text[i] == '"')
                isQuoted = !isQuoted;
            else if (isQuoted || text[i] is not (',' or '\n'))
                cell.Append(text[i]);
            else
                EndCell(endsLine: text[i] == '\n');
        }

        return lines;

        void EndCell(bool endsLine)
        {
            cells.Add(cell.ToString().Trim(TRIM_CHARS));
            cell.Clear();
            if (!endsLine)
                return;

            lines.Add(cells);
            cells = [];
        }
    }
}
