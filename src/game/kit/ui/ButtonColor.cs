namespace KVKit.UI;

/// <summary>The looks that a button can switch between while it is shown.</summary>
public enum ButtonColor
{
    Green,
    Orange,
    Grey,
    LightOrange,
}
