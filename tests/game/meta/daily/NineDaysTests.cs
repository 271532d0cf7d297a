using Tavro;
using Zubel.Engine;
using Zubel.Playtest;

namespace Zubel.Tests;

/// <summary>A player comes back over nine days of March, for an hour each time.</summary>
public sealed class NineDaysTests
{
    private const int ChefWithThreeUses = 2;

    // 18 default furnishings at half a coin and a stove at 2 earn 11 coins an hour. Of that, 8 to 32 hours away pay 75%, and
    // 48 to 72 hours 50%.
    private static readonly Visit[] Visits =
    [
        new(Day: 12, Hour: 10, Gift: new(Coin: 200), OfflinePay: 0, DailySet: 1, Refills: true),
        new(Day: 12, Hour: 21, Gift: null, OfflinePay: 82, DailySet: 1, Refills: false),
        new(Day: 13, Hour: 8, Gift: new(Move: 2), OfflinePay: 82, DailySet: 2, Refills: true),
        new(Day: 14, Hour: 10, Gift: new(Dia: 5), OfflinePay: 206, DailySet: 3, Refills: true),

        // The 15th is skipped, which loses neither a gift nor a set.
        new(Day: 16, Hour: 12, Gift: new(AddFloor: 2), OfflinePay: 269, DailySet: 4, Refills: true),
        new(Day: 17, Hour: 10, Gift: new(Coin: 500), OfflinePay: 173, DailySet: 5, Refills: true),

        // The clock is set back. Everything waits for the real tomorrow, whose pay counts from the 17th.
        new(Day: 16, Hour: 15, Gift: null, OfflinePay: 0, DailySet: 5, Refills: false),
        new(Day: 18, Hour: 10, Gift: new(Solve: 1), OfflinePay: 189, DailySet: 6, Refills: true),
        new(Day: 19, Hour: 10, Gift: new(Coin: 1000, Dia: 30), OfflinePay: 189, DailySet: 7, Refills: true),
        new(Day: 20, Hour: 2, Gift: new(Coin: 200), OfflinePay: 123, DailySet: 8, Refills: true),

        // The clock is ten days fast for one visit (247 hours at 22%). Put right, it may be the same day still: what that
        // visit gave counts for the 21st. Nothing waits for the 30th.
        new(Day: 30, Hour: 10, Gift: new(Move: 2), OfflinePay: 597, DailySet: 9, Refills: true),
        new(Day: 21, Hour: 10, Gift: null, OfflinePay: 0, DailySet: 9, Refills: false),
        new(Day: 21, Hour: 21, Gift: null, OfflinePay: 82, DailySet: 9, Refills: false),
        new(Day: 22, Hour: 10, Gift: new(Dia: 5), OfflinePay: 99, DailySet: 10, Refills: true),
    ];

    [Fact]
    public void GiftsSetsRefillsAndOfflinePayFollowTheCalendar()
    {
        var save = Save.AtStage(day: 2, stage: 13).With(Furnish);
        using var game = Rig.Launch(new() { Now = Visits[0].Arrival, Save = _ => save.Write() });
        var expected = Wallet.Stored();
        foreach (var visit in Visits)
        {
            game.Clock.Now = visit.Arrival;
            game.Restart();
            game.Boot();
            MeetWhatIsDue(game, visit);

            expected += (visit.Gift ?? new()) + new Wallet(Coin: visit.OfflinePay);
            Assert.Equal((visit, expected, visit.DailySet), (visit, Wallet.Stored(), UserStorage.CurDailyDay));
            Assert.Equal((visit, visit.Refills ? (1, 5, 5, 3) : (2, 0, 0, 0)), (visit, UseUpAllowances()));

            game.Clock.Advance(visit.Arrival.AddHours(1) - game.Clock.Now);
            game.Quit();
        }
    }

    private static void Furnish()
    {
        UserStorage.MyFactoryItems = ["F01_01", "F01_02"];
        UserStorage.InteriorBuyCount = 1;
        UserStorage.FirstAttendance = true;
        UserStorage.AddRewardPlayer(ChefWithThreeUses);
        UserStorage.SetPlayerSkillCount(PlayerSkillType.crateClearCountUp, 3);
    }

    private static void MeetWhatIsDue(Rig game, Visit visit)
    {
        if (visit.Gift is not null)
        {
            game.CollectAttendance();
            game.Press(Key.Escape);
        }

        // Regular visits earn chefs, and a new chef may bring the review prompt.
        while (game.Manager.GetTopPopupType() is PopupType.playerReward or PopupType.Review)
            game.Tap("Later");
        if (visit.OfflinePay > 0)
        {
            game.WaitFor(PopupType.offlineEarning);
            game.Tap("UI_OK");
        }
        game.WaitForCustomers();
        Assert.Equal(PopupType.title, game.Manager.GetTopPopupType());
    }

    private static (int NextPuzzle, int ShopVideos, int SolveVideos, int SkillUses) UseUpAllowances()
    {
        // An item's video button asks this whenever it is shown.
        ItemSkillManager.instance.GetAdSkillRegenRemainTime();
        var found = (UserStorage.CurDailyIndex, UserStorage.ShopCoinAd, UserStorage.SolveAD,
            UserStorage.GetPlayerSkillCount(PlayerSkillType.crateClearCountUp));
        (UserStorage.CurDailyIndex, UserStorage.ShopCoinAd, UserStorage.SolveAD) = (2, 0, 0);
        UserStorage.SetPlayerSkillCount(PlayerSkillType.crateClearCountUp, 0);
        return found;
    }

    private sealed record Visit(int Day, int Hour, Wallet? Gift, int OfflinePay, int DailySet, bool Refills)
    {
        public DateTimeOffset Arrival => new(2030, 3, Day, Hour, 0, 0, TimeSpan.FromHours(9));
    }

    private sealed record Wallet(int Coin = 0, int Dia = 0, int Solve = 0, int AddFloor = 0, int Move = 0)
    {
        public static Wallet operator +(Wallet a, Wallet b) =>
            new(a.Coin + b.Coin, a.Dia + b.Dia, a.Solve + b.Solve, a.AddFloor + b.AddFloor, a.Move + b.Move);

        public static Wallet Stored() =>
            new(UserStorage.Coin, UserStorage.Dia, UserStorage.Solve, UserStorage.AddFloor, UserStorage.ItemMove);
    }
}
