/*
 * Ties the widgets of a block's property form to the block's data. The constructor subscribes once
 * to each widget, mostly through Fill for dropdowns and Number for text fields, and Open points
 * them at a block. An edit then writes straight into that block's Data, updates the rows that
 * depend on it and ends in SaveChanges, which asks the blocks mode to redraw. Connect has to
 * supply that mode, or edits change the data without a redraw.
 */
using KV.LevelEditor.Blocks;

namespace KV.LevelEditor;

/// <summary>The pieces of the block panel.</summary>
public sealed class EditorBlockPropertiesRefs
{
    /// <summary>
    /// These fields start as null and must be filled before the panel is constructed, since its
    /// constructor subscribes to the widgets at once.
    /// </summary>
    public UiNode Panel = null!;
    public Label Title = null!;
    public Dropdown LayerType = null!;
    public Dropdown MovementType = null!;
    public Dropdown TextureType = null!;
    public Dropdown ActivatorType = null!;
    public Dropdown ObstacleType = null!;
    public UiNode ColorRow = null!;
    public IReadOnlyList<EditorColorSelectionItem> Colors = [];
    public Dropdown ActivationType = null!;
    public UiNode CountRow = null!;
    public TextField Count = null!;
    public UiNode DirectionRow = null!;
    public Dropdown Direction = null!;
    public UiNode SizeRow = null!;
    public TextField Size = null!;
    public UiNode ActivationIdRow = null!;
    public TextField ActivationId = null!;
    public UiNode ScrewRows = null!;

    /// <summary>What shows the screw rows: it scrolls when a big lock has more than fit.</summary>
    public UiNode ScrewList = null!;
    public Template<EditorColorDropdown> ScrewRow = null!;
    public Dropdown UrgencyType = null!;
    public UiNode UrgencyTimeRow = null!;
    public TextField UrgencyTime = null!;
    public Toggle IsConnected = null!;
    public Toggle AddBlocks = null!;
    public Button RemoveButton = null!;
}

/// <summary>
/// Edits a block's description in place, and draws it again after every change: its layers and colours, axis,
/// stripes, carried piece, rope or barrier, lock, countdown and connection; or removes it.
/// </summary>
public sealed class EditorBlockPropertiesPanel : IColorSelectionHandler
{
    private readonly EditorBlockPropertiesRefs _refs;
    private readonly EditorColorSelection _colors;
    /// <summary>
    /// The rows now on show, kept so that ShowScrews can destroy them before it makes new ones.
    /// </summary>
    private readonly List<EditorColorDropdown> _screws = [];
    private EditorBlocksMode? _blocksEditor;
    /// <summary>
    /// Null until the first Open, and the handlers do nothing while it is. Close leaves it set.
    /// </summary>
    private BlockSlotData? _block;

    public EditorBlockPropertiesPanel(EditorBlockPropertiesRefs refs)
    {
        _refs = refs;
        _colors = new EditorColorSelection(refs.Colors);
        _colors.Initialise(this);
        // The third argument runs after the value is stored and before the save. Layer and
        // activator types both decide what the colour row edits, so both refresh it.
        Fill<BlockLayerType>(refs.LayerType, value => Data.LayerType = value, SetUpColorToggles);
        Fill<BlockMovementType>(refs.MovementType, value => Data.MovementType = value);
        Fill<BlockTextureType>(refs.TextureType, value => Data.TextureType = value);
        Fill<BlockActivatorType>(refs.ActivatorType, value => Data.ActivatorType = value, SetUpColorToggles);
        // The obstacle type refreshes the rows because the activation id shows only for a rope.
        Fill<ObstacleType>(refs.ObstacleType, value => Data.ObstacleType = value, ShowRows);
        Fill<BlockExitActivationType>(refs.ActivationType, OnActivationTypeChanged, ShowRows);
        Fill<Direction>(refs.Direction, value => Hold.Direction = value);
        Fill<BlockExitUrgencyType>(refs.UrgencyType, value => Data.ExitUrgencyData.UregencyType = value, ShowRows);
        Number(refs.Count, value => Hold.ExitsRequired = value, ShowScrews);
        Number(refs.Size, value => Hold.Size = value);
        Number(refs.ActivationId, value => Hold.ActivationId = value);
        Number(refs.UrgencyTime, value => Data.ExitUrgencyData.UrgencyTime = value);
        refs.IsConnected.Changed += EstablishConnection;
        refs.AddBlocks.Changed += ToggleToAddBlocks;
        refs.RemoveButton.Clicked += OnRemoveBlockClicked;
        refs.Panel.Active = false;
    }

    public bool IsOpen => _refs.Panel.Active;

    /// <summary>
    /// Valid only once a block is set; reading it earlier throws, hence the null checks in the
    /// handlers.
    /// </summary>
    private Blocks.BlockData Data => _block!.Data;
    private BlockCreationExitActivationData Hold => Data.ExitActivationData;

    public void Connect(EditorBlocksMode blocksEditor) => _blocksEditor = blocksEditor;

    /// <summary>Shows the block as it is; opening changes nothing.</summary>
    public void Open(BlockSlotData block)
    {
        // Must come first, since Data and Hold read through _block.
        _block = block;
        _refs.Panel.Active = true;
        _refs.Title.Text = $"Block {block.AnchorSlotId} Properties";
        // Set without notice, so that filling the form does not run the handlers that write and
        // redraw. The enum's number serves as the index here, while Fill looks values up by
        // position, so these enums must count 0, 1, 2 without gaps.
        _refs.LayerType.SetValueWithoutNotify((int)Data.LayerType);
        _refs.MovementType.SetValueWithoutNotify((int)Data.MovementType);
        _refs.TextureType.SetValueWithoutNotify((int)Data.TextureType);
        _refs.ActivatorType.SetValueWithoutNotify((int)Data.ActivatorType);
        _refs.ObstacleType.SetValueWithoutNotify((int)Data.ObstacleType);
        _refs.ActivationType.SetValueWithoutNotify((int)Hold.ActivationType);
        _refs.Direction.SetValueWithoutNotify((int)Hold.Direction);
        _refs.UrgencyType.SetValueWithoutNotify((int)Data.ExitUrgencyData.UregencyType);
        _refs.Count.SetTextWithoutNotify($"{Hold.ExitsRequired}");
        _refs.Size.SetTextWithoutNotify($"{Hold.Size}");
        _refs.ActivationId.SetTextWithoutNotify($"{Hold.ActivationId}");
        _refs.UrgencyTime.SetTextWithoutNotify($"{Data.ExitUrgencyData.UrgencyTime}");
        _refs.IsConnected.IsOn = Data.EstablishesConnection;
        _refs.AddBlocks.IsOn = false;
        // The three Show calls read the block's data, not the widgets, to decide which rows
        // appear.
        ShowGather();
        ShowRows();
        ShowColorChoice();
    }

    public void Close() => _refs.Panel.Active = false;

    /// <summary>The screwdriver's colour of a screwed block, or else the second layer's of a double block.</summary>
    public void SetSelectedColor(GameColors color)
    {
        if (_block is null)
            return;

        // Screwed is tested first, so on a screwed double block the row edits the screwdriver and
        // not the second layer. For a double block, colours [a, b] and a click on c give [a, c];
        // an empty list gets the default colour as its first.
        if (Data.ActivatorType == BlockActivatorType.Screwed)
            Data.ActivatorColor = color;
        else if (Data.LayerType == BlockLayerType.Double)
            Data.Colors = [Data.Colors.FirstOrDefault(), color];
        else
            return;
        SaveChanges();
    }

    /// <summary>A screwed lock gets one screw for each filled cell; the colours it had stay, new ones are Aqua.</summary>
    private void OnActivationTypeChanged(BlockExitActivationType type)
    {
        Hold.ActivationType = type;
        // Other types leave the count and the screw colours as they are.
        if (type != BlockExitActivationType.ScrewedBlockExit)
            return;

        // The count is set first because the colour list is built to its length. With 4 filled
        // cells and 3 old colours, the 3 stay and one default is added; with 2 filled cells, the
        // third is dropped.
        Hold.ExitsRequired = EditorShapes.Filled(Data.Shape).Count();
        Hold.ScrewColor =
        [
            .. Enumerable.Range(0, Hold.ExitsRequired).Select(i => Hold.ScrewColor.ElementAtOrDefault(i)),
        ];
        // Set without notice, since the dropdown's handler still goes on to ShowRows and
        // SaveChanges.
        _refs.Count.SetTextWithoutNotify($"{Hold.ExitsRequired}");
    }

    private void SetUpColorToggles()
    {
        // A double block needs a second colour to show and edit; one that already has two keeps
        // them.
        if (Data.LayerType == BlockLayerType.Double && Data.Colors.Length == 1)
            Data.Colors = [Data.Colors[0], GameColors.Aqua];
        ShowColorChoice();
    }

    private void ShowColorChoice()
    {
        var isScrewed = Data.ActivatorType == BlockActivatorType.Screwed;
        _refs.ColorRow.Active = isScrewed || Data.LayerType == BlockLayerType.Double;
        // The row's own SetSelectedColor only moves the outline. Its SelectColor would call back
        // into this panel and save.
        if (isScrewed)
            _colors.SetSelectedColor(Data.ActivatorColor);
        else if (Data.Colors is [_, var second, ..])
            _colors.SetSelectedColor(second);
        else
            _colors.ClearSelection();
    }

    /// <summary>
    /// Slicing uses a direction and size in place of a count. The count of a screwed lock is
    /// read-only because it follows from the block's shape.
    /// </summary>
    private void ShowRows()
    {
        var type = Hold.ActivationType;
        _refs.CountRow.Active = type != BlockExitActivationType.SliceOnExit;
        _refs.Count.ReadOnly = type == BlockExitActivationType.ScrewedBlockExit;
        _refs.DirectionRow.Active = _refs.SizeRow.Active = type == BlockExitActivationType.SliceOnExit;
        _refs.ActivationIdRow.Active =
            type == BlockExitActivationType.SliceOnExit && Data.ObstacleType == ObstacleType.Rope;
        _refs.UrgencyTimeRow.Active = Data.ExitUrgencyData.UregencyType == BlockExitUrgencyType.TimeBomb;
        ShowScrews();
    }

    /// <summary>One colour row for each screw of a screwed lock.</summary>
    private void ShowScrews()
    {
        // The rows are rebuilt from nothing on each call, so that their number and colours match
        // the data.
        foreach (var row in _screws)
            row.Node.Destroy();
        _screws.Clear();
        _refs.ScrewList.Active = Hold.ActivationType == BlockExitActivationType.ScrewedBlockExit;
        if (!_refs.ScrewList.Active)
            return;

        // Stops at the shorter of the two: 4 exits required with 3 colours stored gives 3 rows,
        // and no index runs past the array.
        for (var i = 0; i < Hold.ExitsRequired && i < Hold.ScrewColor.Length; i++)
        {
            // The lambda would otherwise capture the loop variable itself, and each row would
            // report its final value.
            var index = i;
            var row = _refs.ScrewRow.Instantiate(_refs.ScrewRows);
            row.Show(index, Hold.ScrewColor[index], color => OnScrewColorChanged(index, color));
            _screws.Add(row);
        }
    }

    private void OnScrewColorChanged(int index, GameColors color)
    {
        // Puts a new array in place with one entry changed; an index outside it would change
        // nothing.
        Hold.ScrewColor = [.. Hold.ScrewColor.Select((old, i) => i == index ? color : old)];
        SaveChanges();
    }

    private void EstablishConnection(bool establish)
    {
        if (_block is null)
            return;

        Data.EstablishConnections(establish);
        if (establish)
            Logger.Info("Estalish connection true");
        Logger.Info($"Editor: Connection Established: {establish}");
        // Comes after the data has changed, because it reads the connection back from there.
        ShowGather();
        SaveChanges();
    }

    /// <summary>
    /// Only a connected block gathers: any other kind that took parts would play as a group of them, no longer a
    /// crate, ice or lock.
    /// </summary>
    private void ShowGather() => _refs.AddBlocks.Node.Active = Data.EstablishesConnection;

    private void ToggleToAddBlocks(bool isOn)
    {
        // Only switching on reaches the blocks mode; switching off is just logged.
        if (_block is { } block && isOn)
            _blocksEditor?.EnableConnectionToggle(block);
        Logger.Info($"Editor: Connected Block: TOGGLE: {isOn}");
    }

    private void OnRemoveBlockClicked()
    {
        if (_block is { } block)
            _blocksEditor?.OnRemoveBlock(block);
        Close();
    }

    /// <summary>
    /// Fills a dropdown with the names of an enum and stores the chosen value. Names and values
    /// come in the same order, so index 1 picks the value whose name is second in the list.
    /// </summary>
    private void Fill<T>(Dropdown dropdown, Action<T> store, Action? then = null)
        where T : struct, Enum
    {
        dropdown.AddOptions(Enum.GetNames<T>());
        dropdown.Changed += index =>
        {
            if (_block is null)
                return;

            store(Enum.GetValues<T>()[index]);
            // Runs before the save, so that what it adds to the data, such as a second colour, is
            // part of the same redraw.
            then?.Invoke();
            SaveChanges();
        };
    }

    // A field that holds no whole number, as one left empty, counts as 0: the level keeps no other number than the
    // field shows.
    private void Number(TextField field, Action<int> store, Action? then = null) =>
        field.Changed += text =>
        {
            if (_block is null)
                return;

            // "12" stores 12 and an empty field stores 0; the text itself is left as typed.
            store(EditorSlotProperties.WholeOrZero(text));
            then?.Invoke();
            SaveChanges();
        };

    /// <summary>
    /// The edits are already in the block's data by now; this passes the block on to be drawn
    /// again, and does nothing before Open or Connect.
    /// </summary>
    private void SaveChanges()
    {
        if (_block is { } block)
            _blocksEditor?.ApplyBlockProperties(block);
    }
}
