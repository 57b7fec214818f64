namespace KVKit.LiveOps;

/// <summary>The bank's payout: its balance and the button that collects it.</summary>
public sealed class BattlePassClaimBankViewRefs : BaseFullScreenViewRefs
{
    public Button CloseButton;
    public Label BankBalanceText;
}
