/*
 * Puts up a card of rows, each tied to one live setting by a getter and a setter. The haptic rows
 * change the host's IHaptics service, and the others write to GlobalData. There is no confirming
 * step: a setting changes as soon as its row calls the setter.
 */
namespace Zubel;

/// <summary>Tunes the haptics, the step times and the drag ranges, in whatever scene holds it.</summary>
public sealed class MoveCheckValueTest : View
{
    protected override void Build(Widget root)
    {
        var haptics = World.Host.Service<IHaptics>();
        // The haptic values are whole numbers behind a float row. The cast drops any fraction, so
        // 12.9 would be stored as 12; the step of 1 keeps them whole.
        root.Add(TuningKit.Card(
            Element("Light time", 1, () => haptics.Light.Duration, v => haptics.Light.Duration = (int)v),
            Element("Light strength", 1, () => haptics.Light.Amplitude, v => haptics.Light.Amplitude = (int)v),
            Element("Heavy time", 1, () => haptics.Heavy.Duration, v => haptics.Heavy.Duration = (int)v),
            Element("Heavy strength", 1, () => haptics.Heavy.Amplitude, v => haptics.Heavy.Amplitude = (int)v),
            Element("Walk time", 0.01f, () => GlobalData.MoveDuration, v => GlobalData.MoveDuration = v),
            Element("Push time", 0.01f, () => GlobalData.PushDuration, v => GlobalData.PushDuration = v),

            // These step the stored range. Stepping the corrected one would have it corrected again at every click.
            Element("Idle", 0.1f, () => UserStorage.RangeForIdle, v => GlobalData.RangeForIdle = v),
            Element("Lean", 0.1f, () => UserStorage.RangeForMoveReady, v => GlobalData.RangeForMoveReady = v),
            Element("Walk", 0.1f, () => UserStorage.RangeForMove, v => GlobalData.RangeForMove = v),
            Element("Brace", 0.1f, () => UserStorage.RangeForPushReady, v => GlobalData.RangeForPushReady = v),
            Element("Strain", 0.1f, () => UserStorage.RangeForPushTry, v => GlobalData.RangeForPushTry = v),
            Element("Push", 0.1f, () => UserStorage.RangeForPush, v => GlobalData.RangeForPush = v)));
    }

    /// <summary>
    /// Least is 0.1 for all rows, whatever their step, so it applies to times and haptics as well
    /// as to ranges.
    /// </summary>
    private static Node Element(string caption, float step, Func<float> getter, Action<float> setter) =>
        new ValueController(caption) { Least = 0.1f }.Init(step, getter, setter, "{0:F3}");
}
