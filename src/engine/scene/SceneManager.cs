namespace Zubel.Engine;

/// <summary>Holds the one loaded scene, and beside it the objects that outlive scenes.</summary>
public sealed class SceneManager
{
    private readonly Dictionary<string, Scene> scenes = [];
    private SceneLoad? loading;

    internal SceneManager()
    {
        Open(Root);
        Open(Persistent);
    }

    /// <summary>Whether a scene is on its way.</summary>
    public bool IsLoading => loading is not null;

    /// <summary>The root of the loaded scene, named after it.</summary>
    public Node Root { get; private set; } = new();

    /// <summary>What hangs here survives every scene load.</summary>
    public Node Persistent { get; } = new("Persistent");

    public void Register(Scene scene) => scenes[scene.Name] = scene;

    /// <summary>Starts loading. The scene replaces the present one at the start of a later frame.</summary>
    public SceneLoad Load(string name) => loading = new SceneLoad(
        scenes.GetValueOrDefault(name) ?? throw new ArgumentException($"There is no scene \"{name}\".", nameof(name)));

    /// <summary>The nodes and components of a type in the loaded scene and among the survivors.</summary>
    public IEnumerable<T> FindAll<T>(bool includeInactive = false) where T : class =>
        Root.FindAll<T>(includeInactive).Concat(Persistent.FindAll<T>(includeInactive));

    /// <summary>The first live node with this tag.</summary>
    public Node? FindTagged(string tag) => FindAll<Node>().FirstOrDefault(node => node.Tag == tag);

    internal void Step() => Log.Guard(this, static manager => manager.StepLoad());

    private void StepLoad()
    {
        if (loading is null || !loading.Step())
            return;
        var scene = loading.Scene;
        loading = null;
        Root.Destroy();
        Root = new Node(scene.Name);
        scene.Build(Root);
        Open(Root);
    }

    private static void Open(Node root)
    {
        root.IsSceneRoot = true;
        root.RefreshLiveness();
    }
}
