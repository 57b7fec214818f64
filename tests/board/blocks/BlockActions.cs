namespace Tintrove.Tests;

internal static class BlockActions
{
    /// <summary>Two rows for blocks, with a blue gate in the far corner, over a dog that is walled off from them.</summary>
    public static BraxelLevelData Yard() =>
        Sketch.Board(
            """
            . . . . . b
            . . . . . .
            _ _ _ _ _ _
            R R R . . r
            """
        );

    extension(TestGame game)
    {
        /// <summary>The cells that read as blocks, as "xy xy ...", checked against where the blocks are drawn.</summary>
        public string Blocked(params Cell[] rocks)
        {
            var drawn = game.Board.Blocks.BlocksOnBoard.SelectMany(block =>
                block.Shape.Cells.Select(cell => cell + Cell.Round(block.Node.Position.XZ()))
            );
            var cells = game.CellsOf(TileType.Block);
            Assert.Equal(drawn.Concat(rocks).ToHashSet(), cells.ToHashSet());
            return FakeGrid.Write(cells.Except(rocks));
        }

        public T BlockAt<T>(Cell cell)
            where T : BaseBlock => Assert.IsAssignableFrom<T>(game.Board.Blocks.GetBlockOnTile(cell));

        public void PunchBlock(Cell cell)
        {
            game.SwingAt(cell);
            game.WaitForRest();
        }

        /// <summary>Hands the player a hammer, whatever the level, and takes it up.</summary>
        public void ArmHammer()
        {
            var punch = game.Systems.BoostersSystem.GetBooster(BoosterType.Punch);
            punch.UnlockingLevel = 1;
            punch.UnlockPopupShown();
            punch.AddInInventory(GameItemSource.Debugger, 1);
            game.ClickBooster(BoosterType.Punch);
        }

        /// <summary>Hands the player a hammer and uses it by pointer, up to its impact.</summary>
        public void SwingAt(Cell cell)
        {
            game.ArmHammer();
            game.Press(cell);
            game.Release();
            game.WaitUntil(() => game.InHand == BoosterType.None);
        }

        /// <summary>Restarts the level, and lets anything that the old one left behind run out.</summary>
        public void RestartAndWait()
        {
            game.Systems.GameSystem.RestartGame();
            game.Run(3);
        }
    }

    public static string CountShown(this BaseBlock block) => block.Node.Find("Count")!.Require<WorldText>().Text;
}
