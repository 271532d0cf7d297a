/*
 * Keeps one tab selected by switching them all off and then one on. Init must run first, as it
 * gives each tab the index that its click sends back to Click_Tab.
 */
namespace Zubel;

/// <summary>A row of tabs. Its owner selects one with <see cref="Click_Tab"/> each time it is shown.</summary>
public sealed class TabView(params TabBTN[] tabBtns) : View
{
    public Action<int>? onClickTab { get; set; }

    public void Init()
    {
        for (var i = 0; i < tabBtns.Length; i++)
            tabBtns[i].Init(this, i);
    }

    public void Click_Tab(int tabIndex)
    {
        foreach (var tab in tabBtns)
            tab.SetState(false);
        tabBtns[tabIndex].SetState(true);
        onClickTab?.Invoke(tabIndex);
    }

    public void EnableAllTabContents()
    {
        foreach (var tab in tabBtns)
            tab.SetState(true);
    }

    protected override void Build(Widget root)
    {
        var row = Kit.Row(12, tabBtns.Select(tab => tab.Built().Node));
        root.Add(row).Size = row.Size;
    }

    /// <summary>
    /// Leaves all contents showing, so the owner's Click_Tab has to come after this.
    /// </summary>
    protected override void OnEnable() => EnableAllTabContents();
}
