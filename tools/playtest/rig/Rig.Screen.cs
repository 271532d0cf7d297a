using Zubel.Desktop;
using Zubel.Engine;

namespace Zubel.Playtest;

public sealed partial class Rig
{
    public const int ScreenshotWidth = 540;

    /// <summary>The widgets that show on the screen, from the back to the front. Those under a popup are among them.</summary>
    public List<T> Visible<T>() where T : Widget
    {
        var visible = new List<T>();
        foreach (var placed in World.Display())
        {
            if (placed.Widget is T widget && (widget.Bounds.IsEmpty || !placed.ScreenBounds.IsEmpty))
                visible.Add(widget);
        }
        return visible;
    }

    /// <summary>Whether the node, or anything in it, shows.</summary>
    public bool IsVisible(Node node) => Visible<Widget>().Any(widget => widget.IsWithin(node));

    /// <summary>The live nodes or components of a type.</summary>
    public List<T> All<T>() where T : class => [.. World.Scenes.FindAll<T>()];

    /// <summary>The one live node or component of a type that fits.</summary>
    public T Find<T>(Func<T, bool>? fits = null) where T : class
    {
        var found = All<T>().Where(fits ?? (_ => true)).ToList();
        return found is [var only] ? only : throw Failure($"Looked for one {typeof(T).Name} and found {found.Count}.");
    }

    /// <summary>The one live node of that type and name.</summary>
    public T Find<T>(string name) where T : Node => Find<T>(node => node.Name == name);

    /// <summary>Runs frames until there is a live node or component of the type.</summary>
    public T WaitFor<T>(float timeout = Patience) where T : class
    {
        WaitUntil(() => World.Scenes.FindAll<T>().Any(), timeout, $"a {typeof(T).Name}");
        return All<T>()[0];
    }

    /// <summary>What the visible labels say, from the back to the front.</summary>
    public List<string> Texts() => [.. Visible<Label>().Select(label => label.Text).Where(text => text.Length > 0)];

    /// <summary>Whether a visible label shows this text, or the text of this key.</summary>
    public bool Shows(string textOrKey) => LabelsShowing(textOrKey).Any();

    /// <summary>A line for each visible label whose text does not fit its box.</summary>
    public List<string> Overflows()
    {
        // Building the draw list sets every text, so a missing key or font is found without rendering.
        World.Draw();
        ThrowOnErrors();
        return [.. Visible<Label>().Where(label => label.Block.Overflows).Select(PathOf)];
    }

    /// <summary>A line for each visible label that starts a line inside a word, with a slash where it does.</summary>
    public List<string> SplitWords()
    {
        World.Draw();
        ThrowOnErrors();
        var split = new List<string>();
        foreach (var label in Visible<Label>())
        {
            if (label.Block.SplitAt < 0)
                continue;
            var text = MarkedText.Parse(label.Text).Text;
            split.Add($"{PathOf(label)}: \"{text[..label.Block.SplitAt]} / {text[label.Block.SplitAt..]}\"");
        }
        return split;
    }

    /// <summary>A line for each control or text that the banner covers, or would cover if it came now.</summary>
    public List<string> UnderBanner()
    {
        if (!GameManager.Exists)
            return [];
        var holders = All<PanelBannerCheck>().Select(holder => (Holder: holder, holder.Node.Position)).ToList();
        holders.ForEach(held => held.Holder.SetPosition(noAds: false));
        var covered = new List<string>();
        foreach (var placed in World.Display())
        {
            if (IsUnderBanner(placed))
                covered.Add(PathOf(placed.Widget));
        }
        holders.ForEach(held => held.Holder.Node.Position = held.Position);
        return covered;
    }

    /// <summary>Draws the screen through the real renderer into a PNG file.</summary>
    public void Screenshot(string path, int width = ScreenshotWidth)
    {
        using var renderer = Renderer.Offscreen(width, (int)MathF.Round(width * Screen.Height / Screen.Width));
        renderer.Render(World.Draw());
        renderer.SavePng(path);
        ThrowOnErrors();
    }

    /// <summary>The scene, the panels and the texts on the screen, in one line.</summary>
    public string Describe()
    {
        if (run is null)
            return "nothing, as the game is not running";
        var panels = Visible<Panel>().Select(panel => panel.Name).Where(name => name is not ("" or nameof(SaveNotice)));
        return $"scene \"{World.Scenes.Root.Name}\"; panels [{string.Join(", ", panels)}]; texts [{string.Join(" | ", Texts())}]"
            .ReplaceLineEndings(" ");
    }

    public static string PathOf(Node node) => node.Parent is null
        ? node.Name
        : $"{PathOf(node.Parent)}/{(node.Name.Length > 0 && node is not Label ? node.Name : node)}";

    // A button as high as the screen is the "anywhere" around a dialog, and loses nothing. A tutorial's button only
    // follows the one it stands in for, which is checked itself.
    private static bool IsUnderBanner(PlacedWidget placed) =>
        placed.Widget is PushButton { Name: not "TutorialTarget" } or Slider or TextField or Label { Text.Length: > 0 }
        && placed.ScreenBounds is { IsEmpty: false } area
        && area.Min.Y < Screen.Bottom + PanelBannerCheck.BannerHeight
        && area.Size.Y < Screen.Height
        && placed.Widget.FindAbove<Panel>() is not { Name: nameof(TipStrip) or nameof(TipCard) };

    private IEnumerable<Label> LabelsShowing(string textOrKey)
    {
        var labels = Visible<Label>();
        var text = Localization.Has(textOrKey) ? Localization.Get(textOrKey) : textOrKey;
        return labels.Where(label => label.Text == text);
    }
}
