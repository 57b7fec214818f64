using static Tintrove.Content.Widgets;

namespace Tintrove.Content;

/// <summary>
/// What lies over the button of a booster or a powerup to say how it can be had. Its badges stand out over the
/// button's edge, and a tap on one is a tap on the button.
/// </summary>
internal static class StockWidgets
{
    public static UiNode Padlock(out Label level) =>
        Plate(
                Theme.Off,
                Icon(Icons.Lock, 100).At(0, 24),
                Small().On(Theme.Off).OneLine().Size(164, 52).At(0, -50).As(out level)
            )
            .Fill()
            .Named("Locked");

    public static UiNode Count(out Label count) => OnCorner(Badge(out count)).Named("Count");

    public static UiNode Video() => OnCorner(Badge(Icons.Video, Theme.Warm)).Named("Video");

    public static UiNode Price(out Label price) =>
        Box(
                Row(Icon(Icons.Coin, 50), Caption().Tinted(Color.White).OneLine().As(out price))
                    .Gap(6)
                    .Padded(new Insets(8, 5, 20, 5))
                    .Backed(new BoxSprite(Theme.Ink, Rim: Color.White, RimWidth: 4))
                    .At(Anchor.Bottom, 0, -2)
                    .Named("Tag"),
                Badge(Icons.Plus).Blocking().Named("Plus")
            )
            .Fill()
            .Named("Price");

    public static UiNode OnCorner(UiNode badge) => badge.Blocking().Size(78).At(Anchor.BottomRight, -14, 18);
}
