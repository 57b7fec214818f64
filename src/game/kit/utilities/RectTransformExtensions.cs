namespace CustomExtension;

/// <summary>Measures of UI rectangles.</summary>
public static class RectTransformExtensions
{
    public static float GetHeight(this UiNode node) => node.Rect.Height;
}
