/*
 * Runs the sandbox's level cycle: the grid controller gets its camera and nodes first, then level
 * 0 is loaded, and each later load unloads the level before it. The running loader is shared
 * through a Runtime.Local state object.
 */
namespace SplineSystem.Sample;

/// <summary>Starts the sandbox: frames its grid, loads its first level, and swaps levels on request.</summary>
public sealed class LevelLoader(
    IReadOnlyList<LevelData> allLevels,
    GridController gridController,
    Camera camera,
    Node gridTransform,
    Node trainParent
) : Component
{
    /// <summary>
    /// Stays -1 until a level has loaded. An index out of range, or an empty level list, changes
    /// neither this nor the grid.
    /// </summary>
    private int _loadedIndex = -1;

    /// <summary>The loader of the running sandbox; none elsewhere.</summary>
    public static LevelLoader? Instance
    {
        get => Runtime.Local<State>().Instance;
        private set => Runtime.Local<State>().Instance = value;
    }

    public int LoadedIndex => _loadedIndex;
    public int LevelCount => allLevels.Count;
    public GridController Grid => gridController;

    public void LoadLevel(int levelIndex)
    {
        if (levelIndex < 0 || levelIndex >= allLevels.Count)
            return;

        gridController.UnloadLevel();
        gridController.LoadLevel(allLevels[levelIndex]);
        _loadedIndex = levelIndex;
    }

    protected override void OnCreate()
    {
        Runtime.Current.TargetFrameRate = 60;
        Instance = this;
    }

    protected override void OnStart()
    {
        gridController.Initialize(camera, gridTransform, trainParent);
        LoadLevel(0);
        Screen.Resized += gridController.Reframe;
    }

    protected override void OnDestroy()
    {
        Screen.Resized -= gridController.Reframe;
        // A newer loader may have registered itself already, and its entry must survive this one's
        // end.
        if (Instance == this)
            Instance = null;
    }

    private sealed class State
    {
        public LevelLoader? Instance;
    }
}
