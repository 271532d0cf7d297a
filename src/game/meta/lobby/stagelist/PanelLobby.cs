namespace Zubel;

/// <summary>A bare row of lobby buttons that only log their clicks. No scene holds it.</summary>
public sealed class PanelLobby : View
{
    private static readonly (string Icon, string Handler)[] Buttons =
    [
        ("Play", "OnClick_Play"), ("Trophy", "OnClick_Achievement"), ("Options", "OnClick_Settings"),
        ("Shop", "OnClick_Shop"), ("Heart", "OnClick_Review"),
    ];

    public void Init()
    {
        foreach (var (button, (_, handler)) in Node.FindAll<KitButton>().Zip(Buttons))
            button.Clicked = () => LogWrapper.Log(handler);
    }

    protected override void Build(Widget root) =>
        root.Add(Kit.Row(Theme.Gap, Buttons.Select(button => Kit.IconButton(button.Icon, Theme.Orange))));
}
