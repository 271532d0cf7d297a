namespace Tavro;

/// <summary>What <see cref="Vector3Extension"/> does for angles, for rotations.</summary>
public static class QuaternionExtension
{
    private const float NearlyUpright = 0.999999f;

    /// <summary>Degrees about x, y and z, each from 0 up to 360.</summary>
    public static Vector3 ToEulerAngles(this Quaternion r)
    {
        var m = Matrix4x4.CreateFromQuaternion(r);
        var pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));

        // Looking straight up or down, the turns about y and z are one and the same; y takes it all.
        var radians = MathF.Abs(m.M32) < NearlyUpright
            ? new Vector3(pitch, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
            : new Vector3(pitch, MathF.Atan2(-m.M13, m.M11), 0);
        return Vector3.RadiansToDegrees(radians).ToPositive();
    }

    /// <summary>
    /// The rotation that turns +z to <paramref name="forward"/>, and +y as near to <paramref name="up"/> as it can.
    /// </summary>
    public static Quaternion Looking(Vector3 forward, Vector3 up)
    {
        if (forward == Vector3.Zero)
            return Quaternion.Identity;
        var usableUp = Vector3.Cross(forward, up) == Vector3.Zero ? new Vector3(up.Y, -up.Z, up.X) : up;
        return Quaternion.CreateFromRotationMatrix(Matrix4x4.CreateWorld(Vector3.Zero, -forward, usableUp));
    }

    public static int To90Y(this Quaternion r) => r.ToEulerAngles().To90Y();

    public static int ToDirIndex(this Quaternion r) => r.ToEulerAngles().ToDirIndex();

    public static int ToDirIndex(this Quaternion r, Quaternion towards) =>
        r.AsVector4().AsVector3().ToDirIndex(towards.AsVector4().AsVector3());

    public static Quaternion To90(this Quaternion r) => r.ToEulerAngles().To90();

    public static Quaternion ToRound(this Quaternion r) => r.ToEulerAngles().ToRound().ToQuaternion();

    /// <summary>The compact code of the angles; a pure quarter turn about y is the one digit of its count.</summary>
    public static string ToStringCodeCompact(this Quaternion r) => r.ToEulerAngles().ToStringCodeCompact() switch
    {
        ",90," or ",90.00001," => "1",
        ",180," => "2",
        ",270," => "3",
        var code => code,
    };

    public static Quaternion ToQuaternion(this Quaternion r, COORDINATE_SYSTEM type) =>
        type == COORDINATE_SYSTEM.normal ? r : r.ToEulerAngles().ToQuaternion(type);
}
