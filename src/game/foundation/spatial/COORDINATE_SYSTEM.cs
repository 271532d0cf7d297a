namespace Tavro;

/// <summary>Which way to flip a rotation between the engine's convention and the library's.</summary>
public enum COORDINATE_SYSTEM
{
    normal = 1,
    toTavro = 11,
    toNormal = 12,
}
