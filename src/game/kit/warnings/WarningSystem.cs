/*
 * Keeps the list of warnings at risk, at most one of each type, and the flag that a panel is
 * showing them. AddWarning and RemoveWarning edit the list, and GetWarnings turns it into badges
 * and a sentence. The phase methods lower the flag only, so warnings outlast a level until they
 * are removed or Initialize empties the list.
 */
namespace KVKit.Warnings;

/// <summary>Knows what progress the player would lose by giving up the level.</summary>
public sealed class WarningSystem(int maxWarningsToShow, params WarningData[] warningDatas) : IModule
{
    private readonly List<WarningData> _warnings = [];

    /// <summary>A panel is showing the warnings. Every phase of the game clears it.</summary>
    public bool WarningsShown { get; set; }

    public int MaxWarningToShow => maxWarningsToShow;
    public bool CanShowWarnings => _warnings.Count > 0 && !WarningsShown;

    public void AddWarning(WarningType type)
    {
        if (Array.Find(warningDatas, data => data.WarningType == type) is not { } warning)
            Logger.Error($"The warning {type} has no texts and icons.");
        else if (!_warnings.Contains(warning))
            _warnings.Add(warning);
    }

    public void RemoveWarning(WarningType type) => _warnings.RemoveAll(warning => warning.WarningType == type);

    /// <summary>
    /// The sort is stable, so equal priorities keep the order in which they were added. The limit
    /// cuts the badges only: the text is built from the whole list.
    /// </summary>
    public WarningViewData GetWarnings(WarningContext context) =>
        new(
            [.. _warnings.OrderByDescending(warning => warning.Priority).Take(MaxWarningToShow)],
            GenerateText(context)
        );

    public void Initialize()
    {
        WarningsShown = false;
        _warnings.Clear();
    }

    public void LoadGame() => WarningsShown = false;

    public void LoadHomeView(LoadHomeContextType contextType) => WarningsShown = false;

    public void LevelStart() => WarningsShown = false;

    public void LevelComplete() => WarningsShown = false;

    public void LevelFail() => WarningsShown = false;

    public void RestartLevel() => WarningsShown = false;

    public void UnloadLevel() => WarningsShown = false;

    /// <summary>Names the streak and at most one other warning, however many there are.</summary>
    public string GenerateText(WarningContext context)
    {
        WarningData?[] named =
        [
            _warnings.Find(warning => warning.WarningType == WarningType.Streak),
            _warnings.Find(warning => warning.WarningType != WarningType.Streak),
        ];
        // Find gives null for a missing kind and OfType drops it, so one text stands without the
        // joining word, and an empty list gives an empty sentence.
        return string.Join(" and ", named.OfType<WarningData>().Select(warning => warning.GetWarningText(context)));
    }
}
