/*
 * Maps a gate's colour to its material and particle colour; a missing entry is logged, and callers
 * must handle a null look.
 */
namespace KV.Loopwick.Board.ExitHoles;

/// <summary>The looks of gates.</summary>
public sealed class ExitHoleColorSo(IReadOnlyDictionary<GameColors, ExitHoleColorData> colors)
{
    public ExitHoleColorData? GetColor(GameColors color) =>
        colors.GetOrLog(color, "ExitHole color data for {0} not found in ExitHoleColorSo");
}

public sealed record ExitHoleColorData(Material ColorMaterial, Color ParticleColor);
