namespace Zubel.Engine;

/// <summary>
/// A widget that is clicked. How it looks in each state is up to whoever listens to <see cref="StateChanged"/>.
/// </summary>
public class PushButton : Widget
{
    private bool down;
    private bool over;
    private bool pressedWhileOff;

    public PushButton(float width, float height)
    {
        Size = new Vector2(width, height);
        Touchable = true;
    }

    public event Action<ButtonState>? StateChanged;

    /// <summary>A button that is off still stops the pointer, but reports nothing.</summary>
    public bool IsEnabled
    {
        get;
        set
        {
            field = value;
            ShowState();
        }
    } = true;

    public ButtonState State { get; private set; }

    /// <summary>Played on a click; empty for none.</summary>
    public string Sound { get; set; } = "";

    /// <summary>Played on a click while it is off; empty for none. Not for one that went off while it was held.</summary>
    public string RefusalSound { get; set; } = "";

    /// <summary>What a click leaves in the log, so that the way to an error can be retraced.</summary>
    public string ClickLine => $"Clicked {this} in {FindAbove<Panel>()?.Name ?? "the scene"}.";

    protected internal override void OnPress(bool isDown, Vector2 point)
    {
        if (isDown)
            pressedWhileOff = !IsEnabled;

        // A release is reported even if the button was switched off while it was held.
        if (isDown ? !IsEnabled : !down)
            return;
        down = isDown;
        ShowState();
        base.OnPress(isDown, point);
    }

    protected internal override void OnHover(bool isOver)
    {
        over = isOver;
        ShowState();
        base.OnHover(isOver);
    }

    protected internal override void OnClick()
    {
        if (!IsEnabled)
        {
            if (pressedWhileOff && RefusalSound != "")
                Audio.Play(RefusalSound);
            return;
        }

        Log.Info(ClickLine);
        if (Sound != "")
            Audio.Play(Sound);
        Activate();
    }

    protected virtual void Activate() => Clicked?.Invoke();

    private void ShowState()
    {
        var state = !IsEnabled ? ButtonState.Disabled
            : down ? ButtonState.Pressed
            : over ? ButtonState.Hovered
            : ButtonState.Normal;
        if (state == State)
            return;
        State = state;
        StateChanged?.Invoke(state);
    }
}
