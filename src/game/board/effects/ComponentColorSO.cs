namespace KV.Loopwick.Board;

/// <summary>The colours that a key shares with the lock it opens.</summary>
public readonly record struct ComponentColorData(
    Color MainColor,
    Color EmissionColor,
    Color SecondaryColor,
    Color SecondaryEmissionColor,
    Color ParticleColor
);
