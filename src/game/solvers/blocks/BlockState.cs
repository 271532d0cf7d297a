namespace Zubel.SlidingBlocks;

/// <summary>Plays all the animations below its node together. Add it after them.</summary>
public sealed class BlockState : Component
{
    private List<Animation> animList = [];

    public void Play() => animList.ForEach(animation => animation.Play());

    protected override void OnCreate() => animList = [.. Node.FindAll<Animation>()];
}
