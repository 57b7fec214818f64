/*
 * Builds the processing cover, the purchase-failed popup and the ad-loading cover. Each method
 * creates a refs object, lets the widget tree fill it, and adds the view component last, so that
 * the component receives refs that are already complete. StoreWiring.Register registers all three
 * as templates.
 */
using static Tintrove.Content.Widgets;

namespace Tintrove.Content;

/// <summary>The covers and the popup around a purchase.</summary>
internal static class StoreCoverLayouts
{
    /// <summary>
    /// Lifts the processing cover and the failure popup over the shop, from which a purchase can
    /// start.
    /// </summary>
    private const int AboveTheShop = 900;

    public static ProcessingView Processing()
    {
        var refs = new ProcessingViewRefs();
        var root = FullScreen(
            refs,
            Column(
                    Box(Glow(Theme.Gold, 420), Icon(Icons.Paw, 220).At(0, 0).As(out refs.ProcessingImage))
                        .Size(300)
                        .As(out refs.ProcessingIconTransform),
                    Title("One moment…").OneLine()
                )
                .Gap(40)
                .At(0, 0)
        );
        return root.OnLayer(AboveTheShop).Add(new ProcessingView(refs));
    }

    public static PurchaseFailedView Failed()
    {
        var refs = new PurchaseFailedViewRefs();
        var root = Popup(
            refs,
            "Oh no!",
            Icon(Icons.SadDog, 300),
            Body("The purchase didn't go through, and nothing was charged. Please try again."),
            Button(ButtonColor.Green, out refs.CloseButton, "Okay")
        );
        return root.OnLayer(AboveTheShop).Add(new PurchaseFailedView(refs));
    }

    /// <summary>
    /// Sets no layer of its own, unlike the two purchase views, and catches no parts from its
    /// column, which is purely decorative.
    /// </summary>
    public static AdLoadingView AdLoading()
    {
        var refs = new AdLoadingViewRefs();
        var root = FullScreen(
            refs,
            Column(Icon(Icons.Video, 220).Breathing(), Title("An ad is on its way").OneLine()).Gap(40).At(0, 0)
        );
        return root.Add(new AdLoadingView(refs));
    }
}
