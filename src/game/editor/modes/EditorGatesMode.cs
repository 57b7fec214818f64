/*
 * Draws a bar on each edge where a gate may go and turns clicks on the bars into gates, held in
 * groups. CreateBoundaries gives each bar a BoundaryElement, the key shared by _bars and
 * _boundaryGates. A click runs ToggleGate, which opens the panel on an existing gate or makes a
 * new one through CreateGate and CheckForMerge. Changes to gates end in Paint, which brings the
 * bars in line with the dictionaries. A change of the grid only raises a flag; the next Open then
 * rebuilds the bars and drops the gates drawn so far.
 */
namespace KV.LevelEditor;

/// <summary>
/// The Gates mode: bars on the edges between live and closed cells; a click puts a gate of the current colour on
/// one, and gates side by side in one colour form a group. The gates are drawings only: a level's gates are its gate
/// cells, which the Grid mode makes.
/// </summary>
public sealed class EditorGatesMode(
    EditorMode editor,
    UiNode container,
    Template<EditorGateBar> bar,
    EditorGatePanel panel
) : IEditorDrawMode
{
    /// <summary>
    /// Goes up with each new group and is not set back by ResetAndRedraw.
    /// </summary>
    private int _nextGroupId;

    private readonly Dictionary<BoundaryElement, Gate> _boundaryGates = [];
    private readonly Dictionary<BoundaryElement, EditorGateBar> _bars = [];
    private readonly List<GateGroup> _gateGroups = [];
    /// <summary>
    /// Starts true so that the first Open builds the bars; CreateBoundaries clears it.
    /// </summary>
    private bool _rebuildBoundaries = true;

    public IReadOnlyList<GateGroup> Groups => _gateGroups;

    private bool _isOpen;

    /// <summary>The bars show and take clicks only in this mode; the gates stay in sight in the others.</summary>
    public void Open()
    {
        (_isOpen, container.Active) = (true, true);
        // With the pointer blocked the bars catch clicks; Close lifts this but leaves the
        // container active, so that gates stay visible.
        container.Require<UiGroup>().BlocksPointer = true;
        if (_rebuildBoundaries)
            ResetAndRedraw();
        // Needed even without a rebuild, because _isOpen decides whether bars without a gate show.
        Paint();
    }

    public void Close()
    {
        _isOpen = false;
        container.Require<UiGroup>().BlocksPointer = false;
        panel.Close();
        Paint();
    }

    public void OnCellSelected(EditorCell cell) => panel.Close();

    /// <summary>
    /// Only marks the bars as stale, so that many grid edits in a row cost one rebuild at the next
    /// Open.
    /// </summary>
    public void OnGridWasModified() => _rebuildBoundaries = true;

    public void ResetAndRedraw()
    {
        foreach (var shown in _bars.Values)
            shown.Node.Destroy();
        _bars.Clear();
        _boundaryGates.Clear();
        _gateGroups.Clear();
        CreateBoundaries();
        Paint();
    }

    /// <summary>A level's gates are its gate cells; loading one clears the drawn bars.</summary>
    public void LoadFromExitGatesFactoryData(EditorLevelData model)
    {
        // The model's gate data is not read into gates here; it only decides whether the message
        // is logged.
        ResetAndRedraw();
        if (model.ExitGatesData is not { Gates.Count: > 0 })
            Logger.Info("No gate data to load");
    }

    /// <summary>
    /// A horizontal edge (x, y) lies between cells (x, y - 1) and (x, y), a vertical one between (x
    /// - 1, y) and (x, y). So horizontal (3, 5) parts cells (3, 4) and (3, 5).
    /// </summary>
    public bool IsValidGateBoundary(int x, int y, bool isHorizontal)
    {
        var (a, b) = isHorizontal ? (new Cell(x, y - 1), new Cell(x, y)) : (new Cell(x - 1, y), new Cell(x, y));
        // Leaves out the outer rim, where one of the two cells would be off the grid. Here
        // TotalGridColumns bounds y and TotalGridRows bounds x, as in CreateBoundaries.
        var inside = isHorizontal ? y >= 1 && y < Constants.TotalGridColumns : x >= 1 && x < Constants.TotalGridRows;
        if (!inside || !Constants.IsOnGrid(a) || !Constants.IsOnGrid(b))
            return false;

        // Exactly one side must be closed: two live or two closed cells give no gate edge.
        return IsClosed(a) != IsClosed(b);
    }

    public void ToggleGate(BoundaryElement boundary)
    {
        panel.Close();
        // A click never removes a gate, it opens the panel on it. An empty edge is checked again,
        // since the grid may have changed after its bar was made.
        if (_boundaryGates.TryGetValue(boundary, out var gate))
            panel.Open(gate, this);
        else if (IsValidGateBoundary(boundary.Position.X, boundary.Position.Y, boundary.IsHorizontal))
            CreateGate(boundary, editor.CurrentColor, 0, 0);
    }

    public void CreateGate(BoundaryElement boundary, GameColors color, int id, int count)
    {
        if (boundary.HasGate)
            return;

        var gate = new Gate(boundary, color, id, count);
        _boundaryGates[boundary] = gate;
        boundary.HasGate = true;
        // The gate is registered by now, so the merge search meets it too and has to skip it.
        // Paint follows the merge, which may recolour gates, and comes before the pulses.
        var neighbours = CheckForMerge(gate);
        Paint();
        if (neighbours.Count == 0)
            return;
        foreach (var joined in neighbours.Prepend(gate))
            _bars.GetValueOrDefault(joined.Boundary)?.Pulse();
    }

    /// <summary>Removes the gate's whole group.</summary>
    public void RemoveGate(BoundaryElement boundary)
    {
        if (!_boundaryGates.TryGetValue(boundary, out var gate))
            return;

        if (gate.Group is { } group)
        {
            // Walks a copy, because DestroyGate takes each member out of the group during the
            // loop.
            foreach (var member in group.Gates.ToList())
                DestroyGate(member);
            _gateGroups.Remove(group);
        }
        else
            DestroyGate(gate);
        Paint();
    }

    /// <summary>The panel's edits reach every gate of the group.</summary>
    public void ApplyGateProperties(Gate gate)
    {
        // The edited gate is the source: its colour, count and id go to the group first, then from
        // the group to each member.
        if (gate.Group is not { } group)
            return;

        (group.GroupColor, group.Count, group.Id, group.GroupId) = (gate.GateColor, gate.Count, gate.Id, gate.Id);
        foreach (var member in group.Gates)
            (member.GateColor, member.Count, member.Id) = (group.GroupColor, group.Count, group.Id);
        Paint();
    }

    private bool IsClosed(Cell cell) =>
        editor.GetCellState(cell.X, cell.Y) is EditorCellState.Dead or EditorCellState.Disabled;

    private void CreateBoundaries()
    {
        // Both passes run one past the last cell to cover every grid line; IsValidGateBoundary
        // then drops the first and last lines.
        for (var y = 0; y <= Constants.TotalGridColumns; y++)
        {
            for (var x = 0; x < Constants.TotalGridRows; x++)
            {
                if (IsValidGateBoundary(x, y, true))
                    CreateBoundaryElement(x, y, true);
            }
        }
        for (var x = 0; x <= Constants.TotalGridRows; x++)
        {
            for (var y = 0; y < Constants.TotalGridColumns; y++)
            {
                if (IsValidGateBoundary(x, y, false))
                    CreateBoundaryElement(x, y, false);
            }
        }
        _rebuildBoundaries = false;
    }

    private void CreateBoundaryElement(int x, int y, bool isHorizontal)
    {
        var boundary = new BoundaryElement(new Cell(x, y), isHorizontal);
        var shown = bar.Instantiate(container);
        shown.Node.Name = $"{(isHorizontal ? "H" : "V")}Boundary_{x}_{y}";
        var side = (float)Constants.Columns;
        var (from, to) = isHorizontal
            ? (new Vector2(x, y) / side, new Vector2(x + 1, y) / side)
            : (new Vector2(x, y) / side, new Vector2(x, y + 1) / side);
        // The anchors span one cell side as fractions of the container, a line without thickness.
        // The offsets make it 14 thick, 7 to each side, and cut 4 off both ends so that bars don't
        // meet at corners.
        shown.Node.SetAnchors(from, to);
        shown.Node.SetOffsets(
            isHorizontal ? new Vector2(4, -7) : new Vector2(-7, 4),
            isHorizontal ? new Vector2(-4, 7) : new Vector2(7, -4)
        );
        // The handler keeps the same boundary object that keys _bars, so a click finds the gate
        // stored under it.
        shown.Pressed += () => ToggleGate(boundary);
        shown.ShowGate(null);
        _bars[boundary] = shown;
    }

    /// <summary>
    /// Adjacent means same orientation, same line and one step apart: horizontal gates at (3, 5)
    /// and (4, 5) are, (3, 5) and (5, 5) are not, nor are (3, 5) and (3, 6).
    /// </summary>
    private static bool AreGatesAdjacent(Gate a, Gate b) =>
        a.Boundary.IsHorizontal == b.Boundary.IsHorizontal
        && (
            a.Boundary.IsHorizontal
                ? a.Boundary.Position.Y == b.Boundary.Position.Y
                    && Math.Abs(a.Boundary.Position.X - b.Boundary.Position.X) == 1
                : a.Boundary.Position.X == b.Boundary.Position.X
                    && Math.Abs(a.Boundary.Position.Y - b.Boundary.Position.Y) == 1
        );

    /// <summary>Puts a new gate in the group of its neighbours of its colour on its line, and says who they are.</summary>
    private List<Gate> CheckForMerge(Gate newGate)
    {
        List<Gate> neighbours = [];
        List<GateGroup> groups = [];
        foreach (var gate in _boundaryGates.Values)
        {
            if (gate == newGate || gate.GateColor != newGate.GateColor || !AreGatesAdjacent(gate, newGate))
                continue;

            neighbours.Add(gate);
            if (gate.Group is { } group && !groups.Contains(group))
                groups.Add(group);
        }
        // A gate without grouped neighbours starts a group of its own. When it fills the gap
        // between two groups, say at x = 4 between gates at 3 and 5, the first group found takes
        // it and then absorbs the other.
        var target = groups.FirstOrDefault() ?? NewGroup(newGate);
        target.AddGate(newGate);
        foreach (var group in groups.Skip(1))
            MergeGroups(target, group);
        foreach (var gate in neighbours.Where(gate => gate.Group is null))
            target.AddGate(gate);
        foreach (var member in target.Gates)
            member.GateColor = target.GroupColor;
        return neighbours;
    }

    private GateGroup NewGroup(Gate gate)
    {
        var group = new GateGroup(gate.GateColor, gate.Boundary.IsHorizontal, _nextGroupId++, gate.Id, gate.Count);
        _gateGroups.Add(group);
        return group;
    }

    private void MergeGroups(GateGroup target, GateGroup source)
    {
        // Without this check a group merged into itself would be struck off the list.
        if (target == source)
            return;
        if (target.IsHorizontal != source.IsHorizontal)
        {
            Logger.Warning("Cannot merge groups with different orientations");
            return;
        }

        foreach (var gate in source.Gates.ToList())
            target.AddGate(gate);
        _gateGroups.Remove(source);
    }

    /// <summary>
    /// Undoes CreateGate for one gate but keeps its bar, which the next Paint shows as empty.
    /// Taking the group off _gateGroups is left to RemoveGate.
    /// </summary>
    private void DestroyGate(Gate gate)
    {
        gate.Group?.RemoveGate(gate);
        _boundaryGates.Remove(gate.Boundary);
        gate.Boundary.HasGate = false;
    }

    private void Paint()
    {
        foreach (var (boundary, shown) in _bars)
        {
            var color = _boundaryGates.TryGetValue(boundary, out var gate) ? gate.GateColor : (GameColors?)null;
            shown.ShowGate(color);
            shown.Node.Active = _isOpen || color is not null;
        }
    }
}
