using static Zubel.PlayerFSM;

namespace Zubel;

/// <summary>
/// The arrow keys. A key is a drag that has made up its mind: it goes through the same gate to the same states. Keys pressed
/// during a step wait their turn, and a held key repeats.
/// </summary>
internal sealed class KeyboardControl(PlayerFSM fsm)
{
    private const float RepeatDelay = 0.22f;
    private const float MarkerRepeatDelay = 0.16f;

    // How long the chef keeps its pose after a key, so that it does not turn to the front between two quick ones.
    private const float Linger = 0.32f;

    private readonly Queue<Key> waiting = [];
    private Key held;
    private double repeatAt;
    private double? letGoAt;

    /// <summary>Whether a key pressed ahead still waits its turn.</summary>
    public bool HasWaiting => waiting.Count > 0;

    public void Update(Input input)
    {
        if (PlayerController.instance.turnOn && input.Gestures.Enabled && fsm.TakesInput)
        {
            Read(input);
            if (fsm.gameController.isReady)
                PlayNext();
        }
        else
        {
            waiting.Clear();
            held = Key.None;
        }

        if (held == Key.None && Time.Now >= letGoAt)
        {
            letGoAt = null;
            fsm.curState?.OnTouchUp();
        }
    }

    private static DirectionType DirectionOf(Key key) => key switch
    {
        Key.Up => DirectionType.U,
        Key.Right => DirectionType.R,
        Key.Down => DirectionType.D,
        Key.Left => DirectionType.L,
        _ => DirectionType.None,
    };

    private void Read(Input input)
    {
        for (var i = 0; i < input.PressedKeys.Count; i++)
        {
            var key = input.PressedKeys[i];
            if (DirectionOf(key) == DirectionType.None)
                continue;
            waiting.Enqueue(key);
            (held, repeatAt) = (key, Time.Now + RepeatDelay);
        }

        if (!input.IsHeld(held))
            held = Key.None;
    }

    private void PlayNext()
    {
        if (waiting.TryDequeue(out var key))
            Play(key);
        else if (held != Key.None && Time.Now >= repeatAt && fsm.curState is not PlayerStateBlocked)
            Play(held);
    }

    private void Play(Key key)
    {
        var drag = DirectionOf(key).ToDrag();
        if (fsm.gameController.IsPlacing)
        {
            EventBus.Dispatch(drag.ToStepEvent(), GlobalData.MoveDuration);
            repeatAt = Math.Max(repeatAt, Time.Now + MarkerRepeatDelay);
            return;
        }

        letGoAt = Time.Now + Linger;
        fsm.ChangeState(StateTowards(drag), new PlayerStateBase.Data(drag));
    }

    private StateType StateTowards(Vector2 drag)
    {
        var stage = fsm.gameController;
        if (stage.IsNextToCrate(drag))
            return stage.CanPushCrate(drag) ? StateType.push : StateType.imPush;
        return stage.IsNextToEmpty(drag) ? StateType.move : StateType.imMove;
    }
}
