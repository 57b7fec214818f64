namespace KVKit.UI;

/// <summary>The side of the home screen on which a button stands.</summary>
public enum ButtonDirectionEnums
{
    Left,
    Right,
}
