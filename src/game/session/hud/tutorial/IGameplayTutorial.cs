namespace KVKit.LevelHud;

/// <summary>The tutorial of a first-time level, which the board steps through.</summary>
public interface IGameplayTutorial
{
    bool IsTutorialLevel { get; }
    int CurrentStepIndex { get; }

    void OnStepCompleted();

    bool IsTutorialCompleted();
}
