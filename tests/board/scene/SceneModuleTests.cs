/*
 * Checks which phases the modules of the game scene hear, and in what order, as levels are loaded,
 * won, lost, restarted and left. SceneModules.Over adds recording modules to a session's options,
 * the test drives the game through its views, and Take returns the phases heard since the last
 * Take. Tests therefore take the start-up phases first when they want to see only what follows.
 * The camera test uses the recorded Loads instead, which hold the camera's position and the number
 * of dogs at each load.
 */
using Tintrove.Tools;
using static Tintrove.Tests.SceneModules;

namespace Tintrove.Tests;

public sealed class SceneModuleTests
{
    private static readonly string[] Load = ["RegisterEvents", "PreLoad", "Load", "StartLevel"];
    private static readonly string[] Leave = ["UnregisterEvents", "Unload"];

    /// <summary>What each event of a running level makes the game scene's modules hear, in the order they are listed.</summary>
    public static TheoryData<string, string[]> Events =>
        new()
        {
            { "win", ["Complete"] },
            { "win and go on", ["Complete", .. Load] },
            { "pause and resume", [] },
            { "restart", ["Restart", .. Load] },
            { "quit and play", [.. Leave, .. Load] },
            { "run out of time and revive", [] },
            { "run out of time and retry", ["Fail", "Restart", .. Load] },
            { "minimise", [] },
            { "play from the editor and win", [.. Load, "Complete", .. Leave] },
        };

    [Theory]
    [MemberData(nameof(Events))]
    public void Each_event_reaches_every_module_of_the_scene_once_and_in_order(string happening, string[] phases)
    {
        var modules = new SceneModules();
        // Two levels are given because winning and going on needs a second one to load.
        using var game = TestSession.Start(
            modules.Over(TestSession.Options(Profile.Worlds, new([Level(), Level()], [])))
        );
        Assert.Equal(Phases(["Initialise", .. Load]), modules.Take());

        Happen(game, happening);
        // Runs on for a while so that a phase that comes late or twice is also recorded.
        game.Run(3);

        Assert.Equal(Phases(phases), modules.Take());
    }

    /// <summary>
    /// Every name in Events needs its own case here, because an unknown name does nothing.
    /// </summary>
    private static void Happen(TestGame game, string happening)
    {
        switch (happening)
        {
            case "win":
                game.Win();
                break;
            case "win and go on":
                game.WinAndGoOn();
                game.WaitFor(Views.GameplayView);
                break;
            case "pause and resume":
                game.Click("PauseButton");
                game.Click("GamePause/CloseButton");
                break;
            case "restart":
                game.AskToLeave("ReplayButton");
                game.Click("LifeDeduction/ReplayButton");
                break;
            case "quit and play":
                game.QuitLevel();
                game.WaitFor(Views.GameMenu);
                game.PressPlay();
                break;
            case "run out of time and revive":
                game.TimeOut();
                game.Click("ReviveWithCoinsButton");
                break;
            case "run out of time and retry":
                game.TimeOut();
                game.Click("Revive/CloseButton");
                game.Click("LevelFail/NextButton");
                break;
            case "minimise":
                game.PauseFor(TimeSpan.FromMinutes(5));
                break;
            case "play from the editor and win":
                game.OpenEditor();
                game.LoadLevel("001");
                game.PlayInTheEditor();
                game.Play(LevelFolder.ReadMoves(LevelFolder.SolutionOf(LevelFolder.ShippedPath("001"))));
                game.WaitForTheEditorAgain();
                break;
        }
    }

    [Fact]
    public void A_relaunch_binds_fresh_modules_and_the_old_ones_hear_nothing_more()
    {
        var modules = new SceneModules();
        using var game = TestSession.Start(modules.Over(TestSession.Options(Profile.Worlds, new([Level()], []))));
        modules.Take();

        game.KillAndRelaunch();
        game.Run(3);
        game.Systems.GameSystem.RestartGame();

        // A restart binds the scene again, which initialises nothing twice.
        Assert.Equal(Phases(["Initialise", .. Load, "Restart", .. Load]), modules.Take());
    }

    [Fact]
    public void A_level_lost_as_it_loads_is_told_so_once_it_has_started()
    {
        var modules = new SceneModules();
        // The only exit is blue and the only dog red, so the level is lost from the start. All
        // four load phases must still come before Fail.
        var stuck = Sketch.Board("R R R . b");
        using var game = new TestGame(modules.Over(TestSession.Options(Profile.Worlds, new([stuck], []))));
        game.WaitFor(Views.LevelFail);

        Assert.Equal(Phases(["Initialise", .. Load, "Fail"]), modules.Take());
    }

    /// <summary>The level's own camera offset moves the framed camera once, however often the level is framed.</summary>
    [Fact]
    public void The_camera_is_framed_before_the_board_is_built_and_then_moved_by_the_levels_offset_once()
    {
        var offset = new Vector3(1.5f, 0, -2);
        var modules = new SceneModules();
        // Both levels are 9 x 7, so they are framed alike and the camera may differ only by the
        // offset. The first has none, which makes its camera position the reference.
        using var game = TestSession.Start(
            modules.Over(TestSession.Options(Profile.Worlds, new([Level(9, 7), Level(9, 7, offset)], [])))
        );
        var camera = game.Systems.CameraSystem.Camera!.Node;
        var framed = camera.Position;
        game.WinAndGoOn();
        game.WaitFor(Views.GameplayView);
        AssertNear(framed + offset, camera.Position);

        game.AskToLeave("ReplayButton");
        game.Click("LifeDeduction/ReplayButton");
        // Changing the size and going back frames the level twice more. An offset added to the
        // current position rather than to a fresh frame would pile up and miss the expected place.
        Screen.Resize(800, 800);
        Screen.Resize(540, 960);
        game.Run(1);

        AssertNear(framed + offset, camera.Position);
        // The three loads are the first level, the second and its restart. No dogs at each of them
        // shows that the modules load before the board is built, with the camera already in place.
        Assert.Equal([0, 0, 0], modules.Loads.Select(load => load.Dogs));
        AssertNear(framed, modules.Loads[0].Camera);
        AssertNear(framed + offset, modules.Loads[1].Camera);
        AssertNear(framed + offset, modules.Loads[2].Camera);
    }

    /// <summary>
    /// Allows for rounding, since the expected position is itself a sum of floats.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"The camera stands at {actual}, not {expected}.");

    /// <summary>A dog that one drag from (2, 0) through (3, 0) to (3, 1) takes home, on a board of any size.</summary>
    private static BraxelLevelData Level(int columns = 5, int rows = 2, Vector3 offset = default)
    {
        var rest = string.Concat(Enumerable.Repeat(" .", columns - 5));
        var level = Sketch.Board(
            string.Join(
                '\n',
                [
                    .. Enumerable.Repeat(string.Join(" ", Enumerable.Repeat(".", columns)), rows - 2),
                    ". . . . r" + rest,
                    "R> R> R . ." + rest,
                ]
            )
        );
        (level.LevelTime, level.RewardData.RewardAmount) = (100, 20);
        level.CameraData = level.CameraData with { Position = offset };
        return level;
    }
}
