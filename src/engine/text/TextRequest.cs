namespace Zubel.Engine;

/// <summary>A text to set.</summary>
/// <param name="Text">May hold the inline codes [rrggbb] … [-] for a colour and [sup] … [/sup] for small raised type.</param>
/// <param name="Style">How it looks.</param>
/// <param name="Font">The concrete font of the style.</param>
/// <param name="Box">The room it has, outline included. It shrinks to fit.</param>
/// <param name="Language">The language code, which decides between fonts that share characters.</param>
public readonly record struct TextRequest(string Text, TextStyle Style, Font Font, Vector2 Box, string Language);
