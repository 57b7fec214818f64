/*
 * Keeps a running count of percent and mirrors it in a bar and a label. Initialize zeroes the
 * count, UpdateMeta adds the currency spent, and SetFillAmount adds one.
 */
namespace KVKit.Meta;

/// <summary>A world that is just a percentage bar.</summary>
public sealed class NoMetaMetaWorld(Image fillBar, Label progressText) : BaseMetaWorld
{
    private const int Full = 100;

    private int _fill;

    public override void Initialize(IMetaWorld metaWorld) => ShowFill(_fill = 0);

    public override void LoadView() => ShowFill(0);

    public override MetaWorldState UpdateMeta(int progress, int currencyObj)
    {
        ShowFill(_fill += progress);
        return _fill == Full ? MetaWorldState.WorldComplete : MetaWorldState.Incomplete;
    }

    public void SetFillAmount() => ShowFill(++_fill);

    public override void Reset() { }

    public override void StartMetaUpdate() { }

    public override void EndMetaUpdate() { }

    /// <summary>
    /// The cast keeps the division from dropping the fraction: 45 fills 0.45 of the bar.
    /// </summary>
    private void ShowFill(int percent) =>
        (fillBar.FillAmount, progressText.Text) = ((float)percent / Full, $"{percent}%");
}
