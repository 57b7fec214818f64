/*
 * Starts a game from a hand-written save and drives the building of worlds through the upgrade
 * view. AtHome comes first, then OpenUpgradeView, which fills the wallet before it loads the home
 * screen, and then one of the two methods that hold the button.
 */
using Tintrove.Content;
using Tintrove.Tools;

namespace Tintrove.Tests;

/// <summary>A game of the worlds profile, on its home screen.</summary>
internal static class TestWorlds
{
    /// <summary>
    /// A zero-based index, so it fits worlds of five objects.
    /// </summary>
    public const int LastObject = 4;

    /// <summary>
    /// The save names the world, the object in progress and the units already paid into that
    /// object: world 1 with built 2 and spent 0 has two of five objects done and reads 40%.
    /// </summary>
    public static TestGame AtHome(
        int world = 0,
        int built = 0,
        int spent = 0,
        int bricks = 0,
        string specials = "",
        TimeSpan uptime = default
    )
    {
        var level = TestSession.Level(edit: level => level.SecondaryRewardData.RewardAmount = 10);
        var game = new TestGame(
            new()
            {
                Profile = Profile.Worlds,
                Uptime = uptime,
                Services = services => services with { Levels = new([level], []) },
                Saved =
                {
                    ["CurrentLevel"] = 4,
                    ["CurrentMetaId"] = world,
                    ["MetaObjectInProgress"] = built,
                    ["MetaProgress"] = spent,
                    ["MetaCurrency"] = bricks,
                    ["SpecialMetaSavedData"] = specials,
                },
            }
        );
        game.WaitFor(Views.GameMenu);
        return game;
    }

    extension(HeadlessGame game)
    {
        public int Bricks => game.Systems.CurrencySystem.GetCurrency(CurrencyType.MetaCurrency);

        // Looked up at each call, so it follows a change of worlds; a test that needs the old
        // world must keep it in a local.
        public MetaWorld World =>
            Assert.IsType<MetaWorld>(game.Systems.MetaSystem.GetMetaUpgradeSystem(null).GetMetaWorld());

        public Color HomeSky => game.Find("WorldMainMenu/Sky").Require<Image>().Color;

        /// <summary>Comes home as after a win, with these bricks in the wallet.</summary>
        public void OpenUpgradeView(int addedBricks = 0)
        {
            game.Systems.CurrencySystem.AddCurrency(
                CurrencyType.MetaCurrency,
                addedBricks,
                GameItemSource.LevelComplete
            );
            game.Systems.GameSystem.LoadHomeView(LoadHomeContextType.LevelComplete);
            game.WaitFor(Views.MetaUpgradeView);
        }

        public void HoldUpgradeButton()
        {
            // The press below goes to a point on the screen, so the button is first given time to
            // become clickable. The pointer stays down, and the caller has to release it.
            game.Run(1.1f);
            Assert.True(game.CanClick("UpgradeButton"));
            game.PointerDown(((UiNode)game.Find("UpgradeButton")).ScreenCenter());
        }

        public void HoldUntilTheViewCloses()
        {
            game.HoldUpgradeButton();
            // Letting go stops the spending, so the pointer is released once the view has closed
            // by itself.
            game.WaitUntil(() => !game.IsShowing(Views.MetaUpgradeView));
            game.PointerUp();
        }
    }
}
