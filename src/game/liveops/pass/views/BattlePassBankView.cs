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
        if (updateWithAnimation)
        {
            var from = _access.PreviousBankBalance();
            Write(from, limit);
            Tweens
                .Value(from, balance, 0.7f, coins => Write(coins, limit))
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

    public void UnlockBank(float delay) =>
        Tweens.Delay(delay, () => Show(updateWithAnimation: false, 0)).Unscaled().WithTarget(this);

    private void Write(int coins, int limit)
    {
        refs.BankProgressText.Text = $"{coins}/{limit}";
        refs.FillBar.FillAmount = limit <= 0 ? 0 : Math.Clamp(coins / (float)limit, 0, 1);
    }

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
