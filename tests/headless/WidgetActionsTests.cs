/*
 * Checks that a test's click is refused with a reason when the widget is absent or covered, and
 * works once nothing is in the way.
 */
namespace Tintrove.Tests;

public sealed class WidgetActionsTests
{
    [Fact]
    public void A_click_fails_with_the_reason_when_a_player_could_not_make_it()
    {
        using var game = new TestGame();
        game.Run(3);
        string Refusal() => Assert.Throws<InvalidOperationException>(() => game.Click("Shop/CloseButton")).Message;

        Assert.Contains("no such widget", Refusal());

        game.Systems.UISystem.ShowView(Views.Shop);
        // The highest possible layer puts the curtain above the shop, whatever layer that uses.
        var curtain = Scenes.Lasting.Root.AddChild(
            UiCanvas.Create(layer: int.MaxValue).With(Widgets.Overlay().Named("Curtain"))
        );
        Assert.Contains("Curtain\" covers it", Refusal());

        curtain.Active = false;
        game.Click("Shop/CloseButton");
        game.Run(1);
        Assert.False(game.IsShowing("Shop"));
    }
}
