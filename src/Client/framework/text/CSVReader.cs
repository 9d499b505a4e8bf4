using System.Globalization;

namespace Client.Framework;

/// <summary>
/// Reads a comma-separated text resource into rows keyed by the header's column names. A cell becomes an
/// integer, a float or text, in that order of preference. The rules are deliberately loose (a quote counts
/// anywhere, backslashes vanish) because the shipped tables were written to them.
/// </summary>
public static class CSVReader
{
    private static readonly string[] LineBreaks = ["\r\n", "\n\r", "\n", "\r"];

    /// <summary>The rows of the named text resource; empty when the resource is missing.</summary>
    public static List<Dictionary<string, object>> Read(string file)
    {
        var text = TextResources.Load(file);
        return text is null ? [] : Parse(text);
    }

    public static List<Dictionary<string, object>> Parse(string text)
    {
        var rows = new List<Dictionary<string, object>>();
        var lines = text.Split(LineBreaks, StringSplitOptions.None);
        if (lines.Length < 2)
        {
            return rows;
        }

        var header = SplitCells(lines[0]);
        for (var i = 1; i < lines.Length; i++)
        {
            var cells = SplitCells(lines[i]);
            if (cells.Count == 0 || cells[0].Length == 0)
            {
                continue;
            }

            var row = new Dictionary<string, object>(StringComparer.Ordinal);
            var columns = Math.Min(header.Count, cells.Count);
            for (var c = 0; c < columns; c++)
            {
                row[header[c]] = ReadValue(cells[c]);
            }

            rows.Add(row);
        }

        return rows;
    }

    /// <summary>
    /// Splits at every comma after which the rest of the line holds an even number of double quotes, so commas
    /// inside a quoted cell stay in the cell.
    /// </summary>
    public static List<string> SplitCells(string line)
    {
        var cells = new List<string>();
        var quotesAfter = line.Count(ch => ch == '"');
        var start = 0;
        for (var i = 0; i < line.Length; i++)
        {
            if (line[i] == '"')
            {
                quotesAfter--;
            }
            else if (line[i] == ',' && quotesAfter % 2 == 0)
            {
                cells.Add(line[start..i]);
                start = i + 1;
            }
        }

        cells.Add(line[start..]);
        return cells;
    }

    private static object ReadValue(string cell)
    {
        var value = cell.Trim('"').Replace("\\", "", StringComparison.Ordinal);
        if (int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var whole))
        {
            return whole;
        }

        if (float.TryParse(value, NumberStyles.Float | NumberStyles.AllowThousands, CultureInfo.InvariantCulture, out var real))
        {
            return real;
        }

        return value;
    }
}
