namespace KVKit.LevelScreens;

/// <summary>
/// How the popup presents one reason. The message takes the seconds in place of {0}, and "second" or "seconds" to
/// go with them in place of {1}.
/// </summary>
public sealed record ReviveTypeViewConfigs(Sprite Icon, string Header, string Message, Vector2 ImagePosition = default);

/// <summary>The revive popup's texts for each reason, and its height with and without offers below it.</summary>
public sealed class ReviveViewConfigs
{
    public required IReadOnlyDictionary<ReviveType, ReviveTypeViewConfigs> ReviveTypeViewConfigs { private get; init; }
    public float ContainerPosYWithOffers { get; init; }
    public float ContainerPosYWithoutOffers { get; init; }

    public ReviveTypeViewConfigs GetConfig(ReviveType reviveType) => ReviveTypeViewConfigs[reviveType];
}
