namespace Zubel;

/// <summary>Shows the plate of a user level on the sprite that it is on.</summary>
public sealed class PlateViewer : Component
{
    private Sprite plate = null!;

    public void Init() => plate = (Sprite)Node;

    public void Set(int userLevel) => plate.PictureName = PlateImageStorage.instance.GetPlateSprite(userLevel);

    protected override void OnCreate() => Init();
}
