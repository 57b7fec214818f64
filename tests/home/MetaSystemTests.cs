/*
 * Checks how the building worlds shown on the home progress and how fast they upgrade, mostly by
 * asking a MetaSystem rather than playing. Two theories question the system that TwoWorlds
 * assembles, and the third drives one world object directly through its fill, view and completion.
 * World gives each template a view factory that throws, so a question that built a world's view
 * would fail its test.
 */
namespace Tintrove.Tests;

public sealed class MetaSystemTests
{
    [Theory]
    [InlineData(1, 5, 1, true)]
    [InlineData(1, 0, 1, false)]
    [InlineData(2, 5, 1, false)]
    public void The_last_world_stays_in_progress_once_all_are_built(
        int savedWorld,
        int bricks,
        int inProgress,
        bool canUpdate
    )
    {
        using var game = new TestGame();

        // A saved world of 2 is one past the last index: progress is held at 1 and nothing can be
        // updated, however many bricks there are.
        var meta = TwoWorlds(savedWorld, bricks);

        Assert.Equal((inProgress, canUpdate), (meta.GetMetaInProgress(), meta.CanUpdateMeta()));
        // Off either end the last world answers. Index 2 does not wrap round to "a", nor does -1
        // settle on the nearer "a".
        Assert.Equal(["b", "a", "b"], new[] { -1, 0, 2 }.Select(index => meta.GetMetaDataAtIndex(index).MetaWorldId));
    }

    [Theory]
    [InlineData(0, 0.5f)]
    [InlineData(50, 0.3f)]
    [InlineData(900, 0.1f)]
    public void A_fuller_wallet_shortens_the_pause_between_steps(int bricks, float pause)
    {
        using var game = new TestGame();

        // The pause falls in proportion to the wallet until CurrencyForMaxSpeed: 50 of 100 bricks
        // gives 0.5 - 0.5 * 0.4 = 0.3, and 900 is held at the 0.1 of a full 100.
        Assert.Equal(pause, TwoWorlds(0, bricks).MetaUpgradeSpeed, 0.001f);
    }

    [Theory]
    [InlineData(4, MetaWorldState.WorldComplete, "100%")]
    [InlineData(9, MetaWorldState.Incomplete, "105%")]
    public void The_plain_world_keeps_its_fill_and_completes_only_on_the_mark(
        int step,
        MetaWorldState state,
        string text
    )
    {
        using var game = new TestGame();
        var label = Content.Widgets.Body();
        var world = new NoMetaMetaWorld(Content.Widgets.Solid(Color.White), label) { WorldData = new("a", "a") };
        world.UpdateMeta(95, 1);
        world.SetFillAmount();

        world.LoadView();
        Assert.Equal("0%", label.Text);

        // The tuple is evaluated left to right, so the label is read after the update. The text
        // shows one more than the two steps add up to: 95 and 4 give 100%, 95 and 9 give 105%,
        // which has passed the mark and stays Incomplete.
        Assert.Equal((state, text), (world.UpdateMeta(step, 1), label.Text));
    }

    private static MetaSystem TwoWorlds(int savedWorld, int bricks)
    {
        var meta = new NoMeta
        {
            MetaContainerPrefab = () => new UiNode().Add(new NoMetaContainer()),
            CurrentMetaId = new("TestWorld", savedWorld),
            MetaWorlds = [World("a"), World("b")],
        };
        var system = new MetaSystem(meta, new MetaCurrency(new DBInt("TestBricks", bricks)))
        {
            MetaUpgradeSpeedMin = 0.5f,
            MetaUpgradeSpeedMax = 0.1f,
            CurrencyForMaxSpeed = 100,
        };
        system.Initialize();
        return system;
    }

    private static MetaWorldTemplate World(string id) =>
        new(new(id, id), () => throw new InvalidOperationException("Listing builds nothing."));
}
