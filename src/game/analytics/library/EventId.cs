/*
 * Fixes the names and numbers that the library's reports are built on. A new event needs an unused
 * number, and existing ones must keep theirs: an event held in the queue file as 40 would go out
 * under another name if 40 changed hands between runs. Renaming a member changes what is sent.
 */
namespace Korvane.Analytics;

/// <summary>What an event reports. The names are sent; the numbers are what the queue file keeps.</summary>
public enum EventId
{
    /// <summary>
    /// The value an Event has when built by its empty constructor, before the queue file's content
    /// is read into it.
    /// </summary>
    undefined = 0,
    ka_first_app_open = 1,
    ka_initialised = 2,
    ka_game_started = 3,
    ka_game_ended = 4,
    ka_debug = 5,
    ka_error = 6,
    ka_new_player = 7,
    ka_custom_event = 8,
    ka_heartbeat = 9,
    ka_interstitial_show = 23,
    ka_interstitial_show_fail = 24,
    ka_interstitial_load = 25,
    ka_interstitial_load_fail = 26,
    ka_interstitial_end = 27,
    ka_reward_video_show = 38,
    ka_reward_video_show_fail = 39,
    ka_reward_video_collect = 40,
    ka_reward_video_load = 41,
    ka_reward_video_load_fail = 42,
    ka_reward_video_end = 43,
    ka_banner_show = 50,
    ka_session_started = 70,
    ka_session_resume = 71,
    ka_session_ended = 72,
    ka_economy = 85,
    ka_inapp_purchase_revenue = 86,
    ka_inapp_purchase_status = 87,
    ka_item_collected = 102,
    ka_shop_entered = 103,
    ka_achievement = 104,
    ka_ui_interaction = 105,
    ka_game_interaction = 106,
    ka_skill_upgraded = 107,
    ka_skill_used = 108,
    ka_hand_action = 109,
    ka_character_deleted = 124,
    ka_character_created = 125,
    ka_character_updated = 126,
    ka_powerup_used = 141,
    ka_feature_unlocked = 142,
    ka_options = 143,
    ka_gift_sent = 144,
    ka_gift_received = 145,
    ka_item_actioned = 146,
    ka_product_viewed = 147,
    ka_notification = 148,
    ka_progression_started = 163,
    ka_progression_abandoned = 165,
    ka_progression_step = 166,
    ka_progression_fail = 167,
    ka_progression_complete = 168,
    ka_social_connect = 183,
    ka_support = 184,
    ka_social = 185,
    ka_invite_rewarded = 186,
    ka_invite_received = 187,
    ka_invite_sent = 188,
    /// <summary>
    /// An event of its own, with its token looked up under its own id, so allowing
    /// ka_interstitial_show doesn't allow this one. The same goes for the other names that end in a
    /// number.
    /// </summary>
    ka_interstitial_show_1 = 200,
    ka_interstitial_show_3 = 201,
    ka_interstitial_show_5 = 202,
    ka_interstitial_show_10 = 203,
    ka_interstitial_show_15 = 204,
    ka_reward_video_show_1 = 215,
    ka_reward_video_show_3 = 216,
    ka_reward_video_show_5 = 217,
    ka_reward_video_show_10 = 218,
    ka_reward_video_show_15 = 219,
    ka_progression_complete_1 = 230,
    ka_progression_complete_3 = 231,
    ka_progression_complete_5 = 232,
    ka_progression_complete_10 = 233,
    ka_progression_complete_15 = 234,
}

/// <summary>The kinds of ad that the library counts.</summary>
public enum AdType
{
    interstitial = 0,
    banner = 1,
    rewarded_video = 2,
}

/// <summary>How far a purchase has come.</summary>
public enum IAPStatus
{
    Started = 0,
    Completed = 1,
    Failed = 2,
}

/// <summary>What happened to a level or another progression.</summary>
public enum ProgressionState
{
    /// <summary>
    /// These numbers don't run parallel to the ka_progression ids: Completed is 1 but its event is
    /// 168, and Step is 3 but its event is 166. Adding the state to 163 would give 164 for
    /// Completed, which is no event, so choose the id case by case.
    /// </summary>
    Started = 0,
    Completed = 1,
    Failed = 2,
    Step = 3,
    Abandoned = 4,
}
