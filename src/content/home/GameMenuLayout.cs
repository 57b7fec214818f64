using static Tintrove.Content.Widgets;

namespace Tintrove.Content;

/// <summary>The frame of the home screen: two pages, over the navigation bar.</summary>
internal static class GameMenuLayout
{
    /// <summary>A bar reaches this far beyond the window, so that it leaves no gap when it springs in.</summary>
    public const float BarOverhang = 90;
    private const float NavHeight = 180;

    /// <summary>How far the navigation reaches up, its raised tab included.</summary>
    public const float TabHeight = 224;

    public static GameMenuView Build()
    {
        var refs = new GameMenuViewRefs
        {
            ActionButtonViews =
            [
                NavButton(ActionButton.Market, Icons.Shop, "Shop", "ShopTab").At(-350, 0),
                NavButton(ActionButton.Home, Icons.Kennel, "Home", "HomeTab").At(0, 0),
                NavButton(ActionButton.ComingSoon, Icons.Bone, "Soon", "ComingSoonTab")
                    .With(Icon(Icons.Lock, 64).At(52, -36))
                    .At(350, 0),
            ],
            Dividers = [Solid(Theme.DeepViolet).Faded(0).Size(14, 8000).At(Anchor.Right)],
        };
        UiNode[] pages = [Box(Garden.Backdrop(), refs.Dividers[0]).Clipped(), Box().Clipped()];
        var strip = Box(pages).Fill();
        return Hud(
                refs,
                Box(strip).Fill().Add(new ScrollRectSnap(new(strip, pages))).As(out refs.Scroller),
                NavBar(refs)
            )
            .Add(new GameMenuView(refs));
    }

    private static UiNode NavBar(GameMenuViewRefs refs) =>
        Box(
                Solid(Theme.DeepViolet).Bleeding(Axes.X).Blocking().Fill(0, 0, 0, -BarOverhang),
                Solid(Theme.Violet).Bleeding(Axes.X).DockAcross(Anchor.Top, 10),
                Box(refs.ActionButtonViews).Fill(),
                // Low over the bar's edge and trim, so that it clears the play button's corner and the raised tab.
                Bubble(Body("Coming soon!"))
                    .Padded(30, 24)
                    .Dock(Anchor.Bottom, 350, NavHeight - 30)
                    .Named("ComingSoon")
                    .As(out refs.ComingSoonObject)
            )
            .DockAcross(Anchor.Bottom, NavHeight)
            .As(out refs.NavBarTransform);

    private static ActionButtonView NavButton(ActionButton key, Sprite icon, string label, string name)
    {
        var refs = new ActionButtonViewRefs();
        var tab = Box(
            Picture(new BevelSprite(Theme.Lilac)).Fill(0, 0, 0, -BarOverhang).As(out refs.ActiveImageBg),
            Icon(icon, 150).At(0, 44).AsNode(out refs.ActiveIcon),
            Small(label).On(Theme.Violet).At(0, -66).As(out refs.LabelText)
        );
        return Box(
                Icon(icon, 120).At(0, -4).AsNode(out refs.DefaultIcon),
                tab.Size(330, TabHeight).Dock(Anchor.Bottom).As(out refs.ActiveContainer),
                Badge(out refs.NotificationCount).At(70, 50).Named("Badge").As(out refs.Notification)
            )
            .Size(340, NavHeight)
            .Clickable(out refs.Button, name)
            .Add(new ActionButtonView(refs, key));
    }
}
