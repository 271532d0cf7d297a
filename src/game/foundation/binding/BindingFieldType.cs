namespace Tavro;

/// <summary>The types that a bound value can have.</summary>
public enum BindingFieldType
{
    Int,
    Float,
    String,
    Bool,
    BigInteger,
}
