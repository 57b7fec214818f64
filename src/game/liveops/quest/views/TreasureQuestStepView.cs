namespace KVKit.LiveOps;

/// <summary>One stepping stone: where avatars land, which way they lean, and where they fall into the water.</summary>
public sealed class TreasureQuestStepView(ButtonDirectionEnums tileDirection, IReadOnlyList<Vector3> fallPoints)
    : UiComponent
{
    public const string Idle1 = "Idle1";
    public const string Idle2 = "Idle2";
    public const string Down = "Down";

    private int _index;

    public ButtonDirectionEnums TileDirection => tileDirection;
    public Vector3 StepPosition => Node.LocalPosition;

    /// <summary>The next place in the water, round and round.</summary>
    public Vector3 GetFallPoint()
    {
        var point = StepPosition + fallPoints[_index];
        _index = (_index + 1) % fallPoints.Count;
        return point;
    }

    public void PlaySinkAnimation() => Node.Get<Animator>()?.Play(Down);

    public void Reset() => Node.Get<Animator>()?.Play(Dice.Value < 0.5f ? Idle1 : Idle2);
}
