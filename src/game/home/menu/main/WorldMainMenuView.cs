namespace KVKit.MainMenu;

/// <summary>The main menu whose play button starts the next level itself, if there is a life for it.</summary>
public sealed class WorldMainMenuView(WorldMainMenuViewRefs refs) : BaseMainMenuView(refs)
{
    public override void Show(object? model)
    {
        base.Show(model);
        ShowMetaCurrency();
        ViewRefs.PlayButton.AnimateDifficulty(Systems.LevelSystem.ActiveLevelInfo.Difficulty);
    }

    public override void OnCurrencyUpdated(CurrencyType currency)
    {
        base.OnCurrencyUpdated(currency);
        ShowMetaCurrency();
    }

    protected override void PlayButtonClicked()
    {
        if (!Systems.LivesSystem.CanPlay)
        {
            ShowLivesPopup();
            return;
        }
        ShowInterstitialThen(Systems.GameSystem.LoadGame);
    }

    private void ShowMetaCurrency() =>
        refs.MetaCurrencyAmount?.Text = $"{Systems.CurrencySystem.GetCurrency(CurrencyType.MetaCurrency)}";
}
