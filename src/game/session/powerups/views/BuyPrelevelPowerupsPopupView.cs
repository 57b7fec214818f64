/*
 * Fills the shared purchase popup with one powerup's picture, name and price, and routes payment,
 * video and shop to that powerup's own methods, so no coins or counts change here.
 */
namespace KVKit.Powerups;

/// <summary>The powerup that has run out.</summary>
public sealed record BuyPrelevelPowerupsPopupData(BasePowerup ClickedPowerup);

/// <summary>Sells one powerup, which is then selected.</summary>
public sealed class BuyPrelevelPowerupsPopupView(PurchasePopupViewRefs refs)
    : BasePurchasePopupView<PurchasePopupViewRefs>(refs)
{
    public override void Show(object? model)
    {
        var powerup = ModelAs<BuyPrelevelPowerupsPopupData>(model).ClickedPowerup;
        base.Show(model);
        // The actions are handed over as methods, so building the offer buys and opens nothing.
        Present(
            new PurchaseOffer
            {
                Sprite = powerup.PowerupSprite,
                Message = $"GET {powerup.PowerupName} POWERUP!",
                Cost = powerup.Cost,
                AdPlacement = $"prelevel_powerup_{powerup.PowerupType}",
                OnPaid = powerup.BuyFromCoins,
                OnVideoWatched = powerup.OnRVWatched,
                OpenShop = powerup.OpenShop,
            }
        );
    }
}
