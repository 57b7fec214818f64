using Tintrove.Content;

namespace Tintrove.Tools;

/// <summary>
/// A worlds game twenty levels on, with coins, powerups, a season of the pass and a Pool Party joined, a level won
/// and a world begun; then a purchase, the daily gift, a win with coins bought while its own fly in, a world built
/// further, a claim and a day's change, for a check that kills the real window in between.
/// </summary>
internal static class LaterPlay
{
    private const float SecondsToOpen = 1.5f;
    private const float SecondsToBuild = 15;
    private const float SecondsToSettle = 3;

    /// <summary>What the home may put up of its own accord, and the way past it.</summary>
    private static readonly string[] WaysPastPopups =
    [
        "TreasureQuestJoinView/JoinButton",
        "TreasureQuestMatchMakingView/ContinueButton",
        "TreasureQuestView/TapToContinue",
        "TreasureQuestView/CloseButton",
        "BattlePassJoinView/JoinButton",
        "BattlePassView/CloseButton",
        "ClaimButton",
        "CloseButton",
    ];

    public static HeadlessOptions Options(DateTimeOffset now)
    {
        var options = new HeadlessOptions
        {
            Profile = Profile.Worlds,
            Start = now,
            IsDevelopment = true,
        }
            .AtLevel(20)
            .KnowingBoosters()
            .WithLimitedOffersOver();
        (options.Saved["Coins"], options.Saved["MetaCurrency"]) = (2400, 40);
        options.Saved["ExtraTimeCount"] = options.Saved["RocketCount"] = 2;
        foreach (var booster in new[] { "TimeFreeze", "Punch", "PickTrain" })
            options.Saved[$"{booster}Count"] = 3;
        options.Saved["TreasureQuestFtuePending"] = false;
        options.Saved["BattlePassTutorialShown"] = true;
        // Or the real window's house adverts would come where the rehearsal found none.
        options.Saved["RemoveAdsPurchased"] = true;
        return options;
    }

    /// <summary>Joins the events and wins a level, unrecorded, and quits: the save that the real window starts from.</summary>
    public static string Prepare(HeadlessGame game)
    {
        var unrecorded = new Rehearsal(game);
        PastPopups(game, unrecorded);
        WinAndBuild(game, unrecorded);
        game.Runtime.Quit();
        var save = game.SaveFolder.Read(Preferences.FileName);
        game.KillAndRelaunch();
        return save;
    }

    public static void Play(HeadlessGame game, Rehearsal rehearsal)
    {
        // A window on a busy machine takes a while longer to bring its home in.
        rehearsal.Await(() => game.Run(SecondsToSettle));
        PastPopups(game, rehearsal);

        rehearsal.Click("ShopTab");
        rehearsal.Await(() => game.Run(SecondsToOpen));
        rehearsal.Click("Bundle/BuyButton");
        rehearsal.Click("ConfirmButton");
        rehearsal.Await(() => game.WaitUntil(() => !game.IsShowing(Views.ProcessingView)));
        ClaimDailyGift(game, rehearsal);

        WinAndBuild(game, rehearsal, buysCoinsMeanwhile: true);
        PastPopups(game, rehearsal);

        // On the day between two seasons there is no pass to open.
        if (game.CanClick("PassButton"))
        {
            rehearsal.Click("PassButton");
            rehearsal.Await(() => game.Run(SecondsToOpen));
            if (game.CanClick("FreeClaim"))
            {
                rehearsal.Click("FreeClaim");
                rehearsal.Await(() => game.Run(SecondsToOpen));
            }
            rehearsal.Click("BattlePassView/CloseButton");
            rehearsal.Await(() => game.Run(SecondsToOpen));
        }

        rehearsal.PressDayKey();
        PastPopups(game, rehearsal);
        rehearsal.Click("ShopTab");
        ClaimDailyGift(game, rehearsal);
    }

    /// <summary>From the shop, which it leaves for the home.</summary>
    private static void ClaimDailyGift(HeadlessGame game, Rehearsal rehearsal)
    {
        rehearsal.Await(() => game.Run(SecondsToOpen));
        rehearsal.Click("DailyGift/BuyButton");
        rehearsal.Await(() => game.Run(SecondsToOpen * 2));
        PastPopups(game, rehearsal);
        rehearsal.Click("HomeTab");
    }

    /// <param name="buysCoinsMeanwhile">Whether to buy coins from the completion's counter while the win's fly in.</param>
    private static void WinAndBuild(HeadlessGame game, Rehearsal rehearsal, bool buysCoinsMeanwhile = false)
    {
        rehearsal.Await(() => game.Run(SecondsToOpen));
        rehearsal.Click("StartButton");
        rehearsal.Await(() => game.Run(SecondsToOpen * 2));
        if (game.IsShowing(Views.PrelevelBoosters))
        {
            rehearsal.Click("PrelevelBoosters/StartButton");
            rehearsal.Await(() => game.Run(SecondsToOpen));
        }
        Solutions.Of(game.Systems.LevelSystem.ActiveLevelData).ForEach(rehearsal.Drag);
        rehearsal.Await(() => game.WaitUntil(() => game.CanClick("NextButton")));
        if (buysCoinsMeanwhile)
        {
            rehearsal.Click("LevelComplete/MarketButton");
            rehearsal.Click("Shop/500 Coins/BuyButton");
            rehearsal.Click("ConfirmButton");
            rehearsal.Await(() => game.WaitUntil(() => !game.IsShowing(Views.ProcessingView)));
            rehearsal.Await(() => game.Run(SecondsToOpen));
            rehearsal.Click("Shop/CloseButton");
        }
        // The win's coins fly in a while later.
        rehearsal.Await(() => game.Run(SecondsToOpen * 2));
        rehearsal.Click("NextButton");
        rehearsal.Await(() => game.WaitFor(Views.MetaUpgradeView));
        rehearsal.Hold("UpgradeButton", () => !game.IsShowing(Views.MetaUpgradeView), SecondsToBuild);
        // The Pool Party counts the win.
        rehearsal.Await(() => game.WaitUntil(() => QuestView(game).IsSettled));
    }

    private static TreasureQuestView QuestView(HeadlessGame game) =>
        (TreasureQuestView)game.Systems.UISystem.GetView(Views.TreasureQuestView);

    /// <summary>Until two looks in a row find nothing in the way.</summary>
    private static void PastPopups(HeadlessGame game, Rehearsal rehearsal)
    {
        for (var clearLooks = 0; clearLooks < 2; )
        {
            rehearsal.Await(() => game.Run(SecondsToOpen));
            if (WaysPastPopups.FirstOrDefault(game.CanClick) is not { } way)
            {
                clearLooks++;
                continue;
            }
            rehearsal.Click(way);
            clearLooks = 0;
        }
    }
}
