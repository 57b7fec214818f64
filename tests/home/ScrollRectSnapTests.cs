/*
 * Checks the home's sideways strip of pages: how a drag moves it, where it comes to rest, and what
 * keeps it still. The shop page lies to the left of the home page, so a swipe to the right brings
 * it in. Swipe presses and moves but never releases, which lets a test look at the held strip
 * before it calls PointerUp. AssertRestsOn then allows the glide 1.5 seconds and expects the page
 * at X = 0.
 */
using Tintrove.Tools;

namespace Tintrove.Tests;

public sealed class ScrollRectSnapTests
{
    private const string Market = "Market";
    private const string Home = "WorldMainMenu";

    /// <summary>A bare spot of the 540 x 960 window.</summary>
    private static readonly Vector2 Lawn = new(100, 500);

    /// <summary>
    /// A quick flick turns the page after a short distance, while a slow drag is judged by where it
    /// ends: half of the 540-pixel window is 270, so 250 falls back and 300 goes over.
    /// </summary>
    [Theory]
    [InlineData(60, 0, 5, Market)] // A flick.
    [InlineData(11, 0, 5, Home)] // Too short.
    [InlineData(60, 0, 40, Home)] // Too slow.
    [InlineData(60, 90, 5, Home)] // Too steep.
    [InlineData(-60, 0, 5, Home)] // Beyond the last page.
    [InlineData(250, 0, 60, Home)] // A slow drag goes to the nearer page.
    [InlineData(300, 0, 60, Market)]
    public void A_released_strip_snaps_to_a_page_and_raises_its_tab(float x, float y, int frames, string page)
    {
        using var game = TestHome.Start();

        Swipe(game, Lawn, new(x, y), frames);
        game.PointerUp();

        AssertRestsOn(game, page);
        Assert.Equal((page == Market, page == Home), (IsRaised("ShopTab"), IsRaised("HomeTab")));

        // The tab of the page on show is the one that can't be pressed, so a disabled button
        // stands for a raised tab.
        bool IsRaised(string tab) => !game.Find(tab).Require<Button>().Interactable;
    }

    [Fact]
    public void The_strip_stays_under_a_held_finger_and_stops_at_its_ends()
    {
        using var game = TestHome.Start();

        Swipe(game, Lawn, new(-80, 0));
        Assert.Equal(0, OffsetOf(game, Home));

        // The finger goes from 80 pixels left of its start to 20 right, 100 in all, and the page
        // moves 200 units, two per pixel. The 80 pixels pushed against the end are not owed back
        // first.
        game.PointerMove(Lawn + new Vector2(20, 0));
        game.Run(1);
        Assert.Equal(200, OffsetOf(game, Home), 0.01f);
    }

    [Fact]
    public void The_glide_slows_down_and_never_overshoots()
    {
        using var game = TestHome.Start();
        game.Click("ShopTab");

        var (before, lastStep) = (OffsetOf(game, Market), float.MaxValue);
        while (before < -10)
        {
            game.Step();
            var step = OffsetOf(game, Market) - before;
            // The shop page rises from a negative offset towards 0. Each step must move it, be no
            // longer than the last, and cover at most half of what is left: from -100, no more
            // than 50.
            Assert.InRange(step, 0.1f, Math.Min(lastStep, -before / 2));
            (before, lastStep) = (before + step, step);
        }

        AssertRestsOn(game, Market);
    }

    [Fact]
    public void A_swipe_that_starts_on_the_play_button_starts_no_level()
    {
        using var game = TestHome.Start();
        game.Run(1);

        // The press lands on the button itself, so only the movement that follows tells a swipe
        // from a click.
        Swipe(game, ((UiNode)game.Find("StartButton")).ScreenCenter(), new(60, 0));
        game.PointerUp();

        AssertRestsOn(game, Market);
        Assert.False(game.Systems.GameSystem.IsLevelInProgress);
    }

    [Fact]
    public void Nothing_swipes_under_the_blocker_or_the_upgrade_view()
    {
        using var game = TestWorlds.AtHome();

        foreach (
            var cover in (Action[])
                [() => game.Systems.GameMenuSystem.SetBlockerState(true), () => game.OpenUpgradeView(5)]
        )
        {
            cover();
            game.Run(2);
            Swipe(game, Lawn, new(60, 0));
            game.PointerUp();
            AssertRestsOn(game, Home);
        }
    }

    [Fact]
    public void A_resized_window_shows_the_same_page_and_nothing_of_the_other()
    {
        using var game = TestHome.Start();

        Screen.Resize(1280, 720);

        AssertRestsOn(game, Home);
        // The window's width is read after the resize, so the shop must lie exactly one new width
        // to the left, just out of sight.
        Assert.Equal(-Ui.Window.Size.X, OffsetOf(game, Market), 0.01f);
    }

    /// <summary>Leaves the finger down.</summary>
    private static void Swipe(TestGame game, Vector2 start, Vector2 pixels, int frames = 5)
    {
        // The number of moves sets the speed: 60 pixels in 5 moves is 12 at a time, in 40 moves
        // 1.5. The last move lands exactly on start + pixels.
        game.PointerDown(start);
        for (var frame = 1; frame <= frames; frame++)
            game.PointerMove(start + pixels * frame / frames);
    }

    private static float OffsetOf(TestGame game, string page) => game.Find(page).Position.X;

    private static void AssertRestsOn(TestGame game, string page)
    {
        game.Run(1.5f);
        Assert.Equal(0, OffsetOf(game, page), 0.01f);
    }
}
