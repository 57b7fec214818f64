namespace Tintrove.Tools;

/// <summary>
/// A square board whose every other row, from the bottom up, holds dogs with a block behind each. The gates are in
/// the top row.
/// </summary>
internal sealed record BenchBoard(int Side, int Dogs, int DogLength)
{
    private const int Colors = 6;

    public static BenchBoard Large { get; } = new(Side: 20, Dogs: 30, DogLength: 4);
    public static BenchBoard Small { get; } = new(Side: 10, Dogs: 8, DogLength: 3);

    /// <summary>The head of the first dog.</summary>
    public Cell Start => Cell.Zero;

    /// <summary>A round trip for the pointer that cuts across the pieces and keeps clear of the gates.</summary>
    public Vector2[] Tour =>
        [
            .. new Cell[] { Start, (0, 1), (Side - 1, Side - 3), (Side - 1, 1), (0, Side - 3), Start }.Select(
                BoardActions.CentreOf
            ),
        ];

    public BraxelLevelData Level()
    {
        var rows = Enumerable.Range(0, Side).Select(_ => Enumerable.Repeat(".", Side).ToArray()).ToArray();
        var heads = Enumerable.Range(0, Dogs).Select(HeadOf).ToList();
        foreach (var (dog, head) in heads.Index())
            Array.Fill(rows[head.Y], LetterOf(dog), head.X, DogLength);
        for (var color = 0; color < Colors; color++)
            rows[^1][color] = LetterOf(color).ToLowerInvariant();

        var level = Sketch.Board(string.Join('\n', rows.Reverse().Select(row => string.Join(' ', row))));
        return heads.Aggregate(level, (built, head) => built.Block((head.X + DogLength, head.Y)));
    }

    private static string LetterOf(int dog) => Sketch.ColorLetters[dog % Colors].ToString();

    // A dog, its block and a gap.
    private Cell HeadOf(int dog)
    {
        var stride = DogLength + 2;
        var (row, place) = Math.DivRem(dog, Side / stride);
        return (place * stride, row * 2);
    }
}
