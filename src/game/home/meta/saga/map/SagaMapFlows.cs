/*
 * Plays the map's scenes as routines that yield a Wait between steps, with SagaMapScrollView as
 * the caller that runs them. After a win, SetStage comes before Play: it loads the map, empties
 * the gate's bar where needed and picks the spot from which Play sets off. Play then branches to
 * an opened gate, a blocked gate or a move to the active level, while ExplainGate and GoTo also
 * run alone after a click. SetStage and the scenes read the same flags of the win, so a condition
 * changed in one has to change in the other.
 */
namespace KVKit.Meta;

/// <summary>The scenes that the gated map plays. A step whose cell is out of sight is skipped.</summary>
public sealed class SagaMapFlows(SagaMapCells cells, SagaGatedMetaAnimationConfig timing, SagaMetaViewConfigs texts)
{
    /// <summary>
    /// Seconds. The shorter time below applies when the player has just closed the gate's info
    /// view.
    /// </summary>
    private const float GateInfoTime = 2;
    private const float GateInfoTimeAfterFtue = 1.25f;

    private static SystemConfig Systems => Configs.SystemConfigs;
    private static SagaGatedMeta Meta => SagaGatedMeta.Current;
    private static SagaMainMenuSystem MainMenu => (SagaMainMenuSystem)Systems.GameMenuSystem.MainMenuSystem;

    /// <summary>The map at rest, on the level to play.</summary>
    public void Settle()
    {
        var active = Systems.LevelSystem.ActiveLevelInfo.LevelId;
        // Cells are loaded before the snap and the highlight, which look levels up in the loaded
        // map.
        cells.Load(Meta.BuildMap(), StarTimerLevelSystem.Current.TotalStars);
        cells.SnapToLevel(active);
        cells.Highlight(active, canAnimate: false);
    }

    /// <summary>The map as it was before a win, on the level that was won.</summary>
    public void SetStage(SagaGatedScrollAnimationData win)
    {
        cells.Load(Meta.BuildMap(), win.IsGateUnlocked ? null : StarTimerLevelSystem.Current.TotalStars);
        // An opened gate after the zone's last level starts on the gate itself, so OpenGate skips
        // its scroll. Otherwise, a win of level 4 that leads to level 5 starts on 5 and MoveOn
        // need not scroll; one that leads from 4 to 9 starts on 4 and scrolls to 9.
        if (win.IsGateUnlocked && win.LastLevelId == cells.Map.Zone.LastLevelId)
            cells.SnapToGate();
        else
            cells.SnapToLevel(LeadsStraightOn(win) ? win.ActiveLevelId : win.LastLevelId);

        // WalkUpToGate fills this bar again under the same CanResetForAnimation flag.
        if (win.CanResetForAnimation && (win.IsGateUnlocked || win.IsGateBlocked))
            cells.Gate?.GateView.FillBar.Empty();
        if (win.IsGateUnlocked || WalksOn(win))
            cells.SetLevelForAnimation(win.ActiveLevelId);
    }

    /// <summary>Shows a win, and resumes the popup queue once.</summary>
    public IEnumerator<Wait> Play(SagaGatedScrollAnimationData win, bool canShowGateFtue)
    {
        if (win.IsGateUnlocked)
            Systems.GameMenuSystem.MoveOutPlayButton();
        // Without new stars, or with the won level's cell out of sight, the scene goes straight
        // on.
        if (win.StarsAcquired > 0 && cells.Level(win.LastLevelId) is { } won)
            yield return Wait.For(won.LevelView.PlayStarAnimation(win.StarsAcquired));

        if (win.IsGateUnlocked)
        {
            // The popup queue resumes between the two halves: the gate has opened, but the map has
            // not yet moved into the next zone.
            yield return Wait.For(OpenGate(win));
            Systems.PopupSystem.ExecutePopupsQueue();
            yield return Wait.For(EnterNextZone(win.ActiveLevelId));
        }
        else
        {
            yield return Wait.For(win.IsGateBlocked ? StopAtGate(win, canShowGateFtue) : MoveOn(win));
            Systems.PopupSystem.ExecutePopupsQueue();
        }
    }

    /// <summary>The gate says what it wants, and the map then points to the level that would help.</summary>
    public IEnumerator<Wait> ExplainGate(float readingTime = GateInfoTime)
    {
        ButtonImpact.Play();
        // A null level takes the highlight off until the scroll below has reached the suggested
        // level.
        cells.Highlight(null, canAnimate: true);
        cells.Gate?.GateView.PlayLockWobble();
        cells.Gate?.GateInfoView.Open(texts.GateInfoText(Meta.RemainingStars), autoHide: true, MainMenu.HeaderFoot);
        var levelId = Meta.LoadLevelFromAutoScroller();
        // Play starts that level from now on, while the gate is still read, so it names it from now on.
        Systems.GameMenuSystem.UpdatePlayButton(forced: true);
        yield return Wait.Seconds(readingTime);

        yield return cells.SmoothScrollToLevel(levelId);
        cells.Highlight(levelId, canAnimate: true);
        // Looked up after the scroll, since a cell that was out of sight before it would have come
        // back as null.
        if (cells.Level(levelId) is { } cell)
            cell.LevelInfoView.Open(
                cell.Data.IsLevelPlayed ? texts.ReplayLevelInfoText : texts.LevelInfoText,
                autoHide: false
            );
    }

    /// <summary>Brings a level into focus, as the one to play.</summary>
    public IEnumerator<Wait> GoTo(int levelId)
    {
        // Loads the level before the scroll starts, so the choice does not wait for the map to
        // arrive.
        Meta.LoadLevelFromScroller(levelId);
        cells.Highlight(levelId, canAnimate: true);
        yield return cells.SmoothScrollToLevel(levelId);
    }

    /// <summary>
    /// True for a win of level 4 with level 5 active, unless a gate was unlocked; then the gate's
    /// scene covers the way.
    /// </summary>
    private static bool LeadsStraightOn(SagaGatedScrollAnimationData win) =>
        !win.IsGateUnlocked && win.ActiveLevelId == win.LastLevelId + 1;

    /// <summary>
    /// Decides in SetStage whether the next level is prepared for its animation, and in MoveOn
    /// whether its bar fills.
    /// </summary>
    private static bool WalksOn(SagaGatedScrollAnimationData win) =>
        win is { CanResetForAnimation: true, IsGateBlocked: false, PlaySameLevel: false };

    private IEnumerator<Wait> MoveOn(SagaGatedScrollAnimationData win)
    {
        if (cells.FocusedLevel != win.ActiveLevelId)
            yield return cells.SmoothScrollToLevel(win.ActiveLevelId);
        if (WalksOn(win) && cells.Level(win.ActiveLevelId) is { } next)
            yield return Wait.For(next.LevelView.FillBar.Fill());
        // Comes last, so that the highlight appears once the map has arrived and the bar is full.
        cells.Highlight(win.ActiveLevelId, canAnimate: true);
    }

    private IEnumerator<Wait> StopAtGate(SagaGatedScrollAnimationData win, bool canShowFtue)
    {
        yield return WalkUpToGate(win);
        if (canShowFtue)
        {
            cells.Gate?.GateView.PlayLockWobble();
            yield return Wait.Seconds(timing.PreInfoViewDelay);
            // The view gets a callback that sets this captured flag, and the routine waits on it,
            // so the gate is not explained until the callback has run.
            var isClosed = false;
            Systems.UISystem.ShowView(Views.SagaGateInfoView, new Action(() => isClosed = true));
            yield return Wait.Until(() => isClosed);
        }
        yield return Wait.For(ExplainGate(canShowFtue ? GateInfoTimeAfterFtue : GateInfoTime));
    }

    private IEnumerator<Wait> OpenGate(SagaGatedScrollAnimationData win)
    {
        if (win.LastLevelId != cells.Map.Zone.LastLevelId)
            yield return cells.SmoothScrollToGate();
        yield return WalkUpToGate(win);
        if (cells.Gate is { } gate)
            yield return Wait.For(gate.GateView.PlayGateUnlockAnimation());
        // Loads the new level after the unlock animation and before Play resumes the popups.
        Meta.LoadLevelFromScroller(win.ActiveLevelId);
    }

    private IEnumerator<Wait> EnterNextZone(int levelId)
    {
        cells.Highlight(levelId, canAnimate: true);
        cells.VanishZone();
        yield return cells.SmoothScrollToLevel(levelId);
        // Meta is told that the scene is over before Settle asks it to build the map anew. Settle
        // also replaces the zone that VanishZone took away.
        Meta.GateAnimationPlayed();
        Settle();
    }

    /// <summary>
    /// Yields a single frame when there is no bar to fill, so callers can wait on the result in
    /// either case.
    /// </summary>
    private Wait WalkUpToGate(SagaGatedScrollAnimationData win) =>
        win.CanResetForAnimation && cells.Gate is { } gate ? Wait.For(gate.GateView.FillBar.Fill()) : Wait.Frame;
}
