namespace Zubel;

/// <summary>A step that ends with a click on its target. A button of its own lies over the target and stands in for it.</summary>
public abstract class TutorialClick(string textKey) : TutorialBase(textKey)
{
    private PushButton btn = null!;

    public override void Init()
    {
        base.Init();
        btn.Clicked = OnClick;
    }

    public override void Show()
    {
        base.Show();
        btn.Active = false;
    }

    protected abstract void OnClick();

    protected override void OnEndTypeEffect()
    {
        base.OnEndTypeEffect();
        btn.Active = true;
    }

    protected override void Build(Widget root)
    {
        base.Build(root);
        spot.Add(btn = new PushButton(2 * Radius, 2 * Radius) { Name = "TutorialTarget", Sound = "UI_Click" });
    }
}
