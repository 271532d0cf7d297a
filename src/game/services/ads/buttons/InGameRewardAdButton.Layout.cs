/*
 * Builds two bubbles, one for each side of the screen, that wait inactive. ShowRewardButton picks
 * one by its index and calls Show, which chooses the picture, activates the bubble and slides it
 * in.
 */
namespace Zubel;

public sealed partial class InGameRewardAdButton
{
    /// <summary>
    /// The order counts: ShowRewardButton and LeaveTheLeft take the first for the left and the last
    /// for the right.
    /// </summary>
    private readonly Item[] items = [new(side: -1), new(side: 1)];

    protected override void Build(Widget root) => root.Add(items.Select(item => item.Built().Node.Inactive()));

    /// <summary>One bubble, with a gift in it.</summary>
    private sealed class Item(int side) : RewardAdButton
    {
        private const float Diameter = 168;

        private TweenPosition tweenPos = null!;
        private Node gift = null!;
        private Node hintMark = null!;
        private Node coinMark = null!;

        public void Show(PuzzleRewardType type)
        {
            coinMark.Active = type == PuzzleRewardType.Coin;
            hintMark.Active = type == PuzzleRewardType.Hint;
            // A type other than Coin or Hint, such as Dia, shows the gift, so one of the three
            // pictures is on.
            gift.Active = !coinMark.Active && !hintMark.Active;
            Node.Active = true;
            tweenPos.Restart();
            Audio.Play("UI_Pop");
        }

        public void Hide() => Node.Active = false;

        protected override void Build(Widget root)
        {
            // With offObjects left empty, a bubble shows nothing while the base's poll finds no
            // video.
            onButtons.Add(Kit.Tappable(Diameter, Diameter, new Node().Bobbing(16, 2.2f).Add(
                new Sprite("UI/Bubble", Diameter, Diameter).Pulsing(0.04f, 1.5f),
                new Node().Swaying(8).Add(
                    gift = new Sprite("UI/Gift", 104, 110),
                    coinMark = Kit.Icon("CoinPile", 108),
                    hintMark = Kit.Icon("ItemSolve", 108)),
                Kit.Icon("Video", 66).At(-side * 56, -58),
                Effects.Twinkle(Diameter / 2))));
            // Side -1 mirrors both points. At rest the centre is 168 * 0.62, about 104, short of
            // Screen.Right; with a radius of 84 that leaves about 20 to the edge.
            var (outside, inside) = (side * (Screen.Right + Diameter), side * (Screen.Right - Diameter * 0.62f));
            root.Add(onButtons).With(tweenPos = new TweenPosition(new(outside, -60), new(inside, 0), 0.9f, Ease.OutBack));
        }
    }
}
