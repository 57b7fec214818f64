namespace Tintrove.Tools;

/// <summary>One drag: the cells the pointer visits, the dog it holds (none for a block) and the board it leaves.</summary>
public sealed record PuzzleMove(int[] Path, PuzzleDog? Dog, bool IsExit, PuzzleState After)
{
    /// <summary>
    /// The points of a moves file: the corners of the path, and a stop before each cell that the dog itself lay on,
    /// since the game would look for a way round it.
    /// </summary>
    public List<Vector2> Waypoints(Puzzle puzzle) =>
        [
            .. Path.Where((_, i) => i == 0 || i == Path.Length - 1 || IsStop(i))
                .Select(cell => puzzle.CellOf(cell).ToVector2() + new Vector2(0.5f)),
        ];

    private bool IsStop(int i) =>
        Path[i] - Path[i - 1] != Path[i + 1] - Path[i] || (Dog?.Cells.Contains(Path[i + 1]) ?? false);
}
