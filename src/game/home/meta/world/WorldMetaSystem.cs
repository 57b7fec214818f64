/*
 * Links the currency, the saved progress and the world on stage. Initialize puts the saved special
 * worlds back into the world list and spawns the current world, which reads its place back through
 * IMetaWorld. UpdateMeta deducts currency, passes it to the world and saves according to the
 * result: more progress, the next object or the next world. After a finished world, the old one
 * stays on stage until SpawnNextMetaWorld replaces it. Normal and special worlds keep separate
 * saved places, so an inserted special world leaves the progress of the one it interrupts
 * untouched.
 */
namespace KVKit.Meta;

/// <summary>The meta in which the meta currency builds one world after another, object by object.</summary>
public sealed class WorldMetaSystem(MetaUpgradeCurrencyAnimation currencyAnimation) : BaseMeta, IMetaWorld, IMetaUpgrade
{
    private readonly SavedPlace _normalPlace = new(new("MetaObjectInProgress"), new("MetaProgress"));
    private readonly SavedPlace _specialPlace = new(new("SpecialMetaObjectInProgress"), new("SpecialMetaProgress"));
    private readonly SpecialMetaRecord _specialMetas = new(new DBString("SpecialMetaSavedData"));
    private IMetaUpgradeView? _upgradeViewHandler;
    private MetaWorld? _currentWorld;

    private MetaWorld CurrentWorld => _currentWorld ?? throw new InvalidOperationException("No world is spawned yet.");
    private WorldMetaContainer Container => (WorldMetaContainer)GetMetaContainer();
    private bool IsSpecialWorld => GetCurrentMetaWorld().WorldData.MetaType == MetaType.Special;
    /// <summary>
    /// Chosen anew on each use from the type of the current world, so it can switch when
    /// CurrentMetaId or the list changes.
    /// </summary>
    private SavedPlace Place => IsSpecialWorld ? _specialPlace : _normalPlace;
    private bool CanSpend => MetaCurrency.TotalAmount > 0 && !AllWorldsUnlocked();

    public override void Initialize(MetaCurrency metaCurrency)
    {
        base.Initialize(metaCurrency);
        if (CurrentMetaId.Value < 0)
            CurrentMetaId.SetValue(0);
        // Has to precede the spawn, because CurrentMetaId counts positions in the list with the
        // special worlds included.
        LoadSpecialMetas();
        SpawnNextMetaWorld();
    }

    public override void LoadMeta(IMetaView metaView, bool canPlayAnim)
    {
        base.LoadMeta(metaView, canPlayAnim);
        metaView.SetMetaButtonState(GetMetaButtonState());
        SetWorldState(true);
        ResetTransform(true);
    }

    public override bool GetMetaButtonState() => true;

    public override IMetaUpgrade GetMetaUpgradeSystem(IMetaUpgradeView? view)
    {
        // A null view keeps the one given earlier.
        _upgradeViewHandler = view ?? _upgradeViewHandler;
        _upgradeViewHandler?.SetMetaProgress(CurrentWorld.Progress);
        _upgradeViewHandler?.SetMetaName(CurrentWorld.WorldData.MetaWorldName);
        return this;
    }

    public override void StartMetaUpdate()
    {
        if (MetaCurrency.TotalAmount > 0)
            CurrentWorld.StartMetaUpdate();
    }

    /// <summary>
    /// Has no check for currency, unlike the start: a press that spent the last of it must still
    /// end the filling.
    /// </summary>
    public override void EndMetaUpdate() => CurrentWorld.EndMetaUpdate();

    public override void UpdateMeta(int progress, int currencyObj)
    {
        // A finished world takes nothing more while its successor is on the way.
        if (CanSpend && CurrentWorld.NextObject is not null)
            Spend(Math.Min(MetaCurrency.TotalAmount, progress), currencyObj);
        // Checked again after the spending, which may have used up the currency or finished the
        // last world.
        if (!CanSpend)
            _upgradeViewHandler?.SetCloseButtonState(true);
    }

    /// <summary>Puts a special world in front of the one in progress, once.</summary>
    public override void AddSpecialMeta(string metaName)
    {
        if (CurrentWorld.WorldData.MetaWorldId == metaName)
            return;

        // A special world that is already recorded is not inserted again, but the current world is
        // still spawned anew below.
        if (!_specialMetas.Contains(metaName))
        {
            // An unknown id, or a world of another type, leaves list and record as they were.
            if (FindSpecial(metaName) is not { WorldData.MetaType: MetaType.Special } special)
                return;

            // With CurrentMetaId at 2, the special world takes index 2 and the world in progress
            // moves to 3. When all of three worlds are done and the id is 3, it goes to the end
            // and becomes the current one.
            WorldsList.Insert(Math.Min(CurrentMetaId.Value, WorldsList.Count), special);
            _specialMetas.Add(metaName, CurrentMetaId.Value);
        }
        SpawnNextMetaWorld();
    }

    public float GetMetaProgress() => CurrentWorld.Progress;

    public BaseMetaWorld GetMetaWorld() => CurrentWorld;

    public MetaWorldTemplate GetMetaWorldAtIndex(int index) => WorldsList[index];

    /// <summary>The world stays hidden until the meta is loaded into a panel.</summary>
    public void SpawnNextMetaWorld()
    {
        _currentWorld?.Node.Destroy();
        // The bubble belongs to the container, so it outlives the destroyed world whose object it
        // was following.
        Container.ProgressBubble.Hide();
        _currentWorld = (MetaWorld)GetCurrentMetaWorld().Template.Instantiate(Container.ContainerTransform);
        // Calls back into GetObjectId and GetProgress, so the saved place must be up to date by
        // now.
        _currentWorld.Initialize(this);
        SetWorldState(false);
    }

    public void SetWorldState(bool state) => CurrentWorld.Node.Active = state;

    public void ResetTransform(bool state)
    {
        MetaViewHandler?.SetMetaTransform(Container, state);
        CurrentWorld.LoadView();
    }

    /// <summary>
    /// A saved value below 0 counts as 0, here and for the object index.
    /// </summary>
    public int GetProgress() => Math.Max(Place.Progress.Value, 0);

    public int GetObjectId() => Math.Max(Place.ObjectInProgress.Value, 0);

    public void PlayMetaCurrencyAnim(int count, Vector3 targetPos, Action? onComplete) =>
        currencyAnimation.Animate(count, Container.BlocksContainer, targetPos, onComplete);

    public void PlayConfettiParticle(Vector3 position) =>
        _upgradeViewHandler?.PlayConfetti(Container.Stage.StageToUi(position));

    public void EnableMetaUpdate() => _upgradeViewHandler?.EnableMetaUpdate();

    private void Spend(int amount, int currencyObj)
    {
        // The full amount is deducted, even where the object needs less than that.
        Systems.CurrencySystem.DeductCurrency(CurrencyType.MetaCurrency, amount, CurrencySink.World);
        var result = CurrentWorld.UpdateMeta(amount, currencyObj);
        // After a finished object the bubble moves to the next one, at 0%; after a finished world
        // it hides.
        CurrentWorld.ShowSpeechBubble(Container.ProgressBubble);
        _upgradeViewHandler?.SetMetaProgress(CurrentWorld.Progress);
        // Adds to what was saved: 30 spent before and 10 now give 40. A finished object starts the
        // next index at 0 instead.
        if (result == MetaWorldState.Incomplete)
            Place.Progress.SetValue(GetProgress() + amount);
        else if (result == MetaWorldState.ObjectComplete)
            Place.Begin(GetObjectId() + 1);
        else
            CompleteWorld();
    }

    private void CompleteWorld()
    {
        // Place and IsSpecialWorld look at the current world, so both are used before
        // CurrentMetaId moves on; afterwards they would describe its successor.
        Place.Begin(0);
        if (IsSpecialWorld)
            _specialMetas.Complete(CurrentWorld.WorldData.MetaWorldId);
        CurrentMetaId.ApplyChange(1);
        // The view is only told here; the next world is not spawned by this method.
        _upgradeViewHandler?.UnlockNextWorld();
    }

    /// <summary>Repeats the insertions in their order, which gives the order of the last run.</summary>
    private void LoadSpecialMetas()
    {
        // Order matters: with A saved at 1 and then B at 1, the list W0, W1 becomes W0, B, A, W1.
        // Reversed, A and B would change places.
        foreach (var entry in _specialMetas.Load())
        {
            // An entry whose world is no longer on offer is passed over, and an index outside the
            // list is brought to its nearest end.
            if (FindSpecial(entry.MetaId) is { } special)
                WorldsList.Insert(Math.Clamp(entry.Index, 0, WorldsList.Count), special);
        }
    }

    /// <summary>
    /// Ignores case, as the record saves ids in lower case. A null id matches nothing.
    /// </summary>
    private MetaWorldTemplate? FindSpecial(string? id) =>
        SpecialMetaWorlds.FirstOrDefault(world =>
            world.WorldData.MetaWorldId.Equals(id, StringComparison.OrdinalIgnoreCase)
        );

    /// <summary>The object being built, and the currency already spent on it.</summary>
    private sealed record SavedPlace(DBInt ObjectInProgress, DBInt Progress)
    {
        public void Begin(int objectIndex)
        {
            ObjectInProgress.SetValue(objectIndex);
            Progress.SetValue(0);
        }
    }
}
