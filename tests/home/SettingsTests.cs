/*
 * Checks the settings view: its switches, links, purchase restore and hidden way into the console,
 * along with the notifications switch that the pause popup shares. Tests compare what the systems
 * hold, read by InEffect, with what the player sees, read by LooksOn, SwitchLook and the texts on
 * screen. InEffect lists its values in the order of Switches, so an index means the same switch in
 * both, and the two must be changed together. AssertFloaterClearOfTheSettings also makes sure that
 * a message which rises over the view hides none of its labels.
 */
using Tintrove.Desktop;
using Tintrove.Tools;

namespace Tintrove.Tests;

public sealed class SettingsTests
{
    private static readonly string[] Switches = ["SoundButton", "MusicButton", "HapticButton", "NotificationsToggle"];

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Each_switch_works_alone_and_survives_a_relaunch(int index)
    {
        using var game = TestHome.Start();

        // The first round turns the switch off and the second turns it on again, starting from
        // what the first one saved.
        foreach (var isOn in (bool[])[false, true])
        {
            game.Click("SettingsButton");
            game.Click(Switches[index]);
            // The relaunch comes while the settings are still open, so the tap itself must have
            // saved the choice.
            game.KillAndRelaunch();
            game.Click("SettingsButton");

            // All four switches start on, so only the tapped one may differ: index 2 in the first
            // round expects true, true, false, true.
            var expected = Switches.Select((_, i) => i != index || isOn).ToList();
            Assert.Equal(expected, InEffect(game));
            Assert.Equal(expected, Switches.Select(name => LooksOn(game, name)));
            game.Click("GameSettings/CloseButton");
        }
    }

    [Fact]
    public void A_tap_on_the_notifications_switch_s_knob_where_it_stands_out_over_the_groove_flips_it()
    {
        using var game = TestHome.Start();
        game.Click("SettingsButton");
        game.Run(1);
        var toggle = game.Find("NotificationsToggle").Require<Toggle>();
        var wasOn = toggle.IsOn;

        // The point lies on the knob but outside the switch's own edge, so the tap counts only if
        // the overhanging part of the knob takes taps too.
        game.Tap(game.BeyondTheEdgeOf("NotificationsToggle", "Handle"));
        game.Run(1);

        Assert.NotEqual(wasOn, toggle.IsOn);
    }

    [Fact]
    public void The_notifications_switch_s_knob_slides_a_tenth_past_its_far_side_and_settles_there()
    {
        using var game = TestHome.Start();
        game.Click("SettingsButton");
        // Lets the view finish opening, so that the knob's place read below is its place at rest.
        game.Run(1);
        var knob = (UiNode)game.Find("NotificationsToggle/Handle");
        var from = knob.AnchoredPosition.X;

        game.Tap(game.RestingPointOf("NotificationsToggle"));
        List<float> slide = [];
        // Each place is noted before the step, so the first entry is the one right after the tap.
        // The slide has to be over within these 30 steps, as the knob is then compared exactly.
        for (var frame = 0; frame < 30; frame++, game.Step())
            slide.Add(knob.AnchoredPosition.X);
        // Measured as distance from the start, so it finds the turning point whichever way the
        // knob slides.
        var furthest = slide.MaxBy(x => MathF.Abs(x - from));

        Assert.Equal(-from, knob.AnchoredPosition.X);
        // The two resting places mirror each other about the centre. With from = 20 the knob ends
        // at -20, a travel of -40; turning back at -24 gives -4 / -40 = 0.1.
        Assert.Equal(0.1f, (furthest - -from) / (-from - from), 0.01f);
    }

    [Theory]
    [InlineData("SettingsButton", false)]
    [InlineData("SettingsButton", true)]
    [InlineData("PauseButton", false)]
    [InlineData("PauseButton", true)]
    public void The_notifications_switch_shows_its_state_from_the_first_frame_of_its_view(string opener, bool isOn)
    {
        // The pause button exists only during a level, so that case starts on a board and the
        // other at home.
        using var game = opener == "PauseButton" ? TestGame.Playing(Sketch.Board("R R R . r")) : TestHome.Start();
        // The state is settled before the view opens, so the view has to start out right rather
        // than slide into place.
        if (game.Systems.NotificationSystem.NotificationStatus != isOn)
            game.Systems.NotificationSystem.ToggleNotificationsScheduling();

        game.Tap(game.RestingPointOf(opener));
        game.WaitUntil(() => game.IsShowing("NotificationsToggle"), 1);
        var first = SwitchLook(game);
        game.Run(1);

        // The look a second later is the expected one; a switch that animated on opening would
        // differ from it in its first frame.
        Assert.Equal(SwitchLook(game), first);
        // On means that the knob stands right of the centre and the green image is fully opaque;
        // off means left of it and fully transparent.
        Assert.Equal((isOn, isOn ? 1 : 0), (first.HandleX > 0, first.Green));
    }

    [Fact]
    public void The_settings_buttons_under_the_switches_stand_as_tall_as_the_pause_popups_pair()
    {
        // Takes over the game it is given and disposes it, so the first game is gone before the
        // second one starts.
        static List<float> Heights(TestGame game, string opener, params string[] buttons)
        {
            using (game)
            {
                game.Click(opener);
                game.Run(1);
                // Spread into a list while the game is still alive; a lazy Select would read the
                // nodes after it was disposed.
                return [.. buttons.Select(button => ((UiNode)game.Find(button)).WorldRect.Height)];
            }
        }

        var pause = Heights(
            TestGame.Playing(Sketch.Board("R R R . r")),
            "PauseButton",
            "GamePause/ReplayButton",
            "GamePause/HomeButton"
        );
        var settings = Heights(
            TestHome.Start(),
            "SettingsButton",
            "PrivacyPolicyButton",
            "SupportButton",
            "RestorePurchaseButton"
        );

        // Every height is held against the first pause button's, with less than one unit of
        // leeway, so the pair must also match each other.
        Assert.True(
            pause.Concat(settings).All(height => MathF.Abs(height - pause[0]) < 1),
            $"The pause popup's pair stands {string.Join(", ", pause)} tall, the settings' buttons {string.Join(", ", settings)}."
        );
    }

    [Fact]
    public void The_links_open_in_the_browser_and_restore_answers()
    {
        using var game = TestHome.Start();
        game.Click("SettingsButton");

        game.Click("PrivacyPolicyButton");
        game.Click("SupportButton");
        game.Click("RestorePurchaseButton");

        // Compares only the last segment of each opened address, in the order of the clicks.
        Assert.Equal(["privacy", "support"], game.Device.OpenedUrls.Select(Path.GetFileName));
        Assert.Contains("No purchases to restore", game.Texts());
        Assert.DoesNotContain("The link can't be opened", game.Texts());
    }

    [Fact]
    public void Restoring_a_bought_removal_of_ads_says_so_and_grants_nothing_again()
    {
        using var game = TestHome.PastTheStarterOffer();
        game.Click("RemoveAdsOfferButton");
        game.BuyOnTheSheet("RemoveAdsFullScreenOffer/RemoveAds");
        game.Run(1);
        Assert.True(game.Systems.AdSystem.IsRemoveAdsPurchased());
        // Read after the purchase, so whatever the restore granted a second time would show as a
        // difference.
        var coins = game.Coins;
        game.Click("SettingsButton");

        game.Click("RestorePurchaseButton");

        Assert.Contains("Your purchases are restored", game.Texts());
        Assert.True(game.Systems.AdSystem.IsRemoveAdsPurchased());
        Assert.Equal(coins, game.Coins);
        Assert.False(game.Purchasing.IsSheetOpen);
        Assert.False(game.IsShowing(Views.ProcessingView));
        AssertFloaterClearOfTheSettings(game);
    }

    [Fact]
    public void Restoring_while_the_store_cannot_start_says_so_rather_than_that_nothing_is_owned()
    {
        using var game = new TestGame(
            TestHome.Options() with
            {
                StoreBehaviour = SimulatedStoreBehaviour.FailsToStart,
                SaveFolderOver = folder =>
                {
                    // The ledger says that the removal of ads is owned while the store can't
                    // start. Answering that there is nothing to restore would therefore be untrue,
                    // and the ownership isn't applied either.
                    folder.Write(StoreLedger.FileName, """{"Owned":["remove_ads"],"Unfinished":[]}""");
                    return folder;
                },
            }
        );
        game.Click("SettingsButton");

        game.Click("RestorePurchaseButton");

        Assert.Contains("The store can't be reached", game.Texts());
        Assert.DoesNotContain("No purchases to restore", game.Texts());
        Assert.False(game.Systems.AdSystem.IsRemoveAdsPurchased());
        AssertFloaterClearOfTheSettings(game);
    }

    [Fact]
    public void A_link_that_reaches_no_browser_says_so()
    {
        using var game = TestHome.Start();
        game.Device.HasBrowser = false;
        game.Click("SettingsButton");

        game.Click("SupportButton");

        Assert.Contains("The link can't be opened", game.Texts());
        // The failed link leaves the player in the settings, with the message shown over them.
        Assert.True(game.IsShowing(Views.GameSettings));
    }

    [Fact]
    public void Where_nothing_can_vibrate_its_switch_looks_off_and_says_so()
    {
        using var game = new TestGame(TestHome.Options().Serving(services => services with { Haptics = null }));
        game.Click("SettingsButton");

        game.Click("HapticButton");

        Assert.True(game.IsShowing("HapticButton/Off"));
        Assert.Contains("Vibration isn't available here", game.Texts());
        // Only the look is off: the saved choice stays on although the tap had nothing to act on.
        Assert.True(game.Systems.HapticSystem.HatpicState);
        AssertFloaterClearOfTheSettings(game);
    }

    [Theory]
    [InlineData("SoundButton", "Sound")]
    [InlineData("MusicButton", "Music")]
    public void Where_no_sound_device_opened_the_sound_switches_look_off_say_so_and_keep_the_choice(
        string button,
        string caption
    )
    {
        using var game = new TestGame(TestHome.Options() with { HasSpeakers = false });
        game.Click("SettingsButton");

        game.Click(button);

        Assert.True(game.IsShowing($"{button}/Off"));
        Assert.Contains($"{caption} isn't available here", game.Texts());
        // The first two entries of InEffect are sound and music, and both stay on behind switches
        // that look off.
        Assert.Equal([true, true], InEffect(game)[..2]);
        AssertFloaterClearOfTheSettings(game);
    }

    [Fact]
    public void The_tenth_hidden_tap_of_a_visit_opens_the_console()
    {
        using var game = TestHome.Start();

        // Taps count per visit: 9 and 9 make 18 without opening anything, and the third visit
        // needs its own 10. The check at the top of each round covers the visit before it.
        foreach (var taps in new[] { 9, 9, 10 })
        {
            Assert.False(game.IsConsoleOpen);
            game.Click("SettingsButton");
            for (var tap = 0; tap < taps; tap++)
                game.Click("DebugButton");
            // The tenth tap puts the console over the settings, so the last visit has no close
            // button left to click.
            if (taps < 10)
                game.Click("GameSettings/CloseButton");
        }

        Assert.True(game.IsConsoleOpen);
        Assert.False(game.CanClick("GameSettings/CloseButton"));
    }

    // Once risen, the message must leave every label of the settings, or of the view named, readable.
    internal static void AssertFloaterClearOfTheSettings(TestGame game, string view = "GameSettings")
    {
        game.Run(1);
        // Expects exactly one label in the message's view, and compares rectangles in world space
        // because the two labels belong to different views.
        var floater = ((UiNode)game.Find("GameFloaterView")).GetAllBelow<Label>().Single().Node.WorldRect;
        foreach (var label in ((UiNode)game.Find(view)).GetAllBelow<Label>())
            Assert.True(label.Node.WorldRect.Intersect(floater).IsEmpty, $"The message covers \"{label.Text}\".");
    }

    private static bool[] InEffect(TestGame game) =>
        [
            game.Systems.SoundSystem.IsSoundEnabled,
            game.Systems.SoundSystem.IsMusicEnabled,
            game.Systems.HapticSystem.HatpicState,
            game.Systems.NotificationSystem.NotificationStatus,
        ];

    private static (float HandleX, float Green) SwitchLook(TestGame game) =>
        (
            ((UiNode)game.Find("NotificationsToggle/Handle")).AnchoredPosition.X,
            game.Find("NotificationsToggle/On").Require<Image>().Color.A
        );

    /// <summary>
    /// A switch with a Toggle answers for itself. The others have none, so the null falls through
    /// to their Off picture: on means it is not showing.
    /// </summary>
    private static bool LooksOn(TestGame game, string name) =>
        game.Find(name).Get<Toggle>()?.IsOn ?? !game.IsShowing($"{name}/Off");
}
