namespace KVKit.Boosters;

/// <summary>A booster's name, words and picture.</summary>
public sealed record BoosterViewConfig(string BoosterName, Sprite BoosterSprite, string DetailedDescription)
{
    /// <summary>Its picture where it is introduced or sold.</summary>
    public Sprite BoosterUnlockPopupSprite { get; init; } = BoosterSprite;

    /// <summary>What to tap while it is aimed.</summary>
    public string ShotDirection { get; init; } = "";

    public float IconScaleFactor { get; init; } = 1;
    public Vector3 IconRotationOnView { get; init; }
    public Vector2 IconHoverPosition { get; init; }

    // Its own corrections to the layout of the aiming view.
    public Vector3 IconPositionDelta { get; init; }
    public Vector2 NamePositionDelta { get; init; }
    public Vector2 DescriptionPositionDelta { get; init; }
    public Vector2 DescriptionRectSizeDelta { get; init; }
}
