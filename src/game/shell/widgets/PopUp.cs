namespace Zubel;

/// <summary>An overlay that, while it is shown, brings its backdrop in and switches the scene's triggers off.</summary>
public sealed class PopUp(Node TransBG) : Component
{
    private static readonly Vector2 OffScreen = Screen.Size * 2;

    protected override void OnEnable() => Cover(true);

    protected override void OnDisable() => Cover(false);

    private void Cover(bool covered)
    {
        TransBG.WorldPosition = covered ? Vector2.Zero : OffScreen;
        foreach (var trigger in World.Scenes.FindAll<Trigger>().ToList())
            trigger.Enabled = !covered;
    }
}
