namespace KVKit.UI;

/// <summary>A grid that fills from the top and centres its last row when that is short.</summary>
public sealed class SmartGridLayoutGroup : GridLayout
{
    public SmartGridLayoutGroup(int columns)
        : base(columns) => Alignment = Anchor.Top;
}
