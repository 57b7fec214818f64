using Tintrove.Content;
using static Tintrove.Content.Widgets;

namespace Tintrove.Desktop;

/// <summary>The house banner: a strip across the bottom of the window.</summary>
internal static class HouseBanner
{
    public static bool IsShowing => Runtime.Local<State>().Canvas is not null;

    /// <summary>Shows the strip, as tall as the window's shape asks for at every resize.</summary>
    public static void Show(Func<bool> isTablet)
    {
        if (IsShowing)
            return;

        var strip = Bar(
            Anchor.Bottom,
            Height(),
            Row(
                    Plate(Theme.Ink, Small("Ad").OneLine()).Size(90, 64),
                    Icon(Icons.LongDog, 80),
                    Small("House banner: no ad network in this build").OneLine()
                )
                .Gap(20)
                .At(0, 0)
        );
        var state = Runtime.Local<State>();
        state.Canvas = Overlay.Open("HouseBanner", Overlay.BannerLayer, strip);
        state.Fit = () => strip.DockAcross(Anchor.Bottom, Height());
        Screen.Resized += state.Fit;

        // As tall as the room that the game leaves for it.
        float Height() => BoostersView.BannerRoom(isTablet());
    }

    public static void Hide()
    {
        var state = Runtime.Local<State>();
        Screen.Resized -= state.Fit;
        state.Canvas?.Destroy();
        (state.Canvas, state.Fit) = (null, null);
    }

    private sealed class State
    {
        public UiNode? Canvas;
        public Action? Fit;
    }
}
