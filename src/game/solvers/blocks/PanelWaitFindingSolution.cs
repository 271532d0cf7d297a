namespace Zubel.SlidingBlocks;

/// <summary>Stands while a search runs. After a cancel its close callback is also told true.</summary>
public sealed class PanelWaitFindingSolution(PushButton btnCancel) : BasePanel
{
    protected override void OnCreate() => btnCancel.Clicked += OnClick_Cancel;

    private void OnClick_Cancel()
    {
        Hide();
        onClose?.Invoke(true);
    }
}
