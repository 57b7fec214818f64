using Newtonsoft.Json;

namespace Tintrove.Tools;

/// <summary>
/// The headless game, noting after every frame what the save holds of some keys, each time with the step it was
/// reached in: the clicks so far and the development keys pressed.
/// </summary>
internal sealed class WatchedGame(HeadlessOptions options) : HeadlessGame(options)
{
    /// <summary>What a player earns and spends, in whole numbers; and the passes' claims and purchases, as texts.</summary>
    private static readonly string[] Counts =
    [
        "Coins",
        "MetaCurrency",
        "CurrentLevel",
        "TimeFreezeCount",
        "PunchCount",
        "PickTrainCount",
        "RocketCount",
        "ExtraTimeCount",
        "MaxLives",
        "BattlePassProgress",
        "BattlePassPurchased",
        "TreasureQuestStreak",
        "MetaProgress",
        "MetaObjectInProgress",
    ];

    private static readonly string[] Texts = ["BattlePassTiersState", "InAppRecords"];

    private readonly List<string> _lines = [];
    private int _clicks;
    private int _logRead;
    private int _watchedFrom;
    private string? _last;

    public bool IsWatching { get; private set; }

    /// <summary>From here on, counting steps from nought.</summary>
    public void Watch() => (IsWatching, _logRead, _watchedFrom) = (true, Log.Count, Log.Count);

    /// <summary>What was logged while watching.</summary>
    public IEnumerable<LogEntry> WatchedLog => Log.Skip(_watchedFrom);

    /// <summary>The development keys pressed so far, which the log of the real window also tells.</summary>
    public int KeysPressed { get; set; }

    /// <summary>A JSON line for each change: <c>{"step": N, "values": {KEY: VALUE, ...}}</c>.</summary>
    public IReadOnlyList<string> Lines => _lines;

    protected override void RunFrame(float frameTime)
    {
        base.RunFrame(frameTime);
        if (!IsWatching)
            return;

        for (; _logRead < Log.Count; _logRead++)
            _clicks += Log[_logRead].Message.StartsWith("Clicked ", StringComparison.Ordinal) ? 1 : 0;
        var values = new Dictionary<string, object>();
        foreach (var key in Counts.Where(Preferences.HasKey))
            values[key] = Preferences.GetInt(key);
        foreach (var key in Texts.Where(Preferences.HasKey))
            values[key] = Preferences.GetString(key);
        var line = JsonConvert.SerializeObject(new { step = _clicks + KeysPressed, values });
        if (line != _last)
            _lines.Add(_last = line);
    }
}
