namespace BuildInfoUtility;

/// <summary>Writes the build's id into a label.</summary>
public sealed class BuildIdView(Label text) : Component
{
    protected override void OnStart()
    {
        if (BuildRuntimeInfo.LoadInfo() is { } build)
            text.Text = $"Build ID: {build.BuildId}";
    }
}
