namespace Zubel.Engine;

/// <summary>
/// A layered picture as a tree of sprites, each named after its layer and standing on its joint, for clips to move.
/// </summary>
public sealed class Puppet : Node
{
    public Puppet(string picture)
        : base(picture)
    {
        if (World.Current.Art.Find(picture) is { } found)
            AddLayers(this, found, found.Layers, found.Pivot);
    }

    public Sprite this[string layer] => FindAll<Sprite>(includeInactive: true).First(sprite => sprite.Name == layer);

    private static void AddLayers(Node parent, Picture picture, IReadOnlyList<PictureLayer> layers, Vector2 parentJoint)
    {
        foreach (var layer in layers)
        {
            var fromParent = layer.Joint - parentJoint;
            var sprite = new Sprite(picture, layer) { Hidden = layer.Hidden }.At(fromParent.X, -fromParent.Y);
            AddLayers(sprite, picture, layer.Layers, layer.Joint);
            sprite.SetParent(parent);
        }
    }
}
