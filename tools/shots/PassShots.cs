/*
 * Walks the pass from joining to the end of its season, mostly from a home screen that AtHome
 * saves at a level where the join popup appears by itself. Progress is added straight to the
 * system that PassOf returns, while the pass view is closed, so that opening it again plays the
 * gain. Waits are tuned to the animations: short ones catch keys and cards in motion, long ones
 * let them finish before the next click. Revive is the exception and starts from a saved pass
 * already in progress.
 */
using Tintrove.Content;

namespace Tintrove.Tools;

/// <summary>The Golden Pass: its join popup, the tier list with its keys bar and bank, its popups and home button.</summary>
internal sealed class PassShots : IShotSeries
{
    public IEnumerable<Shot> Shots =>
        [
            new("pass-join", Join),
            new("pass-season-end", SeasonEnd),
            new("pass-tutorial", Tutorial),
            new("pass-revive", Revive),
            new("pass-unlock", Unlock),
        ];

    /// <summary>
    /// The saved state has the pass running and bought, so there is no join popup to get past and
    /// play can start at once. Forcing the timer to expire then leads to the revive with an active
    /// pass at stake.
    /// </summary>
    private static void Revive(Studio studio)
    {
        var season = new DateTimeOffset(2026, 2, 19, 0, 0, 0, TimeSpan.Zero).ToUnixTimeSeconds();
        var game = studio.Launch(
            new HeadlessOptions
            {
                Profile = Profile.Worlds,
                Saved =
                {
                    ["CurrentLevel"] = 15,
                    ["PreDefinedLevel"] = 15,
                    [HeadlessOptions.PassState] = (int)LiveOpsStates.InProgress,
                    ["BattlePassStartTime"] = season,
                    ["BattlePassUnlocked"] = true,
                },
            }
        );
        game.Run(2);
        game.Click("StartButton");
        game.WaitFor(Views.GameplayView);
        game.Run(3);
        game.Systems.LevelSystem.LevelMode.TimerSystem.ForceExpireTime();
        game.WaitFor(Views.Revive);
        game.Run(1.5f);
        studio.Snap();
    }

    /// <summary>
    /// Follows the tutorial in its own order: join, claim the first free reward, read the keys,
    /// close the info view, then see the golden cards and the purchase. Each continue or close
    /// brings on the next step, so leaving one out stops the rest.
    /// </summary>
    private static void Tutorial(Studio studio)
    {
        var game = AtHome(studio, tutorial: true);
        game.WaitFor(Views.BattlePassJoinView);
        game.Click("BattlePassJoinView/JoinButton");
        game.Run(1.5f);
        studio.Snap("claim");
        game.Click("Tier0/FreeClaim");
        game.Run(0.6f);
        studio.Snap("claimed");
        game.Run(1.5f);
        studio.Snap("keys");
        game.Click("TutorialContinue");
        game.Run(1);
        game.Click("BattlePassInfoView/CloseButton");
        game.Run(1);
        studio.Snap("golden");
        game.Click("TutorialContinue");
        game.Run(1);
        studio.Snap("purchase");
    }

    /// <summary>
    /// The saved flag is the reverse of the parameter: by default the tutorial counts as shown and
    /// stays away, and with tutorial set to true it plays after joining. The pass is saved as
    /// unavailable, so the game itself has to open it and offer the join popup.
    /// </summary>
    private static HeadlessGame AtHome(Studio studio, bool tutorial = false) =>
        studio.Launch(
            new HeadlessOptions
            {
                Profile = Profile.NoMeta,
                Saved =
                {
                    ["CurrentLevel"] = 15,
                    ["PreDefinedLevel"] = 15,
                    ["Coins"] = 1270,
                    [HeadlessOptions.PassState] = (int)LiveOpsStates.Unavailable,
                    ["BattlePassTutorialShown"] = !tutorial,
                },
            }
        );

    /// <summary>
    /// Needs a launched game that has a pass. The result belongs to that session, so fetch it again
    /// after a relaunch.
    /// </summary>
    private static BattlePassSystem PassOf(HeadlessGame game) =>
        (BattlePassSystem)game.Systems.LiveOpsSystem.BattlePass!;

    private static void Join(Studio studio)
    {
        var game = AtHome(studio);
        game.WaitFor(Views.BattlePassJoinView);
        game.Run(1);
        studio.Snap();
        game.Click("BattlePassJoinView/JoinButton");
        game.Run(1.5f);
        studio.Snap("first-open");
        game.Click("BattlePassView/CloseButton");
        // Added while the view is closed. The button then opens it with 27 keys to count up,
        // caught at 0.6 seconds and again when the tiers have settled.
        PassOf(game).UpdateEventProgress(27);
        game.Run(1);
        game.Click("PassButton");
        game.Run(0.6f);
        studio.Snap("keys");
        game.Run(2);
        studio.Snap("tiers");
        game.Click("FreeClaim");
        game.Run(0.8f);
        studio.Snap("claimed");
        game.Click("Tier1/FreeClaim");
        game.Run(0.45f);
        studio.Snap("popup");
        // Lets the reward popup pass before the next card is tapped.
        game.Run(2);
        game.Click("Tier0/FreeCard");
        game.Run(0.5f);
        studio.Snap("locked");
        // The pass hasn't been bought here, so tapping a premium card opens the purchase view.
        game.Click("Tier0/PremiumCard");
        game.Run(1.5f);
        studio.Snap("purchase");
        game.Click("BattlePassPurchaseView/CloseBtn");
        game.Click("InfoButton");
        game.Run(1);
        studio.Snap("info");
        game.Click("BattlePassInfoView/CloseButton");
        game.Click("BattlePassView/CloseButton");
        game.Run(1);
        studio.Snap("home");
    }

    // The golden cards and the bank open one after the other once the pass is bought.
    private static void Unlock(Studio studio)
    {
        var game = AtHome(studio);
        game.WaitFor(Views.BattlePassJoinView);
        game.Click("BattlePassJoinView/JoinButton");
        game.Run(1.5f);
        game.Click("BattlePassView/CloseButton");
        PassOf(game).UpdateEventProgress(45);
        game.Run(1);
        game.Click("PassButton");
        // A long wait, as 45 keys have to be counted and their tiers opened before the buy button
        // is pressed.
        game.Run(6);
        game.Click("BattlePassView/BuyButton");
        game.WaitFor(Views.BattlePassPurchaseView);
        game.Run(1);
        game.Click("PassCard/BuyButton");
        game.Click("ConfirmButton");
        // Waits for the purchase view to go and not for a fixed time, so the next 0.75 seconds are
        // measured from the moment the cards start to open.
        game.WaitUntil(() => !game.IsShowing(Views.BattlePassPurchaseView));
        game.Run(0.75f);
        studio.Snap();
        game.Run(3);
        studio.Snap("unlocked");
        // Scrolls the list straight to its far end, where the bank is; the half second lets it
        // come to rest.
        game.Find("BattlePassView/List").Get<ScrollView>()!.NormalizedPosition = 1;
        game.Run(0.5f);
        studio.Snap("bank");
    }

    private static void SeasonEnd(Studio studio)
    {
        var game = AtHome(studio);
        game.WaitFor(Views.BattlePassJoinView);
        game.Click("BattlePassJoinView/JoinButton");
        game.Run(1);
        game.Click("BattlePassView/CloseButton");
        var pass = PassOf(game);
        // Completes the purchase in the offer system without the shop's clicks, so the season ends
        // with a bought pass and a bank to claim.
        game.Systems.IAPOffersSystem.Get<BattlePassOfferSystem>().PurchaseSucceeded(IAPInteractionContext.Market);
        pass.UpdateEventProgress(300);
        game.Step();
        // Stays away for the time left in the season plus one minute: with ten days to go, ten
        // days and one minute. The end time is worked out before the old session is killed, and
        // the game comes back just after the season closed.
        game.KillAndRelaunch(away: pass.GetEndTime() - game.Clock.GetUtcNow().UtcDateTime + TimeSpan.FromMinutes(1));
        game.WaitFor(Views.TreasureQuestJoinView);
        // Another event's join popup comes up first and covers the pass, so it's closed. The
        // finish, bank and rewards views then follow, each opened by closing the one before.
        game.Click("TreasureQuestJoinView/CloseButton");
        game.WaitFor(Views.BattlePassFinishView);
        game.Run(1);
        studio.Snap();
        game.Click("BattlePassFinishView/CloseButton");
        game.WaitFor(Views.BattlePassClaimBankView);
        game.Run(1);
        studio.Snap("bank");
        game.Click("BattlePassClaimBankView/CloseButton");
        game.WaitFor(Views.BattlePassClaimRewardsView);
        game.Run(1);
        studio.Snap("rewards");
    }
}
