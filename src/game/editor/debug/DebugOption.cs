using System.Globalization;

namespace KV.LevelEditor;

/// <summary>One line of the debug console, under its category.</summary>
public abstract record DebugOption(string Category, string Name);

/// <summary>A button that carries out a press.</summary>
public sealed record DebugButton(string Category, string Name, Action Press) : DebugOption(Category, Name);

/// <summary>
/// A number to edit. A whole number takes no fraction; it is carried as a double, which holds every whole number as
/// typed where a float would round those past sixteen million.
/// </summary>
public sealed record DebugNumber(string Category, string Name, Func<double> Get, Action<double> Set, bool IsWhole)
    : DebugOption(Category, Name)
{
    /// <summary>Whether zero and less are refused.</summary>
    public bool IsAboveZero { get; init; }

    public static DebugNumber Whole(string category, string name, Func<int> get, Action<int> set) =>
        new(category, name, () => get(), value => set((int)value), IsWhole: true);

    public static DebugNumber Real(string category, string name, Func<float> get, Action<float> set) =>
        new(category, name, () => get(), value => set((float)value), IsWhole: false);

    /// <summary>
    /// The same number, taking only values above zero: a tuning that the dogs' motion divides by, or that sends them
    /// backwards until they are lost when it is below zero.
    /// </summary>
    public DebugNumber AboveZero() => this with { IsAboveZero = true };

    /// <summary>The smallest value taken; any when none.</summary>
    public double? Least { get; init; }

    /// <summary>The same number, taking nothing smaller.</summary>
    public DebugNumber AtLeast(double least) => this with { Least = least };

    /// <summary>The largest value taken; any when none.</summary>
    public double? Most { get; init; }

    /// <summary>The same number, taking nothing larger.</summary>
    public DebugNumber AtMost(double most) => this with { Most = most };

    public string Text =>
        IsWhole ? Get().ToString(CultureInfo.InvariantCulture) : ((float)Get()).ToString(CultureInfo.InvariantCulture);

    /// <summary>Takes a typed text, and says whether it was a number of the right kind.</summary>
    public bool TrySet(string text)
    {
        var style = IsWhole ? NumberStyles.AllowLeadingSign : NumberStyles.Float;
        if (
            !double.TryParse(text.Trim(), style, CultureInfo.InvariantCulture, out var value)
            || !float.IsFinite((float)value)
        )
            return false;
        if (IsWhole && value is < int.MinValue or > int.MaxValue)
            return false;
        if (IsAboveZero && value <= 0)
            return false;
        if (value < Least || value > Most)
            return false;

        Set(value);
        return true;
    }
}

/// <summary>A value to read, which can't be changed here.</summary>
public sealed record DebugInfo(string Category, string Name, Func<string> Read) : DebugOption(Category, Name);

/// <summary>An object whose options the debug console lists.</summary>
public interface IDebugOptionContainer
{
    IEnumerable<DebugOption> Options { get; }
}
