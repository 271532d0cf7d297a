/*
 * Measures what a skill changes by playing a stage through and recording the result. PlayThrough
 * starts from SaveWith, enters the stage, reads it once the opening is over, keys the stored
 * solution and adds what the clear left behind, all in one Outcome. The two theories compare such
 * records: with uses the skill's own effect must show, without uses nothing may differ. The other
 * tests drive a rig themselves for early clears, restarts, retries, refills and the special
 * mission.
 */
using Tavro;
using Zubel.Playtest;
using static Tavro.PlayerSkillType;

namespace Zubel.Tests;

/// <summary>Each skill on a real stage, against what the first chef, who has none, makes of the same stage.</summary>
public sealed class SkillTests
{
    /// <summary>
    /// With two, a single use spent leaves 1, which differs both from none spent and from all
    /// spent.
    /// </summary>
    private const int Uses = 2;
    private const int Stage = 8;

    private static readonly Dictionary<PlayerSkillType, int> FirstChefOf = new()
    {
        [none] = 1,
        [crateClearCountUp] = 2,
        [playerChange] = 6,
        [magnet] = 10,
        [moveLimitUp] = 14,
        [solve] = 18,
        [coinBonus] = 22,
        [diamondChange] = 26,
        [crateChange] = 30,
    };

    /// <summary>
    /// A skill added to FirstChefOf joins both theories; without a case in the switch, the first
    /// checks only its use count.
    /// </summary>
    public static TheoryData<PlayerSkillType> Skills => [.. FirstChefOf.Keys.Except([none])];

    [Theory]
    [MemberData(nameof(Skills))]
    public void EachSkillDoesItsWorkAndSpendsOneUse(PlayerSkillType skill)
    {
        var (plain, helped) = (PlayThrough(none, 0), PlayThrough(skill, Uses));
        Assert.Equal(Uses - 1, helped.UsesLeft);
        switch (skill)
        {
            case crateClearCountUp:
                Assert.Equal(plain.Served + 1, helped.Served);
                break;
            case coinBonus:
                Assert.Equal(plain.Coins + 50, helped.Coins);
                break;
            case moveLimitUp:
                Assert.Equal(plain.Target + 2, helped.Target);
                break;
            case solve:
                // Both counts are read before the solution is keyed, so the three moves are the
                // chef's own.
                Assert.Equal((0, 3), (plain.MovesAtStart, helped.MovesAtStart));
                break;
            case magnet:
                Assert.True(helped.Pulled > plain.Pulled && helped.Coins >= plain.Coins, $"{plain} and {helped}");
                break;
            case diamondChange:
                // The number of coins that change is only bounded, but each must become one gem: 5
                // coins may turn into 1 coin and 4 gems, not into 1 and 3.
                Assert.InRange(helped.GemsAtStart, 1, plain.CoinsAtStart);
                Assert.Equal(plain.CoinsAtStart, helped.CoinsAtStart + helped.GemsAtStart);
                break;
            case crateChange:
                Assert.Equal((1, 2), (plain.Food, helped.Food));
                Assert.True(helped.Coins > plain.Coins);
                break;
            case playerChange:
                Assert.NotEqual(playerChange, helped.SkillInForce);
                // Range(6, 4) covers chefs 6 to 9, so the replacement may not come from the group
                // that starts with this skill's first chef.
                Assert.DoesNotContain(helped.Chef, Enumerable.Range(6, 4).Select(id => $"Players/Player_{id:D3}"));
                break;
        }
    }

    [Theory]
    [MemberData(nameof(Skills))]
    public void ASkillWithoutUsesChangesNothing(PlayerSkillType skill) =>
        Assert.Equal(PlayThrough(none, 0), PlayThrough(skill, 0) with { SkillInForce = none, Chef = "Players/Player_001" });

    [Fact]
    public void TheMasterStopsAtAClearAndTheUseIsSpent()
    {
        using var game = Rig.Start(SaveWith(solve, Uses, stage: 2).With(() => UserStorage.AddRewardPlayer(21)));
        game.Manager.ChangeToGame(1, 2);
        // No key is pressed, so the clear comes from the chef's moves alone.
        game.WaitUntil(() => game.IsOpen(PopupType.clear));
        Assert.Equal((6, Uses - 1), (game.Stage.TotalMove, UserStorage.PSSolve));
    }

    [Fact]
    public void TheMasterDoesNotWorkOnAfterARestart()
    {
        using var game = Rig.Start(SaveWith(solve, uses: 1));
        game.Manager.ChangeToGame(1, Stage);
        game.WaitFor(SceneType.Game);
        game.WaitUntil(() => game.Stage.TotalMove == 1);
        // With no use left, the replay cannot start the skill afresh, so any move counted after it
        // would be left over from the interrupted run.
        UserStorage.PSSolve = 0;
        game.Stage.Replay();
        game.Wait(6);
        Assert.Equal((0, 0, true), (game.Stage.TotalMove, UserStorage.PSSolve, game.CanPlay));
    }

    [Fact]
    public void ARetrySpendsAnotherUseAndANewDayRefillsThem()
    {
        using var game = Rig.Play(SaveWith(moveLimitUp, Uses));
        var target = game.Stage.MinMove;
        game.KeySteps(game.RestOfSolution[..1]);
        game.Tap(game.Find<KitButton>("Retry"));
        game.Wait(3);
        // Entering took one of the two uses and the retry the other. The target stays equal, so
        // the bonus of 2 is not added on top of itself.
        Assert.Equal((target, 0), (game.Stage.MinMove, UserStorage.PSMoveLimitUp));

        game.Restart(away: TimeSpan.FromDays(1));
        game.Boot();
        // Three is chef 14's number of uses a day, not the two that the save began with.
        game.WaitUntil(() => UserStorage.PSMoveLimitUp == 3);
    }

    [Fact]
    public void TheSpecialMissionTakesAnyEventAndIsNeverSpent()
    {
        using var game = Rig.Start(Save.AtStage(day: 1, Stage));
        var (skill, ended) = (PlayerSkillMgr.instance.CreateSkill(specialMission, 0, 0, noLimit: false)!, false);
        Assert.False(skill.CanUse(GameEventType.StartGame));
        UserStorage.SetPlayerSkillCount(specialMission, Uses);
        skill.Use(() => ended = true);
        Assert.Equal((true, true, Uses), (ended, skill.CanUse(GameEventType.PlayerMoveEnd), skill.GetSkillCount()));
    }

    private static Save SaveWith(PlayerSkillType skill, int uses, int stage = Stage) => Save.AtStage(day: 1, stage).With(() =>
    {
        // The best gem changer is owned too, so that four coins in five change; the chef change has missed as often as it may.
        UserStorage.MyPlayers = [.. new[] { 1, 29, FirstChefOf[skill] }.Distinct()];
        (UserStorage.CurPlayer, UserStorage.PSPlayerChangeFailCount) = (FirstChefOf[skill], 3);
        UserStorage.SetPlayerSkillCount(skill, uses);
        // The stage's styles are set while food 1 is the only one owned. Food 2 is added
        // afterwards, so the plain run serves food 1 and crateChange has another to change to.
        UserStorage.Crates = ["1,0"];
        TableStage.instance.SetStageCrateStyles(1, stage);
        UserStorage.Crates = ["1,0", "2,0"];
    });

    private static Outcome PlayThrough(PlayerSkillType skill, int uses)
    {
        using var game = Rig.Start(SaveWith(skill, uses));
        var pulled = 0;
        // Subscribing before the stage is entered counts pulls during the opening too.
        EventBus.Subscribe(e => pulled += e == GameEventType.AppliedMoneyByMagnet ? 1 : 0);
        game.EnterStage(1, Stage);
        game.Wait(8);
        var stage = game.Stage;
        var atStart = new Outcome(
            Chef: stage.Player.FindAll<Engine.Puppet>().First().Name, game.Manager.GetCurPlayerSkillType(), stage.CrateID,
            stage.MinMove, stage.TotalMove, game.All<Coin>().Count, game.All<Diamond>().Count);

        game.KeyStoredSolution();
        game.WaitUntil(() => game.IsOpen(PopupType.clear));
        // A chef brought in by playerChange only plays the stage; the stored choice must outlast
        // it.
        Assert.Equal(FirstChefOf[skill], UserStorage.CurPlayer);
        return atStart with
        {
            Pulled = pulled,
            Coins = UserStorage.Coin,
            Served = CrateManager.instance.GetMyCrateTotalCount(),
            UsesLeft = UserStorage.GetPlayerSkillCount(skill),
        };
    }

    /// <summary>
    /// The fields up to GemsAtStart are read before the solution is keyed; those with a default are
    /// filled in after the clear. A new field automatically joins the comparison in
    /// ASkillWithoutUsesChangesNothing.
    /// </summary>
    private sealed record Outcome(
        string Chef, PlayerSkillType SkillInForce, int Food, int Target, int MovesAtStart, int CoinsAtStart, int GemsAtStart,
        int Pulled = 0, int Coins = 0, int Served = 0, int UsesLeft = 0);
}
