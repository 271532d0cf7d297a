namespace Zubel;

public sealed partial class PanelHintStageReward
{
    /// <summary>An icon that springs out of the box to where the layout put it, and from there into the counter.</summary>
    private sealed class Reward
    {
        public const float EndTime = StartDuration + EndDuration;
        private const float StartDuration = 0.45f;
        private const float EndDuration = 0.4f;

        private readonly RewardIcon icon;
        private readonly Tweener[] tweeners;

        public Reward(RewardIcon icon, Vector2 target, Action onArrive)
        {
            this.icon = icon;
            var turn = icon.Node.Position;

            // The way out comes last, so that restarting them all leaves the icon inside the box.
            tweeners =
            [
                new TweenPosition(turn, target, EndDuration, Ease.InQuad) { Delay = StartDuration },
                new TweenScale(1, 0, EndDuration, Ease.InExpo) { Delay = StartDuration, Finished = onArrive },
                new TweenPosition(Vector2.Zero, turn, StartDuration),
                new TweenScale(0, 1, StartDuration),
            ];
            icon.Node.With(tweeners);
        }

        public void Play(PuzzleRewardType rewardType)
        {
            icon.Node.Active = true;
            icon.Set(rewardType);
            foreach (var tweener in tweeners)
                tweener.Restart();
        }
    }
}
