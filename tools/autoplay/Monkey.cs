using Tintrove.Content;

namespace Tintrove.Tools;

/// <summary>
/// Does at random all that a player and a desktop can do to the game, the same for the same seed. Now and then a
/// <see cref="Player"/> takes over and must win a level from wherever the monkey left off.
/// </summary>
public sealed class Monkey
{
    private const int InputsPerRescue = 250;
    private const int LongestTrail = 8;
    private const int TapsForConsole = 10;

    // What reports itself as an error on purpose: a console switch, and the editor's pot trays, which no level keeps.
    private static readonly string[] ErrorsOnPurpose = ["Amazon TestAdsStatus ", EditorLevelTrayProperty.NotKept];

    private static readonly Cell[] WindowSizes = [new(540, 960), new(1600, 900), new(420, 1000), new(200, 200)];
    private static readonly TimeSpan[] ClockJumps = [new(0, 0, 5), new(0, 20, 0), new(3, 0, 0), new(400, 0, 0, 0)];

    /// <summary>What a hand on the keyboard puts into a field: numbers of every size and sign, words, deletions.</summary>
    private static readonly string[] Typings = ["0", "1", "7", "42", "-", "-3", "99999999999", "abc", "\b", "\b\b\b"];

    /// <summary>Remote settings, now and then, that open what the defaults keep shut.</summary>
    private static readonly string?[] RemoteConfigs =
    [
        null,
        null,
        """{ "PrelevelPowerup_Configs": { "IsRVDriven": true } }""",
    ];

    /// <summary>The pass's season that runs at the first launch; it ends two and a half days later.</summary>
    private static readonly DateTimeOffset SeasonAtFirstLaunch = new(2026, 2, 19, 0, 0, 0, TimeSpan.Zero);

    /// <summary>The console's jump to a level, which takes back progress as the developer asked.</summary>
    private const string GoesToLevel = "GoToLevel";

    private static readonly Views[] PausingViews =
    [
        Views.GamePause,
        Views.LifeDeduction,
        Views.Revive,
        Views.Shop,
        Views.PrelevelBoosters,
        Views.BuyBoosterPopup,
        Views.TutorialMaskView,
    ];

    private readonly HeadlessGame _game;
    private readonly Random _random;
    private readonly Player _player;
    private readonly Action[] _inputs;
    private int _levelsUnlocked;
    private int _logChecked;

    public Monkey(HeadlessGame game, int seed)
    {
        (_game, _random, _player) = (game, new Random(seed), new Player(game));
        (int Weight, Action Input)[] odds =
        [
            (130, () => Tap(AnyWidget())),
            (30, () => DoubleClick(AnyWidget())),
            (40, () => Tap(AnyPoint())),
            (50, () => Drag(AnyPiece(), AnyCell)),
            (30, () => Drag(AnyPoint(), AnyPoint)),
            (5, () => Drag(AnyPiece(), AnyFarPoint)),
            (10, () => Drag(AnyWidget(), AnyFarPoint)),
            (15, TurnWheel),
            (4, () => game.Idle(Between(1, 6))),
            (4, Minimise),
            (4, LoseFocus),
            (4, Resize),
            (4, () => game.MoveClock(AnyJump())),
            (4, SwitchAds),
            (2, RunDownTheClock),
            (2, PlayTheSolution),
            (1, Relaunch),
            (3, PressEscape),
            (4, OpenConsole),
            (3, HoldE),
            (6, TypeIntoAField),
        ];
        _inputs = [.. odds.SelectMany(entry => Enumerable.Repeat(entry.Input, entry.Weight))];
    }

    /// <summary>The views that were open after some input.</summary>
    public HashSet<Views> Seen => _player.Seen;

    private BaseTimerLevelCalculationSystem Timer => _game.Systems.LevelSystem.LevelMode.TimerSystem;

    /// <summary>
    /// A save from somewhere along the way, with or without coins, lives, stars, a streak and powerups, now and then
    /// with remote settings, and now and then near the ends of the timed events.
    /// </summary>
    public static HeadlessOptions StartFor(Profile profile, int seed)
    {
        var random = new Random(seed);
        var won = random.Next(3) == 0 ? random.Next(12) : random.Next(110);
        var options = new HeadlessOptions { Profile = profile, Seed = seed }.AtLevel(won + 1);
        if (profile == Profile.Saga)
        {
            var first = SagaWiring.Gates.ZoneOf(won).FirstLevelId;
            // Now and then a slow player's single stars, too few for the zone's gate.
            var most = random.Next(3) == 0 ? 1 : 3;
            options.WithStars(first, [.. Enumerable.Range(first, won - first).Select(_ => random.Next(1, most + 1))]);
        }
        options.Saved["Coins"] = random.GetItems([0, 150, 5000], 1)[0];
        options.Saved["MetaCurrency"] = random.GetItems([0, 30, 600], 1)[0];
        options.Saved["Streak"] = random.Next(StreakSystem.NoStreak, StreakSystem.Steps);
        options.Saved["ExtraTimeCount"] = options.Saved["RocketCount"] = random.GetItems([0, 2], 1)[0];
        options = random.Next(2) == 0 ? options.KnowingBoosters() : options;
        options = options with { RemoteConfig = random.GetItems(RemoteConfigs, 1)[0] };
        return won + 1 >= LiveOpsWiring.PassUnlockingLevel && random.Next(3) == 0
            ? NearTheEventsEnds(options, random)
            : options;
    }

    /// <summary>
    /// A quest one win from its prize, and a season near its close with its tiers or its bank full of bones, with or
    /// without the golden half: ends that random play seldom reaches.
    /// </summary>
    private static HeadlessOptions NearTheEventsEnds(HeadlessOptions options, Random random) =>
        options with
        {
            Saved = new(options.Saved)
            {
                ["TreasureQuestState"] = (int)LiveOpsStates.InProgress,
                ["TreasureQuestProgressTimeUpdated"] = true,
                ["TreasureQuestStartTime"] = HeadlessGame.FirstLaunch.ToUnixTimeSeconds(),
                ["TreasureQuestStreak"] = LiveOpsWiring.QuestTuning().TreasureQuestLevels.Count - 1,
                ["TreasureQuestParticipants"] = 5,
                [HeadlessOptions.PassState] = (int)LiveOpsStates.InProgress,
                ["BattlePassStartTime"] = SeasonAtFirstLaunch.ToUnixTimeSeconds(),
                ["BattlePassProgress"] = random.GetItems([40, 500], 1)[0],
                ["BattlePassPurchased"] = random.Next(2) == 0,
            },
        };

    /// <exception cref="InvalidOperationException">At the first fault, with the latest clicks.</exception>
    public void Run(int inputs)
    {
        for (var made = 1; made <= inputs; made++)
        {
            try
            {
                Pick(_inputs)();
                Wait();
                if (made % InputsPerRescue == 0 || made == inputs)
                    Rescue();
                Check();
            }
            catch (Exception exception)
            {
                var trail = _game
                    .Log.Select(entry => entry.Message)
                    .Where(line => line.StartsWith("Clicked"))
                    .TakeLast(LongestTrail);
                throw new InvalidOperationException(
                    string.Join('\n', [$"Input {made}: {exception}", "It followed:", .. trail]),
                    exception
                );
            }
        }
    }

    private void Check()
    {
        // The console's Clear Prefs wipes the save and quits, as asked.
        if (_game.Device.HasQuit)
        {
            _game.QuitAndRelaunch();
            _levelsUnlocked = 0;
        }
        var systems = _game.Systems;
        Seen.UnionWith(Enum.GetValues<Views>().Where(_game.IsShowing));
        if (_game.TakeErrors().Find(error => !IsOnPurpose(error)) is { } error)
            throw _game.Failure(error);
        if (Enum.GetValues<CurrencyType>().Any(currency => systems.CurrencySystem.GetCurrency(currency) < 0))
            throw _game.Failure("The player is in debt.");
        if (JumpedToALevel())
            _levelsUnlocked = 0;
        if (systems.LevelSystem.MaxUnlockedLevel < _levelsUnlocked)
            throw _game.Failure("A won level was lost.");
        if (systems.GameSystem.IsLevelInProgress && _game.IsShowing(Views.GameMenu))
            throw _game.Failure("A level runs behind the home screen.");
        if (OpenViewsFault(systems.UISystem) is { } stack)
            throw _game.Failure(stack);
        if (UnplacedNodes.First() is { } unplaced)
            throw _game.Failure(unplaced);
        _levelsUnlocked = systems.LevelSystem.MaxUnlockedLevel;
    }

    /// <summary>
    /// A view listed twice among the open views, or listed after it has gone: one asked for again while open gets a
    /// second entry, its close takes one, and the screen beneath never again counts as bare. The shop alone may stand
    /// twice while it shows, as its close takes every showing.
    /// </summary>
    private static string? OpenViewsFault(IUISystem views)
    {
        var open = views.OpenViews;
        if (open.FirstOrDefault(view => !view.Node.Active) is { } gone)
            return $"{gone.ViewType} is listed among the open views after it has gone.";
        return
            open.GroupBy(view => view.ViewType)
                .FirstOrDefault(showings => showings.Key != Views.Shop && showings.Count() > 1)
                is { } twice
            ? $"{twice.Key} is listed twice among the open views."
            : null;
    }

    private static bool IsOnPurpose(string error) =>
        ErrorsOnPurpose.Any(known => error.StartsWith(known, StringComparison.Ordinal));

    /// <summary>Whether the console's Go To Level was pressed since the last check, by whatever input.</summary>
    private bool JumpedToALevel()
    {
        var pressed = _game
            .Log.Skip(_logChecked)
            .Any(entry =>
                entry.Message.StartsWith("Clicked Lasting/DebugConsole", StringComparison.Ordinal)
                && entry.Message.EndsWith(GoesToLevel, StringComparison.Ordinal)
            );
        _logChecked = _game.Log.Count;
        return pressed;
    }

    private void Rescue()
    {
        _game.PointerUp();
        Screen.Resize(WindowSizes[0].X, WindowSizes[0].Y);
        _player.ReachBoard();
        // A booster or a powerup that is still landing holds it for a moment; a clock that ran out stays still.
        if (!_game.TryWaitUntil(() => !Timer.IsPaused || Timer.Time <= 0 || !_player.IsAtBoard))
            throw _game.Failure("The clock stands still with nothing over the board.");
        _player.WinLevel();
    }

    /// <summary>Mostly not at all or for a few frames, of any length: faults hide in the middle of animations.</summary>
    private void Wait()
    {
        var (popups, timePassed) = (Array.FindAll(PausingViews, _game.IsShowing), Timer.TimePassed);
        _game.Step(Pick([0, 0, 0, 1, 1, 2, 6]), Pick([HeadlessGame.FrameTime, 0.05f, 0.1f]));
        if (popups.Any(_game.IsShowing) && Timer.TimePassed > timePassed)
            throw _game.Failure($"The clock runs under {popups[0]}.");
    }

    private void Tap(Vector2 point)
    {
        Input.ReleasePointer(Input.Pointer.Position);
        _game.Tap(point);
    }

    private void DoubleClick(Vector2 point)
    {
        Tap(point);
        Tap(point);
    }

    /// <summary>Some drags stay down, for whatever comes next to interrupt.</summary>
    private void Drag(Vector2 from, Func<Vector2> nextPoint)
    {
        Input.ReleasePointer(Input.Pointer.Position);
        _game.PointerDown(from);
        for (var moves = _random.Next(1, 4); moves > 0; moves--)
        {
            _game.PointerMove(nextPoint());
            Wait();
        }
        if (_random.Next(4) > 0)
            _game.PointerUp();
    }

    private void TurnWheel()
    {
        Input.TurnWheel(Between(-10, 10));
        _game.PointerMove(AnyPoint());
    }

    /// <summary>The keyboard's way out of an advert, as a phone's back button would be.</summary>
    private void PressEscape() => PressKey(KeyboardKey.Escape);

    private void PressKey(KeyboardKey key)
    {
        Input.SetKey(key, true);
        _game.Step();
        Input.SetKey(key, false);
    }

    /// <summary>The editor's key, held for a few frames as a developer would.</summary>
    private void HoldE()
    {
        Input.SetKey('E', true);
        _game.Step(3);
        Input.SetKey('E', false);
    }

    /// <summary>Types into the field that has the keyboard, or into one on the screen, and now and then presses Enter.</summary>
    private void TypeIntoAField()
    {
        if (TextField.Focused is null && _game.ReachableWidgets().FindAll(IsTextField) is [_, ..] fields)
            Tap(Pick([.. fields]).ScreenCenter());
        Input.TypeText(Pick(Typings));
        _game.Step();
        if (_random.Next(3) == 0)
            PressKey(KeyboardKey.Enter);
    }

    /// <summary>The ten taps beside the settings' Sound button; what the console offers is then tapped like any widget.</summary>
    private void OpenConsole()
    {
        if (WidgetNamed("DebugButton") is null && WidgetNamed("SettingsButton") is { } settings)
        {
            Tap(settings.ScreenCenter());
            _game.Run(1);
        }
        if (WidgetNamed("DebugButton") is { } hidden)
            for (var tap = 0; tap < TapsForConsole; tap++)
                Tap(hidden.ScreenCenter());
    }

    private void Minimise()
    {
        _game.Pause();
        _game.MoveClock(AnyJump());
        _game.Resume();
    }

    private void LoseFocus()
    {
        _game.Runtime.SetFocused(false);
        Wait();
        _game.Runtime.SetFocused(true);
    }

    private void Resize()
    {
        var size = Pick(WindowSizes);
        Screen.Resize(size.X, size.Y);
    }

    private void SwitchAds() =>
        (_game.Ads.Fill, _game.Ads.FailsToDisplay) = (_random.Next(2) == 0, _random.Next(4) == 0);

    /// <summary>Stands in for minutes of doing nothing.</summary>
    private void RunDownTheClock()
    {
        if (_player.IsAtBoard)
            Timer.DecreaseTime(Timer.Time * Pick([0.6f, 0.99f, 1]));
    }

    /// <summary>Doesn't wait for the last dog, so that the next inputs fall between its exit and the win.</summary>
    private void PlayTheSolution()
    {
        if (!_player.IsAtBoard)
            return;

        _game.PointerUp();
        var drags = Solutions.Of(_game.Systems.LevelSystem.ActiveLevelData);
        foreach (var drag in drags.SkipLast(1).TakeWhile(_ => _player.IsAtBoard))
            _game.Drag(drag);
        _game.Press(drags[^1][0]);
        foreach (var point in drags[^1].Skip(1))
        {
            _game.PointerMove(_game.ScreenPointOf(point));
            _game.Idle(0.3f);
        }
    }

    private void Relaunch()
    {
        if (_random.Next(2) == 0)
            _game.QuitAndRelaunch(AnyJump());
        else
            _game.KillAndRelaunch(AnyJump());
    }

    private Vector2 AnyPoint() => new(Between(0, Screen.Width), Between(0, Screen.Height));

    /// <summary>A drag can leave the window, though it can't begin outside.</summary>
    private Vector2 AnyFarPoint() => AnyPoint() * 2 - Screen.Size / 2;

    private Vector2 AnyWidget() =>
        _game.ReachableWidgets().FindAll(widget => widget.Name != GoesToLevel) is [_, ..] widgets
            ? Pick([.. widgets]).ScreenCenter()
            : AnyPoint();

    private static bool IsTextField(UiNode widget) => widget.Components.Any(part => part is TextField);

    private UiNode? WidgetNamed(string name) => _game.ReachableWidgets().Find(widget => widget.Name == name);

    private Vector2 AnyCell() =>
        _game.Systems.GameSystem.IsLevelInProgress
            ? ScreenPointOf(Pick([.. _game.Board.Tiles.TileDataCache.Cells()]))
            : AnyPoint();

    private Vector2 AnyPiece() =>
        _game.Systems.GameSystem.IsLevelInProgress
        && _game.CellsOf(Pick([TileType.Train, TileType.Train, TileType.Block])) is [_, ..] cells
            ? ScreenPointOf(Pick([.. cells]))
            : AnyPoint();

    private Vector2 ScreenPointOf(Cell cell) => _game.ScreenPointOf(BoardActions.CentreOf(cell));

    private TimeSpan AnyJump() => Pick(ClockJumps) * Pick([-1, 1]);

    private float Between(float least, float most) => least + (most - least) * _random.NextSingle();

    private T Pick<T>(ReadOnlySpan<T> choices) => choices[_random.Next(choices.Length)];
}
