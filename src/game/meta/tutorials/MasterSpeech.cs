/*
 * Shows one line of speech at a time. Build makes the balloon, typewriter and skip button, Say
 * starts a line, and OnUpdate ticks while its letters appear. Build must have run before Say,
 * which needs the typewriter and the balloon. The skip button gets its action from TutorialBase,
 * which also hides it once the typing ends.
 */
namespace Zubel;

/// <summary>The master with a balloon beside him, in which his words are typed out.</summary>
public sealed class MasterSpeech : View
{
    public const float Height = 330;

    private const float BalloonWidth = 760;
    private const float BalloonX = 130;
    private const int LettersPerClick = 3;

    private Sprite balloon = null!;
    private int clicks;

    public Typewriter typeEffect { get; private set; } = null!;

    public KitButton btnSkip { get; private set; } = null!;

    /// <summary>The master himself, for an act of his own.</summary>
    public Node Master { get; private set; } = null!;

    /// <summary>The balloon with its text and button.</summary>
    public Node ToolTip { get; private set; } = null!;

    public void Say(string key)
    {
        typeEffect.Label.Text = Localization.Get(key);
        typeEffect.Restart();
        // Without this, a new line would stay silent until it passed the letter count of the last
        // one.
        clicks = 0;
        balloon.Punch(0.05f);
    }

    protected override void Build(Widget root)
    {
        var words = Kit.Paragraph(width: BalloonWidth - 80, height: Height - 90).At(0, 10);
        typeEffect = words.AddComponent(new Typewriter(charactersPerSecond: 45));
        btnSkip = Kit.IconButton("Skip", Theme.Orange, 104).Named("TutorialSkip").At(BalloonWidth / 2 - 70, -Height / 2);
        balloon = new Sprite("UI/Balloon", BalloonWidth, Height)
            .Add(new Sprite("UI/BalloonTail").Turned(-90).At(-BalloonWidth / 2 - 12, -20), words, btnSkip);
        root.Add(
            Master = new Node("Master").Add(new Puppet("Master").Zoomed(1.1f).At(0, -115).Alive()).At(-402, 0),
            ToolTip = new Node("ToolTip").Add(balloon).At(BalloonX, 0).PoppingIn());
    }

    protected override void OnUpdate()
    {
        // Ticks at letters 0, 3, 6 and so on: after two clicks, the third waits for six visible
        // letters. A frame gives one click at most.
        if (!typeEffect.IsTyping || typeEffect.Label.VisibleCharacters < clicks * LettersPerClick)
            return;
        clicks++;
        Audio.Play("UI_Type");
    }
}
