namespace Tavro;

/// <summary>Keeps the panels at and below its node drawn just in front of, or just behind, a widget's panel.</summary>
public sealed class RenderQueueModifier(Widget? target = null) : Component
{
    private List<Panel> renderers = [];
    private int? lastQueue;

    public enum RenderType
    {
        Front,
        Back,
    }

    public RenderType type { get; init; }

    public int queueOffset { get; init; } = 1000;

    public void SetTarget(Widget? newTarget) => target = newTarget;

    protected override void OnStart() => renderers = [.. Node.FindAll<Panel>()];

    protected override void OnLateUpdate()
    {
        var queue = target?.FindAbove<Panel>()?.Depth + (type == RenderType.Front ? queueOffset : -queueOffset);
        if (queue is not { } depth || queue == lastQueue)
            return;
        lastQueue = queue;
        foreach (var panel in renderers)
            panel.Depth = depth;
    }
}
