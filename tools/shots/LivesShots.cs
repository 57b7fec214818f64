/*
 * Brings the game to a revive, fail, complete or home screen and opens the lives popup from there.
 * OutOfLives does the common part: it launches a level with coins and a given number of lives
 * saved, and enters it. Each shot then forces its outcome through the game's systems, waits for
 * the screen that follows and clicks that screen's own lives or replay button. Paths such as
 * Shop/Lives/LivesButton pick the right button where several share a name.
 */
using Tintrove.Content;

namespace Tintrove.Tools;

/// <summary>The lives popup over each screen it opens from, whose counters it must leave readable.</summary>
internal sealed class LivesShots : IShotSeries
{
    public IEnumerable<Shot> Shots =>
        [
            new("lives-over-revive", OverRevive),
            new("lives-over-fail", OverFail),
            new("lives-over-complete", OverComplete),
            new("lives-over-home-shop", OverHomeShop),
        ];

    /// <summary>The revive, then the shop its coins open, then the shop's own lives.</summary>
    private static void OverRevive(Studio studio)
    {
        var game = OutOfLives(studio, Profile.Worlds, 1);
        game.Systems.LevelSystem.StartLevel();
        // Takes off 1000, enough to run the clock out, which is what brings up the revive.
        game.Systems.LevelSystem.LevelMode.TimerSystem.DecreaseTime(1000);
        game.WaitFor(Views.Revive);
        game.Run(1);
        game.Click("Revive/Lives/LivesButton");
        studio.Snap(1, null);
        // The popup's coin counter leads to the shop, whose own lives button then opens the popup
        // a second time over a different screen.
        game.Click("LivesPopup/CoinCounter");
        game.WaitFor(Views.Shop);
        game.Run(1);
        game.Click("Shop/Lives/LivesButton");
        studio.Snap(1, "shop");
    }

    private static void OverFail(Studio studio)
    {
        var game = OutOfLives(studio, Profile.BasicSaga, 1);
        game.Systems.LevelSystem.StartLevel();
        game.Systems.GameSystem.LevelFail();
        game.WaitFor(Views.LevelFail);
        game.Run(1);
        game.Click("LevelFail/NextButton");
        studio.Snap(1, null);
    }

    private static void OverHomeShop(Studio studio)
    {
        var game = OutOfLives(studio, Profile.Worlds, 1);
        game.Systems.GameSystem.LevelFail();
        game.WaitFor(Views.LevelFail);
        game.Run(1);
        game.Click("LevelFail/HomeButton");
        game.Run(3);
        game.Click("LivesButton");
        studio.Snap(1, null);
        // The popup has to be closed before the shop tab can be reached. The second picture then
        // opens it from the shop as a tab, where the path starts with Market and not Shop.
        game.Click("LivesPopup/CloseButton");
        game.Run(1);
        game.Click("ShopTab");
        game.Run(2);
        game.Click("Market/Lives/LivesButton");
        studio.Snap(1, "tab");
    }

    /// <summary>A star level's replay on a life, with none left.</summary>
    private static void OverComplete(Studio studio)
    {
        var game = OutOfLives(studio, Profile.Saga, 1, "LevelCompleteReplayData: {CanReplayOnLife: true}");
        game.Systems.LevelSystem.StartLevel();
        game.Systems.LevelSystem.LevelMode.TimerSystem.DecreaseTime(64);
        game.Run(1);
        game.Systems.GameSystem.LevelComplete();
        // Gives the level complete screen time to play through, until its replay button is there
        // to click.
        game.Run(4.4f);
        // The life goes only after the win, so the replay button is offered but there is nothing
        // left to pay for it.
        game.Systems.LivesSystem.DeductLives(1);
        game.Click("ReplayOnLifeButton");
        studio.Snap(1, null);
    }

    /// <summary>
    /// The rules are spliced into the level settings as they stand. When empty they leave a
    /// trailing comma, and the one OverComplete passes has unquoted keys, so the config reader has
    /// to accept both.
    /// </summary>
    private static HeadlessGame OutOfLives(Studio studio, Profile profile, int lives, string rules = "")
    {
        var game = studio.Launch(
            new HeadlessOptions
            {
                Profile = profile,
                RemoteConfig = $$"""{"Level_System": {"LevelToForceStartGame": 1000, {{rules}} } }""",
                Saved =
                {
                    ["Coins"] = 1270,
                    ["Lives"] = lives,
                    ["NextLifeTime"] = (HeadlessGame.FirstLaunch + TimeSpan.FromMinutes(12.6)).ToUnixTimeSeconds(),
                },
            }.WithLevel(SessionShots.Level())
        );
        game.EnterLevel();
        return game;
    }
}
