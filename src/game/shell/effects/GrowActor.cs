/*
 * Shows a gold or a silver coin that rises and fades, by playing one of two clips built alike on
 * separate sprites. Build must have run before Play, which switches the node on and hands the
 * callback to the animation player.
 */
namespace Zubel;

/// <summary>A coin that hops out of a furnishing when it has earned.</summary>
public sealed class GrowActor : View
{
    private const string ANI_NAME_GOLD = "AniLobbyCoinPlusGold";
    private const string ANI_NAME_SILVER = "AniLobbyCoinPlusSilver";

    private AnimationPlayer aniPlayer = null!;

    public void Play(bool isGoldCoin, Action? onEnd = null)
    {
        Node.Active = true;
        aniPlayer.Play(isGoldCoin ? ANI_NAME_GOLD : ANI_NAME_SILVER, onEnd);
    }

    protected override void Build(Widget root)
    {
        var gold = new Sprite("UI/Icon/Coin", 70, 70) { Hidden = true };
        var silver = new Sprite("Fx/CoinSilver", 56, 56) { Hidden = true };
        root.Add(gold, silver).With(new Animation().Add(ANI_NAME_GOLD, Hop(gold)).Add(ANI_NAME_SILVER, Hop(silver)));
        aniPlayer = root.AddComponent<AnimationPlayer>();
    }

    /// <summary>
    /// The coin climbs 110 in 0.9 seconds. Its width shrinks to 0.15 at 0.2 seconds and is full
    /// again at 0.4, which looks like a turn, and it fades only from 0.6 on.
    /// </summary>
    private static Clip Hop(Node coin) => new Clip()
        .PopIn(coin, at: 0)
        .Track(coin, Channel.Y, (0, 0), (0.9f, 110, Ease.OutCubic))
        .Track(coin, Channel.Scale, (0, 1), (0.2f, new Vector2(0.15f, 1)), (0.4f, 1))
        .Track(coin, Channel.Alpha, (0.6f, 1), (0.9f, 0));
}
