namespace Zubel;

/// <summary>Slides nodes from one mark to another at an even pace.</summary>
public sealed class Scroller(params Scroller.Info[] infos) : Component
{
    public void Ready()
    {
        foreach (var info in infos)
            info.target.WorldPosition = info.from.WorldPosition;
    }

    /// <summary>Calls <paramref name="onEnd"/> once for each node, as it arrives.</summary>
    public void Play(Action onEnd)
    {
        Ready();
        foreach (var (target, _, to, duration) in infos)
        {
            target.MoveTo(target.Parent?.ToLocal(to.WorldPosition) ?? to.WorldPosition, duration, Ease.Linear)
                .Named("TitleOpening").Then(onEnd);
        }
    }

    /// <summary>One node's way.</summary>
    public sealed record Info(Node target, Node from, Node to, float duration);
}
