using Tintrove.Content;
using Tintrove.Tools;

namespace Tintrove.Tests;

/// <summary>A game of one-move levels that launches onto its home screen.</summary>
internal static class TestHome
{
    /// <param name="topics">Members of the remote configuration.</param>
    public static HeadlessOptions Options(Profile profile = Profile.NoMeta, string topics = "") =>
        TestSession.Options(profile, new([TestSession.Level()], [])) with
        {
            RemoteConfig = $$"""{ {{topics}} }""",
            Saved = new()
            {
                ["Coins"] = TestSession.StartingCoins,
                ["CurrentLevel"] = 3,
                ["PreDefinedLevel"] = 3,
            },
        };

    public static TestGame Start(Profile profile = Profile.NoMeta) => new(Options(profile));

    /// <summary>A saga whose level 4 was won and, after a relaunch, is replayed for a life.</summary>
    public static TestGame InAReplayPaidWithALife()
    {
        var game = Start(Profile.Saga);
        game.PressPlay();
        game.Win();
        game.QuitAndRelaunch();
        game.Level.LoadCustomLevel(
            new(true, 3, Context: CustomLevelContext.MainMenu, ReplayType: LevelReplayType.Life)
        );
        game.EnterLevel();
        return game;
    }

    /// <summary>A home at level 9 whose starter offer popped up at launch and was closed.</summary>
    public static TestGame PastTheStarterOffer(string topics = "", bool knowingBoosters = false)
    {
        var options = Options(topics: topics).Saving("CurrentLevel", 8).Saving("PreDefinedLevel", 8).WithLiveOffers();
        var game = new TestGame(knowingBoosters ? options.KnowingBoosters() : options);
        game.WaitFor(Views.BasicFullScreenOffer);
        game.Click("BasicFullScreenOffer/CloseButton");
        return game;
    }

    extension(HeadlessOptions options)
    {
        public HeadlessOptions Saving(string key, object value) =>
            options with
            {
                Saved = new(options.Saved) { [key] = value },
            };

        public HeadlessOptions Serving(Func<HostServices, HostServices> change) =>
            options with
            {
                Services = services => change(options.Services?.Invoke(services) ?? services),
            };

        /// <summary>The starter offer not yet bought, and the rotating offers from their first.</summary>
        public HeadlessOptions WithLiveOffers() =>
            options.Saving(HeadlessOptions.StarterBought, 0).Saving(HeadlessOptions.RotatingIndex, 0);

        public HeadlessOptions WithLives(int lives, double nextInMinutes = 20) =>
            options
                .Saving("Lives", lives)
                .Saving("NextLifeTime", HeadlessGame.FirstLaunch.AddMinutes(nextInMinutes).ToUnixTimeSeconds());
    }

    extension(HeadlessGame game)
    {
        public LivesSystem Lives => game.Systems.LivesSystem;

        /// <summary>Flicks the home's strip over to its shop page, which a swipe doesn't refresh.</summary>
        public void SwipeToTheShop()
        {
            var lawn = new Vector2(100, 500);
            game.PointerDown(lawn);
            for (var frame = 1; frame <= 5; frame++)
                game.PointerMove(lawn + new Vector2(12 * frame, 0));
            game.PointerUp();
            game.Run(2);
        }

        /// <summary>
        /// Wins a level from the home, and opens the offer of the day on its completion screen as the video's coins
        /// take that screen on to the next level by themselves.
        /// </summary>
        public void OpenAnOfferAsTheWinMovesOn()
        {
            game.PressPlay();
            game.HaveVideo();
            game.Systems.GameSystem.LevelComplete();
            game.WaitFor(Views.LevelComplete);
            game.Run(2);
            // The coins' first click opens the shop, the second the offer of the day.
            game.Click("LevelComplete/MarketButton");
            game.Click("Shop/CloseButton");
            game.Run(1);
            game.Click("CoinMultiplierButtonRV");
            game.WatchAd();
            game.Click("LevelComplete/MarketButton");
        }

        public void PressPlay()
        {
            game.Click("StartButton");
            game.WaitFor(Views.GameplayView);
            game.PassStartScreens();
        }

        /// <summary>Pauses, and presses one of the pause popup's ways out.</summary>
        public void AskToLeave(string button)
        {
            game.Click("PauseButton");
            game.Click($"GamePause/{button}");
        }

        public void QuitLevel()
        {
            game.AskToLeave("HomeButton");
            game.Click("LifeDeduction/HomeButton");
        }

        /// <summary>Quits the level, and then leaves past the warnings of what quitting gives up, once they show.</summary>
        public void QuitPastTheWarnings()
        {
            game.QuitLevel();
            game.WaitUntil(() => game.IsShowing("LifeDeduction/Warnings"));
            game.Click("LifeDeduction/HomeButton");
        }

        /// <summary>Opens the editor over what stands, plays level 001 from it, leaves by Home and closes the editor.</summary>
        public void PlayFromEditorAndClose()
        {
            game.OpenEditor();
            game.LoadLevel("001");
            game.PlayInTheEditor();
            game.PassStartScreens();
            game.AskToLeave("HomeButton");
            game.WaitForTheEditorAgain();
            game.Click("CloseButton");
        }
    }
}
