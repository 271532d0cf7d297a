using System.Globalization;

namespace Zubel;

/// <summary>Turns records into rows: each column fills the public property of its name, if there is one.</summary>
public static class CSVUtil
{
    /// <summary>All rows of a shipped table, which must have a column for each property and at least one row.</summary>
    /// <exception cref="DamagedContentException">The file cannot be read as such a table.</exception>
    public static List<T> Load<T>(string path) where T : class, new()
    {
        try
        {
            var table = CSVLoader.LoadCSV(path);
            if (typeof(T).GetProperties().FirstOrDefault(property => property.CanWrite && !table.Headers.Contains(property.Name))
                is { } missing)
            {
                throw new FormatException($"There is no column {missing.Name}.");
            }

            if (table.Records.Count == 0)
                throw new FormatException("There are no rows.");
            return [.. table.Records.Select(record => ParseData<T>(record, table.Headers))];
        }
        catch (Exception error) when (error is FormatException or InvalidCastException or OverflowException)
        {
            throw Resources.Damaged($"{path}.csv", error);
        }
    }

    public static T ParseData<T>(CSVRecord record, IEnumerable<string> headers) where T : class, new()
    {
        var row = new T();
        foreach (var header in headers)
            SetProperty(row, header, record);
        return row;
    }

    public static void SetProperty<T>(T row, string header, CSVRecord record) where T : class
    {
        if (typeof(T).GetProperty(header) is not { } property)
            return;
        var type = property.PropertyType;
        if (type == typeof(string) || type == typeof(int) || type == typeof(float) || type == typeof(bool))
            property.SetValue(row, Convert.ChangeType(record.GetField(header), type, CultureInfo.InvariantCulture));
        else
            Log.Error($"Invalid type - {type}");
    }
}
