/*
 * Looks up, switches, places and turns nodes through their Transform. The one-axis edits read a
 * vector property, change one part and assign the whole back, so they depend on Transform's
 * setters to convert world positions and angles into the node's own. The switches judge a node by
 * its whole chain of parents, and both ToggleItems and the ToggleActive without an argument go
 * through the one that takes a flag.
 */
namespace Tavro;

/// <summary>Finding, switching and one-axis edits, on a <see cref="Transform"/>.</summary>
public static class TransformExtension
{
    /// <summary>
    /// Compared with a squared distance, so the limit itself is about 0.316 units.
    /// </summary>
    private const float LeastLookDistanceSquared = 0.1f;

    public static string GetFullName(this Transform tf) => tf.Node.GetFullName();

    public static Node? FindSceneObject(this Transform tf, string name) => tf.Node.FindSceneObject(name);

    /// <summary>
    /// Switches the node when it is not yet shown or hidden as asked. One that is hidden by a parent counts as off, so its own
    /// switch is left on.
    /// </summary>
    public static void ToggleActive(this Transform tf, bool active)
    {
        if (IsActiveInHierarchy(tf.Node) != active)
            tf.Node.ToggleActive(active);
    }

    /// <summary>
    /// Under a hidden parent this asks for true each time, so repeated calls never turn the node's
    /// own switch off.
    /// </summary>
    public static void ToggleActive(this Transform tf) => tf.ToggleActive(!IsActiveInHierarchy(tf.Node));

    /// <summary>Switches on the items up to the index, or only that one, and the rest off; or the reverse.</summary>
    public static void ToggleItems(this IEnumerable<Transform> items, int index, bool onlyOne = false, bool reversed = false)
    {
        var i = 0;
        // The sequence is walked while its nodes are being switched, so a lazy one that filters by
        // activity could shift under the count.
        foreach (var tf in items)
        {
            // With index 1 and four items the result is on, on, off, off; onlyOne gives off, on,
            // off, off, and reversed flips either. An index of -1 switches all off.
            tf.ToggleActive((onlyOne ? i == index : i <= index) != reversed);
            i++;
        }
    }

    public static List<string> GetAnimationNames(this Transform tf) => tf.Get<Animation>().GetAnimationNames();

    /// <summary>Sets the layer of the whole subtree, inactive nodes included.</summary>
    public static void SetLayer(this Transform tf, int layer)
    {
        // The SetLayer for a Node passes includeInactive: false instead, so the two differ on
        // hidden children.
        foreach (var node in tf.Node.Subtree())
            node.Layer = layer;
    }

    /// <summary>
    /// A target too close to give a direction yields no rotation; otherwise +z is turned to the
    /// target and the node's own up settles the roll.
    /// </summary>
    public static Quaternion LookRotation(this Transform tf, Vector3 targetPos) =>
        Vector3.DistanceSquared(tf.position, targetPos) > LeastLookDistanceSquared
            ? QuaternionExtension.Looking(targetPos - tf.position, tf.up)
            : Quaternion.Identity;

    /// <summary>
    /// Both right-hand values are computed before either is assigned, so the ratio uses the old
    /// scale. From position 4, pivot 2 and scale 1, a scale of 3 moves the node to 2 + 2 * 3 = 8.
    /// The X ratio serves all three axes, so the pivot holds for uniform scaling, and the current X
    /// scale must not be 0.
    /// </summary>
    public static void ScaleAround(this Transform tf, Vector3 pivot, Vector3 scale) =>
        (tf.localPosition, tf.localScale) = (pivot + (tf.localPosition - pivot) * (scale.X / tf.localScale.X), scale);

    public static Vector3 GetCenterPosition(this Transform tf) => tf.position + (tf.Get<Collider>()?.Center ?? Vector3.Zero);

    public static void SetPositionX(this Transform tf, float v) => tf.position = tf.position with { X = v };
    public static void SetPositionY(this Transform tf, float v) => tf.position = tf.position with { Y = v };
    /// <summary>
    /// The setter moves only the node's own depth: with 5 inherited and 2 of its own, asking for 10
    /// makes its own 2 + 10 - 7 = 5.
    /// </summary>
    public static void SetPositionZ(this Transform tf, float v) => tf.position = tf.position with { Z = v };
    public static void AddPositionX(this Transform tf, float v) => tf.position += Vector3.UnitX * v;
    public static void AddPositionY(this Transform tf, float v) => tf.position += Vector3.UnitY * v;
    public static void AddPositionZ(this Transform tf, float v) => tf.position += Vector3.UnitZ * v;
    public static void AddPosition(this Transform tf, Vector3 v) => tf.position += v;

    public static void SetLocalPositionX(this Transform tf, float v) => tf.localPosition = tf.localPosition with { X = v };
    public static void SetLocalPositionY(this Transform tf, float v) => tf.localPosition = tf.localPosition with { Y = v };
    public static void SetLocalPositionZ(this Transform tf, float v) => tf.localPosition = tf.localPosition with { Z = v };
    public static void AddLocalPositionX(this Transform tf, float v) => tf.localPosition += Vector3.UnitX * v;
    public static void AddLocalPositionY(this Transform tf, float v) => tf.localPosition += Vector3.UnitY * v;
    public static void AddLocalPositionZ(this Transform tf, float v) => tf.localPosition += Vector3.UnitZ * v;
    public static void AddLocalPosition(this Transform tf, Vector3 v) => tf.localPosition += v;

    public static void SetLocalScaleX(this Transform tf, float v) => tf.localScale = tf.localScale with { X = v };
    public static void SetLocalScaleY(this Transform tf, float v) => tf.localScale = tf.localScale with { Y = v };
    public static void SetLocalScaleZ(this Transform tf, float v) => tf.localScale = tf.localScale with { Z = v };
    public static void AddLocalScaleX(this Transform tf, float v) => tf.localScale += Vector3.UnitX * v;
    public static void AddLocalScaleY(this Transform tf, float v) => tf.localScale += Vector3.UnitY * v;
    public static void AddLocalScaleZ(this Transform tf, float v) => tf.localScale += Vector3.UnitZ * v;
    public static void AddLocalScale(this Transform tf, Vector3 v) => tf.localScale += v;

    public static void SetRotationX(this Transform tf, float v) => tf.eulerAngles = tf.eulerAngles with { X = v };
    public static void SetRotationY(this Transform tf, float v) => tf.eulerAngles = tf.eulerAngles with { Y = v };
    /// <summary>
    /// The angle is a world one: under parents turned by 30 in all, a v of 90 leaves the node's own
    /// rotation at 60.
    /// </summary>
    public static void SetRotationZ(this Transform tf, float v) => tf.eulerAngles = tf.eulerAngles with { Z = v };

    /// <summary>
    /// Starts at the node itself, and a single inactive node on the way up is enough for false.
    /// </summary>
    private static bool IsActiveInHierarchy(Node node)
    {
        for (var above = node; above is not null; above = above.Parent)
        {
            if (!above.Active)
                return false;
        }
        return true;
    }
}
