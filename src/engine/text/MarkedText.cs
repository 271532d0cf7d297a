using System.Globalization;
using System.Text;

namespace Zubel.Engine;

/// <summary>A text with its inline codes taken out, and a mark for each character that is left.</summary>
public sealed record MarkedText(string Text, IReadOnlyList<Mark> Marks)
{
    private const int ColorDigits = 6;

    /// <summary>Reads [rrggbb] … [-], which nest, and [sup] … [/sup]. Any other brackets are text.</summary>
    public static MarkedText Parse(string source)
    {
        var text = new StringBuilder(source.Length);
        var marks = new List<Mark>(source.Length);
        var colors = new Stack<Color>();
        var raised = false;
        for (var i = 0; i < source.Length; i++)
        {
            var close = source[i] == '[' ? source.IndexOf(']', i) : -1;
            if (close > 0 && Obey(source.AsSpan((i + 1)..close)))
            {
                i = close;
                continue;
            }
            text.Append(source[i]);
            marks.Add(new Mark(colors.TryPeek(out var color) ? color : null, raised));
        }
        return new MarkedText(text.ToString(), marks);

        bool Obey(ReadOnlySpan<char> code)
        {
            if (code is "sup" or "/sup")
                raised = code is "sup";
            else if (code is "-")
                colors.TryPop(out _);
            else if (code.Length == ColorDigits && int.TryParse(code, NumberStyles.AllowHexSpecifier, null, out var rgb))
                colors.Push(Color.Hex(rgb));
            else
                return false;
            return true;
        }
    }
}
