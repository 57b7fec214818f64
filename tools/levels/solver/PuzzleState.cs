namespace Tintrove.Tools;

/// <summary>A board at rest, as the solver sees it. Cells are indexes of a <see cref="Puzzle"/>.</summary>
/// <param name="Blocks">Where each block's anchor is.</param>
/// <param name="GateLayers">How many colours each gate has used.</param>
/// <param name="Delivered">The ids of the keys and scissors that have flown.</param>
public sealed record PuzzleState(PuzzleDog[] Dogs, int[] Blocks, int[] GateLayers, int Exits, int[] Delivered)
{
    public bool IsWon => Dogs.Length == 0;

    /// <summary>Equal for equal boards, and all but never for different ones.</summary>
    public long Fingerprint()
    {
        long print = Exits;
        foreach (var dog in Dogs)
        {
            print = Mix(print, dog.Cells);
            foreach (var link in dog.Links)
                print = Mix(print, [link.Colors.Length]);
        }
        return Mix(Mix(print, Blocks), GateLayers);
    }

    private static long Mix(long print, ReadOnlySpan<int> values)
    {
        foreach (var value in values)
            print = long.RotateLeft((print ^ value) * 0x2545F4914F6CDD1D, 29);
        return print;
    }
}
