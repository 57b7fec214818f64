namespace KVKit.Meta;

/// <summary>The stage on which the world in progress stands.</summary>
public sealed class WorldMetaContainer : BaseMetaContainer
{
    public required StageView Stage { get; init; }
    public required MetaProgressBubble ProgressBubble { get; init; }

    /// <summary>The point of the stage from which the currency flies.</summary>
    public required Node BlocksContainer { get; init; }
}
