/*
 * Builds the page that HouseAds.ShowMediationDebugger opens, from lines of text that are already
 * made up. It shows them as they were at the call: later loads and events appear only when the
 * page is opened again.
 */
using Tintrove.Content;
using static Tintrove.Content.Widgets;

namespace Tintrove.Desktop;

/// <summary>The house ads' page for developers: their units, which are loaded, and what they last did.</summary>
internal static class AdsStatusPage
{
    private const float TextWidth = 740;

    /// <summary>
    /// Events come oldest first, so of 20 the last ten are shown, the newest at the bottom. An
    /// empty list gets a line that says so.
    /// </summary>
    public static void Show(IReadOnlyList<string> units, IReadOnlyList<string> events)
    {
        var content = Box(
                Overlay(),
                Panel(
                        Heading("House ads").OneLine(),
                        Caption("Simulated: no ad network in this build.").WrappedAt(TextWidth),
                        FormHeading("Units"),
                        Lines(units.Count > 0 ? units : ["No unit has loaded yet."]),
                        FormHeading("Last events"),
                        Lines(events.Count > 0 ? events.TakeLast(10) : ["Nothing has happened yet."]),
                        CloseButton(out var close, "CloseAdsStatus")
                    )
                    .At(0, 0)
            )
            .Fill();
        var canvas = Tintrove.Desktop.Overlay.Open("AdsStatus", Tintrove.Desktop.Overlay.SheetLayer, content);
        // The canvas outlives scenes, so it stays until the button or Escape destroys it. The
        // BackKey sits on the canvas and goes with it.
        close.Clicked += () => canvas.Destroy();
        canvas.Add(new BackKey(canvas.Destroy));
    }

    private static UiNode Lines(IEnumerable<string> lines) =>
        Column([.. lines.Select(line => FormText(line).Aligned(TextAlign.Left).Width(TextWidth))]).Gap(6);
}
