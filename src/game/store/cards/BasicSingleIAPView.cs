/*
 * Fills one lasting reward view from the item's first reward, on Initialize through InitializeView
 * and again on each Show, once base.Show has swapped the data that Item reads.
 */
namespace KVKit.Store;

/// <summary>A card that shows its item's first reward.</summary>
public class BasicSingleIAPView(Button buyButton, Label priceText, RewardView rewardView)
    : BaseIAPView(buyButton, priceText)
{
    protected override void InitializeView() => ShowReward();

    public override void Show(BaseIAPViewData data)
    {
        base.Show(data);
        ShowReward();
    }

    private void ShowReward()
    {
        // An item without rewards leaves the view as it was.
        if (Item.Rewards is not [var reward, ..])
            return;

        // Without view configs both flags fall back to false.
        var config = _IAPViewData.IAPViewConfigs;
        rewardView.Initialize(
            reward.Amount,
            Configs.SystemConfigs.RewardSystem.GetRewardData(reward.RewardType),
            config?.HasRewardNameWithAmount ?? false,
            config?.HasPrefixWithBoosterAmount ?? false,
            hasPrefixWithCoinsAmount: false,
            RewardContext.Default
        );
    }
}
