namespace KV.LevelEditor;

/// <summary>One version of the editor, and what it brought.</summary>
public sealed record VersionInfo(string Version, string Notes);

/// <summary>The pieces of the version history.</summary>
public sealed class EditorVersionHistoryRefs
{
    public UiNode Panel = null!;
    public UiNode ScrollContent = null!;
    public Template<EditorVersionRow> VersionRow = null!;
    public Button CloseButton = null!;
}

/// <summary>A row of the version history: the version and its notes.</summary>
public sealed class EditorVersionRow(Label version, Label notes) : UiComponent
{
    public void Show(VersionInfo info) => (version.Text, notes.Text) = (info.Version, info.Notes);
}

/// <summary>The editor's versions, newest on top; the last one is the editor's own.</summary>
public sealed class EditorVersionHistory
{
    private readonly EditorVersionHistoryRefs _refs;

    public EditorVersionHistory(EditorVersionHistoryRefs refs, IReadOnlyList<VersionInfo> versions)
    {
        (_refs, Versions) = (refs, versions);
        foreach (var info in versions.Reverse())
            refs.VersionRow.Instantiate(refs.ScrollContent).Show(info);
        refs.CloseButton.Clicked += Close;
        refs.Panel.Active = false;
    }

    /// <summary>Oldest first.</summary>
    public IReadOnlyList<VersionInfo> Versions { get; }

    public VersionInfo? CurrentVersionInfo => Versions.LastOrDefault();
    public string CurrentVersionString => CurrentVersionInfo?.Version ?? "";

    public void Show() => _refs.Panel.Active = true;

    public void Close() => _refs.Panel.Active = false;
}
