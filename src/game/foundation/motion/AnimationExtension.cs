/*
 * Reads and sets the state of an animation's clips, for an Animation itself or for an
 * AnimationEndListener, whose calls are passed on to its target. Clips named by the caller are
 * looked up through StateOf, and where none is found the call does nothing to clip states, or
 * reports progress 0. Playing forwards and backwards differ only in the speed and start time that
 * PlayThrough sets.
 */
namespace Tavro;

/// <summary>Speed, progress and direction of an animation's clips. No name means the default clip.</summary>
public static class AnimationExtension
{
    public static List<string> GetAnimationNames(this Animation? anim) => [.. anim?.States.Select(state => state.Name) ?? []];

    /// <summary>From 0 to 1 within the present round of the clip.</summary>
    public static float GetProgress(this Animation anim, string? name = null)
    {
        // The length test also keeps a clip of length 0 from dividing by zero.
        if (anim.StateOf(name) is not { Length: > 0 } state)
            return 0;
        // Exactly at the end the time is kept, so a finished clip reads 1, not 0. With length 2,
        // time 5 wraps to 1 and gives 0.5.
        var time = state.Time > state.Length ? state.Time % state.Length : state.Time;
        return Math.Clamp(time / state.Length, 0, 1);
    }

    public static void SetSpeed(this Animation? anim, float speed)
    {
        foreach (var state in anim?.States ?? [])
            state.Speed = speed;
    }

    public static void SetSpeed(this Animation? anim, string? name, float speed) => anim?.StateOf(name)?.Speed = speed;

    public static float GetProgress(this AnimationEndListener listener, string? name = null) =>
        listener.targetAnimation.GetProgress(name);

    /// <summary>
    /// Sets the listener's own clip only, unlike the overload for an Animation, which sets them
    /// all.
    /// </summary>
    public static void SetSpeed(this AnimationEndListener listener, float speed) => listener.SetSpeed(listener.targetClip, speed);

    public static void SetSpeed(this AnimationEndListener listener, string? name, float speed) =>
        listener.targetAnimation.SetSpeed(name, speed);

    /// <summary>Stops every clip and leaves one ready to play forwards from the given time.</summary>
    public static void Stop(this Animation anim, string? name, float time)
    {
        anim.Stop();
        // Speed returns to 1 because ReversePlay leaves it at -1.
        if (anim.StateOf(name) is { } state)
            (state.Speed, state.Time) = (1, time);
    }

    public static void Stop(this Animation anim, float time) => anim.Stop(null, time);

    public static void NormalPlay(this Animation anim, string? name = null) => anim.PlayThrough(name, backwards: false);

    public static void ReversePlay(this Animation anim, string? name = null) => anim.PlayThrough(name, backwards: true);

    private static void PlayThrough(this Animation anim, string? name, bool backwards)
    {
        // With no such clip, whatever is playing goes on undisturbed.
        if (anim.StateOf(name) is not { } state)
            return;
        (state.Speed, state.Time) = backwards ? (-1, state.Length) : (1, 0);
        anim.Play(state.Name);
    }

    /// <summary>
    /// Only null selects the default clip; an empty name is looked up as it stands.
    /// </summary>
    private static ClipState? StateOf(this Animation anim, string? name) => anim[name ?? anim.DefaultClip ?? ""];
}
