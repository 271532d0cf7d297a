/*
 * Steps a value that lives elsewhere: it is read through a getter and written through a setter, so
 * the row keeps no copy. Init supplies those delegates and the format, and Build makes the row and
 * ties both buttons to Hold. Hold runs one Repeat routine at a time, which steps the value and
 * calls Show to rewrite the labels.
 */
using System.Globalization;

namespace Zubel;

/// <summary>A row that steps a value up and down, once for a click and again and again while a button is held.</summary>
public sealed class ValueController(string caption) : View
{
    private const float RepeatDelay = 0.3f;
    private const float RepeatTime = 0.1f;

    private readonly KitButton btnMinus = Kit.IconButton("Minus", Theme.Orange, 96);
    private readonly KitButton btnPlus = Kit.IconButton("Plus", Theme.Green, 96);
    private readonly Label lblValue = Kit.Label(Theme.Heading with { Size = 42 }, 150);
    private readonly Label lblValue2 = Kit.Label(Theme.Note, 120);
    /// <summary>
    /// The default lets Show run from OnEnable before Init has supplied a getter.
    /// </summary>
    private Func<float> getter = () => 0;
    private Func<float>? getter2;
    private Action<float>? setter;
    private string valueFormat = "{0}";
    /// <summary>
    /// Stored without its sign; the held button supplies the direction.
    /// </summary>
    private float delta;
    private Routine? inputChecker;

    /// <summary>The value is never stepped below this.</summary>
    public float Least { get; init; }

    public ValueController Init(float delta, Func<float> getter, Action<float> setter, string format) =>
        Init(delta, getter, null, setter, format);

    /// <summary>The second getter gives a value that is only shown, beside the first.</summary>
    public ValueController Init(float delta, Func<float> getter, Func<float>? getter2, Action<float> setter, string format)
    {
        (this.delta, this.getter, this.getter2, this.setter, valueFormat) = (MathF.Abs(delta), getter, getter2, setter, format);
        Show();
        return this.Built();
    }

    protected override void Build(Widget root)
    {
        var row = Kit.Row(10, TuningKit.Caption(caption, 330), btnMinus, lblValue, btnPlus, lblValue2);
        root.Add(row).Named(caption).Size = row.Size;
        btnMinus.Pressed += down => Hold(down, -1);
        btnPlus.Pressed += down => Hold(down, 1);
    }

    protected override void OnEnable() => Show();

    private void Hold(bool down, int sign)
    {
        // Stopping comes first for a press as well as a release, so pressing the second button
        // while the first is held does not leave two routines stepping.
        inputChecker?.Stop();
        if (down)
            inputChecker = StartRoutine(Repeat(sign));
    }

    private IEnumerator Repeat(int sign)
    {
        // The step precedes the wait, so a held button steps at about 0, 0.3, 0.4 and 0.5 seconds,
        // while a quick click steps once.
        for (var pause = RepeatDelay; ; pause = RepeatTime)
        {
            // The value is read afresh for each step. With Least at its default of 0, a value of
            // 0.05 and a delta of 0.1, minus gives 0 and not -0.05; there is no upper limit here.
            setter?.Invoke(MathF.Max(Least, getter() + sign * delta));
            Show();
            yield return Wait.Seconds(pause);
        }
    }

    private void Show()
    {
        lblValue.Text = string.Format(CultureInfo.InvariantCulture, valueFormat, getter());
        lblValue2.Text = getter2 is null ? "" : string.Format(CultureInfo.InvariantCulture, valueFormat, getter2());
    }
}
