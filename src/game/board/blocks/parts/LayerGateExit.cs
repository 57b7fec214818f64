/*
 * Moves a layer's mesh past the gate while cutting it at the gate's plane, so that it seems to
 * pass through. Both exits go through SlideOut; the two-layer one also removes the outer layer
 * from the block, fades it, and pops the inner one up to full size.
 */
namespace KV.Loopwick.Board.Blocks;

/// <summary>Slides a block's layer out through a gate in the board's edge, which hides what has passed.</summary>
public static class LayerGateExit
{
    private const float ExitDistance = 3;
    private const float UncoveredScale = 0.85f;
    private const float FadeStart = 0.35f;

    private static BlockSystemConfigs Tuning => BlockSystemConfigs.Active;

    extension(BaseBlockLayer layers)
    {
        public void ExitFirstLayerThroughGate(Directions direction, Vector3 gatePosition, Action? onExited) =>
            SlideOut(layers.FirstLayer, direction, gatePosition).OnComplete(onExited);

        /// <summary>The outer of two layers leaves, and the inner one grows into its place.</summary>
        public void ExitSecondLayerThroughGate(Directions direction, Vector3 gatePosition)
        {
            // Both are fetched before RemoveLayer, so the names still mean the layers as they
            // stood before the removal.
            var (outer, inner) = (layers.ExitCopy, layers.FirstLayerObject);
            layers.RemoveLayer();
            SlideOut(outer, direction, gatePosition).OnComplete(() => outer.Node.Active = false);
            inner.KillTweens();
            inner.LocalScale = new Vector3(UncoveredScale);
            inner.TweenScale(1, Tuning.ExitAnimationFirstLayerScaleDuration).WithEase(Ease.OutBack);
            FadeOutSecondLayer(outer);
        }
    }

    private static Vector3 GetExitDirection(Directions direction) => direction.ToStep().ToVector2().OnGround();

    /// <summary>
    /// With the default tuning the fade waits 0.35 * 0.3 = 0.105 seconds and ends at 0.355, before
    /// the 0.5 second slide does.
    /// </summary>
    private static void FadeOutSecondLayer(MeshRenderer outer) =>
        outer
            .TweenFade(0, Tuning.ExitAnimationSecondLayerMoveDownDuration)
            .WithDelay(FadeStart * Tuning.ExitAnimationFirstLayerScaleDuration);

    private static Tween SlideOut(MeshRenderer layer, Directions direction, Vector3 gatePosition)
    {
        var (whole, way) = (layer.Mesh, GetExitDirection(direction));
        // The cut goes into a mesh of its own, and each cut starts from the whole one, which stays
        // intact. SetMask runs at once because the new mesh is empty until then.
        layer.Mesh = new Mesh();
        SetMask();
        return layer
            .Node.TweenMove(layer.Node.Position + way * ExitDistance, Tuning.BlockExitDuration)
            .OnUpdate(SetMask);

        // The gate is measured in the layer's own space, so at scale 1 each unit moved along the
        // way lowers the cut by one unit.
        void SetMask() =>
            layer.Mesh.CutOff(whole, way, Vector3.Dot(way, layer.Node.InverseTransformPoint(gatePosition)));
    }
}
