namespace KV.Loopwick.Board.Tiles;

/// <summary>The colours of the plates on colour tiles.</summary>
public sealed class TileColorsSo(IReadOnlyDictionary<GameColors, TileColorData> colors)
    : ColorTable<GameColors, TileColorData>(colors)
{
    protected override string Missing(GameColors color) => $"Tile color data for {color} not found";
}

public readonly record struct TileColorData(Color BaseColor, Color EmissionColor);
