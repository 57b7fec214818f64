namespace KVKit.LevelHud;

// TODO shell
public sealed class GameplayTutorialSystem : IModule
{
    public bool IsTutorialCompleted() => true;
}
