using Zubel;

namespace Tavro;

/// <summary>
/// Uses an animation as a machine of states: it plays one, and at its end holds its last pose and switches it off.
/// </summary>
public sealed class AnimatorEndListener(Animation anim) : Component, IClipEventReceiver
{
    private Action? onEnd;
    private string stateName = "";

    public bool isPlaying => stateName != "";

    public void Play(Action? onEnd = null) => Play(anim.CurrentClip ?? anim.DefaultClip ?? "", onEnd);

    public void Play(string name, Action? onEnd = null)
    {
        (this.onEnd, stateName) = (onEnd, name);
        SetSpeed(1);
        anim.Enabled = true;
        anim.Play(name);
    }

    public void Stop()
    {
        (onEnd, stateName) = (null, "");
        SetSpeed(0);
        anim.Enabled = false;
    }

    public void SetSpeed(float speed) => anim.SetSpeed(speed);

    public void OnClipEvent(string method, string argument)
    {
        if (method != "OnEnd")
            return;
        LogWrapper.Log("XXXXXXXX  OnEnd  XXXXXXXXX");
        var pending = onEnd;
        onEnd = null;
        pending?.Invoke();
    }

    protected override void OnCreate() => anim.Ended += OnStateEnded;

    protected override void OnDestroy() => anim.Ended -= OnStateEnded;

    private void OnStateEnded(ClipState state)
    {
        if (state.Name != stateName || state.Wrap is Wrap.Loop or Wrap.PingPong)
            return;

        // Stopped first, so that the callback may play the next state.
        var pending = onEnd;
        Stop();
        pending?.Invoke();
    }
}
