/*
 * Plays the spline sandbox in a headless game: its framing, picking and dragging dogs, the options
 * gear, swapping boards and the dog built from parts. Each test gets its own game, which starts on
 * board 0 and is disposed afterwards. Helpers reach the running sandbox through static entry
 * points such as the level loader, the main camera and the active scene, so they work only while
 * that game lives. Pointer tests turn a cell into a world point and then a screen point before
 * pressing. Steps after an action let the dogs or the board catch up before the result is read.
 */
using SplineSystem.Sample;
using Tintrove.Content;

namespace Tintrove.Tests;

/// <summary>The spline sandbox, played by pointer: its first board has a red dog along the bottom row.</summary>
public sealed class SandboxTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for every test case, so no board, option or drag carries over
    /// between cases.
    /// </summary>
    private readonly TestGame _game = new(new HeadlessOptions { IsSandbox = true });

    public void Dispose() => _game.Dispose();

    private static LevelLoader Loader => LevelLoader.Instance ?? throw new InvalidOperationException("No sandbox.");
    private static GridController Grid => Loader.Grid;
    /// <summary>
    /// Looked up on every use, so after a board is loaded it gives the first dog of the new board,
    /// not one that has gone.
    /// </summary>
    private static SplineController Red => Grid.Splines[0];

    [Fact]
    public void It_opens_on_its_first_board_framed_to_the_screen()
    {
        Assert.Equal(0, Loader.LoadedIndex);
        Assert.Equal(3, Grid.Splines.Count);
        Assert.Equal([new(0, 0), new(1, 0), new(2, 0)], Red.GridPositions);

        // Six columns and a unit on each side fill the width.
        var camera = Camera.Main!;
        // The size is half the view's height, and width is twice the size times the aspect: 8 /
        // (0.5625 * 2) is about 7.11.
        Assert.Equal(8 / (540f / 960 * 2), camera.OrthographicSize, 3);
        Assert.Equal(8, camera.ViewSizeAt(Grid.CameraHeight).X, 2);
    }

    /// <summary>
    /// An area of 8 by 12 units has to fit. The 360 by 640 window is narrower in shape than that
    /// (0.56 against 0.67) and the other two are wider, so both the width and the height get to be
    /// the tight side.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(720, 720)]
    [InlineData(360, 640)]
    public void Every_window_shows_the_whole_board_with_room_above_it(int width, int height)
    {
        Screen.Resize(width, height);

        // The first board has six columns and eight rows; a unit is spare beside it and two above and below.
        var (near, far) = (ScreenOf(new Vector3(-1, 0, -2)), ScreenOf(new Vector3(7, 0, 10)));
        // Half a pixel is allowed for rounding at the edges.
        Assert.InRange(near.X, -0.5f, width + 0.5f);
        Assert.InRange(far.X, -0.5f, width + 0.5f);
        Assert.InRange(near.Y, -0.5f, height + 0.5f);
        Assert.InRange(far.Y, -0.5f, height + 0.5f);
    }

    [Fact]
    public void A_dog_is_dragged_round_a_wall_by_the_mouse()
    {
        // By its head at (0, 0), up, over and down again round the wall at (1, 1).
        Drag((0, 0), (0, 1), (0, 2), (1, 2), (2, 2), (2, 1));
        _game.Step(120);

        Assert.Equal([new(2, 1), new(2, 2), new(1, 2)], Red.GridPositions);
    }

    /// <summary>
    /// The two distances lie just either side of the limit of 1.5.
    /// </summary>
    [Theory]
    [InlineData(1.4f, true)]
    [InlineData(1.6f, false)]
    public void A_press_picks_the_dog_whose_end_is_within_a_cell_and_a_half(float distance, bool picks)
    {
        // Straight above the red dog's tail at (2, 0), over cells that are free.
        var point = Grid.GridToWorld(new Cell(2, 0)) + new Vector3(0, 0, distance);
        _game.PointerDown(ScreenOf(point));

        Assert.Equal(picks, Input().SelectedSpline == Red);
        _game.PointerUp();
    }

    [Fact]
    public void A_press_on_a_body_picks_that_dog_though_another_end_is_nearer()
    {
        // The yellow dog's middle at (3, 4) is two cells from its ends, and one from the blue dog's tail.
        var yellow = Grid.Splines[1];
        _game.PointerDown(ScreenOf(Grid.GridToWorld(new Cell(3, 4))));

        // Lying under the pointer outranks having the nearest end; by ends alone the blue dog
        // would win.
        Assert.Same(yellow, Input().SelectedSpline);
        _game.PointerUp();
        Assert.Null(Input().SelectedSpline);
    }

    [Fact]
    public void A_new_mesh_height_lifts_the_dog_at_once()
    {
        // The dog comes to rest first, so that only the new offset can change the height.
        _game.Step(30);
        var before = HeadHeight();

        DebugOptions.Current.MeshYOffset = 2;
        _game.Step(30);

        // An offset of 2 lifts the head by 1.5, because it replaces the offset already in force
        // and is not added to it.
        Assert.Equal(before + 1.5f, HeadHeight(), 1);
    }

    [Theory]
    [InlineData("DragLerpSpeed", "-5")]
    [InlineData("MaxLerpDistance", "0")]
    [InlineData("RestSplinePointsPerCell", "0")]
    [InlineData("RestSplinePointsPerCell", "2000000000")]
    [InlineData("MaxSpeed", "0")]
    [InlineData("MinLerpSpeed", "-50")]
    [InlineData("MaxLerpSpeed", "-50")]
    public void The_gear_refuses_a_tuning_that_the_dogs_cannot_move_by(string option, string typed)
    {
        _game.Click("options");
        // Read before typing, since a refused value must leave the field showing what it had.
        var shown = _game.Read($"DebugConsole/{option}");
        _game.TypeOption(option, typed);
        Assert.Equal(shown, _game.Read($"DebugConsole/{option}"));
        // Loading the board again builds the dogs after the refused entry, so a bad value that had
        // slipped through would show in the drag below.
        _game.PressOption("LoadLevel");
        _game.PressOption("Close");

        Drag((0, 0), (0, 1), (0, 2), (1, 2), (2, 2), (2, 1));
        _game.Step(120);

        Assert.Equal([new(2, 1), new(2, 2), new(1, 2)], Red.GridPositions);
        var bones = Scenes.Active.Root.GetAllBelow<DogConnector>().SelectMany(dog => dog.Bones);
        // A length is finite only if all three coordinates are, so one check catches both NaN and
        // infinity.
        Assert.All(
            bones,
            bone => Assert.True(float.IsFinite(bone.Position.Length()), $"A bone is at {bone.Position}.")
        );
    }

    /// <summary>
    /// Boards 0 and 1 exist: -1 lies just below them and 2 just above, and for both the field goes
    /// back to 0.
    /// </summary>
    [Theory]
    [InlineData("-1", "0")]
    [InlineData("1", "1")]
    [InlineData("2", "0")]
    public void The_gear_takes_only_a_board_that_exists(string typed, string kept)
    {
        _game.Click("options");

        _game.TypeOption("LevelToLoad", typed);

        Assert.Equal(kept, _game.Read("DebugConsole/LevelToLoad"));
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(99, 0)]
    [InlineData(-1, 0)]
    public void Load_level_swaps_boards_only_for_a_board_that_exists(int level, int loaded)
    {
        // Set directly, past the check on typed text, so loading itself has to turn away a board
        // that does not exist.
        DebugOptions.Current.LevelToLoad = level;
        DebugOptions.Current.LoadLevel();
        _game.Step(3);

        Assert.Equal(loaded, Loader.LoadedIndex);
        Assert.Equal(3, Grid.Splines.Count);
        // The grid lists only its own dogs. Counting the whole scene also finds dogs left over
        // from the board before, which would make six.
        Assert.Equal(3, Scenes.Active.Root.GetAllBelow<SplineController>().Count());
    }

    [Fact]
    public void Every_board_lays_its_dogs_on_free_cells_of_its_own()
    {
        for (var level = 0; level < SandboxLevels.All.Count; level++)
        {
            Loader.LoadLevel(level);
            _game.Step(3);

            var cells = Grid.Splines.SelectMany(spline => spline.GridPositions).ToList();
            // Empty here concerns the board and not its dogs, since each cell asked about has a
            // dog on it.
            Assert.All(cells, cell => Assert.True(Grid.IsGridCellEmpty(cell), $"Board {level} has a dog on {cell}."));
            // A cell shared by two dogs, or taken twice by one, would make the distinct count
            // smaller.
            Assert.Equal(cells.Count, cells.Distinct().Count());
        }
    }

    [Fact]
    public void The_train_of_parts_lies_its_bones_along_its_spline()
    {
        DebugOptions.Current.LevelToLoad = 1;
        DebugOptions.Current.LoadLevel();
        _game.Step(60);

        var parts = Scenes.Active.Root.GetAllBelow<ProceduralSplineConnector>().Single();
        var segments = parts.GetSegmentsData();
        Assert.Equal(
            [SegmentType.Head, .. Enumerable.Repeat(SegmentType.Body, 5), SegmentType.Tail],
            segments.Select(segment => segment.Type)
        );
        // The first bone of the first segment and the last bone of the last are the two ends,
        // which must lie over the head and tail cells.
        var head = segments[0].Bones[0].Position;
        var tail = segments[^1].Bones[^1].Position;
        Assert.Equal(Grid.GridToWorld(parts.SplineController.HeadCell).X, head.X, 1);
        Assert.Equal(Grid.GridToWorld(parts.SplineController.TailCell).X, tail.X, 1);
    }

    [Fact]
    public void The_train_of_parts_has_the_eyes_and_ears_of_every_other_dog()
    {
        DebugOptions.Current.LevelToLoad = 1;
        DebugOptions.Current.LoadLevel();
        _game.Step(3);

        // The segments run from head to tail, so the first is the head. Its parts are known by
        // their shared meshes: one of eyes and two of ears.
        var head = Scenes.Active.Root.GetAllBelow<ProceduralSplineConnector>().Single().GetSegmentsData()[0];
        var parts = head.Bones.SelectMany(bone => bone.GetAllBelow<MeshRenderer>()).Select(part => part.Mesh).ToList();
        Assert.Equal(
            (1, 2),
            (parts.Count(mesh => mesh == DogMeshes.OpenEyes), parts.Count(mesh => mesh == DogMeshes.Ear))
        );
    }

    /// <summary>
    /// Single throws if the scene has no input controller or more than one.
    /// </summary>
    private static InputController Input() => Scenes.Active.Root.GetAllBelow<InputController>().Single();

    private float HeadHeight() => Red.Node.GetAllBelow<DogConnector>().Single().Bones[0].Position.Y;

    private static Vector2 ScreenOf(Vector3 world) => Camera.Main!.WorldToScreen(world);

    private void Drag(params (int X, int Y)[] cells)
    {
        _game.PointerDown(ScreenOf(Grid.GridToWorld(new Cell(cells[0].X, cells[0].Y))));
        foreach (var (x, y) in cells[1..])
        {
            // The pointer stays on each cell for ten moves, so the dog can reach it before the
            // next one pulls it on round the corner.
            for (var frame = 0; frame < 10; frame++)
                _game.PointerMove(ScreenOf(Grid.GridToWorld(new Cell(x, y))));
        }
        _game.PointerUp();
    }
}
