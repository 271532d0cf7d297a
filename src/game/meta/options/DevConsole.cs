/*
 * The switches write straight to UserStorage and are read back from it whenever the view is
 * enabled. The other shortcuts mostly open popups through GameManager. Those that tune a stage
 * also receive onStageChosen, which the options screen uses to dismiss itself.
 */
namespace Zubel;

/// <summary>The developers' shortcuts on the options screen. Players never see it, so it speaks English only.</summary>
/// <param name="onStageChosen">Called when a tuning popup is confirmed.</param>
public sealed partial class DevConsole(Action onStageChosen) : View
{
    private const int TestCoins = 500000;
    private const int TestGems = 10000;

    private static GameManager Manager => GameManager.instance;

    protected override void OnCreate()
    {
        toggleAllStageOpen.onClick = on => UserStorage.AllStageOpen = on;
        toggleAllZubel.onClick = on => UserStorage.AllZubel = on;
    }

    protected override void OnEnable() =>
        (toggleAllStageOpen.On, toggleAllZubel.On) = (UserStorage.AllStageOpen, UserStorage.AllZubel);

    /// <summary>
    /// Replaces the stored list with the full set of IDs rather than adding to it.
    /// </summary>
    private static void OnClick_TestAllZubel() => UserStorage.MyPlayers = [.. GameManager.instance.GetAllPlayerID()];

    private static void OnClick_TestDayPlus()
    {
        Manager.OpenPopup(PopupType.attendance);
        Log.Info("DAY+1 for DEV");
    }

    private static void OnClick_TestCoinPlus() => Grant(PuzzleRewardType.Coin, TestCoins, "COIN");

    private static void OnClick_TestDiaPlus() => Grant(PuzzleRewardType.Dia, TestGems, "DIA");

    /// <summary>
    /// Nothing is booked here: the kind and count go to the reward popup in its Bonus mode.
    /// </summary>
    private static void Grant(PuzzleRewardType kind, int count, string name)
    {
        Manager.OpenPopup<PanelHintStageReward>(PopupType.hintStageReward)?.Set(kind, count, PanelHintStageReward.Mode.Bonus);
        Log.Info($"{name}+{count} for DEV");
    }

    private void OnClick_TestStage() => OpenTuning(PopupType.testStage);

    private void OnClick_TestSelectStage() => OpenTuning(PopupType.testSelectStage);

    private void OnClick_TestSelectDailyPuzzle() => OpenTuning(PopupType.testSelectDailyPuzzle);

    /// <summary>
    /// The type must belong to a popup derived from PanelTestStageBase, which has the onClickOK to
    /// set.
    /// </summary>
    private void OpenTuning(PopupType type) => Manager.OpenPopup<PanelTestStageBase>(type)?.onClickOK = onStageChosen;
}
