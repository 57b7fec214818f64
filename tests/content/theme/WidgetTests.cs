/*
 * Builds widgets on the canvas that the base class provides, then checks where the pointer lands
 * and which pixels are painted.
 */
using Tintrove.Content;
using static Tintrove.Content.Widgets;

namespace Tintrove.Tests;

public sealed class WidgetTests : UiTestBase
{
    [Fact]
    public void AHudStopsThePointerOnlyAtItsButtons_AndAPopupEverywhere()
    {
        Screen.Resize(1920, 960);
        Canvas.AddChild(Hud(new BaseUIViewRefs(), Title("01:45"), IconButton(Icons.Pause, out var pause).At(400, 800)));
        Assert.False(Ui.IsOver(OnScreen(0, 0)));
        Assert.Equal(nameof(pause), Ui.HitTest(pause.Node.ScreenCenter())?.Name);

        // The popup is laid over the HUD, which stays on the canvas. The pause button's centre
        // must now hit the overlay, while the popup's own cross still gets its pointer.
        var refs = new BaseUIViewRefs();
        Canvas.AddChild(Popup(refs, "A title far too long to fit its ribbon", CloseButton(out var close), Body("Hi")));

        Assert.Same(refs.Overlay?.Node, Ui.HitTest(pause.Node.ScreenCenter()));
        Assert.Same(refs.Overlay?.Node, Ui.HitTest(Vector2.One));
        Assert.Same(close.Node, Ui.HitTest(close.Node.ScreenCenter()));
    }

    [Fact]
    public void ARestyledButtonLooksLikeOneMadeInThatColour()
    {
        static Button Make(ButtonColor color) => Button(color, out _, Column(Heading("Play"), Caption("Hard")).Gap(0));
        var restyled = Canvas.AddChild(Make(ButtonColor.Green));
        using var before = Paint();

        restyled.Node.Require<ButtonSkin>().Apply(Theme.Buttons.ButtonsViewData[ButtonColor.Grey]);
        using var after = Paint();
        // The restyled button is hidden before the grey one is painted, so each picture shows one
        // button in the same place and can be compared pixel by pixel. The last check rules out
        // two colours that look the same.
        restyled.Inactive();
        Canvas.AddChild(Make(ButtonColor.Grey));
        using var grey = Paint();

        Assert.True(after.GetPixelSpan().SequenceEqual(grey.GetPixelSpan()));
        Assert.False(after.GetPixelSpan().SequenceEqual(before.GetPixelSpan()));
    }
}
