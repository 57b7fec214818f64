using static Tintrove.Content.Widgets;

namespace Tintrove.Content;

/// <summary>The frame of the home screen: two pages, over the navigation bar.</summary>
internal static class GameMenuLayout
{
    /// <summary>A bar reaches this far beyond the window, so that it leaves no gap when it springs in.</summary>
    public const float BarOverhang = 90;
    private const float NavHeight = 180;

    public static GameMenuView Build()
    {
        var refs = new GameMenuViewRefs();
        UiNode[] pages = [Box(Garden.Backdrop()).Clipped(), Box().Clipped()];
        var divider = Solid(Theme.DeepViolet).Faded(0).Size(14, 8000).At(Anchor.Right).As(out refs.Divider);
        pages[0].AddChild(divider);
        var strip = Box(pages).Fill();
        return Hud(refs, Box(strip).Fill().Add(new ScrollRectSnap(strip, pages)).As(out refs.Scroller), NavBar(refs))
            .Add(new GameMenuView(refs));
    }

    private static UiNode NavBar(GameMenuViewRefs refs) =>
        Box(
                Solid(Theme.DeepViolet).Bleeding(Axes.X).Blocking().Fill(0, 0, 0, -BarOverhang),
                Solid(Theme.Violet).Bleeding(Axes.X).DockAcross(Anchor.Top, 10),
                NavButton(Icons.Shop, "Shop", "ShopTab").At(-350, 0).As(out refs.MarketButton),
                NavButton(Icons.Kennel, "Home", "HomeTab").At(0, 0).As(out refs.HomeButton),
                NavButton(Icons.Bone, "Soon", "ComingSoonTab")
                    .With(Icon(Icons.Lock, 64).At(52, -36))
                    .At(350, 0)
                    .As(out refs.ComingSoonButton),
                Bubble(Body("Coming soon!"))
                    .Dock(Anchor.Bottom, 320, NavHeight + 8)
                    .Named("ComingSoon")
                    .As(out refs.ComingSoonObject)
            )
            .DockAcross(Anchor.Bottom, NavHeight)
            .As(out refs.NavBarTransform);

    private static ActionButtonView NavButton(Sprite icon, string label, string name)
    {
        var refs = new ActionButtonViewRefs();
        var tab = Box(
            Picture(new BevelSprite(Theme.Lilac)).Fill(0, 0, 0, -BarOverhang).As(out refs.ActiveImageBg),
            Icon(icon, 150).At(0, 44).AsNode(out refs.ActiveIcon),
            Small(label).On(Theme.Violet).At(0, -66).As(out refs.LabelText)
        );
        return Box(
                Icon(icon, 120).At(0, -4),
                tab.Size(330, 224).Dock(Anchor.Bottom).As(out refs.ActiveContainer),
                Badge(out refs.NotificationCount).At(70, 50).As(out refs.Notification)
            )
            .Size(340, NavHeight)
            .Clickable(out refs.Button, name)
            .Add(new ActionButtonView(refs));
    }
}
