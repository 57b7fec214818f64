namespace KV.Loopwick.Board.Borders;

/// <summary>A frame that is left open behind the gates on the board's edge.</summary>
public static class BorderFactoryDataGenerator
{
    public static BordersFactoryData Create(BoardGenerationData board) =>
        new()
        {
            Data =
            [
                .. EditorBorderGeneration
                    .GetBorders(board.TilesData)
                    .Data.Where(piece =>
                        piece is not WallCreationData || board.TilesData.TypeAt(piece.TilePosition) != TileType.Exit
                    ),
            ],
        };
}
