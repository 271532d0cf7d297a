namespace Zubel.Engine;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    /// <summary>Where the progress stops until activation is allowed.</summary>
    public const float ReadyProgress = 0.9f;

    private readonly IEnumerator<float> preparation;

    internal SceneLoad(Scene scene)
    {
        Scene = scene;
        preparation = (scene.Prepare ?? []).GetEnumerator();
    }

    public bool AllowActivation { get; set; } = true;

    public float Progress { get; private set; }

    public bool IsDone => Progress >= 1;

    internal Scene Scene { get; }

    /// <summary>Does one step of the preparation, and tells whether the scene is to be activated now.</summary>
    internal bool Step()
    {
        if (preparation.MoveNext())
            Progress = Math.Clamp(preparation.Current, 0, 0.99f) * ReadyProgress;
        else
            Progress = AllowActivation ? 1 : ReadyProgress;
        return IsDone;
    }
}
