namespace KVKit.Warnings;

/// <summary>The timing of a warnings panel in seconds, and the room between its badges.</summary>
public sealed record WarningConfigs(
    float ContainerMoveOutDuration,
    float ContainerMoveInDuration,
    float SpacingWith2Warning,
    float Spacing
);
