namespace KV.Loopwick.Board.Tiles;

/// <summary>The colours of the plates on colour tiles.</summary>
public sealed class TileColorsSo(IReadOnlyDictionary<GameColors, TileColorData> coloredTile)
{
    /// <summary>Logs a missing entry, and gives no colour for it.</summary>
    public TileColorData GetRestrictedColor(GameColors color) =>
        coloredTile.GetOrLog(color, "Tile color data for {0} not found");
}

public readonly record struct TileColorData(Color BaseColor, Color EmissionColor);
