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
    }

    public static void AssertLiesOn(this ITrain train, params Cell[] cells) =>
        Assert.Equal(cells, train.GetGridCellsRef());
}
