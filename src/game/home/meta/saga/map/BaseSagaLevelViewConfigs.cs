namespace KVKit.Meta;

/// <summary>A level button's look in one state.</summary>
public sealed record BaseSagaLevelViewData(ButtonViewData Skin, Color RippleColor);

/// <summary>The looks of a level button, and how it rises and sinks.</summary>
public sealed class BaseSagaLevelViewConfigs
{
    public required IReadOnlyDictionary<MetaSagaButtonState, BaseSagaLevelViewData> LevelViewsData { get; init; }
    public required float ScaleUpValue { get; init; }
    public required float ScaleUp3StarValue { get; init; }
    public required float ScaleUpDuration { get; init; }
    public required Ease ScaleUpEase { get; init; }
    public required float ScaleDownValue { get; init; }
    public required float ScaleDownDuration { get; init; }
    public required Ease ScaleDownEase { get; init; }

    /// <summary>How far from the map's middle the dog may stand: on a level out beyond it, it leans in.</summary>
    public float DogReach { get; init; } = float.PositiveInfinity;
}
