namespace Zubel;

/// <summary>One tab of a <see cref="TabView"/>.</summary>
public class TabBTN(TabBTN.TabInfo info) : View
{
    private TabView? tabView;
    private int tabIndex;

    public virtual void Init(TabView tabView, int tabIndex)
    {
        this.tabView = tabView;
        this.tabIndex = tabIndex;
        info.tabButton.Clicked = OnClick_Tab;
    }

    public virtual void SetState(bool clicked)
    {
        info.tabButton.Active = !clicked;
        info.pressedTabObject.Active = clicked;
        foreach (var content in info.contents)
            content.Active = clicked;
    }

    protected override void Build(Widget root)
    {
        info.tabButton.Sound = "UI_Tab";
        root.Add(info.tabButton, info.pressedTabObject).Size = info.tabButton.Size;
    }

    private void OnClick_Tab() => tabView?.Click_Tab(tabIndex);

    /// <summary>The tab while it is not selected, the tab while it is, and what it shows then.</summary>
    public sealed record TabInfo(PushButton tabButton, Node pressedTabObject, IReadOnlyList<Node> contents);
}
