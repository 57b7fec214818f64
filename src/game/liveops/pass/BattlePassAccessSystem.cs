namespace KVKit.LiveOps;

/// <summary>
/// The player's standing in the season: keys and the tier they reach, the claimed rewards, the coin bank beyond the
/// last tier, and whether the premium pass is held.
/// </summary>
public sealed class BattlePassAccessSystem(BattlePassConfigs configs, IBattlePassPurchase purchase)
{
    private readonly DBInt _dbBattlePassProgress = DBInt.Count("BattlePassProgress");
    private readonly DBInt _dbBattlePassPreviousProgress = DBInt.Count("BattlePassPreviousProgress");
    private readonly DBBool _dbIsBankClaimed = new("BattlePassBankClaimed");
    private readonly DBString _dbTiersState = new("BattlePassTiersState");
    private List<TierState> _tiersState = [];
    private IBaseLiveOpsButtonListener? _buttonListener;
    private int _currentTier;
    private int _previousTier;

    public LiveOpsAccessState AccessState { get; private set; }
    public bool IsPremium => AccessState == LiveOpsAccessState.Premium;
    public IReadOnlyList<TierState> TiersStates => _tiersState;
    public BattlePassConfigs Configs => configs;

    /// <summary>The tiers run from 0 to this one; its target is where the bank starts.</summary>
    private int LastTier => configs.NumberOfTiers;
    private int Keys => _dbBattlePassProgress.Value;

    /// <summary>The keys that the pass view has shown.</summary>
    private int KeysShown => _dbBattlePassPreviousProgress.Value;

    public void Initialize()
    {
        InitializeTiers();
        ReadTierStates();
        AccessState = purchase.IsPassPurchased ? LiveOpsAccessState.Premium : LiveOpsAccessState.Free;
        for (var i = 0; i <= LastTier; i++)
            configs.TiersData[i].Initialize(i);
        EventManager.OnAddBattlePassKeys += AddKeys;
    }

    public void SetButtonListner(IBaseLiveOpsButtonListener listener) => _buttonListener = listener;

    public void BattlePassPurchased()
    {
        AccessState = LiveOpsAccessState.Premium;
        _buttonListener?.Show();
    }

    // Keys and tiers
    public void UpdateProgress(int matches)
    {
        // Keys are a count: none is the least, and a sum near the largest whole number would run past it.
        _dbBattlePassProgress.SetValue((int)Math.Clamp((long)Keys + matches, 0, DBInt.LargestCount));
        // From the first tier: keys taken away, as the debug console takes them, bring the tier down with them.
        _currentTier = FirstTierAbove(Keys);
    }

    public int PreviousTier => Math.Clamp(_currentTier - 1, 0, LastTier);

    public int CurrentProgress() => Math.Clamp(Keys, 0, Target(LastTier));

    public int PreviousProgress() => Math.Clamp(KeysShown, 0, Target(LastTier));

    public int CurrentTierProgress() => Math.Clamp(Keys - Below(PreviousTier), 0, Target(_currentTier));

    public int CurrentTierTarget() => Target(_currentTier) - Below(PreviousTier);

    /// <summary>
    /// How far the home's bar stood before the latest keys came in: inside the tier that the keys stood in then, or
    /// inside the bank's increment beyond the last tier.
    /// </summary>
    public float ShareBefore(int latest)
    {
        var keys = Math.Max(Keys - latest, 0);
        if (keys >= Target(LastTier))
        {
            var bank = Math.Max(configs.BankTarget, 1);
            return (float)(Math.Clamp(keys - Target(LastTier), 0, configs.BankLimit) % bank) / bank;
        }
        var tier = FirstTierAbove(keys);
        var start = Below(Math.Clamp(tier - 1, 0, LastTier));
        var size = Target(tier) - start;
        return size <= 0 ? 1 : (float)Math.Clamp(keys - start, 0, Target(tier)) / size;
    }

    public int GetCurrentTierToFocus() => _currentTier;

    public int GetPreviousTierToFocus() => _previousTier;

    public bool IsNewProgressMade() => KeysShown < Keys || PreviousBankProgress() < CurrentBankProgress();

    /// <summary>The pass view has shown the keys up to now.</summary>
    public void SetBattlePassPreviousProgress()
    {
        _previousTier = _currentTier;
        _dbBattlePassPreviousProgress.SetValue(Keys);
    }

    public bool IsReached(int tier) => Keys >= Target(tier);

    // Bank
    public bool IsBankActive() => Keys >= Target(LastTier);

    public int CurrentBankProgress() => Math.Clamp(Keys - Target(LastTier), 0, configs.BankLimit);

    public int PreviousBankProgress() => Math.Clamp(KeysShown - Target(LastTier), 0, configs.BankLimit);

    public int BankBalance() => Balance(CurrentBankProgress());

    public int PreviousBankBalance() => Balance(PreviousBankProgress());

    public bool CanClaimBankBalance() => IsBankActive() && IsPremium && !_dbIsBankClaimed.Value && BankBalance() > 0;

    public bool IsBankBalanceClaimed() => _dbIsBankClaimed.Value;

    public void ClaimedBankBalance() => _dbIsBankClaimed.SetValue(true);

    // Claims
    public bool TryClaimReward(int id, GameReward reward, RewardAccessType rewardAccessType)
    {
        var state = _tiersState[id];
        var premium = rewardAccessType == RewardAccessType.Premium;
        if (!IsReached(id) || (premium ? state.PremiumRewardClaimState : state.FreeRewardClaimState))
            return false;
        if (premium && !IsPremium)
            return false;

        Systems.RewardSystem.GiveReward(FromThePass(reward), RewardSourceType.battle_pass);
        if (premium)
            state.PremiumRewardClaimState = true;
        else
            state.FreeRewardClaimState = true;
        _buttonListener?.Show();
        WriteTierStates();
        return true;
    }

    /// <summary>A reached reward in the slot that is not claimed. Tier 0's free reward is left to the tutorial.</summary>
    public bool IsTierUnclaimed(int tier, bool canIncludeSpecialReward)
    {
        if (!IsReached(tier))
            return false;

        var (data, state) = (configs.TiersData[tier], _tiersState[tier]);
        var premium =
            IsPremium && !state.PremiumRewardClaimState && Counts(data.PremiumReward, canIncludeSpecialReward);
        var free = tier != 0 && !state.FreeRewardClaimState && Counts(data.FreeReward, canIncludeSpecialReward);
        return premium || free;
    }

    public bool HasUnclaimedRewards() => Tiers().Any(tier => IsTierUnclaimed(tier, false));

    public int GetUnclaimedTiersCount() => Tiers().Count(tier => IsTierUnclaimed(tier, true));

    public int GetFirstUncliamedTier() => Tiers().FirstOrDefault(tier => IsTierUnclaimed(tier, true));

    public int GetNearestUnclaimedTier(int tier) =>
        Tiers()
            .Where(t => IsTierUnclaimed(t, true))
            .OrderBy(t => Math.Abs(t - tier))
            .ThenBy(t => t)
            .Select(t => (int?)t)
            .FirstOrDefault()
        ?? _currentTier;

    /// <summary>The season's unclaimed rewards, one new reward per kind with the amounts added up.</summary>
    public GameReward[] GetUnclaimedRewards()
    {
        List<GameReward> unclaimed = [];
        foreach (var tier in Tiers().Where(IsReached))
        {
            var (data, state) = (configs.TiersData[tier], _tiersState[tier]);
            if (!state.FreeRewardClaimState && Pays(data.FreeReward))
                Add(data.FreeReward.RewardData);
            if (IsPremium && !state.PremiumRewardClaimState && Pays(data.PremiumReward))
                Add(data.PremiumReward.RewardData);
        }
        return unclaimed.MergedByKind();

        void Add(GameReward reward) => unclaimed.Add(FromThePass(new GameReward(reward.RewardType, reward.Amount)));
    }

    // Whatever a tier holds, the journeys book it as the pass's.
    private static GameReward FromThePass(GameReward reward) =>
        reward with
        {
            GameItemSource = GameItemSource.BattlePass,
        };

    public void ClaimedAllRewards()
    {
        foreach (var state in _tiersState)
        {
            state.FreeRewardClaimState = true;
            if (IsPremium)
                state.PremiumRewardClaimState = true;
        }
        WriteTierStates();
    }

    public TierState GetTierState(int index) => _tiersState[index];

    /// <summary>A new season.</summary>
    public void Reset()
    {
        AccessState = LiveOpsAccessState.Free;
        _dbIsBankClaimed.SetValue(false);
        _dbBattlePassProgress.SetValue(0);
        _dbBattlePassPreviousProgress.SetValue(0);
        _tiersState = CreateInitialTiers();
        WriteTierStates();
        InitializeTiers();
    }

    // Here Configs is the pass's own tuning, so the registry is named in full.
    private static SystemConfig Systems => KVKit.Configurations.Configs.SystemConfigs;

    private IEnumerable<int> Tiers() => Enumerable.Range(0, LastTier + 1);

    private int Target(int tier) => configs.TiersData[tier].Target;

    // The start of the tier in progress; tier 0 starts at 0.
    private int Below(int tier) => tier == 0 ? 0 : Target(tier);

    private int Balance(int bankKeys) =>
        configs.BankTarget <= 0
            ? 0
            : Math.Clamp(bankKeys / configs.BankTarget * configs.BankIncreament, 0, configs.BankLimit);

    // An empty slot has no card: it can be neither claimed nor paid out.
    private static bool Counts(BattlePassRewardData reward, bool canIncludeSpecialReward) =>
        !reward.IsEmpty && (canIncludeSpecialReward || !reward.IsSpecialReward);

    // The season's end pays no special reward: it was the season's alone.
    private static bool Pays(BattlePassRewardData reward) => Counts(reward, canIncludeSpecialReward: false);

    private void InitializeTiers()
    {
        _currentTier = FirstTierAbove(Keys);
        _previousTier = FirstTierAbove(KeysShown);
    }

    // Keys given by the debug console show on the home's button at once, where a win's come flying in on the way home.
    private void AddKeys(int keys)
    {
        UpdateProgress(keys);
        _buttonListener?.Show();
    }

    private int FirstTierAbove(int keys)
    {
        for (var tier = 0; tier <= LastTier; tier++)
        {
            if (keys < Target(tier))
                return tier;
        }
        return LastTier;
    }

    private List<TierState> CreateInitialTiers() => [.. Tiers().Select(_ => new TierState(false, false))];

    // A list of another length (the tiers changed during a season) keeps the flags it has, cut or padded to fit.
    private void ReadTierStates()
    {
        var saved = _dbTiersState.ReadJson<List<TierState>>();
        _tiersState = CreateInitialTiers();
        for (var i = 0; i < Math.Min(saved?.Count ?? 0, _tiersState.Count); i++)
            _tiersState[i] = saved![i] ?? _tiersState[i];
    }

    private void WriteTierStates() => _dbTiersState.WriteJson(_tiersState);
}
