namespace KV.Loopwick.Board.Blocks;

/// <summary>How a block of one colour is painted.</summary>
public sealed record BlockColorData(Color BaseColor, Color GlassColor, Color OutlineColor);
