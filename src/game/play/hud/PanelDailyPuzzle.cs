namespace Zubel;

/// <summary>The screen of a daily puzzle. It has no stars to earn, and shows how far along the day's set the player is.</summary>
public sealed partial class PanelDailyPuzzle : PanelGameBase
{
    public override PopupType GetPopupType() => PopupType.gameDaily;

    protected override void OnSetGameUI()
    {
        base.OnSetGameUI();
        progressAni.Restart(ClipOf(Math.Clamp(DailyPuzzleController.GetPuzzleIndex(), 0, PuzzleCount - 1)));
    }

    private static string ClipOf(int puzzleIndex) => $"AniIngameDaily{puzzleIndex + 1:D2}";
}
