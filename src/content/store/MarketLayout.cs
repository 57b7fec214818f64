using static Tintrove.Content.Widgets;

namespace Tintrove.Content;

/// <summary>The closed shop.</summary>
internal static class MarketLayout
{
    private const string Name = "Shop";

    public static MarketView HomePage()
    {
        var refs = new MarketViewRefs();
        var root = Popup(refs, Name, Notice());
        refs.Overlay?.Enabled = false;
        return root.Add(new MarketView(refs));
    }

    public static MarketView OverOtherViews()
    {
        var refs = new MarketViewRefs();
        var root = Popup(
            refs,
            Name,
            CloseButton(out var close, "CloseButton"),
            Notice(),
            Button(ButtonColor.Green, out var ok, "OK", "OkButton")
        );
        refs.CloseButtons = [close, ok];
        return root.Add(new MarketView(refs));
    }

    private static UiNode Notice() =>
        Column(
                Stack(Icon(Icons.Shop, 340), Icon(Icons.Lock, 140).At(Anchor.BottomRight, -30, 50)),
                Body("The shop is closed for now."),
                Card(Icon(Icons.Coin, 84), Caption("Win levels to earn coins!"))
            )
            .Gap(36);
}
