namespace Tintrove.Tools;

/// <summary>A block where it starts. Its first cell is its anchor, by which it is dragged.</summary>
public sealed record PuzzleBlock(int[] Cells, int[] Steps, int MovesAt);
