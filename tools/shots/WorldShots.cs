/*
 * Supplies the pictures of the worlds as named scripts, each run with the studio it is to use. A
 * script launches a game through Home with a prepared save, drives it by clicks and running time,
 * and snaps it under a name at each stage. Scripts share no state, and Growth launches afresh for
 * each stage instead of changing a running game.
 */
using Tintrove.Content;

namespace Tintrove.Tools;

/// <summary>Each world as it grows, the upgrade view and the list of worlds.</summary>
internal sealed class WorldShots : IShotSeries
{
    /// <summary>
    /// A name's place here is also the id saved as CurrentMetaId, so beach is world 1 and the order
    /// matters.
    /// </summary>
    private static readonly string[] Worlds = ["yard", "beach", "farm", "snow"];

    public IEnumerable<Shot> Shots =>
        [
            .. Worlds.Select((name, index) => new Shot($"world-{name}", studio => Growth(studio, index))),
            new("worlds-upgrade", Upgrade),
            new("worlds-list", List),
        ];

    private static void Growth(Studio studio, int world)
    {
        Home(studio, world);
        studio.Snap("empty");
        // The amount spent rises with the world: 12 for yard, 20 for beach, 36 for snow.
        Home(studio, world, built: 3, spent: 12 + 8 * world);
        studio.Snap("half");
        // Starts one world further on, so the pictured world is not the current one; for snow,
        // index 3, the saved id is 4.
        var game = Home(studio, world + 1);
        game.Click("MetaButton");
        game.Run(1);
        game.Systems.UISystem.GetView(Views.MetaScrollView).Node.Require<MetaScrollView>().OnMetaWorldPressed(world);
        studio.Snap(2, "finished");
    }

    private static void Upgrade(Studio studio)
    {
        var game = Home(studio, world: 1, built: 3, spent: 25, bricks: 95);
        game.Systems.GameSystem.LoadHomeView(LoadHomeContextType.LevelComplete);
        studio.Snap(2, "open");
        // The pointer is not released here, so the press lasts through the snaps that follow.
        game.PointerDown(((UiNode)game.Find("UpgradeButton")).ScreenCenter());
        studio.Snap(0.9f, "holding");
        studio.Snap(1, "confetti");
        game.WaitUntil(() => game.IsShowing("WorldComplete"));
        studio.Snap(1, "complete");
        studio.Snap(2.8f, "next");
    }

    private static void List(Studio studio)
    {
        var game = Home(studio, world: 1, built: 2);
        game.Click("MetaButton");
        studio.Snap(1, "open");
        game.Click("Beach/MetaWorldButton");
        studio.Snap(0.4f, "clouds");
        game.Run(2);
        game.Click("BackButton");
        game.Run(2);
        game.Find("Worlds").Require<ScrollView>().NormalizedPosition = 1;
        studio.Snap(0.1f, "bottom");
    }

    private static HeadlessGame Home(Studio studio, int world, int built = 0, int spent = 0, int bricks = 0)
    {
        var game = studio.Launch(
            new()
            {
                Profile = Profile.Worlds,
                Saved =
                {
                    ["CurrentLevel"] = 3,
                    ["CurrentMetaId"] = world,
                    ["MetaObjectInProgress"] = built,
                    ["MetaProgress"] = spent,
                    ["MetaCurrency"] = bricks,
                },
            }
        );
        // Callers click straight away, so the menu must have appeared and run for a while first.
        game.WaitFor(Views.GameMenu);
        game.Run(1.2f);
        return game;
    }
}
