namespace Tavro;

/// <summary>Holds one list, for data that needs a list of lists.</summary>
public class ListWrapper<T>
{
    public List<T>? items { get; set; }
}

/// <inheritdoc/>
public sealed class IntList : ListWrapper<int>;

/// <inheritdoc/>
public sealed class FloatList : ListWrapper<float>;

/// <inheritdoc/>
public sealed class StringList : ListWrapper<string>;

/// <inheritdoc/>
public sealed class Vector2List : ListWrapper<Vector2>;

/// <inheritdoc/>
public sealed class Vector3List : ListWrapper<Vector3>;
