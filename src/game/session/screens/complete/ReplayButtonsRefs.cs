namespace KVKit.LevelScreens;

/// <summary>One way to pay for a replay: its button, and the badge that counts its perks.</summary>
public sealed record ReplayChoice(LevelReplayType Type, Button Button, UiNode PerkBadge, Label PerkText);

/// <summary>The pieces of the row of replay buttons.</summary>
public sealed class ReplayButtonsRefs
{
    public ReplayChoice[] Choices;
    public ButtonPressed FreeButtonAnimation;
    public Label ReplayCost;
    public UiNode HeartCountObj;
    public UiNode HeartInfinityObj;

    /// <summary>Recolours the free button.</summary>
    public Action<ButtonColor> SetFreeButtonColor;
}
