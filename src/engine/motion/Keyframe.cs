namespace Zubel.Engine;

/// <summary>
/// A value at a moment, written as a tuple: <c>(0.2f, 1.1f, Ease.OutBack)</c>. The ease shapes the way to this key from the
/// one before. A single number stands for both axes.
/// </summary>
public readonly record struct Keyframe(float Time, Vector2 Value, Ease Ease = Ease.InOutSine)
{
    public static implicit operator Keyframe((float Time, Vector2 Value) key) => new(key.Time, key.Value);

    public static implicit operator Keyframe((float Time, Vector2 Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);

    public static implicit operator Keyframe((float Time, float Value) key) => new(key.Time, new Vector2(key.Value));

    public static implicit operator Keyframe((float Time, float Value, Ease Ease) key) =>
        new(key.Time, new Vector2(key.Value), key.Ease);

    public static implicit operator Keyframe((float Time, bool Shown) key) =>
        new(key.Time, key.Shown ? Vector2.One : Vector2.Zero, Ease.Step);
}
