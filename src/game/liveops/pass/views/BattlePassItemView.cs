namespace KVKit.LiveOps;

/// <summary>
/// The keys bar: the keys inside the tier in progress, or inside the bank's increment once every tier is reached. On
/// opening, new keys fill it segment by segment, one segment per tier or increment crossed.
/// </summary>
public sealed class BattlePassItemView(BattlePassItemViewRefs refs) : UiComponent
{
    private const float StartDelay = 0.2f;
    private BattlePassAccessSystem _access = null!;
    private float _segmentTime;

    public void Initialize(BattlePassAccessSystem access, BattlePassViewConfigs configs)
    {
        (_access, _segmentTime) = (access, configs.ItemProgressDuration);
        refs.InfoButton.ClearHandlers();
        refs.InfoButton.Clicked += () =>
        {
            ButtonImpact.Play();
            Configs.SystemConfigs.UISystem.ShowView(Views.BattlePassInfoView);
        };
    }

    public void ShowWithoutAnimation()
    {
        this.KillTweens();
        var bank = _access.IsBankActive();
        SetupView(_access.GetCurrentTierToFocus(), bank);
        var (value, total) = bank
            ? (_access.CurrentBankProgress() % Math.Max(_access.Configs.BankTarget, 1), _access.Configs.BankTarget)
            : (_access.CurrentTierProgress(), _access.CurrentTierTarget());
        Write(value, total);
    }

    /// <summary>Plays the keys earned since the view last showed them, and says when that ends.</summary>
    public float Animate()
    {
        this.KillTweens();
        if (!_access.IsNewProgressMade())
        {
            ShowWithoutAnimation();
            return StartDelay;
        }

        var (delay, last) = (StartDelay, (Full: false, Played: false));
        var (current, from) = (_access.CurrentProgress(), _access.PreviousProgress());
        var tiers = _access.Configs.TiersData;
        for (var tier = 0; tier <= _access.Configs.NumberOfTiers && from < current; tier++)
        {
            var (start, end) = (tier == 0 ? 0 : tiers[tier - 1].Target, tiers[tier].Target);
            if (start >= current || from >= end)
                continue;

            Segment(tier, from - start, Math.Min(current, end) - start, end - start, delay, bank: false);
            (from, last, delay) = (end, (current >= end, true), delay + _segmentTime);
        }

        var (bankFrom, bankTo, target) = (
            _access.PreviousBankProgress(),
            _access.CurrentBankProgress(),
            _access.Configs.BankTarget
        );
        if (bankFrom < bankTo && target > 0)
        {
            var (start, rest) = (bankFrom % target, bankTo - bankFrom);
            while (rest > 0)
            {
                var end = Math.Min(start + rest, target);
                Segment(0, start, end, target, delay, bank: true);
                (rest, last, delay, start) = (rest - (end - start), (end == target, true), delay + _segmentTime, 0);
            }
        }
        if (last is { Full: true, Played: true })
            Tweens.Delay(delay, ShowWithoutAnimation).WithTarget(this);
        return delay;
    }

    private void Segment(int tier, int start, int end, int total, float delay, bool bank) =>
        Tweens
            .Delay(
                delay,
                () =>
                {
                    SetupView(tier, bank);
                    Write(start, total);
                    Tweens
                        .Value(start, end, _segmentTime * 0.8f, keys => Write(keys, total))
                        .Unscaled()
                        .WithTarget(this);
                }
            )
            .Unscaled()
            .WithTarget(this);

    private void SetupView(int tier, bool isBankOpen)
    {
        refs.BankRewardView.Active = isBankOpen;
        refs.TierRewardView.Active = !isBankOpen;
        refs.CoinAmountText.Text = $"{_access.Configs.BankIncreament}";
        refs.TierNumberText.Text = $"{tier}";
    }

    private void Write(int value, int total)
    {
        refs.ItemProgressText.Text = $"{value}/{total}";
        refs.FillBar.FillAmount = total <= 0 ? 1 : Math.Clamp(value / (float)total, 0, 1);
    }
}
