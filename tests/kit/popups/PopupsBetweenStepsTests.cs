namespace Tintrove.Tests;

/// <summary>
/// A saga past the pass's level, home from a win: the map's walk to the next level is a step of the popup queue, and
/// the pass button's bones fly in at the next.
/// </summary>
public sealed class PopupsBetweenStepsTests
{
    private static readonly BaseLevelData[] Levels =
    [
        .. Enumerable.Range(1, 20).Select(uid => TestSession.Level(edit: level => level.LevelUId = uid)),
    ];

    // The close of a popup that the player opens from the home is none of the queue's, and must not start the pass's
    // step while the map still walks.
    [Theory]
    [InlineData("BattlePassButton", "BattlePassView/CloseButton")]
    [InlineData("LimitedOfferButton", "BasicFullScreenOffer/CloseButton")]
    [InlineData("TreasureQuestButton", "TreasureQuestJoinView/CloseButton")]
    [InlineData("LivesButton", "LivesPopup/CloseButton")]
    [InlineData("SettingsButton", "GameSettings/CloseButton")]
    public void A_popup_opened_and_closed_while_the_map_walks_leaves_the_next_step_its_turn(string button, string close)
    {
        var (untouched, _) = SecondsUntilTheBonesFly(null, null);
        var (withPopup, bar) = SecondsUntilTheBonesFly(button, close);

        Assert.Equal(untouched, withPopup, 0.05);
        Assert.Equal(0.1f, bar);
    }

    private static (double Seconds, float Bar) SecondsUntilTheBonesFly(string? button, string? close)
    {
        // Every win's Next leads home, and no gate stands in the map's way.
        var pass = TestPass.WithTheQuest().WithLiveOffers();
        using var game = new TestGame(
            TestSaga.Options(Levels) with
            {
                RemoteConfig = """
                {
                    "Level_System": {"LevelToForceStartGame": 0, "LevelToForceTakeHome": 1},
                    "SagaMeta_System": {"GatesData": [{"Level": 30, "Stars": 7}, {"Level": 40, "Stars": 7}]}
                }
                """,
                BeforeFirstFrame = pass.BeforeFirstFrame,
                Saved = pass.Saved,
            }
        );
        game.WaitFor(Views.TreasureQuestJoinView);
        game.Click("TreasureQuestJoinView/CloseButton");
        game.JoinPass();
        game.WaitFor(Views.BasicFullScreenOffer);
        game.Click("BasicFullScreenOffer/CloseButton");
        game.WaitForMap();
        var bar = game.Find("BattlePassButton/ProgressFill").Get<Image>()!;

        game.PressPlay();
        game.Step(2);
        game.Win();
        game.Click("LevelComplete/NextButton");
        game.WaitUntil(() => game.OpenViews() is [Views.GameMenu]);
        var home = game.Clock.GetUtcNow();
        if (button is not null)
        {
            game.Run(0.3f);
            game.Click(button);
            game.Run(0.5f);
            game.Click(close!);
        }
        game.WaitUntil(() => game.BonesOnPassButton > 0);
        var seconds = (game.Clock.GetUtcNow() - home).TotalSeconds;
        game.Run(3);
        return (seconds, bar.FillAmount);
    }
}
