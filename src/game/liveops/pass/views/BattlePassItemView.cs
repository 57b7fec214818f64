namespace KVKit.LiveOps;

/// <summary>
/// The keys bar: the keys inside the tier in progress, or inside the bank's increment once every tier is reached. On
/// opening, new keys fill it segment by segment, one segment per tier or increment crossed.
/// </summary>
public sealed class BattlePassItemView(BattlePassItemViewRefs refs) : UiComponent
{
    private const float StartDelay = 0.2f;
    private const float PartialSegmentTime = 0.2f;
    private const float FullSegmentTime = 0.35f;

    private BattlePassAccessSystem _access = null!;
    private BattlePassViewConfigs _configs = null!;

    /// <param name="openInfo">What the bar's info button does; the page decides, as its tutorial may be waiting.</param>
    public void Initialize(BattlePassAccessSystem access, BattlePassViewConfigs configs, Action openInfo)
    {
        (_access, _configs) = (access, configs);
        refs.BarParticles.Stop();
        refs.InfoButton.ClearHandlers();
        refs.InfoButton.Clicked += () =>
        {
            ButtonImpact.Play();
            openInfo();
        };
    }

    public void ShowWithoutAnimation()
    {
        StopSegments();
        ShowSettled();
    }

    // The bar as the keys stand, leaving the last segment's pulse and sparkles to finish.
    private void ShowSettled()
    {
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
        StopSegments();
        if (!_access.IsNewProgressMade())
        {
            ShowWithoutAnimation();
            return StartDelay;
        }

        AnimateItem();
        var (delay, lastFull) = (StartDelay, false);
        var started = false;
        var (current, from) = (_access.CurrentProgress(), _access.PreviousProgress());
        var tiers = _access.Configs.TiersData;
        for (var tier = 0; tier <= _access.Configs.NumberOfTiers && from < current; tier++)
        {
            var (start, end) = (tier == 0 ? 0 : tiers[tier - 1].Target, tiers[tier].Target);
            if (start >= current || from >= end)
                continue;

            lastFull = current >= end;
            StandAtFirst(ref started, tier, from - start, end - start, bank: false);
            Segment(tier, from - start, Math.Min(current, end) - start, end - start, delay, lastFull, bank: false);
            (from, delay) = (end, delay + _configs.ItemProgressDuration);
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
                lastFull = end == target;
                StandAtFirst(ref started, 0, start, target, bank: true);
                Segment(0, start, end, target, delay, lastFull, bank: true);
                (rest, delay, start) = (rest - (end - start), delay + _configs.ItemProgressDuration, 0);
            }
        }
        if (lastFull)
            Tweens.Delay(delay, ShowSettled).Unscaled().WithTarget(this);
        // Keys past the bank's limit fill no segment, and the bar would keep whatever it showed last, or the
        // template's blank after a relaunch.
        else if (!started)
            ShowSettled();
        return delay;
    }

    /// <summary>The bone bounces as the new keys come in.</summary>
    public void AnimateItem()
    {
        var bone = refs.ItemTransform;
        bone.KillTweens();
        bone.LocalScale = Vector3.One;
        var half = _configs.ItemBoopDuration / 2;
        Tweens
            .Sequence()
            .AppendInterval(_configs.ItemBoopStartDelay)
            .Append(bone.TweenScale(_configs.ItemBoopScale, half).WithEase(Ease.OutSine))
            .Append(bone.TweenScale(1, half).WithEase(Ease.OutBack))
            .Unscaled()
            .WithTarget(bone);
    }

    /// <summary>Where the bank's coins fly from.</summary>
    public Vector3 GetCoinRewardPosition() => refs.BankRewardView.Position;

    // Until the first segment begins, the bar stands where its keys start, not wherever it last stood: on a fresh
    // start that would be the template's full bar.
    private void StandAtFirst(ref bool started, int tier, int start, int total, bool bank)
    {
        if (started)
            return;
        started = true;
        SetupView(tier, bank);
        Write(start, total);
    }

    // A part filled within a tier or increment, or one filled to its end, which sparkles and bounces its icon.
    private void Segment(int tier, int start, int end, int total, float delay, bool full, bool bank)
    {
        var time = full ? FullSegmentTime : PartialSegmentTime;
        Tweens
            .Delay(
                delay,
                () =>
                {
                    SetupView(tier, bank);
                    Write(start, total);
                    Tweens.Value(start, end, time, keys => Write(keys, total)).Unscaled().WithTarget(this);
                }
            )
            .Unscaled()
            .WithTarget(this);
        if (!full)
            return;

        var icon = bank ? refs.BankRewardView : refs.TierRewardView;
        Tweens
            .Sequence()
            .AppendInterval(delay + 0.2f)
            .AppendCallback(refs.BarParticles.Play)
            .AppendInterval(0.1f)
            .Append(icon.TweenScale(1.3f, 0.1f))
            .Append(icon.TweenScale(1, 0.1f))
            .AppendInterval(0.1f)
            .AppendCallback(refs.BarParticles.Stop)
            .Unscaled()
            .WithTarget(this);
    }

    // A segment cut short, by a closing between two openings, would leave its icon swollen and its sparkles on.
    private void StopSegments()
    {
        this.KillTweens();
        refs.BarParticles.Stop();
        refs.TierRewardView.LocalScale = Vector3.One;
        refs.BankRewardView.LocalScale = Vector3.One;
    }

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
