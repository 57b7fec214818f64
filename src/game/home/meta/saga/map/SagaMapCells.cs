namespace KVKit.Meta;

/// <summary>The gated map's cells, by level. It keeps their highlight as they scroll out of sight and back.</summary>
public sealed class SagaMapCells(SagaMetaScrollerController<SagaLevelButtonView> scroller)
{
    private int? _highlightedLevel;
    private int? _awaitedLevel;

    public event Action<int>? LevelClicked;
    public event Action? GateClicked;

    public ScrollView View => scroller.View;

    public SagaMap Map
    {
        get => field ?? throw new InvalidOperationException("No map has been loaded yet.");
        private set;
    }

    /// <summary>At the gate, that is the level before it.</summary>
    public int FocusedLevel => Map.Entries[scroller.FocusedPlace].Level;

    /// <summary>Nothing while it is out of sight, like <see cref="Level"/>.</summary>
    public SagaLevelButtonView? Gate => scroller.CellAt(Map.GatePlace);

    public SagaLevelButtonView? Level(int levelId) => scroller.CellAt(Map.PlaceOf(levelId));

    /// <param name="heldStars">What the gate shows beside its price.</param>
    public void Load(SagaMap map, int? heldStars)
    {
        (Map, _highlightedLevel, _awaitedLevel) = (map, null, null);
        scroller.Reload(map.Entries.Count, map.FirstRow, map.GatePlace, Show);

        void Show(SagaLevelButtonView cell, int place, SagaSpot spot)
        {
            var entry = map.Entries[place];
            cell.Prepare(entry, spot);
            if (entry.IsGate)
                cell.GateView.Show(spot, entry.IsFillBarActive, heldStars, map.Zone.StarsRequired, OnGateClicked);
            else
                ShowLevel(cell.LevelView, entry, spot);
        }
    }

    /// <summary>Raises one level's button, or none, and lowers the others.</summary>
    public void Highlight(int? levelId, bool canAnimate)
    {
        (_highlightedLevel, _awaitedLevel) = (levelId, null);
        for (var i = 0; i < scroller.ActiveCellViews.Count; i++)
        {
            var cell = scroller.ActiveCellViews[i];
            cell.LevelInfoView.Close();
            if (!cell.Data.IsGate)
                cell.LevelView.SetHighlighted(cell.Data.Level == levelId, canAnimate);
        }
    }

    /// <summary>Shows a level as not reached yet, until it is highlighted.</summary>
    public void SetLevelForAnimation(int levelId)
    {
        _awaitedLevel = levelId;
        Level(levelId)?.LevelView.SetLevelForAnimation();
    }

    /// <summary>Clears the opened zone away, so that the next one's map can take over unnoticed.</summary>
    public void VanishZone()
    {
        Gate?.GateView.FillBar.FadeOut();
        Level(Map.Zone.EndLevel)?.LevelView.FillBar.FadeOut();
        for (var id = Map.Zone.FirstLevelId; id <= Map.Zone.LastLevelId; id++)
            Level(id)?.LevelView.Vanish();
    }

    public void SnapToLevel(int levelId) => scroller.SnapTo(Map.PlaceOf(levelId));

    public void SnapToGate() => scroller.SnapTo(Map.GatePlace);

    public Wait SmoothScrollToLevel(int levelId) => SmoothScrollTo(Map.PlaceOf(levelId));

    public Wait SmoothScrollToGate() => SmoothScrollTo(Map.GatePlace);

    private Wait SmoothScrollTo(int place) => Wait.For(scroller.SmoothScrollTo(place));

    private void ShowLevel(SagaLevelView view, SagaGatedLevelButtonViewData entry, SagaSpot spot)
    {
        view.Show(entry, spot, () => LevelClicked?.Invoke(entry.Level));
        view.SetHighlighted(entry.Level == _highlightedLevel, canAnimate: false);
        if (entry.Level == _awaitedLevel)
            view.SetLevelForAnimation();
    }

    private void OnGateClicked() => GateClicked?.Invoke();
}
