/*
 * Fills one cell of the world list from a ScrollerData, which compares the cell's index with the
 * world in progress to tell locked, finished and current worlds apart. SetData may be called again
 * on the same cell for another world, so it resets the texts, colours, icons and lock each time
 * and replaces the model only when the world differs. A press on an open world goes to the
 * listener with its index; on a locked one it only shakes the lock.
 */
namespace KVKit.Meta;

/// <summary>What a cell of the world list calls.</summary>
public interface IMetaScrollViewListener
{
    void OnMetaWorldPressed(int worldIndex);
}

/// <summary>One cell's data.</summary>
/// <param name="CompletedMetas">The index of the world in progress.</param>
/// <param name="MetaProgress">How far that world is.</param>
public sealed record ScrollerData(
    IMetaScrollViewListener Listener,
    int Index,
    int CompletedMetas,
    float MetaProgress,
    MetaWorldTemplate World
)
{
    public bool IsLocked => Index > CompletedMetas;
    /// <summary>
    /// With world 2 in progress at 0.4, worlds 0 and 1 are finished; at 1 world 2 is finished too,
    /// before the index moves on.
    /// </summary>
    public bool IsFinished => Index < CompletedMetas || (Index == CompletedMetas && MetaProgress >= 1);
    public string Title => $"{Index + 1}. {World.WorldData.MetaWorldName}";
}

/// <summary>A world in the list: finished, in progress or locked.</summary>
public sealed class MetaScrollViewItem(MetaScrollViewItemRefs refs, MetaScrollViewAnimationConfig config) : UiComponent
{
    private ScrollerData? _data;
    private MetaWorld? _model;

    public void SetData(ScrollerData data)
    {
        _data = data;
        var world = data.World.WorldData;
        Node.Name = world.MetaWorldId;
        refs.MetaWorldNameText.Text = data.Title;
        refs.Background.Color = data.IsLocked ? refs.LockedColor : world.BgTopColor;
        refs.MetaBannerImage.Color = data.IsLocked ? refs.LockedColor : world.BannerColor;
        refs.LockIcon.Active = data.IsLocked;
        refs.TickIcon.Active = data.IsFinished;
        refs.ProgressIcon.Active = !data.IsLocked && !data.IsFinished;
        refs.MetaProgress.FillAmount = data.MetaProgress;
        refs.MetaProgressText.Text = $"{PercentText.Of(data.MetaProgress)}%";
        refs.MetaWorldImage.IsGrey = data.IsLocked;
        ShowModel(data.World);
        StillLock();
    }

    protected override void OnCreate() => refs.MetaWorldButton.Clicked += OnMetaWorldButtonPressed;

    private void ShowModel(MetaWorldTemplate world)
    {
        // A reload of the same world keeps its model. On the first call _model is null, so the
        // test fails and one is made.
        if (_model?.WorldData == world.WorldData)
            return;

        _model?.Node.Discard();
        _model = (MetaWorld)world.Template.Instantiate(refs.MetaWorldImage.Root);
        _model.ShowFinished();
        refs.MetaWorldImage.Picture = null;
    }

    private void OnMetaWorldButtonPressed()
    {
        if (_data is { IsLocked: false })
        {
            _data.Listener.OnMetaWorldPressed(_data.Index);
            return;
        }

        StillLock();
        refs.LockIcon.PunchRotation(
            config.LockPunch,
            config.LockPunchDuration,
            config.LockPunchVibrato,
            config.LockPunchElasticity
        );
        ButtonImpact.Play();
    }

    /// <summary>
    /// Killing a punch leaves the icon at whatever angle it had reached. Without the reset a reused
    /// cell would show a tilted lock, and a second press would punch from that tilt.
    /// </summary>
    private void StillLock()
    {
        refs.LockIcon.KillTweens();
        refs.LockIcon.LocalRotation = Quaternion.Identity;
    }
}
