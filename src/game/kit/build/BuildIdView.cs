namespace BuildInfoUtility;

/// <summary>Writes the build's id into a label.</summary>
public sealed class BuildIdView(Label text) : Component
{
    protected override void OnStart() => text.Text = $"Build ID: {BuildRuntimeInfo.Instance.BuildId}";
}
