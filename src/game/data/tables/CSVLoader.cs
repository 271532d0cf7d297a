using System.IO;

namespace Zubel;

/// <summary>Splits comma-separated text: a header line, then records. Nothing is quoted, escaped or trimmed.</summary>
public static class CSVLoader
{
    /// <param name="path">Inside the content folder, without the extension.</param>
    public static CSVTable LoadCSV(string path) =>
        Parse(Resources.ReadText($"{path}.csv") ?? throw new FileNotFoundException($"The table {path} is missing."));

    public static CSVTable Parse(string text)
    {
        var lines = text.Replace("\r\n", "\n").Trim('\r', '\n').Split('\r', '\n');
        var headers = lines[0].Split(',');
        return new CSVTable(headers, [.. lines.Skip(1).Select(line => CreateRecord(headers, line.Split(',')))]);
    }

    public static CSVRecord CreateRecord(string[] headers, string[] fields)
    {
        if (fields.Length < headers.Length)
            throw new FormatException($"The record \"{fields.Join(",")}\" has fewer than {headers.Length} fields.");
        var record = new CSVRecord();
        foreach (var (header, field) in headers.Zip(fields))
            record.AddField(header, field);
        return record;
    }
}
