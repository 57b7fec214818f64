namespace Tintrove.Content;

// TODO shell: the fail and revive screens dock it in a top corner, at the size of a pill
public static class LivesLayouts
{
    public static LivesPanelView Panel() => new UiNode().Size(290, 96).Add(new LivesPanelView());
}
