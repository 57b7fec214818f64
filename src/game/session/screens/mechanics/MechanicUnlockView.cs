namespace KVKit.LevelScreens;

/// <summary>The mechanic to introduce, and what follows once the player has read it.</summary>
public sealed record MechanicUnlockViewData(MechanicViewConfigs ViewConfigs, Action Callback);

/// <summary>Introduces a mechanic with a picture and a few words.</summary>
public sealed class MechanicUnlockView(MechanicUnlockViewRefs refs) : BaseFullScreenView<MechanicUnlockViewRefs>(refs)
{
    private Action? _callback;

    public override void Show(object? model)
    {
        (var mechanic, _callback) = ModelAs<MechanicUnlockViewData>(model);
        base.Show(model);
        ViewRefs.Title.Text = mechanic.Title.ToUpperInvariant();
        ViewRefs.Description.Text = mechanic.Description;
        ViewRefs.Tip.Node.Active = !string.IsNullOrWhiteSpace(mechanic.Tip);
        ViewRefs.Tip.Text = $"Tip: {mechanic.Tip}";
        ViewRefs.MechanicImage.Sprite = mechanic.MechanicSprite;
        ViewRefs.BgGlow.Color = mechanic.BgGlowColor;
    }

    protected override void InitializeButtons() => ViewRefs.ClaimButton.Clicked += OnClickClaim;

    // Beneath it lies the board, which a second tap would start.
    private void OnClickClaim()
    {
        PlayButtonImpact();
        AnimateOut(() =>
        {
            HideSelf();
            _callback?.Invoke();
        });
    }
}
