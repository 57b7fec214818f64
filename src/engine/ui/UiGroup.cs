namespace Tintrove.Engine;

/// <summary>Fades a whole branch of the UI, or shuts it to the pointer.</summary>
public sealed class UiGroup : UiComponent
{
    public float Alpha { get; set; } = 1;

    /// <summary>When off, the branch still stops the pointer but answers nothing.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When off, the pointer passes through the branch.</summary>
    public bool BlocksPointer { get; set; } = true;
}
