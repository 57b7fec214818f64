using static Tintrove.Content.Widgets;

namespace Tintrove.Content;

/// <summary>The look of an event's home button: its icon on a disc, a bar, a timer or an open plate, and its badge.</summary>
internal static class EventButtonLayout
{
    private const float IconY = 34;

    /// <summary>A button of both looks, unlocked and locked; the caller adds the event's own button component.</summary>
    /// <param name="name">The event's name, from which the two tap targets are named.</param>
    public static UiNode Build(Sprite icon, Color disc, string name, out LiveOpsButtonRefs refs, out UiNode circle)
    {
        refs = new LiveOpsButtonRefs { WhiteColor = Color.White, GreenColor = Color.White };
        var discImage = Rounded(disc).Size(170).At(0, IconY).Named("Circle");
        circle = discImage.Node;
        var unlocked = Box(
                Rays(280).At(0, IconY).AsNode(out refs.InventoryGroup),
                discImage,
                Icon(icon, 160).At(0, IconY),
                Box(ProgressBar(out refs.FillBar, Theme.Go).Size(170, 40))
                    .Size(170, 40)
                    .At(Anchor.Bottom, 0, 60)
                    .AsNode(out refs.ProgressObj),
                Pill(out refs.TimerText).Named("Timer").AsNode(out refs.TimerBar),
                Plate(Theme.Go, Small().OneLine().Fill(16, 6, 16, 10).As(out refs.OpenButtonText))
                    .Size(196, 66)
                    .At(Anchor.Bottom, 0, -2)
                    .AsNode(out refs.OpenBtn),
                Badge(out var exclamation).At(Anchor.TopRight, -24, -6).AsNode(out refs.Exclamation),
                Badge(out refs.NotificationText)
                    .At(Anchor.TopRight, -24, -6)
                    .Named("Notification")
                    .AsNode(out refs.Notification)
            )
            .Fill()
            .Clickable(out refs.UnlockStateButton, $"{name}Button");
        exclamation.Text = "!";
        refs.FillBar.Node.Name = "ProgressFill";
        var locked = Box(
                Rounded(Theme.Off).Size(170).At(0, IconY),
                Icon(icon, 160).Faded(0.55f).At(0, IconY),
                Icon(Icons.Lock, 90).At(0, IconY),
                Pill(out refs.UnlockingLevelText)
            )
            .Fill()
            .Clickable(out refs.LockedStateButton, $"Locked{name}Button");
        (refs.UnlockButtonObj, refs.LockedButtonObj) = (unlocked, locked);
        return Box(unlocked, locked).Size(210, 250);
    }

    private static UiNode Pill(out Label text) =>
        Box(
                Picture(new BoxSprite(Theme.Ink.WithAlpha(0.82f))).Fill(),
                Small().OneLine().Fill(14, 6, 14, 6).As(out text)
            )
            .Size(196, 58)
            .At(Anchor.Bottom, 0, 0);
}
