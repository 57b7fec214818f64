using Tintrove.Content;
using static Tintrove.Content.Widgets;

namespace Tintrove.Desktop;

/// <summary>The house banner: a strip across the bottom of the window.</summary>
internal static class HouseBanner
{
    // As tall as the room that the game leaves for it.
    private const float PhoneHeight = 90;
    private const float TabletHeight = 100;

    public static bool IsShowing => Runtime.Local<State>().Canvas is not null;

    public static void Show(bool isTablet)
    {
        if (IsShowing)
            return;

        var strip = Bar(
            Anchor.Bottom,
            isTablet ? TabletHeight : PhoneHeight,
            Row(
                    Plate(Theme.Ink, Small("Ad").OneLine()).Size(90, 64),
                    Icon(Icons.LongDog, 80),
                    Small("House banner: no ad network in this build").OneLine()
                )
                .Gap(20)
                .At(0, 0)
        );
        Runtime.Local<State>().Canvas = Overlay.Open("HouseBanner", Overlay.BannerLayer, strip);
    }

    public static void Hide()
    {
        Runtime.Local<State>().Canvas?.Destroy();
        Runtime.Local<State>().Canvas = null;
    }

    private sealed class State
    {
        public UiNode? Canvas;
    }
}
