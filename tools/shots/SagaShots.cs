/*
 * Each entry launches a game with a chosen record of stars, waits for the map through AtHome and
 * then photographs it. Map and HardReplay only move about the map, while Blocked, Unlock and Basic
 * first finish a level through WinAndGoHome, so that the map has a result to animate. The timed
 * Snap calls add up, each running on from the picture before it.
 */
using Tintrove.Content;

namespace Tintrove.Tools;

/// <summary>The saga's map at rest, at a shut gate and at one that opens.</summary>
internal sealed class SagaShots : IShotSeries
{
    public IEnumerable<Shot> Shots =>
        [
            new("saga-map", Map),
            new("saga-hard", HardReplay),
            new("saga-blocked", Blocked),
            new("saga-unlock", Unlock),
            new("saga-basic", Basic),
        ];

    private static void Map(Studio studio)
    {
        var game = AtHome(studio, new HeadlessOptions().WithStars(0, 3, 2, 3, 1, 2, 3, 2, 3));
        studio.Snap();
        game.DragMap(5, toPlaceOf: 9);
        studio.Snap(1, "scrolled");
        game.Click("Level5/Button");
        studio.Snap(1, "replay");
        game.Click("PreLevelProgressionPopUp/CloseButton");
        game.DragMap(2, toPlaceOf: 5);
        studio.Snap(1, "start");
    }

    private static void HardReplay(Studio studio)
    {
        AtHome(studio, new HeadlessOptions().WithStars(10, 3, 2, 3, 2, 1)).Click("Level15/Button");
        studio.Snap(1, "replay");
    }

    private static void Blocked(Studio studio)
    {
        // The nine values after the first add up to 11 here and to 21 in Unlock; this poorer
        // record is the one that brings up the gate's info view.
        var game = AtHome(studio, new HeadlessOptions().WithStars(0, 1, 2, 1, 1, 1, 1, 2, 1, 1));
        WinAndGoHome(game);
        studio.Snap(0.9f, "stars");
        game.WaitFor(Views.SagaGateInfoView);
        studio.Snap(2, "tutorial");
        game.Click("SagaGateInfoView/CloseButton");
        studio.Snap(0.6f, "info");
        studio.Snap(2.5f, "pointer");
    }

    private static void Unlock(Studio studio)
    {
        var game = AtHome(studio, new HeadlessOptions().WithStars(10, 3, 2, 3, 1, 2, 3, 2, 3, 2));
        WinAndGoHome(game);
        // The waits accumulate, giving pictures at about 3.7, 5.8 and 9.8 seconds after the return
        // home.
        studio.Snap(3.7f, "flight");
        studio.Snap(2.1f, "open");
        studio.Snap(4, "next-zone");
    }

    private static void Basic(Studio studio)
    {
        var game = AtHome(
            studio,
            new() { Profile = Profile.BasicSaga, Saved = { ["CurrentLevel"] = 23, ["PreDefinedLevel"] = 23 } }
        );
        studio.Snap();
        WinAndGoHome(game);
        studio.Snap(1.1f, "walking");
    }

    private static HeadlessGame AtHome(Studio studio, HeadlessOptions options)
    {
        var game = studio.Launch(options.KnowingBoosters());
        // The map appears some time after launch, so it is awaited first and then given three
        // seconds to settle before a shot clicks or drags.
        game.WaitUntil(() => game.IsShowing("SagaMap"));
        game.Run(3);
        return game;
    }

    /// <summary>
    /// Plays no moves: the level is loaded and declared complete by direct calls. The completion
    /// view must have appeared before all views are hidden, and home is then loaded with the
    /// LevelComplete context, in place of the player's clicks. It returns without running on, so
    /// the caller's first wait is measured from the start of the map's animation.
    /// </summary>
    private static void WinAndGoHome(HeadlessGame game)
    {
        var session = game.Systems.GameSystem;
        session.LoadGame();
        game.Run(3);
        session.LevelComplete();
        game.WaitFor(Views.LevelComplete);
        game.Systems.UISystem.HideAllViews();
        session.LoadHomeView(LoadHomeContextType.LevelComplete);
    }
}
