/*
 * Compares the letter height of small labels in a running game with a reference, language by
 * language for the cloud cards and the badges. Each test starts its own game from a prepared save,
 * drives it to the screen in question and picks the label out of the widget tree. The reference is
 * a fresh label with the same text in a theme style, or, for the chef's count, another text on the
 * same label. Comparisons are made in the screen's own units and allow five or ten percent; Pixels
 * converts heights only for the failure messages.
 */
using Tavro;
using Zubel.Engine;
using Zubel.Playtest;

namespace Zubel.Tests;

/// <summary>The smallest texts stand as tall as the game's own small print, on the narrowest screen it is drawn for.</summary>
public sealed class SmallPrintTests
{
    private const float NarrowScreen = 405;

    /// <summary>
    /// The collection expression turns each locale key into one row, so a new locale is tested
    /// without an edit here.
    /// </summary>
    public static TheoryData<string> Languages => [.. Gallery.Locales.Keys];

    [Theory]
    [MemberData(nameof(Languages))]
    public void TheCloudCardsWordsStandAsTallAsTheSmallPrintElsewhere(string language)
    {
        using var game = Rig.Start(Save.AtStage(day: 1, stage: 3), new Shoot("cloud", language).Options);
        game.AskCloud("CLOUD_SAVE");
        game.Wait(1);
        var cards = game.Popup<PanelWarningDataSave>().Node.FindAll<Sprite>()
            .Where(card => card.PictureName is "UI/Cell" or "UI/CellSelected").ToList();
        // Without this count the loop below would pass on an empty list, having compared nothing.
        Assert.Equal(2, cards.Count);

        var small = new List<string>();
        foreach (var label in cards.SelectMany(card => card.FindAll<Label>()).Where(label => label.Text.Length > 0))
        {
            // The same words as an aside on cream, which is the smallest that the game sets sentences in.
            var aside = new Label(Theme.Note, Screen.Width, Screen.Height) { Text = label.Text }.Block.LetterHeight;
            // Short labels are gathered instead of failing at once, so that one run names all the
            // words that are too low in this language.
            if (label.Block.LetterHeight < 0.95f * aside)
                small.Add($"\"{label.Text}\": {Pixels(label.Block.LetterHeight):0.0} px, not {Pixels(aside):0.0} px");
        }
        Assert.True(small.Count == 0, string.Join('\n', small));
    }

    [Fact]
    public void TheCountOfAChefWithoutASkillStandsAsTallAsAnyOther()
    {
        const int SkilledChef = 6;
        // Adds the chef to those the save already owns, so that the chef picked at the start of
        // the test stays in place until the switch below.
        var save = Save.AtStage(day: 2, stage: 19).With(() => UserStorage.MyPlayers = [.. UserStorage.MyPlayers, SkilledChef]);
        using var game = Rig.Start(save);
        game.Manager.OpenPopup(PopupType.pastStage);
        game.Wait(0.8f);
        game.Tap(game.Find<PastStageButton>(stage => stage.StageID == 19));
        game.Wait(0.9f);
        var count = game.Find<PanelStageReady>().Node.FindAll<ProgressBar>().Single().FindAll<Label>().Single();
        // These values are copied now because the same label shows the other chef's count after
        // the switch, and is read again then.
        var endless = (count.Text, count.Block.LetterHeight, count.Block.Overflows);

        game.Tap("READY_CHANGE");
        game.WaitFor(PopupType.inventoryChef);
        game.Find<PlayerScrollView>().OnSelectItem(SkilledChef);
        game.Press(Key.Escape);
        game.Wait(0.9f);
        Assert.Equal(("∞", false), (endless.Text, endless.Overflows));
        Assert.Matches("^[0-9]+/[0-9]+$", count.Text);
        Assert.True(endless.LetterHeight >= 0.9f * count.Block.LetterHeight,
            $"∞ stands {Pixels(endless.LetterHeight):0.0} px high, and {count.Text} {Pixels(count.Block.LetterHeight):0.0} px");
    }

    public static TheoryData<string, string> BadgesAndGauges
    {
        get
        {
            var rows = new TheoryData<string, string>();
            foreach (var language in Gallery.Locales.Keys)
            {
                foreach (var place in (string[])["level", "promotion", "compact promotion"])
                    rows.Add(place, language);
            }
            return rows;
        }
    }

    // White print on badges and gauges is the game's other small print; zoomed or shrunk, it must still stand as tall.
    [Theory]
    [MemberData(nameof(BadgesAndGauges))]
    public void TheNumbersAndTagsOnBadgesStandAsTallAsTheOtherSmallLabels(string place, string language)
    {
        // Only the level badge uses the late save and the plain options. Both promotion places
        // start early and need the extra settings before launch, since the cache path below is
        // built from the promotion address.
        var options = new Shoot("small print", language).Options;
        var late = Save.AtStage(day: 31, stage: 450);
        using var game = Rig.Start(place == "level" ? late : Save.AtStage(day: 1, stage: 6), place == "level" ? options : options with
        {
            Settings = new()
            {
                ["TvGame:crossPromotionDataUri"] = "https://promo.example/common-m{0}.json",
                ["Store:Address"] = "https://store.example/{0}",
            },
        });
        // Puts a one-entry promotion list and an empty video file where the game keeps its
        // downloads, before customers arrive. The video's file name is the hash of its own name,
        // so changing the entry means changing both writes.
        if (place != "level")
        {
            PersistentAssetProvider.WriteText(RequestUtil.GetCacheFilepath(TvGameSettings.instance.crossPromotionDataUrl),
                """{"p":[{"a":"garden","i":"garden","n":"Zubel Garden","c":"https://promo.example/garden.mp4"}]}""");
            PersistentAssetProvider.WriteText(ConvertUtil.MD5("garden.mp4") + ".mp4", "");
        }
        game.WaitForCustomers();
        if (place == "promotion")
        {
            game.Press(Key.Escape);
        }
        else if (place == "compact promotion")
        {
            // The compact form is looked for after a clear, so the stage is entered and solved by
            // its stored solution first.
            game.EnterStage(day: 1, stage: 6);
            game.WaitForChef();
            game.KeyStoredSolution();
            game.WaitForClearButtons();
        }
        game.Wait(1);

        Label label = place == "level"
            ? game.Find<UserLevelInfo>().Node.FindAll<ProgressBar>().Single().Parent!.FindAll<Label>().Last()
            : game.Visible<Label>().Single(label => label.Key == "PROMO_AD");
        var placed = default(PlacedWidget);
        // Walks the whole display list without stopping, so if the label is placed more than once
        // the last placement counts.
        foreach (var shown in game.World.Display())
        {
            if (shown.Widget == label)
                placed = shown;
        }
        // A label that nothing cuts off has screen bounds equal to its own bounds under its
        // transform. The comparison is exact, so the slightest cut counts as clipping.
        var clipped = placed.ScreenBounds != label.Bounds.Transformed(placed.Placement.Transform);
        var height = label.Block.LetterHeight * Scale(placed);
        // The reference is unscaled, while the label's height is multiplied by its scale on
        // screen. A label drawn at half size must therefore have letters about twice as tall in
        // its own units.
        var tag = new Label(Theme.Tag, Screen.Width, Screen.Height) { Text = label.Text }.Block.LetterHeight;
        Assert.Equal((false, false), (label.Block.Overflows, clipped));
        Assert.True(height >= 0.95f * tag, $"\"{label.Text}\": {Pixels(height):0.0} px, not {Pixels(tag):0.0} px");
    }

    /// <summary>
    /// The length of the matrix's second row is how far one unit of height reaches on screen.
    /// Rotation does not change it: a quarter turn at double size gives (-2, 0), whose length is 2.
    /// </summary>
    private static float Scale(PlacedWidget placed) =>
        MathF.Sqrt((placed.Placement.Transform.M21 * placed.Placement.Transform.M21)
            + (placed.Placement.Transform.M22 * placed.Placement.Transform.M22));

    private static float Pixels(float height) => height * NarrowScreen / Screen.Width;
}
