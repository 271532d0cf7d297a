/*
 * Keeps a component in step with one named value of the current DataContext. LookUp fetches the
 * value's provider on creation; if there is none when the component is enabled, a routine looks
 * again at each end of frame and then repeats OnEnable, which subscribes. From then on each change
 * reaches OnValueChanged, where the generic class converts the value, hands it to the subclass and
 * dispatches onChanged.
 */
using Tavro.Relays;

namespace Tavro;

/// <summary>Follows a named value of the current <see cref="DataContext"/>, waiting for it if need be, and applies it.</summary>
public abstract class DataSetter(string dataTypeKey) : Component
{
    private IDataProvider? data;
    private Routine? taskWaitDataContextReady;
    private bool isAwaken;

    /// <summary>Goes on following the value while the component is off.</summary>
    public bool keepLiveOnDisabled { get; init; }

    /// <summary>Dispatched after each application.</summary>
    public IRelayLink onChanged => _onChanged.link;

    protected Relay _onChanged { get; } = new();

    public void OnVisible() => OnValueChanged(data?.Value, null);

    protected virtual void OnAwake() { }

    protected abstract void OnValueChanged(object? newValue, object? oldValue);

    protected override void OnCreate() => LookUp();

    protected override void OnEnable()
    {
        if (data is null)
        {
            WaitDataContextReady();
            return;
        }

        // A setter that was kept live is listening already.
        data.onValueChanged -= OnValueChanged;
        data.onValueChanged += OnValueChanged;
        // Changes made before subscribing were not heard, so the present value is applied at once,
        // with null as the old one.
        OnVisible();
    }

    protected override void OnDisable()
    {
        if (!keepLiveOnDisabled)
            Release();
    }

    protected override void OnDestroy()
    {
        Release();
        _onChanged.RemoveAll();
    }

    private void WaitDataContextReady()
    {
        // A wait that is still running is kept, so enabling again does not start a second.
        if (taskWaitDataContextReady is not { IsRunning: true })
            taskWaitDataContextReady = StartRoutine(DoWaitDataContextReady());
    }

    private IEnumerator DoWaitDataContextReady()
    {
        while (data is null)
        {
            yield return RoutineUtil.waitForEndOfFrame;
            LookUp();
        }
        OnEnable();
    }

    private void LookUp()
    {
        data = DataContext.context?.GetData(dataTypeKey);
        // OnAwake runs once, at the first lookup that finds a context, even if that context lacks
        // the value so far.
        if (DataContext.context is null || isAwaken)
            return;
        isAwaken = true;
        OnAwake();
    }

    private void Release()
    {
        taskWaitDataContextReady?.Stop();
        // The provider is kept, so the next OnEnable subscribes without a new lookup.
        data?.onValueChanged -= OnValueChanged;
    }
}

/// <inheritdoc/>
public abstract class DataSetter<T>(string dataTypeKey) : DataSetter(dataTypeKey)
{
    protected abstract void OnValueChanged(T? newValue);

    protected override void OnValueChanged(object? newValue, object? oldValue)
    {
        OnValueChanged(Convert(newValue));
        _onChanged.Dispatch();
    }

    private static T? Convert(object? value)
    {
        try
        {
            // A null fails the type test, so it goes to ReflectionUtil too.
            return value is T typed ? typed : ReflectionUtil.GetValue<T>(value);
        }
        catch (InvalidCastException error)
        {
            Log.Warning($"[TAVRO::DataSetter<T>] {nameof(OnValueChanged)}:: "
                + $"Couldn't convert new value '{value}' to type '{typeof(T)}', using default value: {error.Message}");
            return default;
        }
    }
}
