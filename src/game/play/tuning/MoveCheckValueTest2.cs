namespace Zubel;

/// <summary>Tunes the two trial lists of <see cref="GlobalData"/>, in whatever scene holds it.</summary>
public sealed class MoveCheckValueTest2 : View
{
    protected override void Build(Widget root) => root.Add(TuningKit.Card(
    [
        .. Rows("Speed", GlobalData.testMoveSpeed, 0.01f, "{0:F2}"),
        .. Rows("Range", GlobalData.testForceSteps, 0.001f, "{0:F3}"),
    ]));

    private static IEnumerable<Node> Rows(string caption, List<float> values, float step, string format) =>
        Enumerable.Range(0, values.Count).Select(i =>
            new ValueController($"{caption} {i + 1}") { Least = step }
                .Init(step, () => values[i], v => values[i] = v, format).Node);
}
