namespace Tintrove.Desktop;

/// <summary>The social network's app service, kept offline: each opening of the app becomes a line of "social.jsonl".</summary>
public sealed class SocialStandIn(ISaveFolder folder, TimeProvider clock, StandInStart? start = null) : ISocialSdk
{
    private readonly JsonLines _lines = new(folder, clock, "social");
    private bool _isReady;

    public string FileName => _lines.FileName;

    public void Init(Action onInitComplete) =>
        (start ?? StandInStart.Ready).Then(() =>
        {
            _isReady = true;
            onInitComplete();
        });

    public void ActivateApp()
    {
        if (_isReady)
            _lines.Write("activate_app", []);
    }
}
