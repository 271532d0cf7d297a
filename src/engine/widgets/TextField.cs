/*
 * Holds the typed text and shows it through a label, with a caret added while the field has focus.
 * A click asks for focus; typed text and Backspace go through Edit, which raises Changed, and
 * losing focus raises Submitted.
 */
using System.Globalization;

namespace Zubel.Engine;

/// <summary>One line that the player types into after clicking it.</summary>
public sealed class TextField : Widget
{
    private const string Caret = "|";

    private readonly Label label;
    private bool focused;

    public TextField(Widget background, Label label)
    {
        this.label = label;
        Size = background.Size;
        Touchable = true;
        this.Add(background, label);
    }

    /// <summary>The player changed the text.</summary>
    public event Action<string>? Changed;

    /// <summary>The player left the field, by Enter, Escape or a click elsewhere.</summary>
    public event Action<string>? Submitted;

    public string Text
    {
        get;
        set
        {
            field = value;
            // The caret goes to the label alone, so neither MaxLength nor the events count it.
            label.Text = focused ? value + Caret : value;
        }
    } = "";

    public int MaxLength { get; init; } = 32;

    public Func<char, bool> Accepts { get; init; } = c => !char.IsControl(c);

    protected internal override void OnClick() => World.Current.Input.SetFocus(this);

    protected internal override void OnFocus(bool isFocused)
    {
        focused = isFocused;
        label.Text = focused ? Text + Caret : Text;
        if (!focused)
            Submitted?.Invoke(Text);
    }

    /// <summary>
    /// Backspace cuts at the start of the last text element, so a letter and its combining accent,
    /// two chars, go together.
    /// </summary>
    protected internal override void OnKey(Key key)
    {
        if (key is Key.Enter or Key.Escape)
            World.Current.Input.SetFocus(null);
        else if (key == Key.Backspace && Text != "")
            Edit(Text[..StringInfo.ParseCombiningCharacters(Text)[^1]]);
    }

    protected internal override void OnText(string text)
    {
        // Input is taken whole or not at all: at 30 of 32 chars, three arriving together add
        // nothing.
        if (text.All(Accepts) && Text.Length + text.Length <= MaxLength)
            Edit(Text + text);
    }

    private void Edit(string text)
    {
        Text = text;
        Changed?.Invoke(text);
    }
}
