/*
 * Checks that a build older than the remote minimum version is held at an update view, and that
 * other builds start. A minimum known at launch goes in through Launch. For one that arrives
 * during play, EditorOnAnOldBuild opens the editor and hands out a client that withholds its
 * values, and RaiseTheMinimum then answers through that client, so the two are called in that
 * order. The tests judge the cover mainly by which widgets can still be clicked, and once by
 * comparing the pixels that Paint reads from the screen.
 */
using SkiaSharp;
using Tintrove.Tools;

namespace Tintrove.Tests;

public sealed class ForceUpdateTests
{
    [Fact]
    public void An_old_build_stops_at_the_update_view_which_only_leads_to_the_store()
    {
        // Version parts have to be compared as numbers: as text "1.10.0" sorts before "1.4.2", and
        // the view would not come up.
        using var game = Launch("1.4.2", "1.10.0");
        game.Systems.GameSettingsSystem.ShowSettingsView();
        game.Run(1);
        Assert.DoesNotContain(["StartButton", "ShopTab", "SoundButton"], name => game.CanClick(name));
        Input.SetKey('E', true);
        game.Step(3);
        Input.SetKey('E', false);
        game.Run(1);
        Assert.Null(game.Editor);

        // The click after this call works only if the update view outlasts a request to hide the
        // views.
        game.Systems.UISystem.HideAllViews();
        game.Click("UpdateButton");

        // Assert.Single returns the one element, so this line also proves that one press opened
        // one page.
        Assert.StartsWith("https://example.com/", Assert.Single(game.Device.OpenedUrls));
        Assert.True(game.CanClick("UpdateButton"));
    }

    [Fact]
    public void A_new_players_first_level_does_not_start_behind_the_update_view()
    {
        using var game = new TestGame(new() { RemoteConfig = """{"Build_Version": {"Version": "999"}}""" });

        game.Run(1);

        Assert.True(game.CanClick("UpdateButton"));
        Assert.Equal((false, 5), (game.Systems.GameSystem.IsLevelInProgress, game.Lives.LivesCount));
    }

    /// <summary>
    /// A shorter build number passes against a longer minimum: 1.2 starts under 1.2.5, and nothing
    /// is logged. Minimums such as "abc" and "2.x" let the build start too, but leave a log entry.
    /// </summary>
    [Theory]
    [InlineData("1.4.2", "1.4.2", false)]
    [InlineData("2.0.0", "1.9.9", false)]
    [InlineData("1.2", "1.2.5", false)]
    [InlineData("1.4.2", "abc", true)]
    [InlineData("1.4.2", "2.x", true)]
    [InlineData("1.4.2", "", true)]
    public void Any_other_build_starts(string build, string minimum, bool isLogged)
    {
        using var game = Launch(build, minimum);

        game.PressPlay();

        Assert.Equal(isLogged, game.Log.Any(entry => entry.Message.Contains("no version number")));
    }

    [Fact]
    public void A_minimum_raised_on_the_home_screen_covers_it_at_once()
    {
        using var game = Launch("1.4.2", "1.0");

        // The result is false when the build is too old, here 1.4.2 against 1.5, and the same call
        // brings up the view.
        Assert.False(game.Systems.ForceUpdateSystem.CheckForForceUpdate("1.5"));
        game.Run(1);

        Assert.Equal((true, false), (game.CanClick("UpdateButton"), game.CanClick("StartButton")));
    }

    [Fact]
    public void A_minimum_that_arrives_while_the_editor_is_open_covers_the_editor()
    {
        using var game = EditorOnAnOldBuild(out var remote);

        RaiseTheMinimum(remote, game);

        Assert.Equal((true, false), (game.CanClick("UpdateButton"), game.CanClick("EditorCanvas/PlayButton")));
        // The ribbon's overhang is added to the panel's top edge, because the sum has to stay
        // below the top of the window.
        var panel = ((UiNode)game.Find("ForceUpdateGame/Container")).WorldRect;
        Assert.InRange(panel.Max.Y + Widgets.RibbonOverhang, 0, Ui.Window.Max.Y);
    }

    [Fact]
    public void A_minimum_that_arrives_while_an_editor_list_is_open_lies_over_the_list_too()
    {
        using var game = EditorOnAnOldBuild(out var remote);
        game.DrawBox((5, 5), (5, 5));
        game.TapCell(Constants.GetSlotIdFromXY(5, 5));
        game.Click("AddButton");
        game.Click("StateDropdown");
        // Collected while the list is still uncovered, so that the last assert can look for these
        // same nodes among the reachable widgets.
        var options = game.Find("StateDropdown/Options").GetAllBelow<Button>();

        RaiseTheMinimum(remote, game);

        Assert.True(game.CanClick("UpdateButton"));
        Assert.DoesNotContain(game.ReachableWidgets(), widget => options.Any(option => option.Node == widget));
    }

    [Fact]
    public void A_store_page_that_cant_be_opened_is_said_over_the_update_view()
    {
        using var game = Launch("1.4.2", "1.5");
        game.Device.HasBrowser = false;

        game.Click("UpdateButton");
        game.Run(1);

        var message = ((UiNode)game.Find("GameFloaterView")).GetAllBelow<Label>().Single();
        Assert.Equal("The link can't be opened", message.Text);
        // Finding the label does not prove that it can be seen, as the update view might be
        // painted over it. The same rectangle is painted with and without the label, and more than
        // a tenth of the pixels must differ: of 1000, at least 101.
        var shown = Paint(message.Node.WorldRect);
        message.Node.Active = false;
        var changed = shown.Zip(Paint(message.Node.WorldRect)).Count(pair => pair.First != pair.Second);
        Assert.True(changed > shown.Length / 10, $"Only {changed} of {shown.Length} pixels show the message.");
    }

    /// <summary>The editor, open on build 1.4.2, whose remote values have not come yet.</summary>
    private static TestGame EditorOnAnOldBuild(out HeldRemoteClient remote)
    {
        // A lambda can't capture an out parameter, so the local variable carries the same client
        // into the options.
        var held = remote = new HeldRemoteClient();
        var game = new TestGame(
            TestHome.Options().Serving(services => services with { RemoteConfig = held, Build = new("1.4.2", "test") })
        );
        game.OpenEditor();
        return game;
    }

    private static void RaiseTheMinimum(HeldRemoteClient remote, TestGame game)
    {
        remote.Answer("Build_Version", """{"Version": "1.5"}""");
        game.Run(1);
    }

    /// <summary>The pixels that the screen shows within a rectangle of the canvas.</summary>
    private static SKColor[] Paint(Rect rect)
    {
        var size = Screen.Size;
        using var picture = new SKBitmap((int)size.X, (int)size.Y);
        using (var canvas = new SKCanvas(picture))
            Ui.Paint(canvas);
        // Canvas heights count upwards and bitmap rows downwards, so the first row is the height
        // less the upper edge. On a screen 960 high, a rectangle from 100 to 150 covers rows 810
        // to 859. Pixels come column by column in a fixed order, which lets two results be
        // compared pair by pair.
        var (from, to) = (Ui.ToScreen(rect.Min), Ui.ToScreen(rect.Max));
        return
        [
            .. Enumerable
                .Range((int)from.X, (int)(to.X - from.X))
                .SelectMany(x => Enumerable.Range((int)(size.Y - to.Y), (int)(to.Y - from.Y)), (x, y) => (x, y))
                .Select(p => picture.GetPixel(p.x, p.y)),
        ];
    }

    private static TestGame Launch(string build, string minimum)
    {
        // With two dollar signs, single braces stay JSON and only the doubled ones insert the
        // minimum.
        var options = TestHome.Options(topics: $$""" "Build_Version": {"Version": "{{minimum}}"} """);
        return new(options.Serving(services => services with { Build = new(build, "test") }));
    }
}
