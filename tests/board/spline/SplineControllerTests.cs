/*
 * Drives a SplineController with a pretend finger and checks the cells it ends on, its bones and
 * its mirror spline. Rig wires the controller to a FakeGrid and a test runtime, and listens for
 * its callbacks. A test presses, holds for some frames and releases, then reads Cells. Meanwhile
 * OnGridCellsChanged checks the body at every cell change, so even a test that names no expected
 * cells can fail in the middle of a drag.
 */
namespace Tintrove.Tests;

public sealed class SplineControllerTests
{
    private sealed class Rig : ISplineListener, IDisposable
    {
        public Rig(string rows, float cellSize = 1, int pointsPerCell = 1)
        {
            // Speeds are in world units, so they grow with the cell size; a drag then covers as
            // many cells per second at size 20 as at size 1.
            var configs = SplineTuning.Body();
            configs.PointsPerCell = pointsPerCell;
            configs.DragLerpSpeed *= cellSize;
            configs.MinLerpSpeed *= cellSize;
            configs.MaxLerpSpeed *= cellSize;
            Grid = new FakeGrid(rows, cellSize);
            Body = App.Root.Add(new SplineController(new Spline(), configs, new SplineMapper(Mirror, 2)));
            Body.Initialize(Grid, Grid.Body, this);
            // The grid starts with the drawn body, which Initialize needs, and from here on reads
            // the controller's own cells. IsCellAvailable and the checks in OnGridCellsChanged
            // rely on seeing the body where it is now.
            Grid.Body = Body.GridPositions;
            App.Step();
        }

        public TestRuntime App { get; } = new();
        public FakeGrid Grid { get; }
        public Spline Mirror { get; } = new();
        public SplineController Body { get; }
        public Action? Settling { get; set; }
        public int Settles { get; private set; }
        public string Cells => FakeGrid.Write(Body.GridPositions);

        public void Press(float x, float y) => Body.OnFingerDown(new Vector3(x, 0, y) * Grid.CellSize);

        /// <summary>
        /// Coordinates are in cells and scaled here. The drag is sent after each step, so the last
        /// one takes effect only when the app next runs.
        /// </summary>
        public void Hold(float x, float y, int frames = 60)
        {
            for (var i = 0; i < frames; i++)
            {
                App.Step();
                Body.OnFingerDrag(new Vector3(x, 0, y) * Grid.CellSize);
            }
        }

        public void Release()
        {
            // Two seconds of running give the body time to settle before anything is asserted.
            Body.OnFingerUp();
            App.Run(2);
        }

        public void AssertResting()
        {
            Assert.False(Body.IsSettling);
            // Exact equality: at rest each cell's main bone must be on the cell's position, not
            // merely near it.
            for (var i = 0; i < Body.CellCount; i++)
                Assert.Equal(Body.GetGridPosition(i), Body.GetPrimaryBonePosition(i));
        }

        public void OnSplineSettling() => Settling?.Invoke();

        public void OnSplineSettled() => Settles++;

        public void OnGridCellsChanged(Cell prevCell)
        {
            Assert.DoesNotContain(prevCell, Grid.Body);
            // Intersect drops duplicates and cells off the floor, so the count matches only if the
            // body overlaps neither itself nor a wall.
            Assert.Equal(Body.CellCount, Grid.Body.Intersect(Grid.Floor).Count());
            Assert.All(
                Grid.Body.Zip(Grid.Body.Skip(1)),
                pair => Assert.True(MathUtils.AreNeighbors(pair.First, pair.Second))
            );
        }

        public void Dispose() => App.Dispose();
    }

    /// <summary>
    /// The head of "210.." has its centre at 2.5 and the next cell begins at 3: a finger at 3.03
    /// leaves the body where it was, one at 3.1 moves it a cell. In "..43210" the press is on the
    /// third cell of five, and the head backs up to it at x = 4.
    /// </summary>
    [Theory]
    [InlineData("210..", 2.5f, 3.03f, 0.5f, "20 10 00")] // not far enough into the next cell
    [InlineData("210..", 2.5f, 3.1f, 0.5f, "30 20 10")]
    [InlineData("..210", 2.5f, 0.5f, 0.5f, "20 10 00")] // by the tail
    [InlineData("...../210#.", 2.5f, 4.5f, 0.5f, "40 41 31")]
    [InlineData("..210#", 4.5f, 2.5f, 0.5f, "20 10 00")] // backs up
    [InlineData(".###/210.", 2.5f, 1.5f, 0.5f, "10 00 01")] // the far end turns aside
    [InlineData("210..", 2.5f, 1.5f, 0.5f, "20 10 00")] // the far end is walled in
    [InlineData("..43210", 4.5f, 4.5f, 0.5f, "40 30 20 10 00")] // a grab in the middle fetches the head
    public void Follows_the_finger(string rows, float pressX, float x, float y, string expected)
    {
        foreach (var cellSize in (float[])[1, 20])
        {
            using var rig = new Rig(rows, cellSize);

            rig.Press(pressX, 0.5f);
            rig.Hold(x, y);
            rig.Release();

            // One release must report exactly one settling, whether or not the body changed cells.
            Assert.Equal((expected, 1), (rig.Cells, rig.Settles));
            rig.AssertResting();
        }
    }

    [Fact]
    public void A_lean_slides_the_body_and_its_mirror_round_a_corner()
    {
        using var rig = new Rig("10./2##", pointsPerCell: 2);

        rig.Press(1.5f, 1.5f);
        rig.Hold(1.75f, 1.55f);

        // The head leans 0.25 towards (2, 1) and the finger's 0.05 sideways is dropped. Points
        // stay 0.5 apart along the body: from x = 1.75 the fourth has 1.5 to go, 1.25 to the
        // corner at x = 0.5 and 0.25 down the other leg.
        Vector2[] expected = [new(1.75f, 1.5f), new(1.25f, 1.5f), new(0.75f, 1.5f), new(0.5f, 1.25f), new(0.5f, 0.75f)];
        Assert.Equal(expected, rig.Body.Spline.Points.ToArray().Select(point => point.XZ()));
        Assert.Equal(rig.Body.Spline.Points, rig.Mirror.Points);
        Assert.Equal(new Cell(2, 1), rig.Body.ApproachingCell);
    }

    [Fact]
    public void A_boxed_in_body_only_turns_its_nose()
    {
        using var rig = new Rig("210");
        var mirrored = rig.Mirror.Version;

        rig.Press(2.5f, 0.5f);
        rig.Hold(2.5f, 2.5f);

        // The nose moves by the configured limit although the finger is two cells away; the second
        // bone and the mirror must not change at all.
        Assert.Equal(0.5f + SplineTuning.Body().MaxHeadMovementWhenLocked, rig.Body.LeadBonePosition.Z, 1e-4);
        Assert.Equal(rig.Body.GetGridPosition(1), rig.Body.GetPrimaryBonePosition(1));
        Assert.Equal(mirrored, rig.Mirror.Version);
    }

    [Fact]
    public void A_finger_that_draws_back_in_mid_step_still_gets_its_cell()
    {
        using var rig = new Rig("210..");

        rig.Press(2.5f, 0.5f);
        rig.Hold(3.9f, 0.5f, frames: 2);
        // The finger ends at x = 3.3, short of the cell's centre at 3.5, yet the step begun
        // towards 3.9 is completed.
        rig.Hold(3.3f, 0.5f);

        Assert.Equal("30 20 10", rig.Cells);
    }

    [Fact]
    public void A_released_body_takes_a_turn_added_to_its_path_and_stops_at_a_new_obstacle()
    {
        using var rig = new Rig("####.###/210.....");
        rig.Press(2.5f, 0.5f);
        // A single frame plans the path but leaves it unwalked, so the turn at (4, 0) can still
        // replace the straight rest.
        rig.Hold(7.5f, 0.5f, frames: 1);

        Assert.True(rig.Body.CanAppendToPath((4, 1)));
        rig.Body.ExpandPathToAdjacentCell((4, 1));
        Assert.Equal("30 40 41", FakeGrid.Write(rig.Body.PathCells));

        // Walling off the planned last cell makes the released body stop one short, with its head
        // on (4, 0).
        rig.Grid.Floor.Remove((4, 1));
        rig.Release();
        Assert.Equal("40 30 20", rig.Cells);
        rig.AssertResting();
    }

    [Fact]
    public void Stopping_from_the_first_settling_frame_leaves_it_on_its_cells_and_reports_nothing()
    {
        using var rig = new Rig("210.....");
        // Stop is called from within the OnSplineSettling callback, so the controller must bear
        // being stopped in the middle of its own release.
        rig.Settling = rig.Body.Stop;

        rig.Press(2.5f, 0.5f);
        rig.Hold(7.5f, 0.5f, frames: 1);
        rig.Release();

        Assert.Equal(("20 10 00", 0), (rig.Cells, rig.Settles));
        rig.AssertResting();
    }

    [Fact]
    public void A_forced_move_needs_no_finger()
    {
        using var rig = new Rig("210.");

        rig.Body.SetForceMoveData(ActiveCell.Tail, (1, 0));
        // No frame is stepped here: each ForceMove call advances the body itself and returns false
        // once it is done. The cap of 60 keeps a move that never ends from hanging the test.
        var frames = Enumerable.Range(0, 60).TakeWhile(_ => rig.Body.ForceMove()).Count();

        Assert.InRange(frames, 2, 10);
        Assert.Equal("30 20 10", rig.Cells);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(3, 3)]
    public void Any_scribble_leaves_a_whole_body_at_rest(int seed, int pointsPerCell)
    {
        using var rig = new Rig("......./.#..#../....#../43210..", pointsPerCell: pointsPerCell);
        var random = new Random(seed);
        for (var drag = 0; drag < 40; drag++)
        {
            // Starts on a random one of the five cells, then wanders by up to 1.5 cells on each
            // axis, also over walls and off the board. The fixed seeds make a failure repeatable.
            var finger = rig.Body.GetGridPosition(random.Next(5)).XZ();
            rig.Press(finger.X, finger.Y);
            for (var move = 0; move < 12; move++)
            {
                finger += new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f) * 3;
                rig.Hold(finger.X, finger.Y, random.Next(1, 8));
            }
            rig.Release();
            rig.AssertResting();
        }
    }
}
