namespace Zubel.Engine;

/// <summary>
/// Behaviour on a node. The hooks come in this order: create (as it is added), enable (whenever it is enabled on a live
/// node), start (once, before its first update), update, animate, late update, disable, destroy. What a hook throws is
/// logged and the frame goes on.
/// </summary>
public abstract class Component
{
    private bool enabled = true;
    private bool started;
    private bool wasLive;

    public Node Node { get; private set; } = null!;

    public World World { get; } = World.Current;

    /// <summary>Switches the hooks of this component alone; its routines run on.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Refresh();
        }
    }

    /// <summary>Whether the component is between its enable and disable hooks.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Where it stands in the world's list while it runs.</summary>
    internal int Slot { get; set; }

    /// <summary>Routines started in an earlier era are over.</summary>
    internal int RoutineEra { get; private set; }

    /// <summary>Runs the routine up to its first wait now. It ends early when the node is switched off or destroyed.</summary>
    public Routine StartRoutine(IEnumerator steps) => World.Routines.Start(this, steps);

    /// <summary>Calls <paramref name="action"/> after some seconds of game time, as a routine of this component.</summary>
    public Routine After(float seconds, Action action) => StartRoutine(Routine.Delayed(seconds, action));

    public void StopAllRoutines() => RoutineEra++;

    /// <summary>Takes the component off its node.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        Refresh();
        Log.Guard(this, static c => c.OnDestroy());
        Node.Forget(this);
    }

    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnStart() { }

    protected virtual void OnUpdate() { }

    /// <summary>After all updates, routines and tweens: where clips, tweeners and particles advance.</summary>
    protected internal virtual void OnAnimate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    protected internal virtual void OnApplicationPause(bool paused) { }

    protected internal virtual void OnApplicationQuit() { }

    /// <summary>Runs before the create hook, for bases that must be ready whatever their subclasses override.</summary>
    private protected virtual void Prepare() { }

    internal void AttachTo(Node node)
    {
        Node = node;
        Prepare();
        Log.Guard(this, static c => c.OnCreate());
        Refresh();
    }

    internal void Refresh()
    {
        var live = Node is { IsLive: true } && !IsDestroyed;
        if (wasLive && !live)
            StopAllRoutines();
        wasLive = live;
        if (IsRunning == (live && enabled))
            return;
        IsRunning = !IsRunning;
        if (IsRunning)
        {
            World.Components.Add(this);
            Log.Guard(this, static c => c.OnEnable());
        }
        else
        {
            World.Components.Remove(this);
            Log.Guard(this, static c => c.OnDisable());
        }
    }

    internal void RunUpdate()
    {
        if (!started)
        {
            started = true;
            OnStart();
        }
        if (IsRunning)
            OnUpdate();
    }

    internal void RunLateUpdate()
    {
        if (started)
            OnLateUpdate();
    }
}
