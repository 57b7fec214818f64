namespace KV.Loopwick.Board;

/// <summary>The colours that a key shares with the lock it opens, by their id.</summary>
public sealed class ComponentColorSO(IReadOnlyDictionary<int, ComponentColorData> colors)
{
    /// <summary>Ids beyond the table go round it again, so that any id a level uses has a colour.</summary>
    public ComponentColorData GetColor(int id) =>
        colors.GetOrLog(
            (int)((uint)id % Math.Max(colors.Count, 1)),
            "Component color data for {0} not found in VehicleColorSo"
        );
}

public readonly record struct ComponentColorData(
    Color MainColor,
    Color EmissionColor,
    Color SecondaryColor,
    Color SecondaryEmissionColor,
    Color ParticleColor
);
