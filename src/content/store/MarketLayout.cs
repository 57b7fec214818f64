using static Tintrove.Content.Widgets;

namespace Tintrove.Content;

/// <summary>The market's closed door.</summary>
internal static class MarketLayout
{
    public static MarketView Build()
    {
        var refs = new MarketViewRefs();
        return Popup(
                refs,
                "Market",
                CloseButton(out refs.CloseButton),
                Stack(Rays(520), Icon(Icons.Shop, 340)),
                Heading("The market is closed"),
                Card(Icon(Icons.Coins, 110), Caption("Win levels to earn coins!"))
            )
            .Add(new MarketView(refs));
    }
}
