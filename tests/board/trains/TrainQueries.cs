namespace Tintrove.Tests;

/// <summary>What tests ask about the trains of a running level.</summary>
internal static class TrainQueries
{
    extension(TestGame game)
    {
        public IReadOnlyList<ITrain> Trains => game.Board.Trains.Trains;

        public ITrain TrainAt(Cell cell) => game.Trains.Single(train => train.IsCellOccupied(cell));

        /// <summary>A press and a release on one cell, without waiting for what follows.</summary>
        public void Touch(Cell cell)
        {
            game.Press(cell);
            game.Release();
        }

        /// <summary>The grid holds the cells of the trains and no others, and each is drawn where it is held.</summary>
        public void AssertGridMatchesTrains()
        {
            var cells = game.Trains.SelectMany(train => train.GetGridCellsRef());
            Assert.Equal(cells.ToHashSet(), game.CellsOf(TileType.Train).ToHashSet());
            foreach (var train in game.Trains)
            {
                var body = train.GetGridCellsRef();
                Assert.Equal(body.Count, body.Distinct().Count());
                Assert.All(
                    body.Zip(body.Skip(1)),
                    pair => Assert.True(MathUtils.AreNeighbors(pair.First, pair.Second))
                );
                Assert.All(body, cell => Assert.NotEqual(TileType.Exit, game.Board.Grid.FloorAt(cell).Type));
                Assert.Equal(train.HeadCell, TileGrid.WorldToGrid(train.SplineComputer.PositionAt(0)));
                Assert.Equal(train.TailCell, TileGrid.WorldToGrid(train.SplineComputer.PositionAt(1)));
            }
        }

        /// <summary>Every piece is held where it stands, and no cell is held by a piece that has gone.</summary>
        public void AssertGridMatchesPieces()
        {
            game.AssertGridMatchesTrains();
            var board = game.Board;
            var rocks = board
                .Node.GetAllBelow<Obstacle>()
                .Where(rock => !rock.IsBreaking)
                .Select(rock => rock.Position);
            var blocks = board.Blocks.BlocksOnBoard.SelectMany(block => block.Cells);
            Assert.Equal(rocks.Concat(blocks).ToHashSet(), game.CellsOf(TileType.Block).ToHashSet());
            var gates = board.Gates.Holes.Select(gate => gate.Position).Where(cell => !blocks.Contains(cell));
            Assert.Equal(gates.ToHashSet(), game.CellsOf(TileType.Exit).ToHashSet());
        }

        /// <summary>
        /// Between whole cells too: no dog off the floor, on another, on a rock or on a block, and no held block over
        /// any of them by more than the edge that it may lean across.
        /// </summary>
        public void AssertNothingTrespasses()
        {
            var board = game.Board;
            var held = board.Blocks.HeldBlock;
            var blocks = board
                .Blocks.BlocksOnBoard.Where(block => (block.ParentBlock ?? block) != held)
                .SelectMany(block => block.Cells);
            var rocks = board
                .Node.GetAllBelow<Obstacle>()
                .Where(rock => !rock.IsBreaking)
                .Select(rock => rock.Position);
            HashSet<Cell> taken = [.. blocks, .. rocks];
            foreach (var train in game.Trains.Where(train => !train.IsExiting))
            {
                var body = train.GetGridCellsRef();
                Assert.All(
                    body.Zip(body.Skip(1)),
                    pair => Assert.True(MathUtils.AreNeighbors(pair.First, pair.Second))
                );
                Assert.All(
                    body,
                    cell => Assert.True(IsFloor(cell), $"{train.ActiveColor} stands off the floor at {cell}.")
                );
                // A chain's members may share their joints.
                if (train is not ConnectedTrain)
                    Assert.All(
                        body,
                        cell => Assert.True(taken.Add(cell), $"{train.ActiveColor} is on something at {cell}.")
                    );
            }
            if (held is null)
                return;

            var at = held.Node.Position.XZ();
            foreach (var part in held.Shape.Cells)
            foreach (var corner in HeldCorners)
            {
                var cell = Cell.Floor(at + part.ToVector2() + corner);
                Assert.True(
                    IsFloor(cell) || board.Grid.FloorAt(cell).Type == TileType.Exit,
                    $"The held block is off the floor at {at}."
                );
                Assert.False(taken.Contains(cell), $"The held block at {at} is over something at {cell}.");
            }

            bool IsFloor(Cell cell) => board.Grid.FloorAt(cell).Type is TileType.Open or TileType.ColorRestricted;
        }
    }

    // A held block slides a step at a time and may pass a corner with a tenth of a cell to spare.
    private static readonly Vector2[] HeldCorners =
    [
        new(0.11f, 0.11f),
        new(0.89f, 0.11f),
        new(0.11f, 0.89f),
        new(0.89f, 0.89f),
    ];

    public static void AssertLiesOn(this ITrain train, params Cell[] cells) =>
        Assert.Equal(cells, train.GetGridCellsRef());
}
