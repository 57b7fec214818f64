namespace KV.Loopwick.Board.ExitHoles;

/// <summary>The looks of gates.</summary>
public sealed class ExitHoleColorSo(IReadOnlyDictionary<GameColors, ExitHoleColorData> colors)
    : ColorTable<GameColors, ExitHoleColorData>(colors)
{
    protected override string Missing(GameColors color) =>
        $"ExitHole color data for {color} not found in ExitHoleColorSo";
}

public sealed record ExitHoleColorData(Material ColorMaterial, Color ParticleColor);
