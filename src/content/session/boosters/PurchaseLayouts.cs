/*
 * Builds the two popups from one shared body. Offer lays out the picture, message, coin button and
 * video button and fills the refs; the public methods differ in the header, the amount label and
 * the view they add to the finished tree.
 */
using static Tintrove.Content.Widgets;

namespace Tintrove.Content;

/// <summary>The popups that sell a booster or a powerup that has run out.</summary>
public static class PurchaseLayouts
{
    private const float ButtonWidth = 620;

    public static BuyBoosterPopupView Booster()
    {
        var refs = new BuyBoosterPopupViewRefs();
        var root = Offer(refs, "GET BOOSTER", Heading().OneLine().As(out refs.PayButtonAmountText));
        // Has to follow Offer, which is given the refs to fill. Where no overlay was set, the
        // button goes on the popup's root instead; PressedScale = 1 keeps it from shrinking under
        // a tap.
        refs.TapOverlay = (refs.Overlay?.Node ?? root).Add(new Button { PressedScale = 1 });
        return root.Add(new BuyBoosterPopupView(refs));
    }

    public static BuyPrelevelPowerupsPopupView Powerup()
    {
        var refs = new PurchasePopupViewRefs();
        return Offer(refs, "GET POWERUP", Heading("GET x1").OneLine()).Add(new BuyPrelevelPowerupsPopupView(refs));
    }

    private static UiNode Offer(PurchasePopupViewRefs refs, string header, Label amount) =>
        Popup(
                refs,
                header,
                CloseButton(out refs.CloseButton),
                Stack(Rays(560).Tinted(Theme.Honey), Icon(null, 320).As(out refs.Image).Breathing()).Padded(0, 30),
                Body().As(out refs.MessageText),
                Button(
                        ButtonColor.Green,
                        out refs.PayButton,
                        Row(amount, Space(8), Icon(Icons.Coin, 84), Heading().OneLine().As(out refs.PayButtonCostText))
                            .Gap(12)
                    )
                    .Width(ButtonWidth),
                VideoButton(out refs.ViewRVButton, "FREE").Width(ButtonWidth)
            )
            .With(GameplayLayout.CornerCoins(out refs.CurrencyView));
}
