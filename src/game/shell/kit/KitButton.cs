namespace Zubel;

/// <summary>A button with a lip: it swells under the pointer, sinks when pressed and greys when off.</summary>
public sealed class KitButton : PushButton
{
    private const float FaceRaised = 7;
    private const float FaceSunk = -3;

    private readonly Sprite plate;

    public KitButton(ButtonSkin skin, float width, float height, params IEnumerable<Node> face)
        : base(width, height)
    {
        this.Add(plate = new Sprite("", width, height).Add(Face.Add(face)));
        Sound = "UI_Click";
        RefusalSound = "UI_Denied";
        Skin = skin;
        StateChanged += _ => React();
    }

    /// <summary>What is written or drawn on the button; it sinks with it.</summary>
    public Node Face { get; } = new("Face");

    /// <summary>The first label on the face.</summary>
    public Label Label => Face.FindAll<Label>(includeInactive: true).First();

    public ButtonSkin Skin
    {
        get;
        set
        {
            field = value;
            ShowState();
        }
    }

    private void ShowState()
    {
        var (down, off) = (State == ButtonState.Pressed, State == ButtonState.Disabled);
        plate.PictureName = off ? Theme.Grey.Up : down ? Skin.Down : Skin.Up;
        Face.Position = new Vector2(0, down ? FaceSunk : FaceRaised);
        Face.Alpha = off ? 0.6f : 1;
    }

    private void React()
    {
        ShowState();
        plate.StopTweens();
        plate.ScaleTo(new Vector2(State == ButtonState.Hovered ? 1.04f : 1), 0.14f, Ease.OutBack);
    }
}
