namespace KVKit.Boosters;

/// <summary>A booster's name, words and picture.</summary>
public sealed record BoosterViewConfig(string BoosterName, Sprite BoosterSprite, string DetailedDescription)
{
    /// <summary>What to tap while it is aimed.</summary>
    public string ShotDirection { get; init; } = "";

    public float IconScaleFactor { get; init; } = 1;
    public Vector3 IconRotationOnView { get; init; }
    public Vector2 IconHoverPosition { get; init; }
}
