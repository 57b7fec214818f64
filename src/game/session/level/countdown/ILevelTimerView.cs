namespace KVKit.Levels;

/// <summary>What the countdown tells the HUD.</summary>
public interface ILevelTimerView
{
    void SetTimerPauseState(bool isPaused);

    void SetFreezeTimerState(bool isFreezed);

    void OnExtendTime();
}
