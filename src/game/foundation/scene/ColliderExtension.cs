/*
 * Reads a collider's Center, changes it and assigns the whole vector back: the Set methods replace
 * one axis and keep the other two, while the one-axis Add methods build an offset and pass it to
 * AddCenter.
 */
namespace Tavro;

/// <summary>Moves a collider's centre within its node.</summary>
public static class ColliderExtension
{
    public static void SetCenterX(this Collider collider, float v) => collider.Center = collider.Center with { X = v };
    public static void SetCenterY(this Collider collider, float v) => collider.Center = collider.Center with { Y = v };
    public static void SetCenterZ(this Collider collider, float v) => collider.Center = collider.Center with { Z = v };

    /// <summary>
    /// A v of 2 gives the offset (2, 0, 0), so Y and Z stay.
    /// </summary>
    public static void AddCenterX(this Collider collider, float v) => collider.AddCenter(v * Vector3.UnitX);
    public static void AddCenterY(this Collider collider, float v) => collider.AddCenter(v * Vector3.UnitY);
    public static void AddCenterZ(this Collider collider, float v) => collider.AddCenter(v * Vector3.UnitZ);

    public static void AddCenter(this Collider collider, Vector3 v) => collider.Center += v;
}
