namespace KVKit.Powerups;

/// <summary>The pieces of a flying powerup.</summary>
public sealed record PowerupModel(MeshRenderer Renderer, ParticleEmitter Trail, Material OutlineMaterial);

/// <summary>A powerup in flight. It changes nothing in the game itself, and goes when it arrives.</summary>
public abstract class BasePowerupProductionObject(PowerupModel model) : Component
{
    private readonly Material _plainMaterial = model.Renderer.Material;

    public void InitializeAndPlayAnimation(BasePowerupProductionData data)
    {
        HideOutline();
        Node.Position = data.StartPosition;
        SetActiveTrail(true);
        Fly(data).WithDelay(data.InitialDelay).WithTarget(this).OnComplete(() => Arrive(data));
    }

    public void SetActiveTrail(bool state)
    {
        if (state)
            model.Trail.Play();
        else
            model.Trail.Stop();
    }

    public void ShowOutline() => model.Renderer.Material = model.OutlineMaterial;

    public void HideOutline() => model.Renderer.Material = _plainMaterial;

    protected abstract Sequence Fly(BasePowerupProductionData data);

    protected abstract void PlayArrival();

    protected override void OnDisable() => this.KillTweens();

    private void Arrive(BasePowerupProductionData data)
    {
        data.Callback?.Invoke();
        PlayArrival();
        this.Discard();
    }
}
