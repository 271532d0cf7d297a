namespace Zubel;

/// <summary>A video button with a number of uses on its badge and, if it says so, the time until they come back.</summary>
public abstract class CountedAdButtonBase(bool showsRemainTime) : AdButtonBase
{
    private Badge lblAdCount = null!;
    private Label? lblRemainTime;

    public override bool CanUse() => GetAdCount() > 0;

    public abstract int GetAdCount();

    /// <summary>In seconds.</summary>
    public virtual float GetRemainTime() => 0;

    protected override void SetState(bool on)
    {
        base.SetState(on);
        if (on)
            lblAdCount.Show(GetAdCount());
        lblRemainTime?.Text = TimeUtil.ConvertTime(GetRemainTime());
    }

    protected override KitButton BuildOff()
    {
        if (!showsRemainTime)
            return base.BuildOff();
        var button = VideoButton.Off(null, Size, "Clock");
        lblRemainTime = button.Label;
        lblRemainTime.Style = Theme.Heading;
        button.Face.Alpha = 1;
        return button;
    }

    protected override void Build(Widget root)
    {
        base.Build(root);
        btnAd.Add(lblAdCount = new Badge().At(Size / 2 - new Vector2(16, 8)));
    }
}
