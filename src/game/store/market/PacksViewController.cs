/*
 * Builds a card for each pack record and shows them later: Initialize must run first, since Show
 * matches cards to records purely by position.
 */
namespace KVKit.Store;

/// <summary>One group of packs in the shop, under the name of what they give.</summary>
public sealed class PacksViewController(Label packType, Template<BasicSingleIAPView> basicIAPView, UiNode container)
    : Component
{
    private readonly List<BasicSingleIAPView> _baseIAPViews = [];
    private List<BaseIAPViewData> _iapViewData = [];

    public void Initialize(
        IAPInteractionData context,
        List<BaseIAPViewData> data,
        RewardType type,
        IIAPViewContainer viewContainer
    )
    {
        // The caller's list is kept, not copied, so its order must not change before Show.
        _iapViewData = data;
        packType.Text = Configs.SystemConfigs.RewardSystem.GetRewardData(type).Name;
        foreach (var record in data)
        {
            var card = basicIAPView.Instantiate(container);
            card.Node.Name = record.MonetizationData.Name;
            card.Initialize(context, record, viewContainer);
            _baseIAPViews.Add(card);
        }
    }

    public void Show()
    {
        // Cards accumulate while the records are replaced, so the pairing relies on Initialize
        // running once; an empty list shows nothing.
        foreach (var (card, record) in _baseIAPViews.Zip(_iapViewData))
            card.Show(record);
    }
}
