namespace KVKit.Warnings;

/// <summary>One badge of a warnings panel: an icon and the number at risk.</summary>
public sealed class Warning(Image warningImg, Label rewardAmount, Func<int> progressAtRisk) : Component
{
    public void Show(WarningData data, WarningContext context)
    {
        var atRisk = progressAtRisk();
        Node.Active = true;
        rewardAmount.Text = atRisk.ToString();
        warningImg.Sprite = data.GetWarningSprite(context, atRisk);
    }

    public void Hide() => Node.Active = false;
}
