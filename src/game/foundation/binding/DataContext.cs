namespace Tavro;

/// <summary>The named values that <see cref="DataSetter"/>s follow.</summary>
public abstract class DataContext
{
    private readonly Dictionary<string, IDataProvider> data = [];

    protected DataContext() => Init();

    public delegate void ValueChangedDelegate(object? newValue, object? oldValue);

    /// <summary>The context that was last created through its <c>instance</c>.</summary>
    public static DataContext? context
    {
        get => World.Current.Local<Slot>().Context;
        protected set => World.Current.Local<Slot>().Context = value;
    }

    /// <summary>A name that exists gets the new provider, or with the flag keeps its own and takes the new one's value.</summary>
    public virtual void AddData(string type, IDataProvider dataProvider, bool updateValueIfExists = false)
    {
        if (updateValueIfExists && GetData(type) is { } existing)
            existing.SetValue(dataProvider.Value);
        else
            data[type] = dataProvider;
    }

    public virtual IDataProvider? GetData(string type) => data.GetValueOrDefault(type);

    public virtual void SetData(string type, object? value) => GetData(type)?.SetValue(value);

    /// <summary>Where a context adds its values.</summary>
    protected virtual void Init() { }

    private sealed class Slot
    {
        public DataContext? Context { get; set; }
    }
}

/// <inheritdoc/>
public abstract class DataContext<T> : DataContext where T : DataContext<T>, new()
{
    public static T instance => World.Current.Local<Holder>().Instance;

    private sealed class Holder
    {
        public Holder() => context = Instance;

        public T Instance { get; } = new();
    }
}
