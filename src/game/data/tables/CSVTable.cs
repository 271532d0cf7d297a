namespace Zubel;

/// <summary>The header names and the records of a table, both in file order.</summary>
public sealed record CSVTable(IReadOnlyList<string> Headers, IReadOnlyList<CSVRecord> Records)
{
    public CSVRecord GetRecord(int number) => Records[number];
}
