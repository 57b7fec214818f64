/*
 * Starts the base panel's entrance, the coin count-up, the meta currency row and the mechanic bar
 * in one pass of Show, leaving their delays to space them out.
 */
namespace KVKit.LevelScreens;

/// <summary>The basic mode's completion panel, which pays coins and meta currency.</summary>
public sealed class BasicLevelCompleteView(BasicLevelCompleteViewRefs refs, BaseLevelCompleteViewConfigs configs)
    : BaseLevelCompleteView(refs, configs)
{
    private const float CountUpDelay = 1.25f;
    private const float CoinsDelay = 2;

    private readonly BasicLevelCompleteViewRefs _refs = refs;

    public override void Show()
    {
        base.Show();
        AnimateCoinCurrency(CountUpDelay, CoinsDelay);
        PaySecondReward();
        _refs.MechanicUnlockProgressView.UpdateState(MechanicProgressDelay);
    }

    private void PaySecondReward()
    {
        var amount = Flow.MetaCurrencyWon;
        // With nothing won, the row is hidden and the method stops here, so neither a count-up to
        // zero nor an empty payment is made.
        _refs.SecondRewardObject.Active = amount > 0;
        if (!_refs.SecondRewardObject.Active)
            return;

        CountUp(_refs.RewardMetaCurrency, amount, CountUpDelay);
        Systems.CurrencySystem.PayPromisedCurrency(CurrencyType.MetaCurrency, amount, GameItemSource.LevelComplete);
    }
}
