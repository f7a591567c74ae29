/*
 * Walks the text once, character by character, with a flag for being inside quotes that decides
 * whether commas and line ends split.
 */
using System.Text;

namespace Bellwick.Engine;

/// <summary>Splits UTF-8 text into rows of comma-separated cells; quotes protect commas, line ends and doubled quotes.</summary>
static class CsvRows
{
    public static List<string>[] Read(byte[] bytes)
    {
        // The added line end closes the last row and keeps text[i + 1] in range.
        var text = Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF').ReplaceLineEndings("\n") + "\n";
        List<List<string>> rows = [[]];
        var cell = new StringBuilder();
        var isQuoted = false;
        for (var i = 0; i < text.Length; i++)
        {
            // Must come before the closing-quote test: "a""b" gives a"b.
            if (text[i] == '"' && isQuoted && text[i + 1] == '"')
            {
                cell.Append(text[++i]);
            }
            else if (text[i] == '"' && (isQuoted || cell.Length == 0))
            {
                isQuoted = !isQuoted;
            }
            else if (text[i] is ',' or '\n' && !isQuoted)
            {
                rows[^1].Add(cell.ToString());
                cell.Clear();
                if (text[i] == '\n')
                    rows.Add([]);
            }
            else
            {
                cell.Append(text[i]);
            }
        }

        // Drops blank lines and the empty row opened after the last line end; a lone comma stays,
        // as two empty cells.
        return [.. rows.Where(row => row is not ([] or [""]))];
    }
}
