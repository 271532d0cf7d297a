/*
 * Keeps a day and a stage within the ranges that the subclass gives, and hands them over only on
 * OK. A submitted text goes through NumberIn to SetDay or SetStage, which clamp it, store it and
 * write the result back into the field. SetDay ends in SetStage because the stage's range depends
 * on the day.
 */
using System.Globalization;

namespace Zubel;

/// <summary>A developer's picker of a day and a stage. Nothing changes until OK.</summary>
public abstract partial class PanelTestStageBase(string title) : PopupBase
{
    private int day = 1;
    private int stage = 1;

    public Action? onClickOK { get; set; }

    public override void Init()
    {
        base.Init();
        btnClose.Clicked = Dismiss;
        btnOK.Clicked = OnClick_OK;
        // Text that is empty or too large for an int keeps the current number, and the field is
        // rewritten with it.
        inputDay.Submitted += text => SetDay(NumberIn(text) ?? day);
        inputStage.Submitted += text => SetStage(NumberIn(text) ?? stage);
    }

    public override void Open(Action onFinishOpening, Action onClose)
    {
        base.Open(onFinishOpening, onClose);
        SetDay(GetCurDay());
    }

    protected abstract int GetCurDay();

    protected abstract int GetMaxDay();

    protected abstract int GetStartStage(int day);

    protected abstract int GetLastStage(int day);

    protected abstract void HandleOk(int day, int stage);

    private static int? NumberIn(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : null;

    private void SetDay(int wanted)
    {
        // Math.Clamp throws when the upper bound is below the lower, so GetMaxDay must give at
        // least 1.
        day = Math.Clamp(wanted, 1, GetMaxDay());
        inputDay.Text = StoredText.Of(day);
        // If the new day holds stages 11 to 20, a stage of 5 becomes 11 here.
        SetStage(stage);
    }

    private void SetStage(int wanted)
    {
        stage = Math.Clamp(wanted, GetStartStage(day), GetLastStage(day));
        inputStage.Text = StoredText.Of(stage);
    }

    // Closed first, so that the closing does not lift the input block of whatever the choice opens.
    private void OnClick_OK()
    {
        Dismiss();
        onClickOK?.Invoke();
        HandleOk(day, stage);
    }
}
