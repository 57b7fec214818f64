namespace KV.Loopwick.Board.Trains;

/// <summary>
/// The board's side of a tutorial: one train is free at first, and every exit completes a step. A level played from the
/// editor has no tip to follow, so its trains are all free.
/// </summary>
internal sealed class TrainTutorial(TutorialConfigs configs, IReadOnlyList<ITrain> trains)
{
    private Routine? _hidingBoosters;

    public bool IsRunning { get; private set; }

    private static GameplayView? Hud => Configs.SystemConfigs.UISystem.GetView(Views.GameplayView) as GameplayView;

    public void Begin(BaseLevelData level)
    {
        var tutorial = configs.LevelTutorials.Find(tutorial => tutorial.LevelID == level.LevelId);
        if (!level.IsFtueLevel || tutorial is null || Configs.SystemConfigs.EditorLevelSystem.IsEditorLevel)
            return;

        IsRunning = true;
        if (tutorial.TutorialSteps is [{ ActiveDogIndex: >= 0 and var free }, ..])
        {
            for (var i = 0; i < trains.Count; i++)
                trains[i].SetInputActive(i == free);
        }
        _hidingBoosters = Configs.SystemConfigs.CRRunnerSystem.StartCR(HideBoosters());
    }

    public void OnTrainExited()
    {
        if (!IsRunning)
            return;

        foreach (var train in trains)
            train.SetInputActive(true);
        var steps = Configs.SystemConfigs.GameplayTutorialSystem;
        steps.OnStepCompleted();
        if (!steps.IsTutorialCompleted() || trains.Count == 0)
            return;

        Hud?.ShowBoostersView();
        IsRunning = false;
    }

    public void End()
    {
        IsRunning = false;
        _hidingBoosters?.Stop();
    }

    // The HUD opens after the board is built.
    private static IEnumerator<Wait> HideBoosters()
    {
        yield return Wait.Frame;
        yield return Wait.Frame;
        Hud?.HideBoostersView();
    }
}
