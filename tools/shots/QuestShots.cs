/*
 * Each entry starts its own headless game, brings the quest to one state with clicks and simulated
 * seconds, and saves pictures through the studio. Join and Locked start from AtHome, which only
 * prepares the options and launches. Progress, Fail, Reward and Claim start from Joined, which
 * enters the quest by direct calls and wins a given streak. The order matters: the quest's state
 * is set first, its view is opened next, and the time run before a picture chooses the moment of
 * the animation it catches.
 */
using Tintrove.Content;

namespace Tintrove.Tools;

/// <summary>The daily quest: its home button, join, matchmaking, progress, rules and winners' views.</summary>
internal sealed class QuestShots : IShotSeries
{
    /// <summary>
    /// Nothing runs while the list is built; a shot works only when its Take is called. A shot's
    /// name begins its file names, so two shots with one name would overwrite each other's
    /// pictures. Claim takes a winner count, hence the lambdas.
    /// </summary>
    public IEnumerable<Shot> Shots =>
        [
            new("quest-join", Join),
            new("quest-progress", Progress),
            new("quest-fail", Fail),
            new("quest-reward", Reward),
            new("quest-locked", Locked),
            new("quest-claim-alone", studio => Claim(studio, winners: 1)),
            new("quest-claim-crowd", studio => Claim(studio, winners: 25)),
        ];

    private static HeadlessGame AtHome(
        Studio studio,
        int level = 8,
        Dictionary<string, object>? saved = null,
        Action<TreasureQuestConfigs>? tune = null
    )
    {
        // The saved level is one below the argument, so the default of 8 is stored as 7 and
        // Locked's 5 as 4.
        var options = new HeadlessOptions
        {
            Profile = Profile.NoMeta,
            Saved =
            {
                ["CurrentLevel"] = level - 1,
                ["PreDefinedLevel"] = level - 1,
                ["Coins"] = 1270,
                [HeadlessOptions.QuestPopupShown] = false,
            },
        };
        // The caller's entries go in after the defaults, so on a shared key the caller's value
        // wins.
        foreach (var (key, value) in saved ?? [])
            options.Saved[key] = value;
        // The tuning edits the quest settings held by the loaded system config, and runs before
        // the first frame so that the game starts with them changed.
        if (tune is not null)
            options = options with
            {
                BeforeFirstFrame = () =>
                    tune(
                        (
                            (TreasureQuestSystem)
                                Resources
                                    .Load<SystemConfig>(Configs.PathOf(nameof(Configs.SystemConfigs)))
                                    .LiveOpsSystem.TreasureQuest!
                        ).QuestConfigs
                    ),
            };
        return studio.Launch(options);
    }

    private static void Join(Studio studio)
    {
        var game = AtHome(studio);
        game.WaitFor(Views.TreasureQuestJoinView);
        game.Run(1);
        studio.Snap();
        game.Click("TreasureQuestJoinView/JoinButton");
        // The two pictures are taken 1.9 and about 3.9 game seconds after the click, so a change
        // to the matchmaking's length means moving both.
        game.Run(1.9f);
        studio.Snap("matchmaking");
        game.Run(2);
        studio.Snap("matched");
        game.Click("ContinueButton");
        game.Run(1);
        studio.Snap("tutorial");
        game.Click("TutorialTap");
        game.Run(0.5f);
        studio.Snap("tutorial-waypoint");
        game.Click("TutorialTap");
        game.Run(1.5f);
        studio.Snap("tutorial-prize");
        game.Click("TutorialTap");
        game.Run(1);
        studio.Snap("joined");
        game.Click("InfoButton");
        game.Run(1);
        studio.Snap("info");
        game.Click("TreasureQuestInfoView/CloseButton");
        game.Click("TreasureQuestView/CloseButton");
        game.Run(1.5f);
        studio.Snap("home");
    }

    private static HeadlessGame Joined(Studio studio, int streak, Action<TreasureQuestConfigs>? tune = null)
    {
        // Join taps through the tutorial, while here the saved flag is turned off in advance. The
        // join popup is still awaited and closed, because the quest is then joined by a direct
        // call and not by its button.
        var game = AtHome(studio, saved: new() { ["TreasureQuestFtuePending"] = false }, tune: tune);
        game.WaitFor(Views.TreasureQuestJoinView);
        var quest = (TreasureQuestSystem)game.Systems.LiveOpsSystem.TreasureQuest!;
        game.Click("TreasureQuestJoinView/CloseButton");
        game.Run(1);
        quest.EventJoined();
        // One call stands for one win, so a streak of 2 makes two calls and a streak of 0 none.
        for (var i = 0; i < streak; i++)
            quest.UpdateEventProgress();
        return game;
    }

    private static void Progress(Studio studio)
    {
        var game = Joined(studio, streak: 2);
        game.Systems.LiveOpsSystem.TreasureQuest!.ShowPopup(Views.TreasureQuestView);
        game.Run(1.3f);
        studio.Snap("jumping");
        game.Run(4);
        studio.Snap();
    }

    private static void Fail(Studio studio)
    {
        var game = Joined(studio, streak: 2);
        // The reset comes after two wins and before the view opens, so the view has a lost streak
        // to show.
        game.Systems.LiveOpsSystem.ResetProgress();
        game.Systems.LiveOpsSystem.TreasureQuest!.ShowPopup(Views.TreasureQuestView);
        game.Run(1.2f);
        studio.Snap("falling");
        game.Run(3);
        studio.Snap();
        game.Click("TreasureQuestView/CloseButton");
        game.Run(1);
        game.Click("QuestButton");
        game.Run(1);
        studio.Snap("cooldown");
    }

    private static void Reward(Studio studio)
    {
        var game = Joined(studio, streak: 5);
        game.Systems.LiveOpsSystem.TreasureQuest!.ShowPopup(Views.TreasureQuestView);
        game.Run(3);
        studio.Snap("dance");
        game.Run(3.5f);
        studio.Snap("claim");
    }

    /// <summary>The winners' screen alone at the top, and in a crowd too big to draw whole.</summary>
    private static void Claim(Studio studio, int winners)
    {
        // Only the last level's entry is replaced: one winner gives (5, 1, 2) and twenty-five give
        // (5, 25, 26). The 5 equals the streak that Joined plays.
        var game = Joined(studio, streak: 5, quest => quest.TreasureQuestLevels[^1] = new(5, winners, winners + 1));
        game.Systems.LiveOpsSystem.TreasureQuest!.ShowPopup(Views.TreasureQuestClaimRewardsView);
        game.Run(3);
        studio.Snap();
    }

    private static void Locked(Studio studio)
    {
        var game = AtHome(studio, level: 5);
        game.Run(2);
        game.Click("LockedQuestButton");
        game.Run(0.6f);
        studio.Snap();
    }
}
