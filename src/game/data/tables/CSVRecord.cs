namespace Zubel;

/// <summary>One line of a table: its fields by header name.</summary>
public sealed class CSVRecord
{
    private readonly Dictionary<string, string> fields = [];

    /// <summary>Of two fields under one header, the first is kept.</summary>
    public void AddField(string header, string field) => fields.TryAdd(header, field);

    public string? GetField(string header) => fields.GetValueOrDefault(header);
}
