/*
 * Drives the list of worlds that opens from the home screen: its cards, the previews behind them
 * and the way back. The tests open the list, let it settle, tap a card and wait while clouds hide
 * the change to the previewed world. They then check which worlds are shown, found through
 * ShownWorlds, and that the home's own world and sky come back unchanged. Window sizes vary where
 * the layout matters.
 */
using Tintrove.Tools;
using static Tintrove.Tests.TestWorlds;

namespace Tintrove.Tests;

public sealed class WorldListTests
{
    [Fact]
    public void TheListPreviewsAWorldAndShakesALockedOneLeavingTheHomeWorldAsItWas()
    {
        using var game = AtHome(world: 1, built: 2);
        // Kept to show at the end that the same world object and sky colour are back, not a
        // rebuilt copy.
        var (world, sky) = (game.World, game.World.WorldData.BgTopColor);
        Assert.Equal(sky, game.HomeSky);

        game.Click("MetaButton");
        game.Run(1);
        Assert.Equal("40%", game.Read("Beach/Progress"));
        Assert.True(game.IsShowing("BackYard/Tick"));
        game.Click("Farm/MetaWorldButton");
        // Four frames in, the lock is caught in mid-shake; the two seconds that follow prove that
        // no preview comes after it.
        game.Step(4);
        Assert.NotEqual(Quaternion.Identity, game.Find("Farm/Lock").LocalRotation);
        game.Run(2);
        Assert.False(game.IsShowing("PreviewName"));

        game.Click("Beach/MetaWorldButton");
        game.Run(2);
        Assert.Equal("2. Barking Beach", game.Read("PreviewName"));
        var preview = Assert.Single(ShownWorlds(game));
        // Beach is only 40% built, but its preview shows it finished and at full size. Single also
        // proves that the home's world is hidden meanwhile.
        Assert.Equal((1, Vector3.One), (preview.Progress, preview.Node.LocalScale));

        game.Click("BackButton");
        game.Run(2);
        // Scrolls the list so that the first world's card can be clicked.
        game.Find("Worlds").Require<ScrollView>().NormalizedPosition = 1;
        game.Click("BackYard/MetaWorldButton");
        game.Run(2);
        Assert.Equal("BackYard", Assert.Single(ShownWorlds(game)).WorldData.MetaWorldId);
        Assert.NotEqual(sky, game.Find("MetaScrollView/Sky").Require<Image>().Color);

        game.Click("MetaScrollView/HomeButton");
        Assert.Same(world, Assert.Single(ShownWorlds(game)));
        Assert.Equal((0.4f, sky), (world.Progress, game.HomeSky));
        game.PressPlay();
    }

    [Fact]
    public void APreviewedWorldSwaysNoMoreOnceTheListOrTheHomeIsBack()
    {
        using var game = AtHome(world: 1, built: 2);
        game.Click("MetaButton");
        game.Run(1);
        game.Click("Beach/MetaWorldButton");
        game.Run(2);
        var beach = Assert.Single(ShownWorlds(game));
        game.Click("BackButton");
        game.Run(2);
        game.Find("Worlds").Require<ScrollView>().NormalizedPosition = 1;
        game.Click("BackYard/MetaWorldButton");
        game.Run(2);
        var backYard = Assert.Single(ShownWorlds(game));

        game.Click("MetaScrollView/HomeButton");
        // Both previews are held by reference, so their rotation can still be read after they have
        // been put away. Any sway left running would change it within the two seconds below.
        var rest = (beach.Node.LocalRotation, backYard.Node.LocalRotation);
        game.Run(2);

        Assert.Equal(rest, (beach.Node.LocalRotation, backYard.Node.LocalRotation));
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 1920)]
    [InlineData(700, 1000)]
    public void ACardsNameAndProgressWhereTheyStandOutOverItsEdgesOpenTheWorld(int width, int height)
    {
        using var game = AtHome(world: 1, built: 2);
        Screen.Resize(width, height);
        game.Click("MetaButton");
        game.Run(1);
        var card = (UiNode)game.Find("Beach/MetaWorldButton");
        var (top, bottom) = (card.WorldRect.Max.Y, card.WorldRect.Min.Y);
        var parts = card.SelfAndDescendants().OfType<UiNode>().Where(part => part.ActiveInScene).ToList();
        var above = parts.Max(part => part.WorldRect.Max.Y);
        var below = parts.Min(part => part.WorldRect.Min.Y);
        // Makes sure that parts really stick out by more than 30 above and 10 below. Otherwise the
        // taps would land on the card itself and prove nothing.
        Assert.True(above > top + 30 && below < bottom - 10, $"Nothing stands out of the card: {above}, {below}.");

        // Each tap lands halfway between the card's edge and the farthest part beyond it: with an
        // edge at 100 and a part reaching 140, at 120.
        foreach (var y in new[] { (top + above) / 2, (bottom + below) / 2 })
        {
            game.Tap(Ui.ToScreen(new Vector2(card.WorldRect.Center.X, y)));
            game.Run(2);
            Assert.Equal("2. Barking Beach", game.Read("PreviewName"));
            game.Click("BackButton");
            game.Run(2);
        }
    }

    [Fact]
    public void TheHomesWorldComesBackWhenTheEditorsPlayPutTheListAway()
    {
        using var game = AtHome(world: 1, built: 2);
        game.Click("MetaButton");
        game.Run(1);

        // Starts play from the editor while the list is open, so the list goes away without its
        // own buttons being used.
        game.PlayFromEditorAndClose();
        game.Run(2);

        Assert.True(game.World.Node.ActiveInScene);
        Assert.True(game.CanClick("MetaButton"));
    }

    [Fact]
    public void ClosingUnderTheCloudsDropsThePreview()
    {
        using var game = AtHome();
        game.Click("MetaButton");
        game.Click("BackYard/MetaWorldButton");
        // No time is run between these clicks, so the list closes before the clouds have let the
        // preview appear. Opening it again must not bring up the abandoned one.
        game.Click("MetaScrollView/CloseButton");
        game.Click("MetaButton");
        game.Run(2);

        Assert.False(game.IsShowing("PreviewName"));
    }

    // A world one brick short of its end (49 of the beach's last 50, 79 of the village's last 80) is 99.6% and 99.75%
    // built, and would read as finished.
    [Theory]
    [InlineData(1, LastObject, 49, "99%")]
    [InlineData(3, LastObject, 79, "99%")]
    [InlineData(0, 2, 0, "40%")]
    public void AWorldReadsTheWholePercentsItHasReachedInTheListAndInTheUpgradeView(
        int world,
        int built,
        int spent,
        string percent
    )
    {
        using var game = AtHome(world, built, spent);
        var name = game.World.WorldData.MetaWorldId;
        game.Click("MetaButton");
        game.Run(1);
        // Percentages are rounded down, so 99.6% and 99.75% read 99%. Two of five objects are
        // exactly 40% and must not slip to 39%.
        Assert.Equal(percent, game.Read($"{name}/Progress"));
        Assert.False(game.IsShowing($"{name}/Tick"));
        game.Click("MetaScrollView/CloseButton");
        game.Run(2);

        game.OpenUpgradeView(1);
        // Read before the button is held, so the added brick is still in the wallet and does not
        // count.
        Assert.Equal(percent, game.Read("WorldProgress"));
        game.HoldUntilTheViewCloses();
    }

    [Theory]
    [InlineData(1280, 720, 300, 1100)]
    [InlineData(540, 960, 360, 1000)]
    public void TheCloudsCoverTheWholeWindowAsTheWorldChangesBehindThemInAWindowResizedOnTheWay(
        int width,
        int height,
        int newWidth,
        int newHeight
    )
    {
        using var game = AtHome(world: 1, built: 2);
        Screen.Resize(width, height);
        game.Click("MetaButton");
        game.Run(1);
        game.Click("Beach/MetaWorldButton");
        game.Run(0.3f);
        Assert.True(game.IsShowing("CloudBank"));

        // The resize comes while the clouds are closing, so a size worked out at the start of the
        // change would no longer fit.
        Screen.Resize(newWidth, newHeight);
        // The preview's name marks the moment when the world has been swapped, and that is when
        // the clouds have to hide everything.
        game.WaitUntil(() => game.IsShowing("PreviewName"), what: "the world behind the clouds");

        var clouds = ((UiNode)game.Find("CloudBank")).WorldRect;
        Assert.True(
            clouds.Min.Y <= Ui.Window.Min.Y && clouds.Max.Y >= Ui.Window.Max.Y,
            $"The clouds span {clouds.Min.Y} to {clouds.Max.Y} of {Ui.Window.Min.Y} to {Ui.Window.Max.Y}."
        );
    }

    /// <summary>
    /// Climbs from each node named Island to the MetaWorld above it and drops islands that have
    /// none.
    /// </summary>
    private static IEnumerable<MetaWorld> ShownWorlds(HeadlessGame game) =>
        game.FindAll("Island").Select(island => island.GetAbove<MetaWorld>()).OfType<MetaWorld>();
}
