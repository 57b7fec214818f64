/*
 * Drives the game scene through its phases by calling the same method on each module in list
 * order. Initialize builds that list once and must run first, since every later phase only loops
 * over it. Loading takes two passes, with the scene's objects shown in between, and unloading
 * hides them again.
 */
namespace Tintrove;

/// <summary>The game scene's controller. It passes each phase to the level flow, then to the modules below it.</summary>
public sealed class TintroveController(TintroveRefs refs, LevelFlow flow, Node modulesParent)
    : BaseGameController<TintroveRefs>(refs)
{
    private readonly List<IModule> _modules = [];

    private static SystemConfig Systems => Configs.SystemConfigs;
    /// <summary>
    /// The cast throws if the active level is of another type.
    /// </summary>
    private static BraxelLevelData ActiveLevel => (BraxelLevelData)Systems.LevelSystem.ActiveLevelData;

    public override void Initialize()
    {
        if (IsInitialized)
            return;

        base.Initialize();
        // The flow goes first so that its Load frames the camera before the other modules build
        // the level. Modules added below the parent after this point are not in the list.
        _modules.AddRange([flow, .. modulesParent.GetAllBelow<IModule>()]);
        // The camera system gets its camera before any module is initialised or loaded.
        GameRefs.CameraController.Initialize();
        Systems.GameBackgroundSystem.InitializeRefs(GameRefs.GameBackgroundRefs);
        _modules.ForEach(module => module.Initialise(ActiveLevel));
    }

    public override void LoadGame()
    {
        base.LoadGame();
        _modules.ForEach(module => module.PreLoad());
        ShowScene(true);
        var level = ActiveLevel;
        // Set before the second pass, so that each module's Load sees the id.
        level.LevelId = Systems.LevelSystem.ActiveLevelForView;
        _modules.ForEach(module => module.Load(level));
    }

    /// <summary>
    /// True while a board among the modules is still moving; without a board it is false.
    /// </summary>
    public override bool IsOutcomePending => _modules.OfType<BoardSystem>().Any(board => !board.IsAtRest);

    public override void PostLoadGame() => _modules.ForEach(module => module.PostLoad());

    public override void StartGame()
    {
        if (Scenes.Find(nameof(GameType.Tintrove)) is { } scene)
            Scenes.Active = scene;
        _modules.ForEach(module => module.StartLevel());
    }

    public override void CompleteGame() => _modules.ForEach(module => module.Complete());

    public override void FailGame() => _modules.ForEach(module => module.Fail());

    public override void RestartGame() => _modules.ForEach(module => module.Restart());

    public override void UnLoadGame()
    {
        base.UnLoadGame();
        // Modules unload while the scene's objects are still shown.
        _modules.ForEach(module => module.Unload());
        ShowScene(false);
    }

    protected override void RegisterEvents() => _modules.ForEach(module => module.RegisterEvents());

    protected override void UnregisterEvents() => _modules.ForEach(module => module.UnregisterEvents());

    private void ShowScene(bool isShown)
    {
        foreach (var node in GameRefs.UnloadableSceneObject)
            node.Active = isShown;
    }
}
