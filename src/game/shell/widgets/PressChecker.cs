namespace Zubel;

/// <summary>Reports when the widget it is on is held and let go, and shows one of two nodes for that.</summary>
public sealed class PressChecker(Node? pressed = null, Node? nonPressed = null) : Component
{
    public Action<bool>? onPress { get; set; }

    public void SetState(bool isPressed)
    {
        pressed?.Active = isPressed;
        nonPressed?.Active = !isPressed;
    }

    protected override void OnCreate() => ((Widget)Node).Pressed += OnPress;

    protected override void OnEnable() => SetState(false);

    private void OnPress(bool isPressed)
    {
        onPress?.Invoke(isPressed);
        SetState(isPressed);
    }
}
