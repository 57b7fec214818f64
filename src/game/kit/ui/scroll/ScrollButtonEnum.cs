namespace KVKit.UI;

/// <summary>Where the focused cell of a list lies.</summary>
public enum ScrollButtonEnum
{
    Up,
    Down,
    InView,
}
