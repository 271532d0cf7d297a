/*
 * Stores one value and raises onValueChanged when a set brings one that Equals tells apart from
 * it. The generic class is a typed view of the same storage, so typed and untyped setters notify
 * the same listeners.
 */
namespace Tavro;

/// <summary>A value that tells its listeners when it is given a different one.</summary>
public class PropertyData(object? value = null) : IDataProvider
{
    public event DataContext.ValueChangedDelegate? onValueChanged;

    public object? Value
    {
        get;
        set
        {
            if (Equals(field, value))
                return;
            var old = field;
            // Stored before the event, so a listener that reads Value sees the new one.
            field = value;
            onValueChanged?.Invoke(value, old);
        }
    } = value;

    public virtual void SetValue(object? value) => Value = value;
}

/// <inheritdoc/>
public class PropertyData<T>(T? value = default) : PropertyData(value), IDataProvider<T>
{
    public new T? Value
    {
        get => base.Value is null ? default : (T)base.Value;
        set => base.Value = value;
    }

    public void SetValue(T? value) => Value = value;
}
