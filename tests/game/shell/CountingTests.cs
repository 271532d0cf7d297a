/*
 * Checks the labels that count up or down to a number, on an empty rig without the game around
 * them. Each test puts a counter on the one shared label, lets the rig's clock run, and reads the
 * number back from the label's text through Shown.
 */
using Zubel.Engine;
using Zubel.Playtest;

namespace Zubel.Tests;

public sealed class CountingTests : IDisposable
{
    private readonly Rig rig = Rig.Empty();
    private readonly Label label;

    public CountingTests() => label = rig.Add(Kit.Label(Theme.Heading, 600));

    private long Shown => long.Parse(label.Text.Replace(",", ""));

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData(1000, -300)]
    [InlineData(0, 7)]
    [InlineData(2_000_000_000, 1)]
    public void ACountStaysBetweenItsEndsAndIsOverInTime(int from, int plus)
    {
        var (actor, ends) = (NumberPlusActor.On(label), 0);
        actor.Init(from);
        rig.Stepped += () => Assert.InRange(Shown, Math.Min(from, from + plus), Math.Max(from, from + plus));
        actor.Plus(plus, 0.5f, () => ends++);
        rig.Wait(0.55f);
        Assert.Equal((from + plus, 1), (Shown, ends));
    }

    [Fact]
    public void ASecondCountAddsToTheTargetAndPausesOnlyAtNumbersStillAhead()
    {
        var (actor, seen) = (NumberPlusActor.On(label), new List<long>());
        actor.Init(70);
        actor.Plus(10, () => Assert.Fail("The first count was replaced."));
        // The target is 70 + 10 + 40 = 120, although the first count never ran. The count starts
        // at 70, so the pause at 50 is already behind it and only the one at 100 may hold.
        actor.Plus(40, 0.3f, [50, 100], null);
        rig.Stepped += () => seen.Add(Shown);
        rig.WaitUntil(() => Shown == 120);
        // A pause shows as one number that stays for more than 25 steps.
        Assert.Equal([100], seen.CountBy(number => number).Where(run => run.Value > 25).Select(run => run.Key));
    }

    [Theory]
    [InlineData(25, 10)]
    [InlineData(7, 24)]
    public void CoinsFlyIntoTheLabelAndAddUpExactly(int add, int maxParticles)
    {
        var coins = VacuumParticles.Coins(label, new Vector2(0, -500), maxParticles);
        rig.Add(coins.Node);
        var number = label.AddComponent(new VacuumNumber(label, coins));
        number.Init(100);
        coins.System.Emit(add);
        number.Play(add, maxParticles);
        rig.Frames(5);
        // No coin has reached the label after five frames, so the number must not have moved yet.
        Assert.Equal(100, Shown);
        rig.Wait(1.2f);
        Assert.Equal(100 + add, Shown);
    }
}
