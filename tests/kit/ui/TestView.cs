namespace Tintrove.Tests;

/// <summary>A screen with any content, which notes the hooks that run.</summary>
public sealed class TestView(BaseUIViewRefs refs) : BaseFullScreenView<BaseUIViewRefs>(refs)
{
    public const Views Id = Views.ProcessingView;

    public List<string> Calls { get; } = [];

    /// <summary>Opens the content over everything else, and waits until it is at rest.</summary>
    public static void Open(TestGame game, params IPlaced[] content)
    {
        Register(Id, content);
        game.Systems.UISystem.ShowView(Id);
        game.Run(0.5f);
    }

    public static void Register(Views id, params IPlaced[] content)
    {
        var refs = new BaseUIViewRefs();
        id.Register(() => Widgets.FullScreen(refs, content).Add(new TestView(refs)));
    }

    protected override void RegisterEvents() => Calls.Add("register");

    protected override void UnregisterEvents() => Calls.Add("unregister");

    protected override void InitializeButtons() => Calls.Add("buttons");
}
