using Zubel.Engine;

namespace Zubel.Desktop;

/// <summary>A screen of the local profile. Like a platform's own, it lies over the whole game and takes the back key.</summary>
public abstract class ProfileScreen(string titleKey) : View
{
    protected const float ListWidth = 820;

    private const int Depth = 1200;

    public Action? Closed { get; set; }

    protected abstract IEnumerable<Node> Rows();

    protected override Widget CreateRoot() => new Panel(GetType().Name, Depth);

    protected override void Build(Widget root)
    {
        var (veil, btnClose) = (Kit.Veil(), Kit.CloseButton());
        veil.Clicked = btnClose.Clicked = Close;
        root.Add(veil, Kit.Dialog(width: 960, Rows()).Titled(titleKey).ClosedBy(btnClose));
        foreach (var tweener in root.Children.SelectMany(child => child.Components.OfType<Tweener>()))
        {
            tweener.ResetToBeginning();
            tweener.PlayForward();
        }
    }

    protected override void OnEnable() => GameManager.instance.OpenBlock2();

    // Late, so that the game has already let this frame's key go by.
    protected override void OnLateUpdate()
    {
        if (World.Input.WasPressed(Key.Escape))
            Close();
    }

    protected static Label Written(string text, TextStyle style, float width)
    {
        var label = Kit.Label(style, width);
        label.Text = text;
        return label;
    }

    private void Close()
    {
        Node.Destroy();
        GameManager.instance.CloseBlock2();
        Closed?.Invoke();
    }
}
