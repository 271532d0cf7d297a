using Tavro;
using Zubel.Engine;
using Zubel.Playtest;

namespace Zubel.Tests;

public sealed class TuningTests : IDisposable
{
    private readonly Rig game =
        Rig.Start(Save.AtStage(day: 2, stage: 14), new RigOptions { Settings = { ["TvGame:useDebugControls"] = "true" } });

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("Test stage", "Close", "99", "33", 2, 14)]
    [InlineData("Pick stage", "Close", "0", "1", 2, 14)]
    [InlineData("Pick daily", "UI_OK", "0", "1", 2, 14)]
    [InlineData("Test stage", "UI_OK", "99", "33", 33, 476)]
    public void OnlyOkOfTheStagePickerChangesProgress(
        string picker, string answer, string typed, string shown, int day, int stage)
    {
        game.Manager.OpenPopup(PopupType.option);
        game.Tap(picker);
        var popup = game.WaitFor<PanelTestStageBase>();
        game.Tap(game.Find<TextField>("Day"));
        game.Press(Key.Backspace);
        game.Type(typed);
        game.Press(Key.Enter);
        Assert.Equal(shown, game.Find<TextField>("Day").Text);
        game.Tap(popup.Node.FindAll<KitButton>()
            .First(button => button.Name == answer || button.FindAll<Label>().Any(l => l.Key == answer)));
        game.Wait(1);
        Assert.Equal(answer == "Close", game.IsOpen(PopupType.option));

        game.Restart();
        game.Boot();
        Assert.Equal((day, stage), (UserStorage.FactoryDay, UserStorage.CurStageID));
    }

    [Fact]
    public void AHeldButtonStepsARangeDownToZeroAndNoFurther()
    {
        game.Manager.OpenPopup(PopupType.controlTest);
        var row = game.Find<Widget>("Strain");
        game.Tap(row.FindSceneObject("Plus")!);
        Assert.Equal(13, UserStorage.RangeForPushTry);
        game.Hold(row.FindSceneObject("Minus")!, 3);
        Assert.Equal(0, GlobalData.RangeForPushTry);
    }
}
