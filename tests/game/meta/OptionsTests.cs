/*
 * Covers the options panel: switches, language, links, developer controls, signing in and out, and
 * the scores sent to the game services. Most tests open the panel through OpenOptions, tap as a
 * player would, and read the outcome from the screen, the audio volumes or the local services.
 * Restart followed by Boot shows which choices were stored and not merely applied. What a device
 * or build offers is set through RigOptions before the start.
 */
using Tavro;
using Zubel.Desktop;
using Zubel.Engine;
using Zubel.Playtest;

namespace Zubel.Tests;

public sealed class OptionsTests
{
    [Fact]
    public void SwitchesAndTheLanguageTakeHoldAtOnceAndOutlastARestart()
    {
        // A vibrating device is needed for the third switch to be there to tap.
        using var rig = OpenOptions(Vibrating);
        foreach (var name in new[] { "OPTION_MUSIC", "OPTION_SOUND", "OPTION_VIBRATION" })
            rig.Tap(rig.Find<Widget>(name));
        rig.Tap("OPTION_LANGUAGE");
        rig.Tap(Localization.NameOf("ru"));
        Assert.True(rig.Shows("Настройки"));
        // The mark is a node inside the chosen language's button, so its ancestor tells which
        // language is marked.
        Assert.Equal("ru", rig.Find<Node>("SelectMark").FindAbove<LanguageButton>()!.GetLanguage());

        rig.Restart();
        rig.Boot();
        rig.Manager.OpenPopup(PopupType.option);

        Assert.Equal("ru", Localization.Language);
        Assert.Equal([false, false, false], rig.All<CustomToggle>().Select(toggle => toggle.On));
        // The switches must reach the mixer after a restart, and not just be drawn as off.
        Assert.Equal((0, 0), (rig.World.Audio.GetVolume(Mixer.Bgm), rig.World.Audio.GetVolume(Mixer.Sfx)));
    }

    [Fact]
    public void EveryLobbyLabelFollowsALanguageChosenInTheOptions()
    {
        var save = Save.AtStage(day: 2, stage: 3).With(() => UserStorage.Coin = 3960);
        List<string> fresh;
        // This rig is disposed before the next one starts, so the two games do not run side by
        // side.
        using (var russian = Rig.Start(save, new() { Locale = "ru-RU" }))
            fresh = LobbyTexts(russian);

        using var rig = Rig.Start(save);
        var english = LobbyTexts(rig);
        rig.Tap(rig.Find<PushButton>(button => button.IsWithin(rig.Popup<PanelTitle>().Node) && button.Name == "Options"));
        rig.Tap("OPTION_LANGUAGE");
        rig.Tap(Localization.NameOf("ru"));
        // Escape leaves the language list, and the Close button then leaves the options, so the
        // lobby is compared without a panel above it.
        rig.Press(Key.Escape);
        rig.Tap(rig.Find<PushButton>(button => button.IsWithin(rig.Popup<PanelOption>().Node) && button.Name == "Close"));
        rig.WaitUntil(() => !rig.IsOpen(PopupType.option));

        // Without this, the comparison below would also pass if the language had no effect on the
        // lobby.
        Assert.NotEqual(english, fresh);
        Assert.Equal(fresh, LobbyTexts(rig));
    }

    [Fact]
    public void OnlyADeviceThatVibratesHasASwitchForItAndTheRowsCloseUpWithoutIt()
    {
        // Empty on the first pass, which therefore compares with itself; the second pass must find
        // the same gap above the language row although a switch is missing.
        float? spaceBelowLast = null;
        foreach (var (options, last) in new[] { (Vibrating, "OPTION_VIBRATION"), (new RigOptions(), "OPTION_SOUND") })
        {
            using var rig = OpenOptions(options);
            Assert.Equal(last == "OPTION_VIBRATION", rig.Shows("OPTION_VIBRATION"));
            var space = rig.Find<Widget>(last).ScreenPosition.Y - rig.Find<Label>(label => label.Key == "OPTION_LANGUAGE").ScreenPosition.Y;
            Assert.Equal(spaceBelowLast ?? space, space, 0.5f);
            spaceBelowLast = space;

            // The pause panel has its own vibration switch, which must follow the same device
            // setting.
            rig.Manager.ClosePopupWithoutTween(PopupType.option);
            rig.Manager.OpenPopup(PopupType.pause);
            rig.Wait(1);
            Assert.Equal(last == "OPTION_VIBRATION", rig.Shows("PAUSE_VIBRATION"));
            Assert.True(rig.Shows("PAUSE_SOUND"));
        }
    }

    [Fact]
    public void LinksAndDeveloperControlsShowOnlyWhenTheSettingsHaveThem()
    {
        // The default settings hold neither a page nor debug controls, so none of the three texts
        // may appear.
        using (var plain = OpenOptions())
            Assert.DoesNotContain(["OPTION_RATE", "OPTION_COMMUNITY", "All chefs"], plain.Shows);

        using var rig = OpenOptions(new()
        {
            Settings = { ["Accounts:SocialPage"] = "https://community.example", ["TvGame:useDebugControls"] = "true" },
        });
        rig.Tap("OPTION_COMMUNITY");
        rig.Tap(rig.Find<Widget>("All stages"));

        Assert.Equal(["https://community.example"], rig.OpenedUrls);
        Assert.True(UserStorage.AllStageOpen);
    }

    [Theory]
    [InlineData(false, "OPTION_SIGN_IN")]
    [InlineData(true, "OPTION_SIGN_OUT")]
    public void SigningOutChangesTheButtonUnlessItFails(bool fails, string button)
    {
        using var rig = OpenOptions();
        // Set after the start, so the sign-in has succeeded and the failure strikes the signing
        // out.
        rig.Find<LocalGameServices>().Fails = fails;

        rig.Tap("OPTION_SIGN_OUT");
        rig.Frames(2);

        // Comparing the whole list also proves that the other button is gone.
        Assert.Equal([button], new[] { "OPTION_SIGN_IN", "OPTION_SIGN_OUT" }.Where(rig.Shows));
    }

    [Fact]
    public void AfterARefusalTheGameSignsInOnlyWhenAskedAndFromThenOnByItself()
    {
        // The failure must be in place before the game starts, because it signs in by itself on
        // the way up.
        using var rig =
            OpenOptions(new() { BeforeStart = world => ((LocalGameServices)world.Host.Service<IGameServices>()).Fails = true });
        // The services work again from here, so staying signed out comes from the remembered
        // refusal and not from a second failure.
        rig.Options = new();
        rig.Restart();
        rig.Boot();
        Assert.False(rig.Manager.IsSocialLoggedIn());

        rig.Manager.OpenPopup(PopupType.option);
        // Asking for the leaderboard counts as asking to sign in, and the sign-out button then
        // shows that it worked.
        rig.Tap("OPTION_LEADERBOARD");
        rig.WaitFor<LeaderboardScreen>();
        rig.Press(Key.Escape);
        Assert.Empty(rig.All<LeaderboardScreen>());
        Assert.True(rig.Shows("OPTION_SIGN_OUT"));

        // One successful sign-in on request is enough for the game to sign in unasked at the next
        // start.
        rig.Restart();
        rig.Boot();
        rig.WaitUntil(rig.Manager.IsSocialLoggedIn);
    }

    [Fact]
    public void StarsReachTheLeaderboardAndOnceItIsSetUpTheAchievements()
    {
        using var rig = OpenOptions();
        UserStorage.TotalStar = 12;
        // Twelve stars would earn the first achievement, but none is reported before the control
        // is set up.
        Assert.Empty(rig.Find<LocalGameServices>().Profile.Achievements);

        AchievementControl.instance.Init();
        UserStorage.TotalStar = 25;
        // Reading the profile after a restart shows that the ranking and achievements were stored.
        rig.Restart();
        rig.Boot();

        var profile = rig.Find<LocalGameServices>().Profile;
        Assert.Equal(25, profile.Ranking(Constants.LEADERBOARD_TOTAL_STAR).Single().Value);
        Assert.Equal(["ACHIEVEMENT_STARS_10", "ACHIEVEMENT_STARS_20"], profile.Achievements.Keys);
        // The game may learn of completed achievements a little later than the profile holds them,
        // hence the wait.
        rig.WaitUntil(() => SocialControl.instance.IsAchievementCompleted("ACHIEVEMENT_STARS_20"));
    }

    // The guests come and go with the clock, so only the lobby's own labels are compared.
    private static List<string> LobbyTexts(Rig rig)
    {
        var lobby = rig.Popup<PanelTitle>().Node;
        var texts = rig.Visible<Label>()
            .Where(label => label.IsWithin(lobby) && label.FindAbove<Customer>() is null && label.Text.Length > 0)
            .Select(label => label.Text)
            .ToList();
        // Sorted by character code, so that neither the order of the nodes nor the language's own
        // sorting rules affect the comparison.
        texts.Sort(StringComparer.Ordinal);
        return texts;
    }

    private static RigOptions Vibrating => new() { Settings = { ["Device:Vibrates"] = "true" } };

    /// <summary>
    /// The caller owns the rig and must dispose it. The second of waiting lets the panel finish
    /// opening before anything is tapped or measured.
    /// </summary>
    private static Rig OpenOptions(RigOptions? options = null)
    {
        var rig = Rig.Start(Save.AtStage(day: 1, stage: 2), options);
        rig.Manager.OpenPopup(PopupType.option);
        rig.Wait(1);
        return rig;
    }
}
