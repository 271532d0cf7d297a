namespace Zubel;

/// <summary>A list's wrap content, which reports when it first runs: cells are not made for a list that is never shown.</summary>
public sealed class CustomWrapContent(WrapContent layout) : Component
{
    public WrapContent Layout => layout;

    public Action? onStart { get; set; }

    public bool IsStarted { get; private set; }

    protected override void OnStart()
    {
        IsStarted = true;
        onStart?.Invoke();
    }
}
