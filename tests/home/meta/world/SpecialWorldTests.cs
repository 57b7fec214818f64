/*
 * Checks that worlds of the special type are built ahead of the ordinary ones, and that bad saved
 * data about them does no harm. The first test works on a second meta system, built by
 * MetaWithAFair over the save of a running game. Calling the helper again stands in for a
 * relaunch, as the new instance has just the save to go by.
 */
using Tintrove.Content;
using Tintrove.Tools;
using static Tintrove.Tests.TestWorlds;

namespace Tintrove.Tests;

public sealed class SpecialWorldTests
{
    [Fact]
    public void ASpecialWorldGoesFirstAndTheInterruptedOneResumesAfterIt()
    {
        using var game = AtHome(built: 1, spent: 3, bricks: 1000);
        var interrupted = game.World.Progress;
        var meta = MetaWithAFair(game);
        // An id that no template has is dropped, and two that differ in case count as one world:
        // the save ends up with a single entry.
        meta.AddSpecialMeta("nowhere");
        meta.AddSpecialMeta("FAIR");
        meta.AddSpecialMeta("fair");
        meta.UpdateMeta(5, currencyObj: 0);
        var begun = meta.GetMetaProgress();

        meta = MetaWithAFair(game);
        Assert.Equal(["Fair", "BackYard", "Beach"], meta.WorldDataList.Take(3).Select(world => world.MetaWorldId));
        Assert.InRange(begun, 0.01f, 0.2f);
        Assert.Equal(begun, meta.GetMetaProgress());

        // One call for each object, indexes 0 to 4, because what a call spends beyond an object's
        // cost does not carry over to the next.
        for (var built = 0; built <= LastObject; built++)
            meta.UpdateMeta(100, currencyObj: 0);
        meta.SpawnNextMetaWorld();
        Assert.Equal(("BackYard", interrupted), (meta.GetMetaWorld().WorldData.MetaWorldId, meta.GetMetaProgress()));
        Assert.Equal(
            """{"SavedData":[{"Index":0,"MetaId":"fair","Progress":100}]}""",
            new DBString("SpecialMetaSavedData").Value
        );
    }

    [Theory]
    [InlineData("{not json", 1)]
    [InlineData("""{"SavedData":7}""", 1)]
    [InlineData("""{"SavedData":[null,{"Index":1},{"Index":99,"MetaId":"gone"}]}""", 0)]
    public void UnreadableOrUnknownSpecialWorldsAreIgnored(string saved, int errors)
    {
        using var game = AtHome(specials: saved);

        Assert.Equal(errors, game.TakeErrors().Count);
        // The four ordinary worlds alone are listed, so no saved entry added one.
        Assert.Equal(4, game.Systems.MetaSystem.GetWorldDataList().Count);
    }

    /// <summary>A second meta over the same save, which knows one special world.</summary>
    private static WorldMetaSystem MetaWithAFair(HeadlessGame game)
    {
        var data = new MetaWorldData("Fair", "Fair") { MetaType = MetaType.Special };
        var model = game.Systems.MetaSystem.Meta.MetaWorlds[1].Template;
        BaseMetaWorld Build()
        {
            // The fair borrows the objects of an ordinary world: a second MetaWorld goes on the
            // same node with the fair's own data.
            var world = (MetaWorld)model();
            return world.Node.Add(new MetaWorld(world.Objects) { WorldData = data });
        }

        var wallet = new MetaCurrency(new DBInt("MetaCurrency"));
        wallet.LoadState();
        var meta = WorldsWiring.Meta([new MetaWorldTemplate(data, Build)]);
        meta.Initialize(wallet);
        return meta;
    }
}
