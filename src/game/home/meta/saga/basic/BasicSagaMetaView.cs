/*
 * Draws the levels around the newest one and, after a win, walks the player up to it. Show lays
 * the map out; with a win still to be shown, it draws the map as it stood before and turns input
 * off. PlayMetaAnimation then runs MoveOn, which plays the change and turns input back on. Until
 * then, ShowLevel takes the disabled input to mean that the player hasn't arrived.
 */
namespace KVKit.Meta;

/// <summary>The basic saga on the home screen. It is only to look at: the play button starts the level.</summary>
public sealed class BasicSagaMetaView(SagaMetaScrollerController<BaseSagaLevelButtonView> scroller, UiGroup input)
    : BaseMetaContainer
{
    public required float AnimationStartDelay { get; init; }

    /// <summary>How far past its ends the map may be pulled, in canvas units.</summary>
    public required float MaxOverscroll { get; init; }

    private static BasicSagaMetaSystem Meta => (BasicSagaMetaSystem)Systems.MetaSystem.Meta;
    private static int NewestLevel => Systems.LevelSystem.MaxUnlockedLevel;
    /// <summary>
    /// An index into ZoneLevels: if the list starts at level 7 and the newest is 10, this is 3.
    /// </summary>
    private static int NewestPlace => NewestLevel - Meta.ZoneLevels[0];

    public override void Initialize()
    {
        scroller.View.MaxOverscroll = MaxOverscroll;
        Meta.MapChanged += OnMapChanged;
    }

    public override void Show(object? model)
    {
        StopAllRoutines();
        // Comes before the reads below, as it may rebuild ZoneLevels and drop a pending walk.
        Meta.FollowJump();
        var levels = Meta.ZoneLevels;
        // Set before Reload, because ShowLevel reads it for the cells it draws.
        input.Interactable = !Meta.CanPlayScrollAnimation;
        scroller.Reload(levels.Count, levels[0], null, (cell, place, spot) => ShowLevel(cell, levels[place], spot));
        scroller.SnapTo(Meta.CanPlayScrollAnimation ? NewestPlace - 1 : NewestPlace);
    }

    public override void PlayMetaAnimation()
    {
        if (Meta.CanPlayScrollAnimation)
            StartRoutine(MoveOn());
        else
            base.PlayMetaAnimation();
    }

    private void ShowLevel(BaseSagaLevelButtonView cell, int level, SagaSpot spot)
    {
        var isReached = level <= NewestLevel;
        cell.Show(level, isReached ? MetaSagaButtonState.Active : MetaSagaButtonState.Locked, spot);
        cell.FillBar.Show(spot.Trail, isReached, isVisible: level > 0);
        var hasArrived = input.Interactable;
        cell.SetHighlighted(level == (hasArrived ? NewestLevel : NewestLevel - 1), canAnimate: false);
        if (level == NewestLevel && !hasArrived)
            cell.SetLevelForAnimation();
    }

    private IEnumerator<Wait> MoveOn()
    {
        // Cleared first, so that a Show which cuts this walk short draws the map as arrived, with
        // input on.
        Meta.ScrollAnimationStarted();
        yield return Wait.Seconds(AnimationStartDelay);

        scroller.CellAt(NewestPlace - 1)?.SetHighlighted(false, canAnimate: true);
        scroller.SmoothScrollTo(NewestPlace);
        if (scroller.CellAt(NewestPlace) is { } next)
        {
            yield return Wait.For(next.FillBar.Fill());
            next.SetHighlighted(true, canAnimate: true);
        }
        input.Interactable = true;
        Systems.PopupSystem.ExecutePopupsQueue();
    }

    private void OnMapChanged()
    {
        // A redraw during the walk would stop it, since Show ends the running routines.
        if (IsRunning && input.Interactable)
            Show(null);
    }
}
