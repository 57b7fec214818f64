namespace Tintrove.Tools;

/// <summary>A gate, shut until so many exits.</summary>
public sealed record PuzzleGate(int Cell, GameColors[] Colors, int OpensAt);
