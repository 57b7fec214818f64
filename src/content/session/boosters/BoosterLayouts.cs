namespace Tintrove.Content;

// TODO shell: the gameplay view holds it; it places itself
public static class BoosterLayouts
{
    public static BoostersView Bar() => new UiNode().DockAcross(Anchor.Bottom, 288).Add(new BoostersView());
}
