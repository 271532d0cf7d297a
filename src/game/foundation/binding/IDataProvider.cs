namespace Tavro;

/// <summary>Holds a value and announces its changes.</summary>
public interface IDataProvider
{
    event DataContext.ValueChangedDelegate? onValueChanged;

    object? Value { get; }

    void SetValue(object? value);
}

/// <inheritdoc/>
public interface IDataProvider<T> : IDataProvider
{
    new T? Value { get; }

    void SetValue(T? value);
}
