namespace KVKit.LiveOps;

/// <summary>
/// Walks a new player through the pass: claim tier 0's free reward, then the keys bar, the rules, and the golden card
/// with the pass that opens it. While a step points at something, that alone is lifted above the dimmer.
/// </summary>
public sealed class BattlePassFTUE(BattlePassFTUERefs refs, ScrollView tiers)
{
    private const string ClaimText = "Your first reward is ready. Claim it!";
    private const string KeysText = "Every win brings bones. They fill this bar and reach the next tier.";

    private const float DimTime = 0.2f;
    private const float ClearTime = 0.1f;

    // How long the claimed reward flies before the next step dims the view again.
    private const float RewardFlightTime = 1.65f;

    private readonly List<UiNode> _lifted = [];
    private Action? _onContinue;

    /// <summary>What the hand taps, where across and up it, and the screen's size that it was placed for.</summary>
    private (UiNode Target, Vector2 Along, Vector2 Screen)? _handOn;

    public bool IsInProgress { get; private set; }

    public void Initialize()
    {
        refs.Hint.Initialize();
        refs.ContinueButton.Clicked += OnContinueClicked;
        Hide();
    }

    /// <summary>Holds the view still and shuts it to the pointer, under a dimmer that is clear until the first step.</summary>
    public void Activate()
    {
        Hide();
        IsInProgress = true;
        // A drag from a lifted card would scroll it out of reach, and nothing else takes the pointer.
        tiers.Stop();
        tiers.Enabled = false;
        refs.Blocker.Active = true;
    }

    /// <summary>Step one: only tier 0's free card answers, and the player goes on by claiming it.</summary>
    public void Start(UiNode freeCard)
    {
        // The hand taps the right end of the card's claim button, so it reaches down from there, clear of the count.
        Point(freeCard, ClaimText, FloaterNotchPosition.Left, onContinue: null, handAlong: 0.85f, handUp: 0.1f);
    }

    /// <summary>
    /// Step two, after the claim: the dimmer clears while the reward flies, the view still shut to the pointer; then
    /// the keys bar, then the rules.
    /// </summary>
    public void ShowKeysBar(UiNode keysBar, Action openInfo)
    {
        Unlift();
        refs.BlockerGroup.KillTweens();
        refs.BlockerGroup.TweenFade(0, ClearTime);
        Tweens
            .Delay(
                RewardFlightTime,
                () =>
                    Point(
                        keysBar,
                        KeysText,
                        FloaterNotchPosition.InvertCenter,
                        // The hint hangs under the bar's middle, so the hand taps near its start.
                        handAlong: 0.08f,
                        onContinue: () =>
                        {
                            Hide();
                            openInfo();
                        }
                    )
            )
            .Unscaled()
            .WithTarget(this);
    }

    /// <summary>Step three, once the rules close: the golden card, then the pass's sale.</summary>
    /// <param name="padlock">The card's lock, which the hint points at from above, so as not to hide it.</param>
    public void ShowGoldenCard(UiNode premiumCard, UiNode padlock, string text, Action openPurchase) =>
        Point(
            premiumCard,
            text,
            FloaterNotchPosition.Right,
            // The hand reaches down and right from its fingertip, so it taps the card's foot corner, clear of its count.
            handAlong: 0.9f,
            handUp: 0.1f,
            hintAt: padlock,
            onContinue: () =>
            {
                Hide();
                IsInProgress = false;
                tiers.Enabled = true;
                openPurchase();
            }
        );

    /// <summary>Lets the view go wherever the walk has got to; an opening while it is still due starts it again.</summary>
    public void End()
    {
        Hide();
        IsInProgress = false;
        tiers.Enabled = true;
    }

    public void Hide()
    {
        this.KillTweens();
        Unlift();
        refs.Blocker.Active = false;
        refs.BlockerGroup.KillTweens();
        refs.BlockerGroup.Alpha = 0;
    }

    // What the step pointed at goes back under the dimmer, and the hint and the hand go.
    private void Unlift()
    {
        foreach (var node in _lifted)
            node.Layer = null;
        _lifted.Clear();
        refs.Hint.Hide();
        refs.Hand.Active = false;
        _handOn = null;
        _onContinue = null;
    }

    /// <summary>Takes the hand along with its target, which a resized window moves.</summary>
    public void KeepHandOn()
    {
        if (_handOn is { } on && on.Screen != Screen.Size)
            PlaceHand(on.Target, on.Along);
    }

    private void PlaceHand(UiNode target, Vector2 along)
    {
        var rect = target.WorldRect;
        var tap = Ui.ToScreen(
            new Vector2(float.Lerp(rect.Min.X, rect.Max.X, along.X), float.Lerp(rect.Min.Y, rect.Max.Y, along.Y))
        );
        refs.Hand.AnchoredPosition = ((UiNode)refs.Hand.Parent!).ScreenToLocal(tap);
        _handOn = (target, along, Screen.Size);
    }

    /// <param name="handAlong">Where across the target the hand taps, from its left edge (0) to its right (1).</param>
    /// <param name="handUp">Where up the target the hand taps, from its foot (0) to its top (1).</param>
    /// <param name="hintAt">What the hint points at, when not the target's middle.</param>
    private void Point(
        UiNode target,
        string text,
        FloaterNotchPosition notch,
        Action? onContinue,
        float handAlong = 0.5f,
        float handUp = 0.5f,
        UiNode? hintAt = null
    )
    {
        Hide();
        refs.Blocker.Active = true;
        refs.BlockerGroup.TweenFade(1, DimTime);
        target.Layer = refs.Layer + 1;
        _lifted.Add(target);
        refs.Hint.Show(text, hintAt ?? target, notch, autoHide: false);
        PlaceHand(target, new(handAlong, handUp));
        refs.Hand.Active = true;
        _onContinue = onContinue;
    }

    /// <summary>Goes on as a tap on the dimmer would, when the step waits for one.</summary>
    public bool TryContinue()
    {
        if (_onContinue is not { } next)
            return false;

        next();
        return true;
    }

    private void OnContinueClicked()
    {
        if (_onContinue is not null)
            ButtonImpact.Play();
        TryContinue();
    }
}
