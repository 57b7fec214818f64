namespace KVKit.UI;

/// <summary>What a button's animator shows. The names are those of its clips.</summary>
public enum ButtonAnimationState
{
    None,
    Default,
    Pressed,
    Idle,
    CTA,
}
