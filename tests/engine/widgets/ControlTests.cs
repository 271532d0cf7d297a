/*
 * Checks buttons, toggles, sliders, text fields, typewriters and tweeners through the input a
 * player would give. Handlers write to Calls, so the tests compare the order of reports as well as
 * their number. AssertCalls lists what came since the last comparison, and an empty string means
 * nothing did.
 */
using Zubel.Engine;

namespace Zubel.Tests;

public sealed class ControlTests : EngineTest
{
    private static readonly TextStyle Style = new("Fonts/FontRef_Normal", 40, Color.White);

    [Fact]
    public void AButtonThatIsOffReportsNothingAndStillShieldsWhatIsBehind()
    {
        Rig.Add(new Widget { Touchable = true, Clicked = () => Calls.Add("behind") }.Sized(900, 900));
        var button = Rig.Add(new PushButton(200, 100)
        {
            Clicked = () => Calls.Add("click"),
            Sound = "UI_Click",
            RefusalSound = "UI_Denied",
        });
        button.StateChanged += state => Calls.Add($"{state}");
        // Sounds go into the same list as states and clicks, which also fixes that the sound is
        // played before the click is reported.
        Rig.World.Audio.Played += Calls.Add;
        Rig.PointerMove(Vector2.One);
        Rig.Tap(button);
        AssertCalls("Hovered Pressed Hovered UI_Click click");

        // Only a tap on a button that is already off is refused aloud, not one that went off under the finger.
        Rig.PointerDown(Vector2.Zero);
        button.IsEnabled = false;
        Rig.PointerUp();
        Rig.Tap(Vector2.Zero);
        // Moves off the button before it is switched on again, so that it returns to Normal and
        // not to Hovered.
        Rig.PointerMove(new Vector2(300, 0));
        button.IsEnabled = true;
        AssertCalls("Pressed Disabled UI_Denied Normal");
    }

    [Fact]
    public void AToggleAndASliderReportThePlayerButNotTheCode()
    {
        var toggle = Rig.Add(new Toggle(200, 100, new Node(), new Node()).At(0, 400));
        // Zoomed to twice its size, the slider spans -400 to 400. A press at -200 is 200 / 800 =
        // 0.25, and the drag to 520 is held at 1 although it leaves the track.
        var slider = Rig.Add(new Slider(new Widget().Sized(400, 60), new Sprite("UI/GaugeFill", 400, 60), new Node()).Zoomed(2));
        // The handlers are in place before the code sets the values, so a report of that change
        // would show up as an extra call.
        toggle.Changed += on => Calls.Add($"{on}");
        slider.Changed += value => Calls.Add($"{value}");
        (toggle.Value, slider.Value) = (true, 0.5f);

        Rig.Tap(toggle);
        Rig.Drag(new Vector2(-200, 0), new Vector2(520, 300), seconds: 0);

        AssertCalls("False 0.25 1");
    }

    [Fact]
    public void ATextFieldTakesTheKeysFromTheGameUntilItIsLeft()
    {
        var field = Rig.Add(new TextField(new Widget().Sized(400, 100), new Label(Style, 400, 100)) { MaxLength = 5 });
        field.Submitted += Calls.Add;
        Rig.Stepped += () => Calls.AddRange(Rig.World.Input.PressedKeys.Select(key => $"{key}"));

        Rig.Type("x");
        Rig.Tap(field);
        // The emoji is two chars in C#, so with "pie" it makes five. The text must end as "pie"
        // with no half of the pair left over.
        Rig.Type("pie🍕");
        Rig.Type("!");
        Rig.Press(Key.Backspace);
        // This Escape submits the text and leaves the field, and like the Backspace it is kept
        // from the game. The next one reaches it.
        Rig.Press(Key.Escape);
        AssertCalls("pie");

        Rig.Press(Key.Escape);
        AssertCalls("Escape");
        Assert.Equal(["pie"], Rig.Texts());
    }

    [Fact]
    public void ATypewriterCountsLettersAndNotCodesAndFinishesOnce()
    {
        // Without its codes the text has 8 characters. At 8 a second, 0.55 seconds show 4, and the
        // end comes at 1 second.
        var label = Rig.Add(new Label(Style, 400, 100) { Text = "[FF0000]hot[-] soup" });
        var typewriter = label.AddComponent(new Typewriter(8) { Finished = () => Calls.Add("done") });
        typewriter.Restart();
        Rig.Wait(0.55f);
        Assert.Equal(4, label.VisibleCharacters);
        Rig.Wait(0.5f);
        AssertCalls("done");
        typewriter.Finish();
        AssertCalls("");
    }

    [Fact]
    public void ATweenerTurnsRoundWhereItIs()
    {
        var fade = Rig.Add(new Node()).AddComponent(new TweenAlpha(0, 1, 1) { Finished = () => Calls.Add("end") });
        fade.PlayForward();
        Rig.Wait(0.5f);
        // Turning back at 0.5 must not jump to an end: a quarter of a second later the alpha is
        // 0.25. The forward run did not finish, so "end" is called once.
        fade.PlayReverse();
        Rig.Wait(0.25f);
        Assert.Equal(0.25f, fade.Node.Alpha, 0.001f);
        Rig.Wait(1);
        Assert.Equal(0, fade.Node.Alpha);
        AssertCalls("end");
    }
}
