namespace KVKit.LiveOps;

/// <summary>What the bank row may ask of the pass view.</summary>
public interface IBattlePassBank
{
    void ShowFloater(string text, Node source, FloaterNotchPosition notch);
}

/// <summary>The row after the last tier: coins for the keys beyond it, paid at the season's end to a premium player.</summary>
public sealed class BattlePassBankView(BattlePassBankViewRefs refs, BattlePassBankViewConfigs texts) : UiComponent
{
    private BattlePassAccessSystem _access = null!;
    private IBattlePassBank _bank = null!;

    public void Initialize(BattlePassAccessSystem access, IBattlePassBank bank)
    {
        (_access, _bank) = (access, bank);
        refs.Button.ClearHandlers();
        refs.Button.Clicked += OnClick;
    }

    public void Show(bool updateWithAnimation, float delay)
    {
        var (limit, balance) = (_access.Configs.BankLimit, _access.BankBalance());
        refs.LockedObj.Active = !_access.IsPremium;
        refs.ProgressObj.Active = _access.IsBankActive();
        this.KillTweens();
        refs.FillBar.KillTweens();
        if (updateWithAnimation)
        {
            var from = _access.PreviousBankBalance();
            Write(from, limit);
            refs.FillBar.FillAmount = Fraction(from, limit);
            refs.FillBar.TweenFill(Fraction(balance, limit), 0.5f).WithDelay(delay).Unscaled();
            Tweens
                .Value(from, balance, 0.7f, coins => WriteText(coins, limit))
                .WithDelay(delay)
                .Unscaled()
                .WithTarget(this);
        }
        else
        {
            Write(balance, limit);
        }
        refs.BankDescription.Text = Texts().Description;
    }

    /// <summary>The premium pass was bought: the lock opens, and the row pulses as it shows itself unlocked.</summary>
    public void UnlockBank(float delay)
    {
        var (lockNode, row) = (refs.LockedObj, (UiNode)Node);
        PassLock
            .Open(lockNode, delay)
            .AppendInterval(0.85f)
            .AppendCallback(() =>
            {
                Show(updateWithAnimation: true, 0);
                lockNode.LocalScale = Vector3.One;
            })
            .Append(row.TweenScale(1.05f, 0.175f).WithEase(Ease.OutCubic))
            .Append(row.TweenScale(1, 0.175f).WithEase(Ease.OutBack, 1.3f));
    }

    /// <summary>
    /// The coins in flight are drawn on a layer above the pass's list, and so above a view opened over the pass on a
    /// lower layer, such as its info page or its sale; under one they fly on unseen, and land as they would.
    /// </summary>
    /// <remarks>Asked every frame, so it reads the views above the page by index, which makes no garbage.</remarks>
    public void KeepFlightUnder(Node page)
    {
        var (views, isCovered) = (page.Parent!.Children, false);
        for (var i = page.SiblingIndex + 1; i < views.Count && !isCovered; i++)
            isCovered = views[i] is UiNode { Active: true } ui && (ui.Layer ?? 0) < refs.CoinTarget.Layer;
        (refs.CoinTarget.Get<UiGroup>() ?? refs.CoinTarget.Add(new UiGroup())).Alpha = isCovered ? 0 : 1;
    }

    /// <summary>A flight of one bank increment onto the row's coins; the start is the caller's.</summary>
    public CurrencyAnimationData GetCurrencyAnimationData(Vector3 startPosition) =>
        new(
            refs.BankIconTransform,
            refs.CoinTarget,
            refs.SplashParticle,
            _access.Configs.BankIncreament,
            startPosition
        );

    private void Write(int coins, int limit)
    {
        WriteText(coins, limit);
        refs.FillBar.FillAmount = Fraction(coins, limit);
    }

    private void WriteText(int coins, int limit) => refs.BankProgressText.Text = $"{coins}/{limit}";

    private static float Fraction(int coins, int limit) => limit <= 0 ? 0 : Math.Clamp(coins / (float)limit, 0, 1);

    private BankTextPair Texts()
    {
        var locked = !_access.IsPremium;
        if (_access.BankBalance() >= _access.Configs.BankLimit)
            return locked ? texts.FullAndLocked : texts.FullAndUnlocked;
        if (_access.IsBankActive())
            return locked ? texts.ActiveAndLocked : texts.ActiveAndUnlocked;
        return locked ? texts.InactiveAndLocked : texts.InactiveAndUnlocked;
    }

    private void OnClick()
    {
        ButtonImpact.Play();
        refs.LockedObj.PunchRotation(new Vector3(0, 0, 12), 0.3f);
        _bank.ShowFloater(Texts().Floater, refs.FloaterRect, FloaterNotchPosition.Center);
    }
}
