using Tintrove.Content;
using Tintrove.Tools;

namespace Tintrove.Tests;

/// <summary>A saga of one-move levels, with gates after levels 3 and 6 that ask for 7 and 6 stars.</summary>
internal static class TestSaga
{
    public const float TwoStars = 40;
    public const float OneStar = 10;
    public const string PlayButton = "StartButton";

    private const int NewcomerLevels = 3;
    private const string Gates = """ "GatesData": [{"Level": 3, "Stars": 7}, {"Level": 6, "Stars": 6}] """;

    public static SagaGatedMeta Saga => SagaGatedMeta.Current;
    public static StarTimerLevelSystem Stars => StarTimerLevelSystem.Current;

    public static BaseLevelData[] Levels() =>
        [.. Enumerable.Range(1, 8).Select(uid => TestSession.Level(edit: level => level.LevelUId = uid))];

    /// <param name="rules">Further members of the remote "Level_System" value.</param>
    /// <param name="saga">The members of the remote "SagaMeta_System" value.</param>
    public static HeadlessOptions Options(BaseLevelData[]? levels = null, string rules = "", string saga = Gates)
    {
        var catalogue = new LevelCatalogue(levels ?? Levels(), []);
        return new HeadlessOptions
        {
            RemoteConfig = $$"""
                {
                    "Level_System": {"LevelToForceStartGame": 0, "LevelToForceTakeHome": 1000, {{rules}} },
                    "SagaMeta_System": { {{saga}} }
                }
                """,
            Services = services => services with { Levels = catalogue },
        }.KnowingBoosters();
    }

    /// <summary>At home, three levels into a zone that ends at level 6 and asks for 12 stars.</summary>
    public static HeadlessOptions MidZone(BaseLevelData[]? levels = null, string rules = "") =>
        Options(levels, rules, """ "GatesData": [{"Level": 6, "Stars": 12}, {"Level": 12, "Stars": 12}] """)
            .WithStars(0, 3, 1, 3);

    public static TestGame AtHome(HeadlessOptions options)
    {
        var game = new TestGame(options);
        // A newcomer's launch goes straight into a level, before the remote rules are known.
        if (game.Level.MaxUnlockedLevel < NewcomerLevels)
        {
            game.WaitFor(Views.GameplayView);
            game.Systems.GameSystem.LoadHomeView(LoadHomeContextType.HomeClicked);
        }
        game.WaitForMap();
        return game;
    }

    extension(HeadlessGame game)
    {
        /// <summary>The number of the level that the dog sits on.</summary>
        public string DogsLevel => game.Read(game.Find("SagaMap/Dog").GetAbove<BaseSagaLevelButtonView>()!.Node.Name);

        public int GatesOpened => ((SagaGateAnalyticsData)Saga.GetMetaAnalyticsData()).GateId;

        /// <summary>Until the map takes the pointer and the play button is in its place.</summary>
        public void WaitForMap() =>
            game.WaitUntil(
                () => game.CanClick(PlayButton) && game.Find("SagaMap").Require<UiGroup>().Interactable,
                what: "the map"
            );

        public int StarsOn(int level) => game.FindAll($"SagaMap/Level{level}/Star").Count;

        public void PlayAndWin(float? secondsLeft = null)
        {
            game.Click(PlayButton);
            game.WinLevel(secondsLeft);
        }

        public void WinLevel(float? secondsLeft = null)
        {
            game.WaitFor(Views.GameplayView);
            game.Step(2);
            game.Win(secondsLeft);
        }

        public void GoHome()
        {
            game.Click("LevelComplete/HomeButton");
            game.WaitUntil(() => game.IsShowing("SagaMap"));
        }
    }
}
