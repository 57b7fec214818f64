namespace KVKit.LevelScreens;

// TODO shell
public sealed class GamePauseSystem
{
    public void Initialize() { }
}
