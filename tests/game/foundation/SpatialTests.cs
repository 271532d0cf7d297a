/*
 * Checks text codes for rotations, vectors and colours, then transform arithmetic and node
 * switches. The parsing tests work on plain values, while the others build small node trees and
 * compare local with world results. Each test makes its own nodes, so none depends on another's
 * order.
 */
using System.Globalization;
using Tavro;
using Zubel.Engine;

namespace Zubel.Tests;

public sealed class SpatialTests : EngineTest
{
    [Theory]
    [InlineData(0, 0, "", 0)]
    [InlineData(0, 90, "1", 1)]
    [InlineData(0, 180, "2", 2)]
    [InlineData(0, -90, "3", 3)]
    [InlineData(12.5f, 135, "12.5,135,", 2)]
    public void RotationsComeBackFromTheirCodesInAnyLocale(float x, float y, string code, int direction)
    {
        // German writes 12.5 with a comma, which would split the number into two fields of the
        // code.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        var rotation = new Vector3(x, y, 0).ToQuaternion();
        Assert.Equal((code, direction), (rotation.ToStringCodeCompact(), rotation.ToDirIndex()));
        // A quaternion and its negative are the same rotation, hence the absolute dot product.
        Assert.Equal(1, MathF.Abs(Quaternion.Dot(rotation, code.ToQuaternion())), 4);
    }

    [Fact]
    public void ShortTextsAreReadAndNobodyGetsAnotherCallersDefault()
    {
        // The missing x comes from the caller's default, 7; the next call must get 0, not that 7.
        Assert.Equal(new Vector2(7, 3), ",3".ToVector2(new Vector2(7, 8)));
        Assert.Equal(new Vector2(0, 3), ",3".ToVector2());
        Assert.Equal([[10, 20], [1, 0]], new[] { "10,20".ToIntArray(), "10".ToIntArray() });
        Assert.All(["#F00", "#ff0000ff", "red"], text => Assert.Equal(new Color(1, 0, 0), text.ToColor()));
        Assert.All(["#12345", "reddish"], text => Assert.Equal(Color.Clear, text.ToColor()));
    }

    [Fact]
    public void ATransformWorksInItsParentsSpace()
    {
        var parent = new Node().At(10, 0).AddComponent<Transform>();
        var child = new Node().AddComponent<Transform>();
        parent.Node.Add(child);
        parent.SetPositionZ(5);
        child.AddPosition(new Vector3(1, 2, 3));
        Assert.Equal((new Vector3(1, 2, 3), new Vector3(11, 2, 8)), (child.localPosition, child.position));
        // Seen from the pivot the child lies at (0, 2, 0); doubled and put back, that is (1, 4,
        // 3).
        child.ScaleAround(new Vector3(1, 0, 3), new Vector3(2));
        Assert.Equal(new Vector2(1, 4), child.Node.Position);
        Assert.Equal(90, child.LookRotation(child.position + Vector3.UnitX).To90Y());
    }

    [Fact]
    public void ANodeHiddenByItsParentCountsAsOffAndKeepsItsOwnSwitch()
    {
        var parent = new Node { Active = false };
        var items = Enumerable.Range(0, 3).Select(_ => new Node().AddComponent<Transform>()).ToList();
        items.ForEach(tf => parent.Add(tf));
        // Under a hidden parent these calls must leave the children's own switches on.
        items.ToggleItems(0);
        items[0].ToggleActive();
        Assert.Equal([true, true, true], items.Select(tf => tf.Node.Active));
        parent.Active = true;
        items.ToggleItems(0);
        Assert.Equal([true, false, false], items.Select(tf => tf.Node.Active));
    }
}
