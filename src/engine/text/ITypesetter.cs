namespace Zubel.Engine;

/// <summary>Sets text in the fonts that the content ships.</summary>
public interface ITypesetter
{
    TextBlock Set(in TextRequest request);

    /// <summary>Whether the shipped fonts, taken together, have every character of the text.</summary>
    bool CanDraw(string text);
}
