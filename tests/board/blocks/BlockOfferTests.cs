/*
 * Checks how locked blocks are offered for sale and what buying one off does to the rest of the
 * board. ForSale starts a level, turns on both ways of paying and restarts, so a test must look
 * its blocks up after that call. The tests then buy through OnRvWatched or RemoveViaCoins, let
 * time pass, and read which cells are still blocked and which keys or screwdrivers are left.
 */
using static KV.Loopwick.Board.Blocks.BlockShapeType;
using static KV.Loopwick.Board.GameColors;
using static Tintrove.Tests.BlockActions;
using static Tintrove.Tools.SketchBlocks;

namespace Tintrove.Tests;

public sealed class BlockOfferTests
{
    private static TestGame ForSale(Func<BraxelLevelData, BraxelLevelData> blocks)
    {
        var game = TestGame.Playing(blocks(Yard()));
        var costs = Configs.GameConfigs.BlockSystemConfigs.BlockCostConfigs;
        costs.IsMechanicBlocksRvDriven = costs.IsMechanicBlocksCoinDriven = true;
        // The flags are set once the first start is over, so the level is restarted to have its
        // blocks set up with both offers on.
        game.RestartAndWait();
        return game;
    }

    [Fact]
    public void Only_a_touched_lock_that_is_among_the_longest_and_for_sale_makes_an_offer()
    {
        // The three ice blocks wait for 3, 9 and 5 exits, and only the one with 9 makes an offer.
        // The block at (3, 3) can be had for a video by its own kind, and makes no such offer.
        using var game = ForSale(yard =>
            yard.Ice((0, 2), Rectangle_1x2, 3)
                .Ice((0, 3), Rectangle_1x2, 9)
                .Ice((2, 2), Square_1x1, 5)
                .Block((3, 3), edit: Held(BlockExitActivationType.RVLocked))
        );
        // The question is put while the finger is still down, as the answer depends on the touch.
        // The later check without a press gets a no for the very cell that had just said yes.
        bool Offers(Cell cell)
        {
            game.Press(cell);
            var isOffered = game.Board.Blocks.CanShowRVBlockPopup(TileGrid.GridToWorld(cell));
            game.Release();
            return isOffered;
        }

        Assert.Equal((false, true, false, false), (Offers((0, 2)), Offers((0, 3)), Offers((2, 2)), Offers((3, 3))));
        Assert.False(game.Board.Blocks.CanShowRVBlockPopup(TileGrid.GridToWorld((0, 3))));

        // Once bought off, it is no lock.
        game.BlockAt<FrozenBlock>((0, 3)).OnRvWatched();
        game.Run(1);
        Assert.False(Offers((0, 3)));
    }

    [Fact]
    public void A_tag_with_both_offers_shows_the_video_first_and_can_alternate()
    {
        using var game = ForSale(yard => yard.Ice((0, 2), Rectangle_1x2, 3));
        var tag = game.Board.Node.GetAllBelow<RVLockedObject>().Single();
        // Single fails when no icon or more than one is active, so this also proves that the two
        // offers never show together when it is read.
        string Shown() => Assert.Single(tag.Node.Children, icon => icon.ActiveInScene).Name;
        Assert.Equal("Video", Shown());

        tag.StartToggling();
        // The video is still up just short of five seconds; the coins may come at any time in the
        // wait after that.
        game.Run(4.9f);
        Assert.Equal("Video", Shown());
        Assert.True(game.TryWaitUntil(() => Shown() == "Coins", 6));
    }

    [Fact]
    public void A_screw_lock_that_is_bought_off_takes_one_screwdriver_for_each_screw()
    {
        using var game = ForSale(yard =>
            yard.Block((0, 2), Rectangle_1x2, edit: Screws(Red, Green))
                .Block((3, 2), edit: ScrewDriver(Red))
                .Block((4, 2), edit: ScrewDriver(Red))
                .Block((5, 2), edit: ScrewDriver(Green))
        );

        game.BlockAt<ScrewedLockedBlock>((0, 2)).OnRvWatched();
        game.Run(0.2f);
        // The bought block can move at once: its two cells go from row 2 to row 3, while the three
        // carriers stay where they were.
        game.Drag((0, 2), (0, 3));

        Assert.Equal("32 42 52 03 13", game.Blocked());
        var carriers = game.Board.Blocks.BlocksOnBoard.OfType<SimpleScrewedBlock>();
        // The lock had one red and one green screw. The first red driver and the green one are
        // spent, and the second red one is left over.
        Assert.Equal([false, true, false], carriers.Select(block => block.IsScrewDriverActive));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_key_lock_that_is_bought_off_leaves_the_keys_that_another_lock_waits_for(bool byVideo)
    {
        using var game = ForSale(yard =>
            yard.Block((0, 2), edit: SketchBlocks.Key)
                .Block((3, 2), Rectangle_1x2, edit: KeyLock(1))
                .Block((5, 3), edit: KeyLock(1))
        );
        var (bought, other) = (game.BlockAt<LockedBlock>((3, 2)), game.BlockAt<LockedBlock>((5, 3)));
        if (byVideo)
            bought.OnRvWatched();
        else
            bought.RemoveViaCoins();
        // A key wrongly taken by the purchase would have a second to leave, so finding it still
        // there means something. Swinging at its block then sends it to the other lock.
        game.Run(1);
        Assert.True(game.BlockAt<SimpleKeyedBlock>((0, 2)).Tool.Node.ActiveInScene);

        game.SwingAt((0, 2));
        game.Run(3);

        Assert.Equal((false, true), (other.Locked, game.Board.Gates.IsHoleAvailableForColor(Blue)));
    }

    [Theory]
    [InlineData(BlockExitActivationType.CoinLocked)]
    [InlineData(BlockExitActivationType.RVLocked)]
    public void A_paid_block_that_is_bought_off_twice_leaves_once(BlockExitActivationType kind)
    {
        using var game = ForSale(yard => yard.Block((0, 2), edit: Held(kind, 2)));
        var paid = game.BlockAt<PaidBlock>((0, 2));
        var sparkles = paid.Node.Find("Sparkles")!.Require<ParticleEmitter>();
        paid.OnRvWatched();
        Assert.Equal(("", true), (game.Blocked(), sparkles.IsPlaying));
        // The sparkles have to die down first. Only then would a second leaving show, by starting
        // them again.
        game.WaitUntil(() => !sparkles.IsPlaying);

        paid.OnRvWatched();

        Assert.False(sparkles.IsPlaying);
    }
}
