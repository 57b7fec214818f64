namespace KVKit.UI;

/// <summary>How a button of one colour looks.</summary>
public readonly record struct ButtonViewData(
    ButtonColor State,
    Sprite TopSprite,
    Color ShadowColor,
    Color SubTextColor,
    TextOutline TextMaterial
);
