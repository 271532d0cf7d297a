namespace Tavro;

/// <summary>Tweens that belong to no object on the screen. They count real time and outlive scenes.</summary>
public static class TweenUtil
{
    private static Node Owner => World.Current.Scenes.Persistent;

    public static Tween TweenTimeScale(float timeScale, float duration) =>
        Owner.TweenValue(Time.Scale, timeScale, duration, Ease.OutQuad, scale => Time.Scale = scale).InRealTime();

    public static Tween DelayedCall(float delay, Action func) =>
        new Tween(Owner, delay, Ease.Linear, _ => { }).InRealTime().Then(func);
}
