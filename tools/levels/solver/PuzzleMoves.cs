/*
 * Lists the moves open from one board, for a search to choose among. One grid of the board serves
 * the searches for dogs and blocks alike. A dog is searched by DogMoves from both ends, since
 * either may lead, and a block by a breadth-first walk of its anchor. The sequences are lazy, so a
 * caller that only asks whether an exit exists stops at the first.
 */
namespace Tintrove.Tools;

/// <summary>The drags that can be made in one state.</summary>
public sealed class PuzzleMoves(Puzzle puzzle, PuzzleState state)
{
    private readonly sbyte[] _grid = puzzle.GridOf(state);

    public IEnumerable<PuzzleMove> Exits() => Ends().SelectMany(end => end.Find(withParking: false));

    /// <summary>The exits, and those of dogs that may or may not be able to wriggle their way out.</summary>
    public IEnumerable<PuzzleMove> GenerousExits() =>
        Ends()
            .SelectMany(end => end.Find(withParking: false).DefaultIfEmpty(end.FindGenerousExit()))
            .OfType<PuzzleMove>();

    public IEnumerable<PuzzleMove> Parkings() =>
        Ends()
            .SelectMany(end => end.Find(withParking: true).Where(move => !move.IsExit))
            .Concat(Enumerable.Range(0, puzzle.Blocks.Count).SelectMany(Slides));

    private IEnumerable<DogMoves> Ends()
    {
        foreach (var (i, dog) in state.Dogs.Index())
        {
            if (!dog.CanMove(state))
                continue;
            yield return new DogMoves(puzzle, state, _grid, i, dog);
            yield return new DogMoves(puzzle, state, _grid, i, dog.Reversed());
        }
    }

    private IEnumerable<PuzzleMove> Slides(int index)
    {
        var block = puzzle.Blocks[index];
        if (state.Exits < block.MovesAt)
            yield break;

        // Shifts the block's shape to where its anchor is now: cells 12 and 13 with the anchor at
        // 25 become 25 and 26.
        var cells = Array.ConvertAll(block.Cells, cell => cell - block.Cells[0] + state.Blocks[index]);
        var trail = new Trail(cells[0]);
        for (var i = 0; i < trail.Count; i++)
        {
            foreach (var anchor in block.Steps.Select(step => trail.CellAt(i) + step))
            {
                // Cells the block covers at the start count as free, or it would stand in its own
                // way: from 25 and 26, a step of 1 needs only 27 open.
                if (
                    cells
                        .Select(cell => cell - cells[0] + anchor)
                        .All(c => _grid[c] == Puzzle.Open || cells.Contains(c))
                )
                    trail.Extend(i, anchor);
            }
            // Entry 0 is where the block already stands, so it is no move.
            if (i == 0)
                continue;

            // Copied, since the state searched from must keep its own anchors.
            int[] anchors = [.. state.Blocks];
            anchors[index] = trail.CellAt(i);
            yield return new PuzzleMove(trail.PathTo(i), Dog: null, IsExit: false, state with { Blocks = anchors });
        }
    }
}
