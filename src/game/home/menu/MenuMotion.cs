namespace KVKit.GameMenu;

/// <summary>How the home screen's bars and buttons are put in place without a slide.</summary>
internal static class MenuMotion
{
    /// <summary>Ends its tweens and puts it at that distance from its anchor.</summary>
    public static void JumpToHeight(this UiNode node, float y)
    {
        node.KillTweens();
        node.AnchoredPosition = node.AnchoredPosition with { Y = y };
    }
}
