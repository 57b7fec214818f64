namespace KVKit.LevelScreens;

/// <summary>The mechanic to introduce, and what follows once the player has read it.</summary>
public sealed record MechanicUnlockViewData(MechanicViewConfigs ViewConfigs, Action Callback);

/// <summary>Introduces a mechanic with a picture and a few words.</summary>
public sealed class MechanicUnlockView(MechanicUnlockViewRefs refs) : BaseFullScreenView<MechanicUnlockViewRefs>(refs)
{
    private const float SmallButton = 0.7f;
    private const float ButtonDuration = 0.2f;

    private Action? _callback;

    private UiNode Claim => ViewRefs.ClaimButton.Node;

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

    public override void Hide()
    {
        base.Hide();
        this.KillTweens();
    }

    protected override void InitializeButtons() => ViewRefs.ClaimButton.Clicked += OnClickClaim;

    // Its button comes once the screen has grown in: the home's Play lies beneath it, and the second click of a double
    // click there would otherwise put the introduction away unread.
    protected override void AnimateIn()
    {
        base.AnimateIn();
        this.KillTweens();
        (Claim.Active, Claim.LocalScale) = (false, new Vector3(SmallButton));
        Tweens
            .Sequence()
            .AppendInterval(GrowTime)
            .AppendCallback(() => Claim.Active = true)
            .Append(Claim.TweenScale(1, ButtonDuration).WithEase(Ease.OutBack))
            .WithTarget(this);
    }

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
