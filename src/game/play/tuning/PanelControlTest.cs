/*
 * Wires a dialog of rows to the settings of the drag. Build lays the rows out and Init gives them
 * their getters and setters, which is why they are fields. A range row reads UserStorage for the
 * stored value and GlobalData for the corrected one, and writes through GlobalData.
 */
namespace Zubel;

/// <summary>Tunes the drag: each range as it is stored, and beside it what that comes to on this screen.</summary>
public sealed class PanelControlTest : PopupBase
{
    private readonly KitButton btnClose = Kit.CloseButton();
    private readonly ValueController rangeMoveReady = new("Lean");
    private readonly ValueController rangeForMove = new("Walk");
    private readonly ValueController rangeForPushReady = new("Brace");
    private readonly ValueController rangeForPushTry = new("Strain");
    private readonly ValueController rangeForPush = new("Push");
    private readonly ValueController deltaChangeDuration = new("Damping time");
    private readonly ValueController deltaChangeValue = new("Damping rate");

    public override PopupType GetPopupType() => PopupType.controlTest;

    public override void Init()
    {
        base.Init();
        btnClose.Clicked = Dismiss;
        InitRange(rangeMoveReady,
            () => UserStorage.RangeForMoveReady, () => GlobalData.RangeForMoveReady, v => GlobalData.RangeForMoveReady = v);
        InitRange(rangeForMove, () => UserStorage.RangeForMove, () => GlobalData.RangeForMove, v => GlobalData.RangeForMove = v);
        InitRange(rangeForPushReady,
            () => UserStorage.RangeForPushReady, () => GlobalData.RangeForPushReady, v => GlobalData.RangeForPushReady = v);
        InitRange(rangeForPushTry,
            () => UserStorage.RangeForPushTry, () => GlobalData.RangeForPushTry, v => GlobalData.RangeForPushTry = v);
        InitRange(rangeForPush, () => UserStorage.RangeForPush, () => GlobalData.RangeForPush, v => GlobalData.RangeForPush = v);
        // The damping values have no stored counterpart, so these rows take a single getter. Their
        // steps match the decimals shown, 0.01 with two and 0.1 with one, so that a single step is
        // visible.
        deltaChangeDuration.Init(0.01f,
            () => GlobalData.deltaAccumRateChangeDuration, v => GlobalData.deltaAccumRateChangeDuration = v, "{0:N2}");
        deltaChangeValue.Init(0.1f,
            () => GlobalData.deltaAccumRateChangeValue, v => GlobalData.deltaAccumRateChangeValue = v, "{0:N1}");
    }

    protected override void Build(Widget root) => root.Add(
        Kit.Veil(),
        TuningKit.Dialog("Controls", btnClose,
            rangeMoveReady.Built(), rangeForMove.Built(),
            rangeForPushReady.Built(), rangeForPushTry.Built(), rangeForPush.Built(),
            deltaChangeDuration.Built(), deltaChangeValue.Built()));

    /// <summary>
    /// The order of the getters matters: stored first, corrected second. Both are floats, so
    /// swapping them would still compile. The step is 1, ten times that of the same ranges in
    /// MoveCheckValueTest.
    /// </summary>
    private static void InitRange(ValueController row, Func<float> stored, Func<float> corrected, Action<float> setter) =>
        row.Init(1, stored, corrected, setter, "{0:N1}");
}
