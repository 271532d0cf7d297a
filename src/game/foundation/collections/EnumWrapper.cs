using System.Collections.Frozen;

namespace Tavro;

/// <summary>An array with a slot for each member of an enumeration.</summary>
public sealed class EnumWrapper<TEnum, TValue> where TEnum : struct, Enum
{
    private static readonly FrozenDictionary<TEnum, int> _enumKeys =
        Enum.GetValues<TEnum>().Distinct().Index().ToFrozenDictionary(member => member.Item, member => member.Index);

    private readonly TValue?[] data = new TValue?[_enumKeys.Count];

    public ref TValue? this[TEnum member] => ref data[_enumKeys[member]];
}
