/*
 * Writes a board as a string that can serve as a key, so that two boards are compared by comparing
 * text. The board's pieces are gathered once into a map from cell to content, and each look walks
 * the same map and tiles through its own function from look cell to board cell. LevelRules.Copies
 * takes all the looks of a board and searches for them among those of earlier boards.
 */
namespace Tintrove.Tools;

/// <summary>A board as text, with its colours named in the order they are met, so a recolouring reads the same.</summary>
public static class BoardLook
{
    /// <summary>Its eight looks: as it is, mirrored each way and both, and each of those turned a quarter.</summary>
    public static IEnumerable<string> AllTurnsOf(BoardGenerationData board)
    {
        var tiles = board.TilesData;
        var (width, height) = (tiles.ColumnCount, tiles.RowCount);
        var contents = ContentsOf(board);
        // Each takes a cell of the look and gives the board's cell to show there: on a board 5
        // wide, the mirrored look's column 0 reads column 4.
        Func<int, int, Cell>[] turns =
        [
            (x, y) => new(x, y),
            (x, y) => new(width - 1 - x, y),
            (x, y) => new(x, height - 1 - y),
            (x, y) => new(width - 1 - x, height - 1 - y),
        ];
        // Swapping x and y turns the look on its side, so its width is the board's height. A 5x3
        // board is read as 3x5, where cell (2, 4) shows (4, 2) in the first turn.
        Func<int, int, Cell>[] quarterTurns = [.. turns.Select(turn => (Func<int, int, Cell>)((x, y) => turn(y, x)))];
        foreach (var turn in turns)
            yield return Read(width, height, turn, tiles, contents);
        foreach (var turn in quarterTurns)
            yield return Read(height, width, turn, tiles, contents);
    }

    private static string Read(
        int width,
        int height,
        Func<int, int, Cell> cellAt,
        TileFactoryData tiles,
        Dictionary<Cell, (char Kind, GameColors[] Colors)> contents
    )
    {
        Dictionary<GameColors, int> names = [];
        // Rows have no mark of their own, so without the size a 2x3 and a 3x2 board could read the
        // same.
        var text = new System.Text.StringBuilder($"{width}x{height}:");
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
        {
            var cell = cellAt(x, y);
            text.Append((int)tiles.TypeAt(cell)).Append(' ');
            if (contents.TryGetValue(cell, out var piece))
            {
                text.Append(piece.Kind);
                // A new colour gets the count before it was added, which is Count - 1 afterwards:
                // red, blue, red reads "0,1,0,". The names start afresh in each look, as its walk
                // meets the colours in another order.
                foreach (var color in piece.Colors)
                    text.Append(names.TryAdd(color, names.Count) ? names.Count - 1 : names[color]).Append(',');
            }
            text.Append('|');
        }
        return text.ToString();
    }

    private static Dictionary<Cell, (char, GameColors[])> ContentsOf(BoardGenerationData board)
    {
        // A cell keeps one piece, the last written, so the order of these loops matters: a gate
        // under a block reads as the gate, and a dog packed in a crate hides the crate's own mark
        // there.
        var pieces = new LevelPieces(board);
        Dictionary<Cell, (char, GameColors[])> contents = [];
        foreach (var block in pieces.Blocks)
        foreach (var cell in BlockFootprints.Of(block))
            contents[cell] = ('b', []);
        foreach (var rock in pieces.Rocks)
            contents[rock.Position] = ('r', []);
        foreach (var gate in pieces.Gates)
            contents[gate.TilePosition] = ('g', gate.Colors);
        foreach (var dog in pieces.Dogs)
        foreach (var cell in dog.StartingCells)
            contents[cell] = ('d', dog.Colors);
        return contents;
    }
}
