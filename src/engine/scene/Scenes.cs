namespace Tintrove.Engine;

/// <summary>The scenes that can be loaded, and those that are.</summary>
public static class Scenes
{
    /// <summary>Where nodes without a parent go.</summary>
    public static Scene Active
    {
        get => Local.Active ?? Lasting;
        set => Local.Active = value;
    }

    /// <summary>The scene that outlives every load.</summary>
    public static Scene Lasting => Local.Lasting;

    /// <summary>The lasting scene, then the others in the order they were activated.</summary>
    public static IReadOnlyList<Scene> All => Local.All;

    /// <summary>Raised after a scene's creation callbacks and before its start callbacks.</summary>
    public static event Action<Scene, SceneMode> Loaded
    {
        add => Local.Loaded += value;
        remove => Local.Loaded -= value;
    }

    private static State Local => Runtime.Local<State>();

    /// <summary>Declares a scene; <paramref name="build"/> fills its root. The order gives the build index.</summary>
    public static void Register(string name, Action<Node> build) => Local.Builders.Add(name, build);

    public static SceneLoad Load(int buildIndex, SceneMode mode = SceneMode.Replace) =>
        Load(Local.Builders.GetAt(buildIndex).Key, mode);

    public static SceneLoad Load(string name, SceneMode mode = SceneMode.Replace)
    {
        if (!Local.Builders.ContainsKey(name))
            throw new KeyNotFoundException($"No scene is named \"{name}\".");

        var load = new SceneLoad(name, mode);
        Local.Loads.Enqueue(load);
        return load;
    }

    /// <summary>The loaded scene of that name.</summary>
    public static Scene? Find(string name) => Local.All.Find(scene => scene.Name == name);

    public static void Unload(Scene scene)
    {
        Local.All.Remove(scene);
        if (Local.Active == scene)
            Local.Active = Local.All[^1];
        scene.Root.DestroyNow();
    }

    internal static void AdvanceLoads()
    {
        if (!Local.Loads.TryPeek(out var load))
            return;

        if (load.Progress < SceneLoad.HeldProgress)
        {
            load.Progress = SceneLoad.HeldProgress;
            Logger.Guard(load.Scene.Root, Local.Builders[load.Scene.Name]);
        }
        else if (load.AllowActivation)
        {
            Activate(Local.Loads.Dequeue());
        }
    }

    private static void Activate(SceneLoad load)
    {
        if (load.Mode == SceneMode.Replace)
        {
            Local.All.Skip(1).ToList().ForEach(Unload);
            Active = load.Scene;
        }
        Local.All.Add(load.Scene);
        load.Progress = 1;
        load.Scene.Root.BecomeSceneRoot();
        Logger.Guard(load, static done => Local.Loaded?.Invoke(done.Scene, done.Mode));
    }

    private sealed class State
    {
        public Scene? Active;
        public Action<Scene, SceneMode>? Loaded;

        public State()
        {
            Lasting.Root.BecomeSceneRoot();
            All = [Lasting];
        }

        public Scene Lasting { get; } = new("Lasting");
        public List<Scene> All { get; }
        public OrderedDictionary<string, Action<Node>> Builders { get; } = [];
        public Queue<SceneLoad> Loads { get; } = [];
    }
}
