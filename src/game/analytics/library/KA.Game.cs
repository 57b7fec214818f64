/*
 * Holds the calls the game makes to report progress, purchases, rewards and interactions. Nearly
 * all of them just name an event id and its parameters and pass them to Log, or to Event.LogParams
 * when the event gets a more telling descriptive name. Progression and InAppPurchaseRevenue also
 * change the install's record in State: the first raises the best values reached and may log a
 * milestone, the second adds the money and saves at once. The optional additionalData travels with
 * the event beside the named parameters.
 */
namespace Korvane.Analytics;

public static partial class KA
{
    public static void Progression(
        ProgressionState state,
        string progressionType,
        string progressionId,
        int progressionValue,
        int progressionUnit,
        int progressionAttempts,
        int maxLevelAchieved,
        string? stepState = null,
        string? failReason = null,
        Reward? reward = null,
        Dictionary<string, object?>? additionalData = null
    )
    {
        // A state without an arm of its own, even an undefined number, is reported as started.
        var eventId = state switch
        {
            ProgressionState.Completed => EventId.ka_progression_complete,
            ProgressionState.Failed => EventId.ka_progression_fail,
            ProgressionState.Step => EventId.ka_progression_step,
            ProgressionState.Abandoned => EventId.ka_progression_abandoned,
            _ => EventId.ka_progression_started,
        };
        // The descriptive name joins event, type and id: type "level" and id "12" completed give
        // "ka_progression_complete_level_12".
        Event.LogParams(
            eventId,
            $"{eventId}_{progressionType}_{progressionId}",
            additionalData,
            (EventParams.PROGRESSION_TYPE, progressionType),
            (EventParams.PROGRESSION_ID, progressionId),
            (EventParams.PROGRESSION_VALUE, progressionValue),
            (EventParams.PROGRESSION_UNIT, progressionUnit),
            (EventParams.PROGRESSION_ATTEMPT, progressionAttempts),
            (EventParams.PROGRESSION_STEP_STATE, stepState),
            (EventParams.FAIL_REASON, failReason),
            (EventParams.REWARD, reward)
        );
        var data = State;
        // Keeps the highest value per type, under the type in lower case, so replaying an earlier
        // level lowers nothing. It runs after the event is logged and before the level key is
        // looked up, as it may add the very key that is found.
        data.UpdateProgressionData(progressionType, progressionValue, maxLevelAchieved);
        var levelKey = data.GetProgressionLevelKey();
        // Milestones follow completions of the main level track alone. The stored key is in lower
        // case while the game may pass "Level", so case is ignored. Completing "Level" with value
        // 5 calls ProgressionCompleted(5), which logs the third milestone; it goes by the value
        // and not by a tally, so completing 5 again logs it again.
        if (
            state == ProgressionState.Completed
            && !string.IsNullOrWhiteSpace(levelKey)
            && string.Equals(progressionType, levelKey, StringComparison.OrdinalIgnoreCase)
        )
            ProgressionCompleted(progressionValue);
    }

    /// <summary>
    /// Reports the transaction without touching the money totals in State.
    /// </summary>
    public static void Economy(Transaction transaction, Dictionary<string, object?>? additionalData = null) =>
        Log(EventId.ka_economy, additionalData, (EventParams.TRANSACTION, transaction));

    /// <summary>
    /// Reports how a purchase is going, by the IAPStatus member's name, so renaming a member
    /// changes what is sent. It neither marks a customer nor adds revenue; InAppPurchaseRevenue
    /// does both.
    /// </summary>
    public static void InAppPurchaseStatus(
        Transaction transaction,
        IAPStatus iapStatus,
        string? purchaseIntent,
        string? productID,
        Dictionary<string, object?>? additionalData = null
    ) =>
        Log(
            EventId.ka_inapp_purchase_status,
            additionalData,
            (EventParams.TRANSACTION, transaction),
            (EventParams.PURCHASE_STATUS, iapStatus.ToString()),
            (EventParams.PURCHASE_INTENT, purchaseIntent),
            (EventParams.PRODUCT_ID, productID)
        );

    /// <summary>Sent at once, before the release too, and makes the player a customer.</summary>
    public static void InAppPurchaseRevenue(
        PurchaseData purchaseData,
        Dictionary<string, object?>? additionalData = null
    )
    {
        // The token is a precondition for everything below: when it is blank, no event is built,
        // the player isn't marked as a customer and no revenue is added.
        var token = purchaseData.AdjustPlatformToken;
        if (string.IsNullOrWhiteSpace(token))
            return;

        // Built before OnInAppPurchase runs, so the record doesn't yet include this purchase.
        var ev = Event.GetEventWithParams(
            EventId.ka_inapp_purchase_revenue,
            additionalData,
            (EventParams.PURCHASE_INTENT, purchaseData.PurchaseIntent),
            (EventParams.EVENT_TOKEN, token),
            (EventParams.LOCAL_PRICE, purchaseData.LocalPrice),
            (EventParams.PRICE, purchaseData.PriceUsd),
            (EventParams.LOCAL_CURRENCY_CODE, purchaseData.LocalCurrencyCode)
        );
        Track(
            token,
            ev,
            attributionEvent =>
            {
                // The attribution event gets the local price with its currency, whereas the record
                // below adds up the dollar price. The two must not be swapped, or totals would mix
                // currencies.
                attributionEvent.SetRevenue(purchaseData.LocalPrice, purchaseData.LocalCurrencyCode);
                attributionEvent.TransactionId = purchaseData.TransactionID;
            }
        );
        var state = State;
        // A missing product id becomes an empty text because the parameter takes no null; the
        // record's sums don't depend on it.
        state.OnInAppPurchase(purchaseData.PriceUsd, purchaseData.ProductID ?? "");
        // A purchase is rare and must not be forgotten by a crash, nor its sequence id reused.
        state.Save();
    }

    public static void ItemCollected(Reward? reward, Dictionary<string, object?>? additionalData = null) =>
        Log(EventId.ka_item_collected, additionalData, (EventParams.REWARD, reward));

    public static void ShopEntered(string shopName, Dictionary<string, object?>? additionalData = null) =>
        Log(EventId.ka_shop_entered, additionalData, (EventParams.SHOP_NAME, shopName));

    public static void Achievement(
        Reward? reward,
        string achievementID,
        string achievementName,
        Dictionary<string, object?>? additionalData = null
    ) =>
        Log(
            EventId.ka_achievement,
            additionalData,
            (EventParams.REWARD, reward),
            (EventParams.ACHIEVEMENT_ID, achievementID),
            (EventParams.ACHIEVEMENT_NAME, achievementName)
        );

    /// <summary>
    /// The descriptive name puts the element before the action: "shop" and "click" give
    /// "ka_ui_interaction_shop_click". Location and type travel as parameters only.
    /// </summary>
    public static void UiInteraction(
        string uiAction,
        string uiName,
        string uiLocation,
        string uiType,
        Dictionary<string, object?>? additionalData = null
    ) =>
        Event.LogParams(
            EventId.ka_ui_interaction,
            $"{EventId.ka_ui_interaction}_{uiName}_{uiAction}",
            additionalData,
            (EventParams.UI_ACTION, uiAction),
            (EventParams.UI_NAME, uiName),
            (EventParams.UI_LOCATION, uiLocation),
            (EventParams.UI_TYPE, uiType)
        );

    /// <summary>
    /// The interaction type goes under ACTION, the key that Options uses too, so a reader of the
    /// data needs the event id to tell them apart.
    /// </summary>
    public static void GameInteraction(string interactionType, Dictionary<string, object?>? additionalData = null) =>
        Log(EventId.ka_game_interaction, additionalData, (EventParams.ACTION, interactionType));

    public static void PowerUpUsed(string powerUpName, Dictionary<string, object?>? additionalData = null) =>
        Log(EventId.ka_powerup_used, additionalData, (EventParams.POWERUP_NAME, powerUpName));

    public static void FeatureUnlocked(
        string featureName,
        string featureType,
        Dictionary<string, object?>? additionalData = null
    ) =>
        Log(
            EventId.ka_feature_unlocked,
            additionalData,
            (EventParams.FEATURE_NAME, featureName),
            (EventParams.FEATURE_TYPE, featureType)
        );

    public static void Options(string action, string option, Dictionary<string, object?>? additionalData = null) =>
        Log(EventId.ka_options, additionalData, (EventParams.ACTION, action), (EventParams.OPTION, option));

    public static void ProductViewed(
        string viewedProductID,
        string viewedProductName,
        Dictionary<string, object?>? additionalData = null
    ) =>
        Log(
            EventId.ka_product_viewed,
            additionalData,
            (EventParams.VIEWED_PRODUCT_ID, viewedProductID),
            (EventParams.VIEWED_PRODUCT_NAME, viewedProductName)
        );

    /// <summary>
    /// The descriptive name holds the notification's name but not its id, so two notifications of
    /// one name differ in their parameters alone.
    /// </summary>
    public static void NotificationOpened(
        int notificationID,
        string notificationLaunch,
        string notificationName,
        Dictionary<string, object?>? additionalData = null
    ) =>
        Event.LogParams(
            EventId.ka_notification,
            $"{EventId.ka_notification}_{notificationName}",
            additionalData,
            (EventParams.NOTIFICATION_ID, notificationID),
            (EventParams.NOTIFICATION_LAUNCH, notificationLaunch),
            (EventParams.NOTIFICATION_NAME, notificationName)
        );

    /// <summary>
    /// Has no parameters of its own; what the event says beyond its id must come in additionalData.
    /// </summary>
    public static void Support(Dictionary<string, object?>? additionalData = null) =>
        Log(EventId.ka_support, additionalData);
}
