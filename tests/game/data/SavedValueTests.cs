/*
 * Checks how player values are saved, guarded and read back. UserStorage and EncryptedPrefs write
 * to the rig's preferences together with a check value, and a value that fails its check reads as
 * the default. Tests change Rig.Preferences directly to go behind that guard, and call Rig.Restart
 * so that later reads come from the store and not from memory.
 */
using System.Globalization;
using Tavro;
using Zubel.Playtest;

namespace Zubel.Tests;

public sealed class SavedValueTests : EngineTest
{
    [Fact]
    public void TheCheckValueIsTheDigestThatOpenSslGives()
    {
        using var rig = Rig.Empty(new RigOptions { Settings = { ["Security:IntegrityKey"] = "secret" } });
        // The install text has to be set before the write, because the check value depends on it
        // as well as on the integrity key. With both fixed, the digest stored beside "k" is the
        // same on each run.
        rig.Preferences.SetString("_Tv_", "install");
        EncryptedPrefs.SetInt("k", -12);
        Assert.Equal("0778b61b4851049efb1284f831e2ba6b", rig.Preferences.GetString("k_dbl_tv"));
    }

    [Fact]
    public void EveryPropertyHasItsOwnKeyAndSurvivesARestartInAnotherLocale()
    {
        var properties = typeof(UserStorage).GetProperties();
        // ToList fixes the chosen values once. A lazy query would read the properties again after
        // they were set and flip the bools back. Numbers carry the index and most strings the
        // property name, so two such properties sharing a key would overwrite each other visibly.
        // The string array adds an empty element and one with a bar, which is also the separator
        // in the stored form.
        var values = properties.Select((property, i) => (Property: property, Value: property.GetValue(null) switch
        {
            bool flag => !flag,
            int => 100 + i,
            float => i + 0.5f,
            string => property.Name == nameof(UserStorage.Language) ? "ru" : property.Name,
            int[] => new[] { i, -1 },
            bool[] => new[] { true, false },
            _ => (object)new[] { property.Name, "", "a|b" },
        })).ToList();
        // All values are written before any is read, or a clash between two keys would go unseen.
        values.ForEach(it => it.Property.SetValue(null, it.Value));

        Rig.Restart();
        // The culture changes after the writes, so saving and loading run under different number
        // formats. Parsing with the current culture would misread "0.5" and "-1" here, where the
        // decimal mark is a comma and the minus sign is "~".
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = ",", NegativeSign = "~" } };
        Assert.All(values, it => Assert.Equal(it.Value, it.Property.GetValue(null)));
    }

    [Theory]
    [InlineData(nameof(UserStorage.Coin), nameof(UserStorage.Dia), nameof(UserStorage.Solve), nameof(UserStorage.AddFloor))]
    [InlineData(nameof(UserStorage.ItemMove), nameof(UserStorage.SolveAD), nameof(UserStorage.AddFloorAD))]
    [InlineData(nameof(UserStorage.ItemMoveAD), nameof(UserStorage.ShopCoinAd), nameof(UserStorage.ClearNum))]
    [InlineData(nameof(UserStorage.DiaUseCount), nameof(UserStorage.AdWatchCount), nameof(UserStorage.InteriorBuyCount))]
    [InlineData(nameof(UserStorage.TotalStar), nameof(UserStorage.TotalPerfect), nameof(UserStorage.TotalPlayingGames))]
    [InlineData(nameof(UserStorage.PushTimes), nameof(UserStorage.PlayDays), nameof(UserStorage.SkillUseTimes))]
    [InlineData(nameof(UserStorage.PlayerRewardTotalCount), nameof(UserStorage.PSMagnet), nameof(UserStorage.PSSolve))]
    [InlineData(nameof(UserStorage.PSCoinBonus), nameof(UserStorage.PSDiaChange), nameof(UserStorage.PSCrateChange))]
    [InlineData(nameof(UserStorage.PSCrateClearCountUp), nameof(UserStorage.PSPlayerChange), nameof(UserStorage.PSMoveLimitUp))]
    [InlineData(nameof(UserStorage.PSSpecialMission), nameof(UserStorage.PSPlayerChangeFailCount))]
    public void EveryCounterStopsAtItsLimitsHoweverItIsAddedTo(params string[] names)
    {
        foreach (var counter in names.Select(typeof(UserStorage).GetProperty))
        {
            int Count() => (int)counter!.GetValue(null)!;
            // The sum may wrap round before the setter sees it: int.MaxValue - 7 plus 10 arrives
            // as int.MinValue + 2. The setter has to store int.MaxValue for that, yet 0 for a real
            // negative such as 2 - 5 = -3, so it must take the current value into account.
            void Add(int amount) => counter!.SetValue(null, unchecked(Count() + amount));

            counter!.SetValue(null, int.MaxValue - 7);
            Add(10);
            Add(1);
            // The name is part of the compared pair so that a failure tells which counter broke.
            Assert.Equal((counter.Name, int.MaxValue), (counter.Name, Count()));
            Add(-int.MaxValue + 2);
            Add(-5);
            Assert.Equal((counter.Name, 0), (counter.Name, Count()));
            counter.SetValue(null, -4);
            Assert.Equal((counter.Name, 0), (counter.Name, Count()));
            Add(int.MaxValue);
            Assert.Equal((counter.Name, int.MaxValue), (counter.Name, Count()));
        }
    }

    [Fact]
    public void AnEditedOrForeignValueReadsAsItsDefault()
    {
        (UserStorage.Coin, UserStorage.Dia) = (5, 6);
        // This changes the number but not its check value, so Coin falls back to 0 while Dia is
        // untouched.
        Rig.Preferences.SetInt(Constants.KEY_COIN, 9999);
        Assert.Equal((0, 6), (UserStorage.Coin, UserStorage.Dia));
        // Dia was stored as an int, so reading it as a float gives the passed default.
        Assert.Equal(-1, EncryptedPrefs.GetFloat(Constants.KEY_DIA, -1));

        // A new install text makes the existing check values wrong, as if the save had been copied
        // from elsewhere. The restart makes the new text take effect.
        Rig.Preferences.SetString("_Tv_", "another install");
        Rig.Restart();
        Assert.Equal(0, UserStorage.Dia);
    }

    [Fact]
    public void WhatIsSavedAfterAWipeSurvives()
    {
        UserStorage.Coin = 5;
        // A wipe must remove Coin for good, yet must not swallow the Dia written straight after
        // it.
        UserStorage.Clear();
        UserStorage.Dia = 6;
        Rig.Restart();
        Assert.Equal((0, 6), (UserStorage.Coin, UserStorage.Dia));
    }

    [Fact]
    public void ReadingAnUnchangedValueAllocatesNothing()
    {
        UserStorage.Coin = 5;
        GlobalData.RangeForMove = 20;
        // OfRepeating runs the action once before measuring, so whatever the first read sets up
        // isn't counted.
        Assert.Equal(0, Allocations.OfRepeating(() => _ = UserStorage.Coin + GlobalData.RangeForMove));
    }

    [Fact]
    public void ArraysKeepTheirStoredForm()
    {
        EncryptedPrefs.SetIntArray("i", [1, 258]);
        EncryptedPrefs.SetBoolArray("b", [true, false, true]);
        EncryptedPrefs.SetBoolArray("n", []);
        EncryptedPrefs.SetStringArray("s", ["ab", null!, "c"]);
        string[] keys = ["i", "b", "n", "s"];
        // The exact stored text is pinned because saves already written in this form must stay
        // readable. After the bar the strings stand joined without separators, and the null adds
        // no character. An empty array is still stored as a value of its own.
        Assert.Equal(["AQEAAAACAQAA", "AgMAAAAF", "AgAAAAA=", "AwIAAQ==|abc"], keys.Select(UserStorage.GetString));
        Assert.Empty(EncryptedPrefs.GetBoolArray("n"));
    }

    [Fact]
    public void AnOverlongElementIsRefusedAndACorruptArrayIsEmpty()
    {
        string[] longest = [new('x', 255)];
        UserStorage.Crates = longest;
        // 255 characters is the longest element accepted. One character more refuses the whole
        // assignment and leaves the earlier array in place.
        Rig.ExpectError("not saved", () => UserStorage.Crates = [new('x', 256)]);
        Assert.Equal(longest, UserStorage.Crates);

        // The part before the bar is the same as for "abc" in the stored-form test, but the text
        // is one character short. SetString gives it a valid check value, so it is the array
        // reader that must notice.
        UserStorage.SetString(Constants.KEY_CRATES, "AwIAAQ==|ab");
        Rig.ExpectError("Corrupt preference file for qdcrates", () => Assert.Empty(UserStorage.Crates));
    }

    [Fact]
    public void OnlyChangesAreAnnouncedAndAfterTheWrite()
    {
        // The first listener notes Solve at the moment of the call, so "ChangeSolveCount:2" proves
        // that the write came first. The second adds the parameter of events that carry one.
        EventBus.Subscribe(action => Calls.Add($"{action}:{UserStorage.Solve}"));
        EventBus.Subscribe((_, param) => Calls.Add($"({param})"));
        // Coin and UserLevel are assigned the values they already have, which announces nothing.
        // Nor does the second reward of player 8, so the total stays at 1.
        UserStorage.Coin = 0;
        UserStorage.UserLevel = 1;
        UserStorage.AddReward(PuzzleRewardType.Hint, 2);
        UserStorage.AddRewardPlayer(8);
        UserStorage.AddRewardPlayer(8);
        AssertCalls("ChangeSolveCount:2 GetMyPlayer:2 (1) AddNewPlayer:2 (8)");
        Assert.Equal(1, UserStorage.PlayerRewardTotalCount);
    }

    [Fact]
    public void DatesDefaultToTheGameClockAndReadBack()
    {
        // The default of the ad skill date lies one minute in the past, and that of the daily
        // puzzle at the start of the current day. A date with no default reads as null.
        Assert.Equal(TimeManager.Now.AddMinutes(-1), StoredText.ToDate(UserStorage.AdSkillRegenDate));
        Assert.Equal(TimeManager.Now.Date, StoredText.ToDate(UserStorage.NextDailyPuzzleOpenDate));
        Assert.Null(StoredText.ToDate(UserStorage.GameEndDate));
    }

    [Fact]
    public void RecordsTravelAsWrappedJson()
    {
        const string json = """{"items":[{"key":"S1_1","data":"1|0|3|12"}]}""";
        Assert.Equal(json, JsonHelper.ToJson(JsonHelper.FromJson<Entry>(json)));
        var plain = (Dictionary<string, object?>)Json.Deserialize("""{"p":[{"n":7,"t":"8"}]}""")!;
        var item = plain.GetDictionaryList("p").Single()!;
        // GetInt takes the number 7 and the text "8" alike. Keys are case-sensitive, so "N" misses
        // "n" and gives the default.
        Assert.Equal((7, 8, -1), (item.GetInt("n"), item.GetInt("t"), item.GetInt("N", -1)));
    }

    /// <summary>
    /// The lower-case names must match the JSON keys, because the round trip is compared character
    /// by character.
    /// </summary>
    private sealed record Entry(string key, string data);
}
