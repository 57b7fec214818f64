namespace KVKit.UI;

/// <summary>The buttons' looks by colour. Of two entries with one colour, the later holds.</summary>
public sealed class ButtonConfigs(params IEnumerable<ButtonViewData> buttonsViewData)
{
    public IReadOnlyDictionary<ButtonColor, ButtonViewData> ButtonsViewData { get; } =
        buttonsViewData.GroupBy(data => data.State).ToDictionary(group => group.Key, group => group.Last());
}
