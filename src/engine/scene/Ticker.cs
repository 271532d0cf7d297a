namespace Zubel.Engine;

/// <summary>Calls back every frame while its node is live, for motion too small to deserve a component of its own.</summary>
public sealed class Ticker(Action tick) : Component
{
    protected internal override void OnAnimate() => tick();
}
