using Zubel.Engine;

namespace Zubel.Desktop;

/// <summary>The banner: a strip along the bottom of the screen whose tip changes now and then, or when it is clicked.</summary>
public sealed partial class TipStrip(Func<Tip> nextTip) : View
{
    private const float SecondsPerTip = 40;
    private const string Arrive = nameof(Arrive);
    private const string Turn = nameof(Turn);

    private float sinceTurn;

    protected override void OnEnable()
    {
        ShowNext();
        motion.Restart(Arrive);
    }

    protected override void OnUpdate()
    {
        sinceTurn += Time.Delta;
        if (sinceTurn >= SecondsPerTip)
            TurnOver();
    }

    private void TurnOver()
    {
        sinceTurn = 0;
        motion.Play(Turn);
    }

    private void ShowNext()
    {
        var tip = nextTip();
        (text.Key, disc.Color) = (tip.TextKey, tip.Color);
        (picture.PictureName, chef.PictureName) = (tip.Picture, tip.Chef);
    }
}
