namespace Tintrove.Tests;

/// <summary>Frame rates that players' machines run at, from a slow laptop's to a fast monitor's.</summary>
public static class FrameRates
{
    public static TheoryData<int> Common => [24, 30, 45, 60, 144, 240];
}
