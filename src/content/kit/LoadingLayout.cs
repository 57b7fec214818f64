namespace Tintrove.Content;

// TODO shell
public static class LoadingLayout
{
    public static UiNode Build(LoadingRefs refs) =>
        UiCanvas.Create().With(refs.LoadingBar = new UiNode("LoadingBar").Add(new Image { FillAmount = 0 }));
}
