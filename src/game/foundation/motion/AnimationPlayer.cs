namespace Zubel;

/// <summary>
/// Plays the clips of the <see cref="Animation"/> beside it and calls back, once and in a later frame, when nothing plays any
/// more. A new play drops the callback of the last one.
/// </summary>
public sealed class AnimationPlayer : Component
{
    private Animation? anim;
    private string aniName = "";
    private Action? onEnd;

    /// <summary>True from a play until its end has been reported or it is stopped.</summary>
    public bool isPlaying { get; private set; }

    private Animation? Anim => anim ??= Node.GetComponent<Animation>();

    /// <summary>Plays the default clip.</summary>
    public void Play(Action? onEnd = null) => Play("", rewind: false, onEnd);

    /// <summary>Plays the default clip, which is never rewound.</summary>
    public void Play(bool rewind, Action? onEnd) => Play("", rewind, onEnd);

    public void Play(string aniName, Action? onEnd = null) => Play(aniName, rewind: true, onEnd);

    public void Play(string aniName, bool rewind, Action? onEnd = null)
    {
        this.aniName = aniName;
        this.onEnd = onEnd;
        if (Anim is null)
            return;
        if (aniName == "")
            Anim.Play();
        else if (rewind)
            Anim.Restart(aniName);
        else
            Anim.Play(aniName);
        isPlaying = true;
    }

    /// <summary>Stops without calling back.</summary>
    public void Stop()
    {
        Anim?.Stop();
        isPlaying = false;
    }

    /// <summary>Jumps the named clip that plays to its end; the callback follows as usual.</summary>
    public void Skip()
    {
        if (Anim is { IsPlaying: true } && Anim[aniName] is { } state)
            state.Time = state.Length;
    }

    /// <summary>Shows one moment of a clip and holds it until <see cref="Resume"/>.</summary>
    public void Pause(string aniName, float time)
    {
        Play(aniName);
        if (Anim?[aniName] is { } state)
            (state.Time, state.Speed) = (time, 0);
    }

    public void Resume(string aniName, Action? onEnd = null)
    {
        Anim.SetSpeed(aniName, 1);
        Play(aniName, rewind: false, onEnd);
    }

    public void SetAniSpeed(float speed) => Anim.SetSpeed(speed);

    public List<string> GetClipNames() => Anim.GetAnimationNames();

    protected override void OnCreate() => Node.GetOrAddComponent<AnimationAudioEvent>();

    protected override void OnUpdate()
    {
        if (!isPlaying || Anim is { IsPlaying: true })
            return;
        isPlaying = false;
        onEnd?.Invoke();
    }
}
