namespace Tintrove.Tests;

public sealed class MetaSystemTests
{
    [Theory]
    [InlineData(1, 5, 1, true)]
    [InlineData(1, 0, 1, false)]
    [InlineData(2, 5, 1, false)]
    public void TheLastWorldStaysInProgressOnceAllAreBuilt(int savedWorld, int bricks, int inProgress, bool canUpdate)
    {
        using var game = new TestGame();

        var meta = TwoWorlds(savedWorld, bricks);

        Assert.Equal((inProgress, canUpdate), (meta.GetMetaInProgress(), meta.CanUpdateMeta()));
        Assert.Equal(["b", "a", "b"], new[] { -1, 0, 2 }.Select(index => meta.GetMetaDataAtIndex(index).MetaWorldId));
    }

    [Theory]
    [InlineData(0, 0.5f)]
    [InlineData(50, 0.3f)]
    [InlineData(900, 0.1f)]
    public void AFullerWalletShortensThePauseBetweenSteps(int bricks, float pause)
    {
        using var game = new TestGame();

        Assert.Equal(pause, TwoWorlds(0, bricks).MetaUpgradeSpeed, 0.001f);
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
