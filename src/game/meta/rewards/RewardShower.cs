namespace Zubel;

/// <summary>Throws a reward into its counter, shared out over a handful of icons that start from this view's origin.</summary>
/// <param name="icons">Each stands where its flight turns.</param>
public sealed class RewardShower(IEnumerable<RewardIcon> icons, Vector2 rewardEndTarget) : View
{
    private const float TWEEN_DELAY = 0.1f;
    private const float CollectSoundLead = 0.4f;

    private Reward[] rewards = [];
    private int remainHintNumForAct;
    private int hintNumPerReward;

    /// <summary>An icon has reached the counter with this share of the amount.</summary>
    public event Action<int>? Arrived;

    /// <summary>Returns the seconds until the last icon arrives.</summary>
    public float Throw(PuzzleRewardType rewardType, int amount)
    {
        var count = Math.Clamp(amount, 0, rewards.Length);
        remainHintNumForAct = amount;
        hintNumPerReward = count == 0 ? 0 : (int)Math.Ceiling((double)amount / count);
        StartRoutine(ThrowIcons(rewardType, count));
        return Reward.EndTime + count * TWEEN_DELAY;
    }

    protected override void Build(Widget root)
    {
        rewards = [.. icons.Select(icon => new Reward(icon, rewardEndTarget, OnRewardActEnd))];
        root.Add(rewards.Select(reward => reward.Node.Inactive()));
    }

    private IEnumerator ThrowIcons(PuzzleRewardType rewardType, int count)
    {
        foreach (var reward in rewards)
            reward.Node.Active = false;
        foreach (var reward in rewards[..count])
        {
            yield return Wait.Seconds(TWEEN_DELAY);
            reward.Play(rewardType);
            Audio.Play("SFX_UI_HintAppear");
            Audio.Play("SFX_UI_HintCollect", delay: Reward.EndTime - CollectSoundLead);
        }
    }

    private void OnRewardActEnd()
    {
        var share = Math.Min(remainHintNumForAct, hintNumPerReward);
        remainHintNumForAct -= share;
        Arrived?.Invoke(share);
    }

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

        public Node Node => icon.Node;

        public void Play(PuzzleRewardType rewardType)
        {
            icon.Node.Active = true;
            icon.Set(rewardType);
            foreach (var tweener in tweeners)
                tweener.Restart();
        }
    }
}
