namespace Zubel;

/// <summary>Sets two copies of the progress side by side, and asks whether the new one may replace the old.</summary>
public abstract partial class PanelWarningData : PopupBase
{
    private Action<bool>? onAnswer;

    public override void Init()
    {
        base.Init();
        btnOk.Clicked = OnClick_Ok;
        btnCancel.Clicked = OnClick_Cancel;
    }

    public void Set(Data data, Action<bool> completion)
    {
        Fill(lblsOld, data.Old);
        Fill(lblsNew, data.New);
        onAnswer = completion;
    }

    private static void Fill(Label[] labels, CloudSummary copy)
    {
        // Before the first save there is no copy, and "level 0" would only puzzle.
        foreach (var (label, value) in labels.Zip([copy.Stage, copy.UserLevel, copy.Coin, copy.Dia]))
            label.Text = copy == default ? "–" : Kit.Number(value);
    }

    private void OnClick_Ok() => Answer(true);

    private void OnClick_Cancel() => Answer(false);

    private void Answer(bool agreed)
    {
        Dismiss();
        onAnswer?.Invoke(agreed);
    }

    /// <summary>The copy that would be lost, and the one that would take its place.</summary>
    public sealed record Data(CloudSummary Old, CloudSummary New);
}
