namespace Zubel;

/// <summary>Completes achievements as their counters are announced. It listens only once <see cref="Init"/> is called.</summary>
public sealed class AchievementControl : SingletonMB<AchievementControl>
{
    private Dictionary<GameEventType, AchievementInfo> infos = [];

    public void Init()
    {
        EventBus.Subscribe(OnGameEvent);
        InitInfos();
    }

    public static bool IsAchievementEvent(GameEventType type) => AchievementDescription.All.Any(it => it.Counter == type);

    private void InitInfos() => infos = AchievementDescription.All
        .GroupBy(it => it.Counter, it => KeyValuePair.Create(it.GlobalId, (float)it.Threshold))
        .ToDictionary(series => series.Key, series => new AchievementInfo(series.Key, new(series)));

    private void OnGameEvent(GameEventType type, object parameter)
    {
        if (infos.TryGetValue(type, out var info))
            info.UpdateInfo((int)parameter);
    }

    /// <summary>The achievements of one counter, each complete once the counter has reached its threshold.</summary>
    public class AchievementInfo(GameEventType type, OrderedDictionary<string, float> targetValues)
    {
        public GameEventType eventType => type;

        public void UpdateInfo(float currentValue)
        {
            foreach (var (id, threshold) in targetValues)
            {
                if (!SocialControl.instance.IsAchievementCompleted(id) && IsMet(currentValue, threshold))
                    SocialControl.instance.CompleteAchievement(id);
            }
        }

        protected virtual bool IsMet(float value, float threshold) => value / threshold >= 1;
    }

    /// <summary>Achievements for one stage each: passing a threshold is not enough, it has to be hit.</summary>
    public sealed class StageModeAchievementInfo(GameEventType type, OrderedDictionary<string, float> targetValues)
        : AchievementInfo(type, targetValues)
    {
        private const float Tolerance = 0.01f;

        protected override bool IsMet(float value, float threshold) => MathF.Abs(value - threshold) < Tolerance;
    }
}
