/*
 * Checks the static helpers for locale, identifiers, stack traces, random draws, statistics,
 * easing, time phrases, member paths and drag directions. Most tests feed literal inputs to one
 * helper and compare the result with a worked value. The locale and identifier tests also need a
 * rig, because their answers depend on its options and stored preferences.
 */
using Tavro;
using Zubel.Playtest;

namespace Zubel.Tests;

public sealed class UtilityTests : EngineTest
{
    /// <summary>
    /// Traditional script decides zh-tw even for Hong Kong, and the old code "in" becomes "id" for
    /// Indonesian.
    /// </summary>
    [Theory]
    [InlineData("zh-Hant-HK", "zh-tw", false, false)]
    [InlineData("zh-CN", "zh-cn", true, false)]
    [InlineData("in-ID", "id", false, false)]
    [InlineData("FR-fr", "fr", false, true)]
    public void TheLocaleDecidesLanguageAndRegion(string locale, string language, bool china, bool consent)
    {
        using var rig = Rig.Empty(new RigOptions { Locale = locale });
        Assert.Equal(language, EngineUtil.GetLanguageCode());
        Assert.Equal((china, consent), (EngineUtil.IsChina(), EngineUtil.IsGDPRCountry()));
    }

    [Fact]
    public void TheInstallIdentifierLastsAndStandsInForAnEmptyAdvertisingOne()
    {
        var id = EngineUtil.GetUniqueIdentifier();
        Rig.Preferences.SetString("_ADID_", "");
        // With another seed, an identifier drawn anew after the restart would not match the first,
        // so equality shows that it was stored.
        Rig.Options = Rig.Options with { Seed = 2 };
        Rig.Restart();
        EngineUtil.RequestAdvertisingIdentifier(Calls.Add);
        Assert.Matches("^[0-9a-f]{32}$", id);
        AssertCalls(id);
    }

    [Theory]
    [InlineData("Game.Main.Run (int) in /src/Game/Main:42\nGame.Boot.Go ()", "<Main, L42> Game.Main:: Run\n")]
    [InlineData("   at Game.Main.Run() in /src/Main.cs:line 7", "<Main.cs, L7> Game.Main:: Run\n")]
    [InlineData("Game.Boot.Go ()", "<Game.Boot, L0> Game.Boot:: Go\n")]
    [InlineData("no frame\nGame.Boot.Go ()", "")]
    public void StackTracesAreShortened(string trace, string lines) =>
        Assert.Equal(lines, EngineUtil.ParseStackTraceToString(trace));

    [Fact]
    public void DrawsOfOneFrameDifferAndFollowTheirWeights()
    {
        // Over 4000 draws a share of 0.25 has a standard deviation near 0.007, and one of 0.5 near
        // 0.008, so the 0.03 allowed rarely fails by chance.
        static float Share(Func<int> draw, int value) => Enumerable.Range(0, 4000).Count(_ => draw() == value) / 4000f;

        Assert.Equal(0.25, Share(() => MathUtil.GetRandom(0, 4), 3), 0.03);
        // Index 2 holds 1 of the total weight 4, and the offset 10 turns it into 12.
        Assert.Equal(0.25, Share(() => MathUtil.GetRandom([0, 3, 1], 10), 12), 0.03);
        Assert.Equal(0.5, Share(() => MathUtil.RandomChoice([1, 0, 1], 2), 2), 0.03);
        // The arguments are two inclusive ranges, 1 to 2 and 5 to 6, so each of the four values
        // has a quarter.
        Assert.Equal(0.25, Share(() => MathUtil.RandomRange(1, 2, 5, 6), 6), 0.03);
        Assert.Equal([4, 7, 3], Enumerable.Range(0, 3).Select(_ => MathUtil.SeedRandomRange(9)));
    }

    [Fact]
    public void TheMedianIsTheMiddleAndABackwardSearchStartsAtTheEnd()
    {
        Assert.Equal(3, MathUtil.Median([5, 1, 4, 2, 3]));
        // With an even count the lower of the two middle values is taken: 2 from 1, 2, 3, 4.
        Assert.Equal(2, MathUtil.Median([4, 1, 3, 2]));
        Assert.Equal(2, new[] { 7, 8, 7, 9 }.LastIndexOf(7));
    }

    [Theory]
    [InlineData(0.8f, 0.841621f)]
    [InlineData(0.975f, 1.959964f)]
    [InlineData(1e-12f, -7.034484f)]
    public void NormalQuantilesMatchTheTables(float p, float z) => Assert.Equal(z, MathUtil.NormsInv(p, 0, 1), 1e-4f);

    [Fact]
    public void EasingsMatchTheirEquations()
    {
        (Func<float, float, float, float, float> Ease, float At, double Expected)[] cases =
        [
            (EasingUtil.QuadIn, 0.5f, 0.25),
            (EasingUtil.QuadOutIn, 0.75f, 0.625),
            (EasingUtil.CubicInOut, 0.75f, 0.9375),
            (EasingUtil.SineOut, 1 / 3f, 0.5),
            (EasingUtil.ExpoIn, 0, 1 / 1024.0),
            (EasingUtil.BackInOut, 0.25f, 0.125 * (3.5949094 / 2 - 2.5949094)),
            (EasingUtil.BounceOut, 1.5f / 2.75f, 0.75),
            (EasingUtil.ElasticIn, 0, -1 / 2048.0),
            (EasingUtil.ElasticOut, 0.15f, 1 + Math.Pow(2, -1.5)),
        ];
        // Each case is a fraction of the way; here it runs from 1 by 2 over a duration of 4.
        // QuadIn at 0.5 is thus asked at time 2 and must give 1.5.
        Assert.All(cases, it => Assert.Equal(1 + 2 * it.Expected, it.Ease(it.At * 4, 1, 2, 4), 1e-4));
        Assert.Equal((0.499999f, -1f), (SinLookup.Sin(30), SinLookup.Cos(-180)));
        // The value equals sixteen steps of a millisecond, each closing a tenth of the gap: 1 -
        // 0.9^16.
        Assert.Equal(0.8147f, EasingUtil.SpringLerp(100, 0.016f), 1e-4f);
    }

    /// <summary>
    /// A limit still belongs to the smaller unit, so 3600 seconds are 60 minutes, and the clock's
    /// hours run on to 24. A negative span is in the future and leaves the clock at zero.
    /// </summary>
    [Theory]
    [InlineData(60, " less than a minute ago", "01:00")]
    [InlineData(3600, " 60 minutes ago", "01:00:00")]
    [InlineData(86400, " about 24 hours ago", "24:00:00")]
    [InlineData(-90000, " a day from now", "00:00")]
    public void SpansOfTimeArePutInWords(int seconds, string phrase, string clock) =>
        Assert.Equal((phrase, clock), (Tavro.TimeUtil.ConvertTimeAgo(seconds), Tavro.TimeUtil.ConvertTime_HHMMSS(seconds)));

    [Fact]
    public void MembersAreFoundByPath()
    {
        // Tuple names exist only at compile time, so the path has to say Item1 instead of Cell.
        var owner = new { Inner = (Cell: new Vec2(1, 2), 0) };
        Assert.Equal(2, owner.GetNestedObject<int>("Inner.Item1.y"));
        Assert.Throws<PropertyOrFieldNotFoundException>(() => owner.GetNestedObject<int>("Inner.z"));
    }

    /// <summary>
    /// A tie goes sideways, as (5, -5) shows. Half a unit rounds to 0, which leaves no positive x
    /// and gives L; were 2.5 rounded up to 3, the last case would tie and give R.
    /// </summary>
    [Theory]
    [InlineData(5, -5, DirectionType.R)]
    [InlineData(0.5f, 0.5f, DirectionType.L)]
    [InlineData(1, -2, DirectionType.D)]
    [InlineData(2.5f, 3, DirectionType.U)]
    public void ADragRoundsToADirection(float x, float y, DirectionType direction) =>
        Assert.Equal(direction, new Vec2(new Vector2(x, y)).ConvertToDirType());
}
