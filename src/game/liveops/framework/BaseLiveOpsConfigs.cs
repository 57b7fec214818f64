namespace KVKit.LiveOps;

/// <summary>The authored tuning that every event has. Times are whole seconds; the start is Unix seconds in UTC.</summary>
public class BaseLiveOpsConfigs
{
    /// <summary>The level, as the player counts it, that unlocks the event.</summary>
    public required int UnlockingLevel { get; init; }

    /// <summary>The event's place in the module; smaller comes first.</summary>
    public required int Priority { get; init; }

    public int CoolDownTime { get; set; }
    public int EventDuration { get; set; }
    public long StartTime { get; set; }
    public bool HasWarning { get; init; }

    /// <summary>The event's button on the home screen, if it has one.</summary>
    public Template<BaseLiveOpsButton>? LiveOpsMainMenuButton { get; init; }

    public ButtonDirectionEnums MainMenuDirection { get; init; } = ButtonDirectionEnums.Right;

    public WarningData? WarningData { get; init; }
}

/// <summary>The texts that every event's join and info views show.</summary>
public class BaseLiveOpsTextsData : BaseTextsData
{
    public required TextData JoinInfo { get; init; }
    public required TextData InfoProgress { get; init; }

    public string JoinInfoText => GetLocalizedString(JoinInfo);
    public string InfoStep1Text => GetLocalizedString(InfoProgress);
}

/// <summary>What an event hands to its views.</summary>
public abstract class BaseLiveOpsData;
