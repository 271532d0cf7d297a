namespace Zubel;

/// <summary>Lets a camera that is taller than 9 : 16 see more, so that it shows no less from side to side.</summary>
public sealed class CameraFieldOfViewModifier : Component
{
    private const float UsualAspect = 1.77778f;
    private const float HalfWidth = 2.5f;

    protected override void OnCreate()
    {
        var camera = (Camera)Node;
        var aspect = camera.Size.Y / camera.Size.X;
        if (aspect > UsualAspect)
            camera.OrthographicSize = aspect * HalfWidth;
    }
}
