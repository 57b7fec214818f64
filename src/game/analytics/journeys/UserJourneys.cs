/*
 * Keeps two saved accounts of play on one base class: one that starts over when an attempt fails
 * or is abandoned, and one that runs on for the install. Initialize comes first, since it loads
 * the records that the other methods read and change. The level hooks do nothing in the base, so a
 * journey reacts just to those it overrides. GetUserJourneyData then gathers the journey's own
 * record and its three sub-journeys into one object for an event.
 */
using System.Globalization;

namespace KVKit.Analytics;

/// <summary>One running account of ads, revenue, coins, boosters and powerups, saved after every change.</summary>
public abstract class BaseUserJourney(string key)
{
    /// <summary>
    /// Saved under the bare key, while the sub-journeys add a suffix to it, so two journeys must
    /// not be given the same key.
    /// </summary>
    private readonly SavedJourneyData _journeyDataDB = new(key);

    public CoinsJourney CoinsJourney { get; } = new(key + "Coins");
    public BoostersJourney BoostersJourney { get; } = new(key + "Boosters");
    public PowerupsJourney PowerupsJourney { get; } = new(key + "Powerups");

    public JourneyData DataToStore => _journeyDataDB.Data;

    public virtual int LevelAttempts => 1;

    public virtual void Initialize()
    {
        _journeyDataDB.Load();
        CoinsJourney.Load();
        BoostersJourney.Load();
        PowerupsJourney.Load();
    }

    public virtual void LevelStart() { }

    public virtual void LevelComplete() { }

    public virtual void LevelFailed() { }

    public virtual void LevelAbandoned() { }

    public virtual void ForceResetJourney() { }

    public abstract UserJourneyData GetUserJourneyData();

    /// <summary>
    /// Changes to the journey data belong in here, because the save follows the callback. If the
    /// callback throws, nothing is saved, but what it had already altered stays in memory.
    /// </summary>
    public void Change(Action<JourneyData> change)
    {
        change(DataToStore);
        _journeyDataDB.Save();
    }

    /// <summary>
    /// The journey data goes in as the live object, so a later Change shows in an object already
    /// handed out.
    /// </summary>
    protected T Fill<T>(T data)
        where T : UserJourneyData
    {
        data.JourneyData = DataToStore;
        data.CoinsJourneyData = CoinsJourney.Current();
        data.BoostersJourneyData = BoostersJourney.Data;
        data.PowerupJourneyData = PowerupsJourney.Data;
        return data;
    }

    /// <summary>Zeroes what the journey counted; who the player is stays.</summary>
    protected void ResetJourney()
    {
        Change(data => data.Reset());
        CoinsJourney.Reset();
        BoostersJourney.Reset();
        PowerupsJourney.Reset();
    }

    private sealed class SavedJourneyData(string key) : SavedRecord<JourneyData>(key)
    {
        protected override JourneyData Created(JourneyData fresh)
        {
            // The moment is UTC but its text follows the device's culture, so day and month may
            // stand in either order.
            fresh.InstallDate = Time.UtcNow.UtcDateTime.ToString("G", CultureInfo.CurrentCulture);
            return fresh;
        }
    }
}

/// <summary>The current attempt at the current level, and how many attempts it has taken since the last win.</summary>
public sealed class LevelBaseUserJourney(string key) : BaseUserJourney(key)
{
    private readonly DBInt _dbIntAttemptsCount = new(key + "Attempts");
    private int _attemptsCount;

    public override int LevelAttempts => _attemptsCount;

    public override void Initialize()
    {
        base.Initialize();
        // The saved count carries on across runs: closed during attempt 2, the next LevelStart
        // makes it 3.
        _attemptsCount = _dbIntAttemptsCount.Value;
    }

    public override void LevelStart() => SetAttempts(_attemptsCount + 1);

    /// <summary>
    /// The attempt count outlives this reset: a start makes it 1, a failure zeroes the rest, and
    /// the next start makes it 2. ForceResetJourney is what returns it to 0; LevelComplete isn't
    /// overridden here.
    /// </summary>
    public override void LevelFailed() => ResetJourney();

    public override void LevelAbandoned() => ResetJourney();

    public override void ForceResetJourney()
    {
        SetAttempts(0);
        ResetJourney();
    }

    public override UserJourneyData GetUserJourneyData() =>
        Fill(new LevelBaseUserJourneyData { AttemptNumber = _attemptsCount });

    private void SetAttempts(int attempts)
    {
        _attemptsCount = attempts;
        _dbIntAttemptsCount.SetValue(attempts);
    }
}

/// <summary>The whole install.</summary>
public sealed class LifeTimeUserJourney(string key) : BaseUserJourney(key)
{
    private readonly DBInt _sessionsCount = new(key + "Sessions");

    public override void Initialize()
    {
        base.Initialize();
        // Each call counts a session, so Initialize must run once per session.
        _sessionsCount.ApplyChange(1);
    }

    public override UserJourneyData GetUserJourneyData() =>
        Fill(new LifeTimeUserJourneyData { SessionCount = _sessionsCount.Value });
}
