namespace KVKit.Popups;

/// <summary>A popup waiting for its turn. Its action must resume the queue when it ends, also if it shows nothing.</summary>
public sealed class PopupEntry
{
    public required Action PopupAction { get; init; }
    public required Views? ViewType { get; init; }

    /// <summary>Smaller shows first. A queue with a rank table overwrites it; a view not in it goes last.</summary>
    public int Priority { get; set; }
}
