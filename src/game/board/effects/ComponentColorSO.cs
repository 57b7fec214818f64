namespace KV.Loopwick.Board;

/// <summary>The colours that a key shares with the lock it opens, by their id.</summary>
public sealed class ComponentColorSO(IReadOnlyDictionary<int, ComponentColorData> colors)
    : ColorTable<int, ComponentColorData>(colors)
{
    protected override string Missing(int id) => $"Component color data for {id} not found in VehicleColorSo";
}

public readonly record struct ComponentColorData(
    Color MainColor,
    Color EmissionColor,
    Color SecondaryColor,
    Color SecondaryEmissionColor,
    Color ParticleColor
);
