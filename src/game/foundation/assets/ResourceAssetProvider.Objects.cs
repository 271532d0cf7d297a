/*
 * Turns loaded templates into nodes in the scene, and puts loaded textures on widgets.
 * CreateAudioSource builds on CreateSceneObject, which loads a template and leaves the parenting
 * to Instantiate. Load has already logged a missing asset, so the methods here only pass the null
 * on.
 */
namespace Tavro;

// Scene objects made of the assets.
public static partial class ResourceAssetProvider
{
    public static Node? CreateSceneObject(string name) => CreateSceneObject(null, name);

    public static Node? CreateSceneObject(Node? parent, string name, string path = "") =>
        Load<Template>(name, path) is { } template ? Instantiate(template, parent) : null;

    public static Node Instantiate(Template template, Node? parent = null)
    {
        var instance = template();
        instance.SetParent(parent ?? World.Current.Scenes.Root);
        return instance;
    }

    /// <summary>A sound that is ready to play and waits to be told.</summary>
    public static AudioSource? CreateAudioSource(Node? parent, string name, string path = "")
    {
        if (CreateSceneObject(parent, name, path) is not { } instance)
            return null;
        if (instance.GetComponent<AudioSource>() is not { } source)
        {
            // By now the node hangs in the scene, so without this each failed call would leave a
            // silent one behind.
            instance.Destroy();
            Log.Error($"[KELPO::ResourceAssetProvider] {nameof(CreateAudioSource)}:: no audio source, path={path}, name={name}");
            return null;
        }
        source.LoadAudioData();
        source.PlaysOnCreation = false;
        source.Stop();
        return source;
    }

    /// <summary>
    /// When the load fails, the widget keeps the texture it has.
    /// </summary>
    public static void SetTexture(TextureView widget, string name, string path = "") =>
        widget.Texture = Load<Texture>(name, path) ?? widget.Texture;
}
