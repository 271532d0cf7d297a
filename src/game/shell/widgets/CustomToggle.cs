namespace Zubel;

/// <summary>An on/off control that shows one of two pictures. It starts on.</summary>
public sealed class CustomToggle(Widget imgOn, Widget imgOff) : View
{
    private bool on = true;
    private bool noUse;

    /// <summary>Told the new state after a click.</summary>
    public Action<bool>? onClick { get; set; }

    public bool On
    {
        get => on;
        set
        {
            on = value && !noUse;
            UpdateState();
        }
    }

    public void UpdateState() => (imgOn.Active, imgOff.Active) = (on, !on);

    /// <summary>Switches it off for good.</summary>
    public void NoUse()
    {
        Root.Touchable = false;
        noUse = true;
        On = false;
    }

    protected override void Build(Widget root)
    {
        root.Add(imgOn, imgOff);
        root.Size = imgOn.Size;
        root.Touchable = true;
        root.Clicked = OnClick;
        UpdateState();
    }

    private void OnClick()
    {
        On = !On;
        onClick?.Invoke(On);
        Node.Punch(0.12f);
        Audio.Play("UI_Toggle");
    }
}
