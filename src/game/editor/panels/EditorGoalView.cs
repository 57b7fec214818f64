/*
 * Fills the goal summary from a level's goal data: the primary goal as text, then a row for each
 * secondary goal. Show writes the labels before it turns the container on; Hide only turns it off,
 * so the old text stays until the next Show.
 */
namespace KV.LevelEditor;

/// <summary>The pieces of the goals summary.</summary>
public sealed class EditorGoalViewRefs
{
    public UiNode Container = null!;
    public Label PrimaryGoalType = null!;
    public Label PrimaryGoalAmount = null!;
    public UiNode SecondaryGoalObject = null!;
    public Label[] SecondaryGoalType = [];
    public Label[] SecondaryGoalAmount = [];
}

/// <summary>The level's goals, as the save dialog sums them up.</summary>
public sealed class EditorGoalView(EditorGoalViewRefs refs)
{
    public void Show(EditorLevelGoalData goals)
    {
        refs.PrimaryGoalType.Text = $"{goals.PrimaryGoal.Goal}";
        refs.PrimaryGoalAmount.Text = $"{goals.PrimaryGoal.Amount}";
        ShowSecondaryGoal(goals.SecondaryGoals);
        refs.Container.Active = true;
    }

    public void ShowSecondaryGoal(List<LevelGoal> goals)
    {
        refs.SecondaryGoalObject.Active = goals.Count > 0;
        // Goes by rows, not goals: with one goal and two rows, the second row finds null, so its
        // parent node hides and its labels turn empty.
        for (var i = 0; i < refs.SecondaryGoalType.Length; i++)
        {
            var goal = goals.ElementAtOrDefault(i);
            refs.SecondaryGoalType[i].Node.Parent!.Active = goal is not null;
            refs.SecondaryGoalType[i].Text = $"{goal?.Goal}";
            refs.SecondaryGoalAmount[i].Text = $"{goal?.Amount}";
        }
    }

    public void Hide() => refs.Container.Active = false;
}
