namespace Tintrove.Tools;

/// <summary>The closed shop.</summary>
internal sealed class StoreShots : IShotSeries
{
    public IEnumerable<Shot> Shots => [new("shop", Shop)];

    private static void Shop(Studio studio)
    {
        var game = studio.Launch();
        game.Run(2);
        game.Systems.FullScreenOffersFlowSystem.ResourceViewClicked(
            new(RewardType.Currency1, IsMainMenu: false, IAPOfferTriggerContext.CoinsClick)
        );
        game.Run(1);
        studio.Snap();
    }
}
