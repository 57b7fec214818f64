namespace KV.Loopwick.Board.Trains;

/// <summary>The next layer of a stacked train: a slimmer dog that the leaving one uncovers, and that then fills out.</summary>
public sealed class LowerTrainRenderer(TrainRenderer dog, Spline lowerSpline, TrainConfigs configs) : Component
{
    /// <summary>Slim enough to lie hidden inside the leaving dog.</summary>
    private const float CoveredScale = 0.8f;

    private bool _leavesHeadFirst;

    /// <summary><paramref name="curve"/> is the body at rest, head first.</summary>
    public void OnExitingBegin(ReadOnlySpan<GameColors> layers, ReadOnlySpan<Vector3> curve, ActiveCell lead)
    {
        _leavesHeadFirst = lead == ActiveCell.Head;
        Node.Active = true;
        lowerSpline.SetPoints(curve);
        dog.Paint(layers);
        dog.SleepDog();
        dog.Connector.BindToSpline(lowerSpline, lowerSpline, 0, 1);
        dog.Connector.ResetBones();
        dog.Connector.SetBonesScale(CoveredScale);
        dog.Model.HeadEndScale = dog.Model.TailEndScale = 0;
        Uncover(0);
        Grow(headEnd: !_leavesHeadFirst);
    }

    /// <summary>
    /// Shows its body up to where the leaving dog's far end now lies. The leaving dog cuts its corners and runs ahead
    /// of its cells, so a body hidden only by being slimmer would show through it.
    /// </summary>
    public void UncoverTo(Vector3 farEnd)
    {
        var t = lowerSpline.Project(farEnd);
        Uncover(_leavesHeadFirst ? 1 - t : t);
    }

    public void OnLowerTrainRevealed()
    {
        dog.Connector.DOScaleBones(1, configs.BodyUpscaleDuration, configs.BodyUpscaleEase);
        Grow(headEnd: _leavesHeadFirst);
    }

    public void OnExited()
    {
        this.KillTweens();
        Node.Active = false;
    }

    private void Grow(bool headEnd)
    {
        Action<float> resize = headEnd ? size => dog.Model.HeadEndScale = size : size => dog.Model.TailEndScale = size;
        Tweens
            .Value(0f, 1f, configs.BodyPartUpscaleDuration, resize)
            .WithEase(configs.BodyPartUpscaleEase)
            .WithTarget(this);
    }

    private void Uncover(float share) => dog.Model.Uncover(share, fromTail: _leavesHeadFirst);
}
