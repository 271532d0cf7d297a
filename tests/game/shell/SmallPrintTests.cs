using Tavro;
using Zubel.Engine;
using Zubel.Playtest;

namespace Zubel.Tests;

/// <summary>The smallest texts stand as tall as the game's own small print, on the narrowest screen it is drawn for.</summary>
public sealed class SmallPrintTests
{
    private const float NarrowScreen = 405;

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
        Assert.Equal(2, cards.Count);

        var small = new List<string>();
        foreach (var label in cards.SelectMany(card => card.FindAll<Label>()).Where(label => label.Text.Length > 0))
        {
            // The same words as an aside on cream, which is the smallest that the game sets sentences in.
            var aside = new Label(Theme.Note, Screen.Width, Screen.Height) { Text = label.Text }.Block.LetterHeight;
            if (label.Block.LetterHeight < 0.95f * aside)
                small.Add($"\"{label.Text}\": {Pixels(label.Block.LetterHeight):0.0} px, not {Pixels(aside):0.0} px");
        }
        Assert.True(small.Count == 0, string.Join('\n', small));
    }

    [Fact]
    public void TheCountOfAChefWithoutASkillStandsAsTallAsAnyOther()
    {
        const int SkilledChef = 6;
        var save = Save.AtStage(day: 2, stage: 19).With(() => UserStorage.MyPlayers = [.. UserStorage.MyPlayers, SkilledChef]);
        using var game = Rig.Start(save);
        game.Manager.OpenPopup(PopupType.pastStage);
        game.Wait(0.8f);
        game.Tap(game.Find<PastStageButton>(stage => stage.StageID == 19));
        game.Wait(0.9f);
        var count = game.Find<PanelStageReady>().Node.FindAll<ProgressBar>().Single().FindAll<Label>().Single();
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

    private static float Pixels(float height) => height * NarrowScreen / Screen.Width;
}
