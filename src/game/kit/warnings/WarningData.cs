namespace KVKit.Warnings;

/// <summary>A warning's part of the sentence, and its icons by the number at risk.</summary>
public sealed record WarningLook(string Text, params Sprite[] Sprites);

/// <summary>One kind of warning. Of several, those with the larger priority show first.</summary>
public sealed record WarningData(
    WarningType WarningType,
    int Priority,
    WarningLook Basic,
    WarningLook LevelComplete,
    Template<Warning> WarningObject
)
{
    public string GetWarningText(WarningContext context) => In(context).Text;

    public Sprite GetWarningSprite(WarningContext context, int count)
    {
        var sprites = In(context).Sprites;
        return sprites[Math.Clamp(count, 0, sprites.Length - 1)];
    }

    private WarningLook In(WarningContext context) => context == WarningContext.LevelComplete ? LevelComplete : Basic;
}

/// <summary>The badges and the sentence that a warnings panel shows.</summary>
public readonly record struct WarningViewData(IReadOnlyList<WarningData> Warnings, string Text);
