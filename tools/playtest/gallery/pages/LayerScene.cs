/*
 * Puts the engine's widgets on a single screen, for LayerPage to shoot and play with. Build places
 * a header, a stage with a puppet that hops at the press of a button, and a dialog with a typed
 * text, a few controls and a scrolling list. Each part comes from its own method, which also wires
 * up its behaviour, so the parts share only the styles and constants at the top.
 */
using Zubel.Engine;

namespace Zubel.Playtest;

/// <summary>One of everything that the engine offers, with none of the game's own kit.</summary>
internal sealed class LayerScene : View
{
    /// <summary>
    /// LayerPage finds the button by this text, so the label and the tap must use the same
    /// constant.
    /// </summary>
    public const string ButtonText = "Hop!";

    private const string Tale = "Labels wrap, shrink to fit, change [E8503A]colour[-] and count to the 2[sup]nd[/sup] power.";
    private const int Foods = 20;
    private const int RowHeight = 150;
    /// <summary>
    /// A view 700 high can touch six rows of 150 at once, for example from 149 to 849, so fewer
    /// cells would leave a hole while scrolling.
    /// </summary>
    private const int Rows = 6;

    private static readonly Color Brown = Color.Hex(0x4A2A1C);
    private static readonly TextStyle Body = new("Fonts/FontRef_Normal", 44, Brown) { Wraps = true };
    private static readonly TextStyle Header = new("Fonts/FontRef_Header", 72, Color.White) { Outline = 7, OutlineColor = Brown };

    /// <summary>
    /// The body rises by 50 in a quarter of a second and is back at 0.5. The happy face shows from
    /// the start and the calm one returns as the body lands.
    /// </summary>
    private static readonly Clip Hop = new Clip()
        .Track("body", Channel.Y, (0, 0), (0.25f, 50, Ease.OutQuad), (0.5f, 0, Ease.InQuad))
        .Track("faceCalm", Channel.Visible, (0, false), (0.5f, true))
        .Track("faceHappy", Channel.Visible, (0, true), (0.5f, false));

    protected override void Build(Widget root) => root.Add(
        new Sprite("Backdrops/Page"),
        new Label(Header, 900, 120) { Key = Localization.NameKey }.At(0, 850),
        Stage().At(0, 420),
        new Sprite("UI/Dialog", 1000, 1040).At(0, -400).Add(Story().At(0, 390), Controls().At(-240, 0), Menu().At(235, -90)));

    /// <summary>
    /// Indexes start at 0 and pictures at 1: 0 gives Crate_001 and 19 gives Crate_020.
    /// </summary>
    private static string Food(int index) => $"Crates/Crate_{index + 1:D3}";

    private static Node Stage()
    {
        var food = new Puppet(Food(0)) { Zoom = 1 / 128f };
        var animation = food.AddComponent(new Animation().Add(nameof(Hop), Hop));
        var sparks = new ParticleSystem("Fx/Sparkle", 40) { Burst = 24, Speed = (600, 1400), Gravity = new Vector2(0, -900) };
        var button = new PushButton(360, 140).Add(
            new Sprite("UI/ButtonGreen", 360, 140), new Label(Header, 300, 100) { Text = ButtonText });
        button.Clicked = () =>
        {
            // Restart rather than play, so that a press during a hop begins it again from the
            // ground.
            animation.Restart(nameof(Hop));
            sparks.Play();
        };
        // The plate has the food's zoom to keep their sizes in proportion, and its lower sorting
        // order puts it behind the food although it is added after it.
        var plate = new Sprite("Plates/Plate_001") { Zoom = food.Zoom, SortingOrder = -1 };
        return new Node().Add(
            new Camera(new Vector2(1000, 560), 1).Add(food, plate).At(0, 50), sparks.At(0, 120), button.At(0, -200));
    }

    private static Label Story()
    {
        var label = new Label(Body, 880, 130) { Text = Tale };
        label.AddComponent(new Typewriter(80)).Restart();
        return label;
    }

    private static Node Controls() => new Node().Add(
        new Toggle(200, 100, Switch("UI/SwitchOn", 50), Switch("UI/SwitchOff", -50)).At(0, 190),
        new Slider(new Sprite("UI/GaugeBack", 380, 56),
            new Sprite("UI/GaugeFill", 364, 40) { Color = Color.Hex(0xFFB43A) },
            new Sprite("UI/SwitchKnob")),
        new TextField(new Sprite("UI/Field", 400, 110), new Label(Body, 360, 80)).At(0, -170),
        new Sprite("UI/Icon/Heart", 130, 130).At(0, -360)
            .With(new TweenScale(0.7f, 1.1f, 0.5f) { Wrap = Wrap.PingPong, PlayOnEnable = true }));

    /// <summary>
    /// The knob is part of each picture's sprite, on the right for on and on the left for off, so
    /// changing the sprite also moves the knob.
    /// </summary>
    private static Sprite Switch(string picture, float knobX) =>
        new Sprite(picture, 200, 100).Add(new Sprite("UI/SwitchKnob", 96, 96).At(knobX, 0));

    private static Node Menu()
    {
        var view = new ScrollView(380, 700);
        var cells = Enumerable.Range(0, Rows)
            .Select(_ => (Icon: new Sprite("", 130, 130), Name: new Label(Body, 170, 80))).ToList();
        // The rows are added in the order of the list, because the callback below finds a row's
        // icon and name by the row's index.
        view.Content.Add(cells.Select(cell =>
            new Sprite("UI/Cell", 370, RowHeight - 10).Add(cell.Icon.At(-100, 8), cell.Name.At(70, 0))));
        // Six rows serve all 20 foods. As a row comes round again the callback gives it the
        // picture and number of its new item, so item 19 reads "No. 20".
        new WrapContent(view, RowHeight, (cell, item) =>
        {
            cells[cell].Icon.PictureName = Food(item);
            cells[cell].Name.Text = $"No. {item + 1}";
        }).Reset(view.Content.Children, Foods);
        var track = new Sprite("UI/Round", 16, 700).Tinted(Brown.WithAlpha(0.2f));
        var thumb = new Sprite("UI/Round").Tinted(Brown);
        return new Node().Add(view, new ScrollBar(view, track, thumb).At(210, 0));
    }
}
