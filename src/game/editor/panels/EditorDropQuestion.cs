namespace KV.LevelEditor;

/// <summary>The pieces of the question asked before a level worked on is dropped.</summary>
public sealed class EditorDropQuestionRefs
{
    public UiNode Panel = null!;
    public Label Note = null!;
    public Button DropButton = null!;
    public Button KeepButton = null!;
}

/// <summary>Asks before the level on the grid gives way to another, when it was worked on since it was last saved.</summary>
public sealed class EditorDropQuestion
{
    private readonly EditorDropQuestionRefs _refs;
    private Action? _drop;

    public EditorDropQuestion(EditorDropQuestionRefs refs)
    {
        _refs = refs;
        refs.DropButton.Clicked += Drop;
        refs.KeepButton.Clicked += Keep;
        refs.Panel.Active = false;
    }

    /// <summary>Drops the level at once when nothing of it would be lost; otherwise only once the designer says so.</summary>
    public void Ask(EditorLevelData? level, Action drop)
    {
        if (level is not { IsChanged: true })
        {
            drop();
            return;
        }

        _drop = drop;
        _refs.Note.Text =
            level.Name == ""
                ? "It has never been saved."
                : $"What was done to {level.Name} since it was opened or saved is lost.";
        _refs.Panel.Active = true;
    }

    public void Drop()
    {
        var drop = _drop;
        Keep();
        drop?.Invoke();
    }

    public void Keep()
    {
        _drop = null;
        _refs.Panel.Active = false;
    }
}
