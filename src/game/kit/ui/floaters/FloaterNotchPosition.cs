namespace KVKit.UI;

/// <summary>Where a bubble's notch sits; with the last one the bubble hangs below.</summary>
public enum FloaterNotchPosition
{
    Center,
    Left,
    Right,
    InvertCenter,
}
