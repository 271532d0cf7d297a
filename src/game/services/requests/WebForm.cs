/*
 * Collects form fields in the order added and joins them into a body. Escaping each part first
 * keeps separators intact: the value "x&y" becomes "x%26y".
 */
namespace Tavro;

/// <summary>The named fields of a POST.</summary>
public sealed class WebForm
{
    public const string ContentType = "application/x-www-form-urlencoded";

    private readonly List<string> fields = [];

    public bool IsEmpty => fields.Count == 0;

    public string Body => string.Join('&', fields);

    public WebForm AddField(string name, string value)
    {
        fields.Add($"{Uri.EscapeDataString(name)}={Uri.EscapeDataString(value)}");
        return this;
    }

    /// <summary>
    /// The invariant culture keeps 1.5 from becoming "1,5" on some devices.
    /// </summary>
    public WebForm AddField(string name, IFormattable value) =>
        AddField(name, value.ToString(null, System.Globalization.CultureInfo.InvariantCulture));
}
