namespace KVKit.LevelHud;

/// <summary>What the in-level views ask of the session.</summary>
public interface IInGamePanelHandler
{
    void ShowPauseMenuClick();

    /// <summary>The countdown freezes once the booster's effect has played.</summary>
    void ApplyFreezeClick(float time);
}
