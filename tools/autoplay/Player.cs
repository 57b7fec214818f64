namespace Tintrove.Tools;

/// <summary>
/// A sensible player of the shipped levels. From any screen it finds the way on by pointer, pays no coins, and waits
/// for a life when it must. It throws when the game leaves it no way.
/// </summary>
public sealed class Player(HeadlessGame game)
{
    private const float SecondsPerLook = 0.3f;
    private const int MostLooks = 400;
    private const int MostAttempts = 3;
    private const float SecondsOnUpgradeButton = 2;
    private const string UpgradeButton = "UpgradeButton";
    private const string NoLivesButton = "LivesPopup/CloseButton";
    private const string HomeTab = "HomeTab";

    private static readonly TimeSpan WaitForLife = TimeSpan.FromMinutes(31);

    /// <summary>The buttons that lead on, the most wanted first.</summary>
    private static readonly string[] WaysOn =
    [
        "CloseAdButton",
        "PurchaseSheet/CancelButton",
        "DebugConsole/close",
        "CloseAdsStatus",
        "DropQuestion/KeepButton",
        "TutorialTap",
        "TreasureQuestView/TapToContinue",
        "TreasureQuestMatchMakingView/ContinueButton",
        "Tier0/FreeClaim",
        "TutorialContinue",
        NoLivesButton,
        "ClaimButton",
        "TutorialMaskView/UseButton",
        "NextButton",
        "WarningCloseButton",
        "ReplayOnLifeButton",
        "LifeDeduction/ReplayButton",
        "StartButton",
        UpgradeButton,
        "CloseButton",
        "CloseBtn",
        "BackButton",
    ];

    /// <summary>
    /// A level played from the editor may have been drawn anew, so that no shipped solution wins it: the way on from
    /// there is the editor's way home, to the game's own levels.
    /// </summary>
    private static readonly string[] WaysOutOfEditorLevel = ["GamePause/HomeButton", "PauseButton"];

    /// <summary>The views that it has had before its eyes.</summary>
    public HashSet<Views> Seen { get; } = [];

    /// <summary>A level is running, with nothing between it and the pointer.</summary>
    public bool IsAtBoard =>
        game.Systems.GameSystem.IsLevelInProgress
        && game.CanClick("PauseButton")
        && !game.IsShowing(Views.BoosterExecutionView)
        && !Ui.IsOver(Screen.Size / 2);

    public void ReachBoard()
    {
        // Twice in a row, since a start screen may be about to open.
        var looksAtBoard = 0;
        for (var look = 0; look < MostLooks; look++)
        {
            Look();
            looksAtBoard = IsAtBoard && !game.Systems.EditorLevelSystem.IsEditorLevel ? looksAtBoard + 1 : 0;
            if (looksAtBoard > 1)
                return;
            if (looksAtBoard == 0)
                GoOn();
        }
        throw game.Failure($"There is no way to a level from {Whereabouts()}.");
    }

    /// <summary>Wins the next level. A board that was left in a mess is started again.</summary>
    public void WinLevel()
    {
        for (var attempt = 0; attempt < MostAttempts; attempt++)
        {
            ReachBoard();
            foreach (var drag in Solutions.Of(game.Systems.LevelSystem.ActiveLevelData).TakeWhile(_ => IsAtBoard))
                game.Drag(drag);
            if (game.Board.State == BoardState.Complete)
                return;
            if (IsAtBoard)
                AskToRestart();
        }
        throw game.Failure($"Level {game.Systems.LevelSystem.ActiveLevelForView} can't be won: {Whereabouts()}.");
    }

    /// <summary>Starts the clock with a touch, and lets that share of the level's time go by.</summary>
    public void Dawdle(float share)
    {
        ReachBoard();
        var level = game.Systems.LevelSystem.ActiveLevelData;
        game.Drag([Solutions.Of(level)[0][0]]);
        // A new booster's spotlight, which stops the clock until it is pressed, waits for the row of boosters to
        // slide in, and may come only now.
        ReachBoard();
        game.Idle(level.LevelTime * share);
    }

    private void AskToRestart()
    {
        game.Click("PauseButton");
        game.Click("GamePause/ReplayButton");
    }

    private void Look()
    {
        game.Idle(SecondsPerLook);
        Seen.UnionWith(OpenViews());
    }

    private void GoOn()
    {
        // An open list takes every press until it is closed, as a press on its box does.
        if (
            Scenes.All.SelectMany(scene => scene.Root.GetAllBelow<Dropdown>()).FirstOrDefault(box => box.IsOpen) is
            { } list
        )
        {
            game.Tap(list.Node.ScreenCenter());
            return;
        }

        var buttons = game.ReachableWidgets();
        var (way, button) = (game.Systems.EditorLevelSystem.IsEditorLevel ? WaysOutOfEditorLevel : [])
            .Concat(WaysOn)
            .Append(HomeTab)
            .Select(path => (path, buttons.LastOrDefault(button => button.IsAt(path))))
            .FirstOrDefault(found => found.Item2 is not null);
        if (button is null)
        {
            // A banner that a developer put up over the home screen covers the middle of the tabs, not their tops.
            if (game.UncoveredPointOf(HomeTab) is { } uncovered)
                game.Tap(uncovered);
            return;
        }

        game.PointerDown(button.ScreenCenter());
        if (way == UpgradeButton)
            game.Idle(SecondsOnUpgradeButton);
        game.PointerUp();
        if (way == NoLivesButton && !game.Systems.LivesSystem.CanPlay)
        {
            game.MoveClock(WaitForLife);
            game.Idle(1);
        }
    }

    private IEnumerable<Views> OpenViews() => Enum.GetValues<Views>().Where(game.IsShowing);

    private string Whereabouts() =>
        $"[{string.Join(", ", OpenViews())}], with the board {game.Board.State} "
        + $"and the buttons [{string.Join(", ", game.ReachableWidgets().Select(button => button.Name))}]";
}
