namespace KV.Loopwick.Board.Blocks;

/// <summary>The bomb on a block: its wick, its count, its warnings and its ice.</summary>
public sealed class Bomb(BombRefs refs) : Component
{
    private bool _isBurning;

    public bool IsFrozen { get; private set; }

    private static BombBlockConfigs Tuning => BlockSystemConfigs.Active.BombBlockConfigs;

    public void Paint(BlockColorData color) => refs.Ball.Color = color.BaseColor;

    public void ShowTime(int seconds, float wickLeft)
    {
        if (!int.TryParse(refs.Text.Text, out var shown) || shown != seconds)
            refs.Text.Text = $"{seconds}";
        refs.Wick.LocalScale = new Vector3(1, wickLeft, 1);
    }

    public void SetBurning(bool isBurning)
    {
        if (isBurning == _isBurning)
            return;

        _isBurning = isBurning;
        if (isBurning)
            refs.Sparks.Play();
        else
            refs.Sparks.Stop();
    }

    public void SetFrozen(bool isFrozen)
    {
        IsFrozen = isFrozen;
        refs.Model.Active = !isFrozen;
        if (isFrozen)
        {
            refs.Ice.Show();
            refs.Ice.PlayBreakParticle();
        }
        else
        {
            refs.Ice.Break();
        }
    }

    public void BupAndShake(float bombDuration, float textDuration)
    {
        refs.Model.Bup(Tuning.BombBupScale, bombDuration, Tuning.BombBupEase);
        refs.Model.ShakeRotation(
                Tuning.BombShakeRotateStrength,
                Tuning.BombShakeRotateDuration,
                Tuning.BombShakeRotateVibrato,
                Tuning.BombShakeRotateFadeOut
            )
            .WithEase(Tuning.BombShakeRotateEase);
        refs.Text.Node.Bup(Tuning.BombTextBupScale, textDuration, Tuning.BombTextBupEase);
        refs.Text.CompleteTweens();
        refs.Text.TweenColor(Tuning.BombTextFadeToColor, textDuration / 2)
            .WithEase(Tuning.BombTextBupEase)
            .WithLoops(2, LoopMode.Yoyo);
    }

    public void Explode()
    {
        refs.Explosion.Play();
        refs.Remains.Active = true;
    }

    public void ClearRemains() => refs.Remains.Active = false;
}
