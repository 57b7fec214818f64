/*
 * Shows the tutorial's tip and its pointing hand. Initialize records where the tip rests, and Show
 * slides it there from TipHidePosY, so Initialize has to come first. ShowStep sets the text and
 * rebuilds the hand's looping sequence, which changes just _handPoint and the sprite. OnLateUpdate
 * then projects that point through the main camera to place the hand on screen.
 */
namespace KVKit.LevelHud;

/// <summary>A tip that slides in from the top, and a hand that shows the drag on the board.</summary>
public sealed class GameplayTutorialView(GameplayTutorialViewRefs refs)
    : BaseFullScreenView<GameplayTutorialViewRefs>(refs)
{
    private const float TipDelay = 0.5f;
    private const float HandRestTime = 0.5f;

    private float _tipOriginalPositionY;
    private Sequence? _handSequence;

    /// <summary>A board point, so that the hand stays on its cell in a window of any size.</summary>
    private Vector3 _handPoint;

    public float TipMoveDuration { private get; init; } = 0.5f;
    public float TipHidePosY { private get; init; } = 400;

    public override void Initialize()
    {
        base.Initialize();
        _tipOriginalPositionY = ViewRefs.TutorialTipTransform.AnchoredPosition.Y;
    }

    public override void Show(object? model)
    {
        base.Show(model);
        var tip = ViewRefs.TutorialTipTransform;
        // A slide left running by HideTip would go on pulling the tip away from the position set
        // here.
        tip.KillTweens();
        tip.AnchoredPosition = tip.AnchoredPosition with { Y = TipHidePosY };
        tip.TweenAnchoredY(_tipOriginalPositionY, TipMoveDuration).WithDelay(TipDelay).WithEase(Ease.OutBack);
    }

    public override void Hide()
    {
        base.Hide();
        HideHands();
    }

    public void ShowStep(TutorialStepData step)
    {
        ViewRefs.TutorialText.Text = step.TutorialText;
        HideHands();
        if (step.HasHand && step.HandPositions.Count > 0)
            ShowHands(step.HandPositions, step.HandMoveSpeed);
    }

    public void HideHands()
    {
        // The sequence loops forever, so an old one left alive would keep writing _handPoint
        // against the new one.
        _handSequence?.Kill();
        ViewRefs.HandContainer.Active = false;
    }

    public void HideTip()
    {
        ViewRefs.TutorialTipTransform.KillTweens();
        ViewRefs.TutorialTipTransform.TweenAnchoredY(TipHidePosY, TipMoveDuration).WithEase(Ease.InBack);
    }

    protected override void AnimateIn() { }

    protected override void OnLateUpdate()
    {
        if (Camera.Main is { } camera)
            ViewRefs.HandContainer.AnchoredPosition = Ui.FromScreen(camera.WorldToScreen(_handPoint));
    }

    private void ShowHands(IReadOnlyList<Vector3> path, float speed)
    {
        ViewRefs.HandContainer.Active = true;
        // Run at once as well as in the sequence, so the container just activated does not show
        // the previous step's point or sprite.
        Rest();
        _handSequence = Tweens
            .Sequence()
            .AppendCallback(Rest)
            .AppendInterval(HandRestTime)
            .AppendCallback(() => ViewRefs.Hand.Sprite = ViewRefs.PressingHand);
        foreach (var (from, to) in path.Zip(path.Skip(1)))
        {
            // Dividing by speed keeps the pace even over legs of different length: 6 units at
            // speed 3 take 2 seconds.
            var leg = Tweens.To(() => from, point => _handPoint = point, to, Vector3.Distance(from, to) / speed);
            _handSequence.Append(leg.WithEase(Ease.Linear));
        }
        _handSequence.WithLoops(Tween.Forever);

        void Rest() => (_handPoint, ViewRefs.Hand.Sprite) = (path[0], ViewRefs.IdleHand);
    }
}
