/*
 * Launches the game with a prepared save, clicks through to a screen and snaps it after a wait.
 * AtHome makes the save for the shots that start on the home screen; Leaving and Restarting start
 * inside a small sketched level instead. The local Snap runs the game before it takes the picture,
 * so its wait decides whether a shot shows a settled screen or a moment of an animation. Within a
 * method the clicks build on each other and can't be reordered.
 */
using Tintrove.Content;

namespace Tintrove.Tools;

/// <summary>The home screen of each profile, and the popups of lives, settings and updates.</summary>
internal sealed class HomeShots : IShotSeries
{
    /// <summary>
    /// One shot for each profile, named after it, so a new profile gets its picture without a
    /// change here. The update shot sends a remote version of 999 to be ahead of the running build.
    /// </summary>
    public IEnumerable<Shot> Shots =>
        [
            .. Enum.GetValues<Profile>()
                .Select(profile => new Shot($"home-{profile.Name()}", studio => Snap(studio, AtHome(studio, profile)))),
            new("home-nav", Navigation),
            new("home-zone", ZoneBanner),
            new("home-lives", Lives),
            new("home-settings", Settings),
            new("home-leaving", Leaving),
            new("home-restart", Restarting),
            new("home-save-notice", SaveNotice),
            new(
                "home-update",
                studio =>
                    Snap(studio, studio.Launch(new() { RemoteConfig = """{"Build_Version": {"Version": "999"}}""" }))
            ),
        ];

    /// <summary>
    /// The level is counted from one but saved from zero, so the default 8 is stored as 7. The next
    /// life is due 12.6 minutes, or 756 seconds, after the first launch, which gives the lives
    /// timer a fixed value to show.
    /// </summary>
    private static HeadlessGame AtHome(Studio studio, Profile profile = Profile.NoMeta, int level = 8) =>
        studio.Launch(
            new()
            {
                Profile = profile,
                Saved =
                {
                    ["CurrentLevel"] = level - 1,
                    ["PreDefinedLevel"] = level - 1,
                    ["Coins"] = 1270,
                    ["Lives"] = 2,
                    ["NextLifeTime"] = (HeadlessGame.FirstLaunch + TimeSpan.FromMinutes(12.6)).ToUnixTimeSeconds(),
                },
            }
        );

    /// <summary>
    /// A null suffix gives the shot's plain picture; further pictures in the same shot need a
    /// suffix of their own.
    /// </summary>
    private static void Snap(Studio studio, HeadlessGame game, string? suffix = null, float after = 2)
    {
        game.Run(after);
        studio.Snap(suffix);
    }

    // The save is cut short, so the copy before it is used.
    private static void SaveNotice(Studio studio)
    {
        var game = AtHome(studio);
        // Quitting comes before the read, so the file holds this session's save. Half of it is
        // then written back, and only the relaunch meets the damaged copy.
        game.Runtime.Quit();
        var save = game.SaveFolder.Read(Preferences.FileName);
        game.SaveFolder.Write(Preferences.FileName, save[..(save.Length / 2)]);
        game.KillAndRelaunch();
        game.TakeErrors();
        Snap(studio, game, after: 1);
    }

    private static void Navigation(Studio studio)
    {
        var game = AtHome(studio, level: 20);
        game.Systems.LivesSystem.ActivateInfiniteLives(5400);
        game.Run(1);
        game.Click("ComingSoonTab");
        Snap(studio, game, "soon", after: 0.7f);
        game.Click("ShopTab");
        // The short wait catches the tabs in mid-slide, and the next call adds two seconds to show
        // the shop at rest.
        Snap(studio, game, "sliding", after: 0.15f);
        Snap(studio, game, "shop");
    }

    private static void ZoneBanner(Studio studio)
    {
        // The cast below holds only when the main menu is the Saga one, so this shot has to launch
        // that profile.
        var game = AtHome(studio, Profile.Saga);
        ((SagaMainMenuSystem)game.Systems.GameMenuSystem.MainMenuSystem).ShowZoneCompleted();
        Snap(studio, game);
    }

    private static void Lives(Studio studio)
    {
        var game = AtHome(studio);
        game.Click("LivesButton");
        Snap(studio, game);
        game.Click("CoinLiveRefillButton");
        // Caught 0.55 seconds after the purchase, while the refill is still in flight. The popup
        // is opened again afterwards for its full state.
        Snap(studio, game, "flying", after: 0.55f);
        game.Run(2);
        game.Click("LivesButton");
        Snap(studio, game, "full");
    }

    private static void Settings(Studio studio)
    {
        var game = AtHome(studio);
        game.Click("SettingsButton");
        game.Click("MusicButton");
        Snap(studio, game);
        game.Click("RestorePurchaseButton");
        Snap(studio, game, "restore", after: 1);
        // A second game, launched without a haptics service, shows how the settings treat the
        // haptic button when there is nothing behind it.
        var desktop = studio.Launch(
            new HeadlessOptions
            {
                Saved = { ["CurrentLevel"] = 7, ["PreDefinedLevel"] = 7 },
                Services = services => services with { Haptics = null },
            }
        );
        desktop.Click("SettingsButton");
        desktop.Click("HapticButton");
        Snap(studio, desktop, "no-haptics", after: 0.6f);
    }

    private static void Leaving(Studio studio)
    {
        // The streak is unlocked from level one and saved as 1, so leaving the level has a streak
        // to lose and the last click brings up the warning.
        var game = studio.Launch(
            new HeadlessOptions
            {
                RemoteConfig = """{"Streak_System": {"StreakUnlockLevel": 1}}""",
                Saved = { ["Streak"] = 1 },
            }.WithLevel(Sketch.Board("R R R . r"))
        );
        game.EnterLevel();
        game.Click("PauseButton");
        Snap(studio, game, "pause");
        game.Click("GamePause/HomeButton");
        Snap(studio, game);
        game.Click("LifeDeduction/HomeButton");
        Snap(studio, game, "warning");
    }

    private static void Restarting(Studio studio)
    {
        var game = studio.Playing(Sketch.Board("R R R . r"));
        // Takes away the whole count, whatever it is, so confirming the replay leads to the lives
        // popup and not to a new start.
        game.Systems.LivesSystem.DeductLives(game.Systems.LivesSystem.LivesCount);
        game.Click("PauseButton");
        game.Click("GamePause/ReplayButton");
        Snap(studio, game);
        game.Click("LifeDeduction/ReplayButton");
        Snap(studio, game, "no-lives");
        game.TurnThePage((UiNode)game.Find("LivesPopup/LevelEndOffers/Pager"));
        Snap(studio, game, "no-lives-next");
        var coins = game.Systems.CurrencySystem;
        // With the coins emptied the refill can't be paid for, and the same button opens the shop
        // instead.
        coins.DeductCurrency(CurrencyType.Coin, coins.GetCurrency(CurrencyType.Coin), CurrencySink.Lives);
        game.Click("CoinLiveRefillButton");
        Snap(studio, game, "shop");
        game.Click("Shop/CloseButton");
        Snap(studio, game, "shop-closed");
    }
}
