/*
 * Gives the whole game one static place to listen to and raise its events. The observables live in
 * a State object fetched through Runtime.Local on each access, so this class keeps none in static
 * fields. The properties hand out references to that object's fields for listeners to add and
 * remove handlers, and the DoFire methods raise the same observables. Most events only announce
 * something, but two are questions whose first callback supplies the answer.
 */
namespace KVKit.Events;

/// <summary>The running app's events. Listen with <c>+=</c>, which adds a handler only once, and <c>-=</c>.</summary>
public static class EventManager
{
    /// <summary>
    /// Returned by reference because += on a property also assigns the result back, which a plain
    /// get-only property wouldn't allow. The operator returns the same observable, so the
    /// assignment changes nothing.
    /// </summary>
    public static ref Observable<BoostersTutorialDataModel> OnShowBoostersTutorial => ref Local.OnShowBoostersTutorial;
    public static ref Observable OnBoostersTutorialCompleted => ref Local.OnBoostersTutorialCompleted;
    public static ref Observable OnBoosterExecutionCompleted => ref Local.OnBoosterExecutionCompleted;
    public static ref Observable OnUpdateBoosterInventory => ref Local.OnUpdateBoosterInventory;
    public static ref Observable<BoosterType> OnShowBoosterTutorial => ref Local.OnShowBoosterTutorial;
    public static ref Observable<BoosterType> OnShowBoosterExecutionTutorial =>
        ref Local.OnShowBoosterExecutionTutorial;
    public static ref Observable<BoosterType> OnActivateBoosterCTA => ref Local.OnActivateBoosterCTA;
    public static ref Observable<BoosterType> OnActivateBoosterExecution => ref Local.OnActivateBoosterExecution;
    public static ref Observable OnDeactivateBoosterCTA => ref Local.OnDeactivateBoosterCTA;
    public static ref Observable<RewardViewData> OnShowBoosterRewardAnimationEvent =>
        ref Local.OnShowBoosterRewardAnimationEvent;
    public static ref Observable<int> OnForceUpdateStars => ref Local.OnForceUpdateStars;
    public static ref Observable<int> OnAddBattlePassKeys => ref Local.OnAddBattlePassKeys;
    public static ref Observable<PerformanceSettingsUpdatedData> OnPerformanceSettingsDataUpdated =>
        ref Local.OnPerformanceSettingsDataUpdated;
    public static ref Observable OnReviveSuccess => ref Local.OnReviveSuccess;
    public static ref Observable OnReviveOptionShown => ref Local.OnReviveOptionShown;
    /// <summary>
    /// Takes a Func of bool, not an Action: it was built with the Callback kind, and the operators
    /// turn away a handler of another kind with a warning.
    /// </summary>
    public static ref Observable<bool> OnToggleAmazonTestAds => ref Local.OnToggleAmazonTestAds;
    /// <summary>
    /// The value handed to handlers is the hasActivator flag of DoFireDogExitEvent.
    /// </summary>
    public static ref Observable<bool> OnDogExit => ref Local.OnDogExit;
    public static ref Observable OnActivation => ref Local.OnActivation;
    public static ref Observable<int> OnObstaclesCountUpdated => ref Local.OnObstaclesCountUpdated;
    /// <summary>
    /// A question rather than an announcement: whoever knows the number of obstacles registers a
    /// Func that returns it. OnObstaclesCountUpdated is the counterpart that pushes a count to its
    /// handlers.
    /// </summary>
    public static ref Observable<int> GetObstaclesCount => ref Local.GetObstaclesCount;

    /// <summary>
    /// Look the state up on each use rather than keeping it, so that events always go to the
    /// instance that Runtime.Local currently gives.
    /// </summary>
    private static State Local => Runtime.Local<State>();

    public static void DOFireShowBoostersTutorial(BoostersTutorialDataModel model) =>
        OnShowBoostersTutorial.Fire(model);

    public static void DOFireBoostersTutorialCompleted() => OnBoostersTutorialCompleted.Fire();

    public static void DoFireBoosterExecutionCompletedEvent() => OnBoosterExecutionCompleted.Fire();

    public static void DoFireUpdateBoosterInventoryEvent() => OnUpdateBoosterInventory.Fire();

    public static void DoFireShowBoosterTutorialEvent(BoosterType booster) => OnShowBoosterTutorial.Fire(booster);

    public static void DoFireShowBoosterExecutionTutorialEvent(BoosterType booster) =>
        OnShowBoosterExecutionTutorial.Fire(booster);

    public static void DoFireActivateBoosterCTAEvent(BoosterType booster) => OnActivateBoosterCTA.Fire(booster);

    public static void DoFireActivateBoosterExecutionView(BoosterType activeBooster) =>
        OnActivateBoosterExecution.Fire(activeBooster);

    public static void DoFireDeactivateBoosterCTAEvent() => OnDeactivateBoosterCTA.Fire();

    public static void DoFireShowBoosterRewardAnimationEvent(RewardViewData data) =>
        OnShowBoosterRewardAnimationEvent.Fire(data);

    public static void DoFireForceUpdateStarsEvent(int stars) => OnForceUpdateStars.Fire(stars);

    /// <summary>
    /// Raises OnAddBattlePassKeys, whatever its own name suggests; the argument is the number of
    /// keys.
    /// </summary>
    public static void DoFireAddBalloonsEvent(int keys) => OnAddBattlePassKeys.Fire(keys);

    public static void DoFirePerformanceSettingsDataUpdated(PerformanceSettingsUpdatedData data) =>
        OnPerformanceSettingsDataUpdated.Fire(data);

    public static void DoFireReviveSuccessEvent() => OnReviveSuccess.Fire();

    public static void DoFireReviveOptionShownEvent() => OnReviveOptionShown.Fire();

    /// <summary>
    /// Returns the first callback's answer, or false when none is registered, so false doesn't
    /// prove that anyone replied.
    /// </summary>
    public static bool DoFireToggleAmazonTestAdsEvent() => OnToggleAmazonTestAds.Fire();

    public static void DoFireDogExitEvent(bool hasActivator) => OnDogExit.Fire(hasActivator);

    public static void DoFireActivationEvent() => OnActivation.Fire();

    public static void DoFireObstaclesCountUpdatedEvent(int count) => OnObstaclesCountUpdated.Fire(count);

    /// <summary>
    /// Returns 0 when no callback is registered, which a caller can't tell from a real count of 0.
    /// </summary>
    public static int DoFireGetObstaclesCountEvent() => GetObstaclesCount.Fire();

    /// <summary>
    /// Holds one set of observables. They are writable fields because the properties above return
    /// writable references to them, which neither auto-properties nor readonly fields permit.
    /// </summary>
    private sealed class State
    {
        /// <summary>
        /// With no argument, an observable with a value gets the Parameter kind and one without
        /// gets Default. Pass a kind only for events that ask for an answer.
        /// </summary>
        public Observable<BoostersTutorialDataModel> OnShowBoostersTutorial = new();
        public Observable OnBoostersTutorialCompleted = new();
        public Observable OnBoosterExecutionCompleted = new();
        public Observable OnUpdateBoosterInventory = new();
        public Observable<BoosterType> OnShowBoosterTutorial = new();
        public Observable<BoosterType> OnShowBoosterExecutionTutorial = new();
        public Observable<BoosterType> OnActivateBoosterCTA = new();
        public Observable<BoosterType> OnActivateBoosterExecution = new();
        public Observable OnDeactivateBoosterCTA = new();
        public Observable<RewardViewData> OnShowBoosterRewardAnimationEvent = new();
        public Observable<int> OnForceUpdateStars = new();
        public Observable<int> OnAddBattlePassKeys = new();
        public Observable<PerformanceSettingsUpdatedData> OnPerformanceSettingsDataUpdated = new();
        public Observable OnReviveSuccess = new();
        public Observable OnReviveOptionShown = new();
        /// <summary>
        /// The Callback kind must match DoFireToggleAmazonTestAdsEvent, which calls the Fire
        /// without a value and so reads only the registered functions.
        /// </summary>
        public Observable<bool> OnToggleAmazonTestAds = new(ObserverType.Callback);
        public Observable<bool> OnDogExit = new();
        public Observable OnActivation = new();
        public Observable<int> OnObstaclesCountUpdated = new();
        public Observable<int> GetObstaclesCount = new(ObserverType.Callback);
    }
}
