namespace KVKit.Warnings;

/// <summary>One badge of a warnings panel: an icon and the number at risk.</summary>
public sealed class Warning(Image warningImg, Label rewardAmount, Func<int> progressAtRisk) : Component
{
    private (WarningData Data, WarningContext Context)? _subject;

    public void Initalize(WarningData warningData, WarningContext context)
    {
        _subject = (warningData, context);
        Show();
    }

    /// <summary>Reads the number afresh.</summary>
    public void Show()
    {
        var atRisk = progressAtRisk();
        Node.Active = true;
        rewardAmount.Text = atRisk.ToString();
        if (_subject is var (data, context))
            warningImg.Sprite = data.GetWarningSprite(context, atRisk);
    }

    public void Hide() => Node.Active = false;
}
