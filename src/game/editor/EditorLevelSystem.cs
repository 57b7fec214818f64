namespace KV.LevelEditor;

/// <summary>
/// The way into the level editor and out of it. Holding E opens it over the game; its Play hands the game a level,
/// which comes back to the editor when it is won or left.
/// </summary>
public sealed class EditorLevelSystem(SplineConfigSetterEditorMode? splineConfigSetterEditor = null)
{
    public const string EditorScene = "EditorScene";

    /// <summary>The scene the game starts from, first in the build order.</summary>
    private const int LoadingSceneIndex = 0;

    private IEnumerator<Wait>? _inputCoroutine;
    private int _handedLevelId;

    // The countdown of the level under the editor, held while it is open.
    private ILevelTimer? _heldTimer;

    // The level's banner, put away while the editor is open: it would stand over the foot of the grid.
    private bool _isBannerAside;

    // The level the editor was closed on, with what was drawn since it was last saved or played: the next opening
    // takes it up again.
    private EditorLevelData? _closedLevel;

    // The level handed to the game had been worked on since it was last saved, and still has when it comes back.
    private bool _isLevelDataChanged;

    /// <summary>The level last handed to the game from the editor.</summary>
    public BraxelLevelData? LevelData { get; private set; }

    public LevelFlipperHorizontal LevelFlipperHorizontal { get; } = new();

    /// <summary>An editor level is being played.</summary>
    public bool IsEditorLevel { get; private set; }

    /// <summary>The editor was opened with E and is being edited.</summary>
    public bool IsInLevelEdit { get; private set; }

    /// <summary>The editor's scene is loaded, or loading.</summary>
    public bool IsOpen { get; private set; }

    /// <summary>
    /// A played level is on its way back to the editor, from its end or its leaving until the home has loaded behind
    /// the editor: as from a win, though none was won.
    /// </summary>
    public bool IsComingBack { get; private set; }

    /// <summary>A new model of the level last played, on every read; none before any was.</summary>
    public EditorLevelData? EditorLevelData
    {
        get
        {
            var model = BraxelEditorLevelDataBuilder.Build(LevelData, LevelFlipperHorizontal);
            model?.IsChanged = _isLevelDataChanged;
            return model;
        }
    }

    private static SystemConfig Systems => Configs.SystemConfigs;

    public void Initialise()
    {
        splineConfigSetterEditor?.UpdateConfigsForGameMode();
        StartListeningForUserInput();
    }

    public void StartListeningForUserInput()
    {
        Systems.CRRunnerSystem.StopCR(_inputCoroutine);
        _inputCoroutine = CheckForUserInput();
        Systems.CRRunnerSystem.StartCR(_inputCoroutine);
    }

    public void OpenEditor()
    {
        if (IsOpen)
            return;

        splineConfigSetterEditor?.UpdateConfigsForEditorMode();
        _heldTimer = Systems.LevelSystem.LevelTimer;
        _heldTimer.Hold(this);
        _isBannerAside = Systems.AdSystem.IsBannerShowing;
        if (_isBannerAside)
            Systems.AdSystem.HideBannerAd(default);
        Systems.CRRunnerSystem.StartIndependantCR(Opening());
    }

    /// <summary>The editor's Play: the game starts on this level, apart from the player's progress.</summary>
    public void SetEditorLevel(BraxelLevelData levelData)
    {
        LevelData = levelData;
        _handedLevelId = levelData.LevelId;
        (IsEditorLevel, IsInLevelEdit) = (true, false);
        splineConfigSetterEditor?.UpdateConfigsForGameMode();
        StartListeningForUserInput();
    }

    /// <summary>An editor level was won, or left: back to the editor, and the player's own level is chosen again.</summary>
    public void ExitGameAndOpenEditor()
    {
        (IsEditorLevel, IsComingBack) = (false, true);
        // The game numbers the level it plays from 1 on, in the level itself; the editor keeps the id it gave.
        if (LevelData is { } level)
            level.LevelId = _handedLevelId;
        Systems.LevelSystem.LoadLevel();
        Systems.CRRunnerSystem.StartIndependantCR(Returning());
    }

    /// <summary>Closes the editor, and the game goes on as it was. The level it held opens again with it.</summary>
    public void CloseEditor(EditorLevelData? drawn = null)
    {
        _closedLevel = drawn;
        if (Scenes.Find(EditorScene) is { } scene)
            Scenes.Unload(scene);
        (IsOpen, IsInLevelEdit) = (false, false);
        splineConfigSetterEditor?.UpdateConfigsForGameMode();
        // A popup that paused the level before the editor opened, the pause view or another, keeps it paused.
        ReleaseTimer();
        if (_isBannerAside && Systems.GameSystem.IsLevelInProgress)
            Systems.AdSystem.ShowBannerAd(default);
        _isBannerAside = false;
        StartListeningForUserInput();
        Systems.PopupSystem.EditorClosed();
    }

    /// <summary>The level the editor was last closed on, once.</summary>
    public EditorLevelData? TakeClosedLevel()
    {
        var level = _closedLevel;
        _closedLevel = null;
        return level;
    }

    /// <summary>Plays the level that the editor built: the editor's scene goes, and the game starts on it.</summary>
    public void PlayGameFromEditor(BraxelLevelData levelData, bool isChanged = false)
    {
        SetEditorLevel(levelData);
        _isLevelDataChanged = isChanged;
        ReleaseTimer();
        // The editor's level shows no banner, and the player's next level brings it back.
        _isBannerAside = false;
        if (Scenes.All.Count(scene => scene != Scenes.Lasting && scene.Name != EditorScene) == 0)
        {
            // Nothing of the game runs yet: start it afresh, and it plays the editor's level.
            IsOpen = false;
            Scenes.Load(LoadingSceneIndex);
            return;
        }
        if (Scenes.Find(EditorScene) is { } scene)
            Scenes.Unload(scene);
        IsOpen = false;
        Systems.UISystem.HideAllViews();
        Systems.GameSystem.PlayGameFromEditor();
    }

    private void ReleaseTimer()
    {
        _heldTimer?.Release(this);
        _heldTimer = null;
    }

    // E is ignored while the editor is open, while its level plays, while someone is typing, while an advert or the
    // store's sheet covers the game, which would close onto an editor opened beneath it, and once an outdated build
    // shows its update view, which nothing may cover.
    private IEnumerator<Wait> CheckForUserInput()
    {
        while (
            !Input.IsKeyDown('E')
            || IsOpen
            || IsEditorLevel
            || TextField.Focused is not null
            || Systems.AdSystem.IsFullScreenAdOnScreen
            || Systems.UISystem.IsViewActive(Views.ProcessingView)
            || Systems.ForceUpdateSystem.IsUpdateRequired
        )
            yield return Wait.Frame;

        Logger.Info("Editor:E Pressed");
        OpenEditor();
    }

    private IEnumerator<Wait> Opening()
    {
        Logger.Info("Editor Opened");
        (IsInLevelEdit, IsOpen) = (true, true);
        var load = Scenes.Load(EditorScene, SceneMode.Additive);
        yield return Wait.Until(() => load.IsDone);
    }

    private IEnumerator<Wait> Returning()
    {
        IsOpen = true;
        var load = Scenes.Load(EditorScene, SceneMode.Additive);
        yield return Wait.Until(() => load.IsDone);
        try
        {
            Systems.GameSystem.LoadHomeView(LoadHomeContextType.LevelComplete);
        }
        finally
        {
            IsComingBack = false;
        }
    }
}
