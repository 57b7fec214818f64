namespace KVKit.UI;

/// <summary>How a share of a bar reads as a percentage.</summary>
public static class PercentText
{
    /// <summary>Whole percents rounded down, but not for a float's own error, so that 100% is read only once full.</summary>
    public static int Of(float share) => (int)MathF.Round(share * 100, 2);
}
