/*
 * Shows a bomb's state through the pieces in refs. It keeps no time itself: the caller passes in
 * the share of wick left and calls OnTimerRanOut. The model is hidden while the bomb is frozen,
 * and the remains stay from OnTimerRanOut until they are cleared.
 */
namespace KV.Loopwick.Board.Blocks;

/// <summary>The bomb on a block: its wick, its count, its warnings and its ice.</summary>
public sealed class Bomb(BombRefs refs) : Component
{
    private const float FullWickWeight = 100;

    private bool _bombProductionPlaying;

    public bool IsFrozen { get; private set; }
    public WorldText Text => refs.Text;

    private static BombBlockConfigs Tuning => BlockSystemConfigs.Active.BombBlockConfigs;

    public void Paint(BlockColorData color) => refs.Ball.Painted(color);

    /// <summary>Shows the wick burning, with a share of the time left.</summary>
    public void PlayProduction(float wickLeft)
    {
        // With a quarter of the time left and a weight of 80, burnt is 0.75 * 80 / 100 = 0.6, and
        // the wick stands at 0.4 of its height.
        var burnt = (1 - wickLeft) * Tuning.BombWickShrinkWeight / FullWickWeight;
        refs.Wick.LocalScale = new Vector3(1, 1 - burnt, 1);
        // The flag lets this method be called repeatedly without restarting the particles.
        if (!_bombProductionPlaying)
            refs.WickParticles.Play();
        _bombProductionPlaying = true;
    }

    public void PauseProduction()
    {
        refs.WickParticles.Stop();
        _bombProductionPlaying = false;
    }

    public void ResetState()
    {
        ClearRemains();
        refs.Wick.LocalScale = Vector3.One;
    }

    public void SetFrozen(bool isFrozen)
    {
        IsFrozen = isFrozen;
        refs.Model.Active = !isFrozen;
        if (isFrozen)
        {
            refs.Ice.Reset();
            refs.Ice.PlayBreakParticle();
        }
        else
        {
            refs.Ice.Break();
        }
    }

    public void BupAndShake(float bombBupDuration, float textBupDuration)
    {
        refs.Model.Bup(Tuning.BombBupScale, bombBupDuration, Tuning.BombBupEase);
        // Must follow Bup, which completes the tweens already on the node and would end the shake
        // at once.
        refs.Model.ShakeRotation(
                Tuning.BombShakeRotateStrength,
                Tuning.BombShakeRotateDuration,
                Tuning.BombShakeRotateVibrato,
                Tuning.BombShakeRotateRandomness,
                Tuning.BombShakeRotateFadeOut
            )
            .WithEase(Tuning.BombShakeRotateEase);
        refs.Text.Node.Bup(Tuning.BombTextBupScale, textBupDuration, Tuning.BombTextBupEase);
        // Ends an unfinished flash, so that the new one starts from and returns to the resting
        // colour, not a half-faded one.
        refs.Text.CompleteTweens();
        refs.Text.TweenColor(Tuning.BombTextFadeToColor, textBupDuration / 2)
            .WithEase(Tuning.BombTextBupEase)
            .WithLoops(2, LoopMode.Yoyo);
    }

    public void OnTimerRanOut()
    {
        refs.ExplosionParticles.Play();
        refs.Remains.Active = true;
    }

    public void ClearRemains() => refs.Remains.Active = false;
}
