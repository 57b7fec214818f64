/*
 * Plays levels from the editor in a running game and checks that nothing of it reaches the player:
 * not the save, the lives, the level number or the reported events. A test usually records the
 * player's state through Saved and Told, opens the editor, plays and ends a level, and waits for
 * the editor to return before comparing. The records must be taken after the game has settled and
 * before the editor opens, or the game's own start would count as a change. Helpers take away the
 * gates to force a loss, or send a long dog down its gate so that something can happen while it is
 * still going.
 */
using Tintrove.Content;
using Tintrove.Tools;

namespace Tintrove.Tests;

public sealed class EditorPlayTests
{
    /// <summary>The first shipped level, whose solution is beside it.</summary>
    private const string Level = "001";

    /// <summary>A dog that takes a second and more to go down its gate.</summary>
    private static readonly string LongDogBesideItsGate = $"{string.Join(" ", Enumerable.Repeat("R", 16))} r";

    /// <summary>
    /// Each way out of a level has its own path back to the editor, so each is tried. Running out
    /// of time is tried under the Worlds profile only.
    /// </summary>
    [Theory]
    [InlineData(Profile.Saga, "win")]
    [InlineData(Profile.Saga, "pause")]
    [InlineData(Profile.Saga, "fail")]
    [InlineData(Profile.Worlds, "win")]
    [InlineData(Profile.Worlds, "pause")]
    [InlineData(Profile.Worlds, "fail")]
    [InlineData(Profile.Worlds, "timeout")]
    public void PlayingFromTheEditorLeavesThePlayersSaveAsItWas(Profile profile, string ending)
    {
        using var game = new TestGame(
            new()
            {
                Profile = profile,
                Saved =
                {
                    ["CurrentLevel"] = 3,
                    ["PreDefinedLevel"] = 3,
                    ["Coins"] = 500,
                },
            }
        );
        // Start-up may still write or report, so two idle seconds pass before the snapshot.
        game.Idle(2);
        var before = Saved();
        var (events, told) = (game.Analytics.Events.Count, Told(game));

        game.OpenEditor();
        game.LoadLevel(Level);
        // The level is lost as soon as it starts, so the wait after Play looks for the fail view
        // instead of the gameplay.
        if (ending == "fail")
            TakeAwayTheGates(game);
        game.Click("PlayButton");
        game.WaitFor(ending == "fail" ? Views.LevelFail : Views.GameplayView);
        Assert.True(game.Systems.EditorLevelSystem.IsEditorLevel);
        // The editor's key is held while an editor level is played, and must not bring the editor
        // up over it.
        Input.SetKey('E', true);
        game.Step(3);
        Input.SetKey('E', false);
        Assert.Null(game.Editor);

        switch (ending)
        {
            case "win":
                game.Play(LevelFolder.ReadMoves(LevelFolder.SolutionOf(LevelFolder.ShippedPath(Level))));
                break;
            case "pause":
                game.AskToLeave("HomeButton");
                break;
            case "timeout":
                // The revive would sell time for the player's coins.
                game.Drag((1, 0));
                game.Timer.DecreaseTime(100);
                game.WaitFor(Views.LevelFail);
                Assert.False(game.IsShowing(Views.Revive));
                game.Click("LevelFail/HomeButton");
                break;
            default:
                game.WaitFor(Views.LevelFail);
                game.Click("LevelFail/HomeButton");
                break;
        }
        game.WaitForTheEditorAgain();
        game.Step(5);

        // Back in the editor the flag must be down and the same level loaded, while the player is
        // still on level 3 with save and reports unchanged.
        Assert.False(game.Systems.EditorLevelSystem.IsEditorLevel);
        Assert.Equal(Level, game.Editor!.EditorMode.LevelData!.Name);
        Assert.Equal(before, Saved());
        Assert.Equal(events, game.Analytics.Events.Count);
        Assert.Equal(told, Told(game));
        Assert.Equal(3, game.Systems.LevelSystem.ActiveLevelInfo.LevelId);
        // With the editor already open, the key must not load its scene a second time.
        Input.SetKey('E', true);
        game.Step(3);
        Input.SetKey('E', false);
        Assert.Single(Scenes.All, scene => scene.Name == EditorLevelSystem.EditorScene);

        // A relaunch reads the save afresh, which would show a changed level that memory had
        // hidden.
        game.QuitAndRelaunch();
        game.Idle(2);
        Assert.Equal(3, game.Systems.LevelSystem.ActiveLevelInfo.LevelId);
    }

    [Fact]
    public void ALevelPlayedFromTheEditorWhoseTimeRunsOutAsItsLastDogDivesHomeIsWon()
    {
        using var game = new TestGame(new() { Profile = Profile.Worlds });
        game.Idle(2);
        game.SaveFolder.Write("levels/dive.json", LevelFile.Write(Sketch.Board(LongDogBesideItsGate)));
        game.OpenEditor();
        game.LoadLevel("dive");
        PlayAndSendTheLongDogDown(game);
        // The whole of the remaining time is taken while the dog is on its way down, so the timer
        // runs out before the dog has landed.
        game.Timer.DecreaseTime(game.Timer.Time);
        // Either outcome ends the wait, so a loss fails on the assertion below and not by running
        // out of patience.
        game.WaitUntil(() => game.Editor is not null || game.IsShowing(Views.LevelFail));

        Assert.False(game.IsShowing(Views.LevelFail));
    }

    /// <summary>The home loads only once the editor's scene has, a few frames after the pause's Home.</summary>
    [Fact]
    public void ALevelLeftFromThePauseAsItsLastDogLandsWinsNoneOfThePlayersLevels()
    {
        using var game = new TestGame(
            new() { Profile = Profile.Worlds, Saved = { ["CurrentLevel"] = 3, ["PreDefinedLevel"] = 3 } }
        );
        game.Idle(2);
        game.SaveFolder.Write("levels/dive.json", LevelFile.Write(Sketch.Board(LongDogBesideItsGate)));
        game.OpenEditor();
        game.LoadLevel("dive");
        // Both snapshots are taken once, ahead of all eight plays, so a leak in any of them shows
        // at the end.
        var (before, events) = (Saved(), game.Analytics.Events.Count);

        // The first play measures how long the dive goes on under the pause, and lands.
        PauseAsTheDogDives(game);
        // Counts the frames from the pause until no dog is leaving. This play is left to finish,
        // and its win leads back to the editor without Home being pressed.
        var frames = 0;
        for (; game.Board.Trains.Trains.Any(train => train.IsExiting); frames++)
            game.Step();
        game.WaitForTheEditorAgain();

        // Home is tapped on the landing frame and up to six frames before it. If the dive took 40
        // frames, the taps come after 40, 39 and so on down to 34, which covers the gap in which
        // the win and the leaving can cross.
        for (var early = 0; early <= 6; early++)
        {
            var home = PauseAsTheDogDives(game);
            game.Step(frames - early);
            game.Tap(home);
            game.WaitForTheEditorAgain();
            // Sixty more frames give a late win time to show itself before the level count is
            // read.
            game.Step(60);

            Assert.Equal(3, game.Level.MaxUnlockedLevel);
            Assert.False(game.IsShowing(Views.LevelComplete));
        }
        Assert.Equal(before, Saved());
        Assert.Equal(events, game.Analytics.Events.Count);
    }

    [Fact]
    public void TheConsolesJumpFromALevelPlayedFromTheEditorGoesBackToTheEditor_AndItsCloseToTheJumpedHome()
    {
        using var game = new TestGame(new() { Profile = Profile.Worlds });
        game.OpenEditor();
        game.LoadLevel(Level);
        game.PlayInTheEditor();
        game.Click("PauseButton");
        // The console opens only after repeated taps on this button.
        for (var tap = 0; tap < 10; tap++)
            game.Click("GamePause/DebugButton");

        game.TypeOption("LevelToStart", "6");
        game.PressOption("GoToLevel");
        // The jump must first lead back to the editor with its level intact. It takes effect for
        // the player once the editor is closed, where the 6 typed above arrives as LevelId 5.
        game.WaitForTheEditorAgain();
        game.Step(5);

        Assert.False(game.Systems.EditorLevelSystem.IsEditorLevel);
        Assert.Equal(Level, game.Editor!.EditorMode.LevelData!.Name);
        game.Click("CloseButton");
        game.WaitFor(Views.GameMenu);
        Assert.Equal(5, game.Systems.LevelSystem.ActiveLevelInfo.LevelId);
    }

    // A new level has no number yet (0), and the game shows it as the first (1): a level with one already keeps it
    // through the game's numbering in any case.
    [Fact]
    public void ALevelPlayedAgainAndAgainKeepsItsNumber()
    {
        using var game = new TestGame();
        game.OpenEditor();
        game.DrawARedDogAndItsHole();

        // One play would not be enough: a number written into the level by the first would only be
        // carried into the second and third.
        for (var play = 0; play < 3; play++)
        {
            game.PlayInTheEditor();
            Assert.Contains("LVL 1", game.Texts());
            game.Click("PauseButton");
            game.Click("GamePause/HomeButton");
            game.WaitForTheEditorAgain();
            game.Step(5);
        }
        Assert.Equal(0, game.Editor!.EditorMode.LevelData!.Source!.LevelId);
    }

    /// <summary>The player has just quit a level on the last life; the designer's level asks nothing of that.</summary>
    [Theory]
    [InlineData("pause")]
    [InlineData("fail")]
    public void ALevelPlayedFromTheEditorStartsAgainWithNoLifeAskedForAndNothingReported(string from)
    {
        // Quitting the player's own level spends the only life. That quit is reported too, so the
        // counts are taken after it.
        using var game = new TestGame(TestHome.Options(Profile.Worlds).WithLives(1));
        game.PressPlay();
        game.QuitLevel();
        game.WaitFor(Views.GameMenu);
        var (events, told) = (game.Analytics.Events.Count, Told(game));

        game.OpenEditor();
        game.LoadLevel(Level);
        if (from == "fail")
            TakeAwayTheGates(game);
        game.Click("PlayButton");
        game.WaitFor(from == "fail" ? Views.LevelFail : Views.GameplayView);
        // The dog is kept to compare by reference: a different object in its place proves that the
        // board was built anew, not just that the view closed.
        var dog = game.Board.Trains.Trains[0];
        if (from == "fail")
            game.Click("LevelFail/NextButton");
        else
            game.AskToLeave("ReplayButton");
        game.Run(1);

        Assert.NotSame(dog, game.Board.Trains.Trains[0]);
        if (from == "fail")
            Assert.Contains("No life lost. Have another go!", game.Texts());
        Assert.False(game.IsShowing(Views.LifeDeduction));
        Assert.False(game.IsShowing(Views.LivesPopup));
        Assert.True(game.Systems.EditorLevelSystem.IsEditorLevel);
        // The count stays at the zero the quit left, so the restart neither took a life nor gave
        // one.
        Assert.Equal(0, game.Lives.LivesCount);
        Assert.Equal(events, game.Analytics.Events.Count);
        Assert.Equal(told, Told(game));
    }

    [Fact]
    public void ALevelPlayedFromTheEditorOffersNoBoosters_WhichAreThePlayers_AndTheirOwnLevelsStillDo()
    {
        // The player stands at level 13 with the boosters known, and the editor plays that same
        // level, so the button can differ only because of where the level was started.
        using var game = new TestGame(new HeadlessOptions().AtLevel(13).KnowingBoosters());
        game.Idle(2);
        game.OpenEditor();
        game.LoadLevel("013");
        game.PlayInTheEditor();
        game.Run(1);
        Assert.False(game.CanClick("TimeFreezeButton"));
        game.AskToLeave("HomeButton");
        game.WaitForTheEditorAgain();

        game.Click("CloseButton");
        game.EnterLevel();
        game.Run(1);
        Assert.True(game.CanClick("TimeFreezeButton"));
    }

    // Each drag takes the dog that the level's tutorial holds back until another has gone home.
    [Theory]
    [InlineData("001", 3, 2, 3, 3)]
    [InlineData("002", 3, 3, 3, 2)]
    public void AFirstLevelPlayedFromTheEditorShowsNoTipAndLetsEveryDogMove(
        string level,
        int x,
        int y,
        int toX,
        int toY
    )
    {
        using var game = new TestGame();
        // The player's own first level does show the tutorial, which gives meaning to its absence
        // after the editor's Play.
        game.WaitFor(Views.GameplayTutorialView);
        game.OpenEditor();
        game.LoadLevel(level);
        game.PlayInTheEditor();
        game.Run(2);
        Assert.False(game.IsShowing(Views.GameplayTutorialView));

        // The cells are copied before the drag, so that a list changed in place can still be told
        // from what it was.
        var cells = game.Board.Trains.Trains[1].GetGridCellsRef().ToList();
        game.Drag((x, y), (toX, toY));

        Assert.NotEqual(cells, game.Board.Trains.Trains[1].GetGridCellsRef());
    }

    /// <summary>Plays the level, sends its long dog down its gate and pauses: where the pause's Home is.</summary>
    private static Vector2 PauseAsTheDogDives(TestGame game)
    {
        PlayAndSendTheLongDogDown(game);
        game.Click("PauseButton");
        return game.RestingPointOf("GamePause/HomeButton");
    }

    /// <summary>Plays the editor's level and drags its long dog into its gate, which it takes a while to go down.</summary>
    private static void PlayAndSendTheLongDogDown(TestGame game)
    {
        game.PlayInTheEditor();
        // The row has sixteen dog cells, 0 to 15, and the gate at 16. The press takes the end
        // beside the gate, and (16.5, 0.5) is the middle of the gate's cell.
        game.Press((15, 0));
        game.PointerMove(game.ScreenPointOf(new(16.5f, 0.5f)));
        // The finger stays down until the dog has begun to leave, since letting go sooner could
        // stop it short of the gate.
        game.WaitUntil(() => game.Board.Trains.Trains.Any(train => train.IsExiting));
        game.PointerUp();
    }

    /// <summary>With no gate left, no dog can get home, and the level is lost at once.</summary>
    private static void TakeAwayTheGates(TestGame game)
    {
        var editor = game.Editor!.EditorMode;
        // The gates are gathered into a list first, because each change below alters the very
        // state the filter looks at.
        foreach (var gate in editor.Cells.Values.Where(cell => cell.CellState == EditorCellState.GateHole).ToList())
        {
            game.TapCell(gate.Index);
            game.Choose("StateDropdown", "Vacant");
        }
    }

    // The recording front end keeps no level's start or end, which the services' own records hold. Adverts that fail
    // to load are told whatever is played.
    private static List<int> Told(TestGame game) =>
        [
            game.Sent().Count(name => name.StartsWith("ka_progression", StringComparison.Ordinal)),
            game.Recorded("app-analytics").Count,
            game.Recorded("game-analytics").Count,
        ];

    /// <summary>
    /// Gathers the entries of every collection into one dictionary, so two snapshots can be
    /// compared whole. ToDictionary throws on a repeated key, so no two collections may share one.
    /// </summary>
    private static Dictionary<string, object> Saved() =>
        Enum.GetValues<DBCollection>()
            .SelectMany(DBManager.GetJsonData)
            .ToDictionary(entry => entry.Key, entry => entry.Value);
}
