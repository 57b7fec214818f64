/*
 * Reports what players do with skills, hands, characters, gifts, items, invites and social
 * accounts. A public method pairs its arguments with EventParams keys and hands them, with an
 * EventId, to KA's private Log, which passes the id's enum name on to Event.LogParams as text. The
 * character methods take one step more, through LogCharacter, so that their keys stay alike.
 * Nothing is checked or changed on the way: a null goes on under its key, and the caller's
 * additionalData is handed over as it came.
 */
namespace Korvane.Analytics;

// The rest of the library's vocabulary, for games with skills, characters, gifts and friends.
public static partial class KA
{
    /// <summary>
    /// The two levels are neighbouring ints, so swapping them still compiles. Going from level 3 to
    /// 4 means 3 first, then 4; nothing here checks that the new level is the higher one.
    /// </summary>
    public static void SkillUpgraded(
        int currentSkillLevel,
        int newSkillLevel,
        string skillId,
        string skillName,
        Dictionary<string, object?>? additionalData = null
    ) =>
        Log(
            EventId.ka_skill_upgraded,
            additionalData,
            (EventParams.CURRENT_SKILL_LEVEL, currentSkillLevel),
            (EventParams.NEW_SKILL_LEVEL, newSkillLevel),
            (EventParams.SKILL_ID, skillId),
            (EventParams.SKILL_NAME, skillName)
        );

    /// <summary>
    /// The reason has no default, so a caller must pass null itself when the skill succeeded. It is
    /// not compared with success: a reason given along with true is handed on as well.
    /// </summary>
    public static void SkillUsed(
        string skillID,
        string skillName,
        bool success,
        string? reasonForFailure,
        Dictionary<string, object?>? additionalData = null
    ) =>
        Log(
            EventId.ka_skill_used,
            additionalData,
            (EventParams.SKILL_ID, skillID),
            (EventParams.SKILL_NAME, skillName),
            (EventParams.SUCCESS, success),
            (EventParams.FAIL_REASON, reasonForFailure)
        );

    /// <summary>
    /// Four strings stand side by side here, so named arguments guard a call against a swap that
    /// the compiler would not notice.
    /// </summary>
    public static void HandAction(
        int amount,
        string gameID,
        string handID,
        string roundAction,
        string roundName,
        Dictionary<string, object?>? additionalData = null
    ) =>
        Log(
            EventId.ka_hand_action,
            additionalData,
            (EventParams.AMOUNT, amount),
            (EventParams.GAME_ID, gameID),
            (EventParams.HAND_ID, handID),
            (EventParams.ROUND_ACTION, roundAction),
            (EventParams.ROUND_NAME, roundName)
        );

    /// <summary>
    /// An update has no gender to give, so LogCharacter gets null in that place and the gender key
    /// goes on with a null value.
    /// </summary>
    public static void CharacterUpdated(
        string characterClass,
        string characterID,
        string characterName,
        Dictionary<string, object?>? additionalData = null
    ) => LogCharacter(EventId.ka_character_updated, characterClass, null, characterID, characterName, additionalData);

    /// <summary>
    /// Of the three character events this one takes a gender, which stands second, before the id,
    /// in LogCharacter's order too.
    /// </summary>
    public static void CharacterCreated(
        string characterClass,
        string characterGender,
        string characterID,
        string characterName,
        Dictionary<string, object?>? additionalData = null
    ) =>
        LogCharacter(
            EventId.ka_character_created,
            characterClass,
            characterGender,
            characterID,
            characterName,
            additionalData
        );

    public static void CharacterDeleted(
        string characterClass,
        string characterID,
        string characterName,
        Dictionary<string, object?>? additionalData = null
    ) => LogCharacter(EventId.ka_character_deleted, characterClass, null, characterID, characterName, additionalData);

    /// <summary>
    /// The tracking value goes under the same key as in GiftReceived, so the two events can be
    /// matched only when both sides pass the same value. A null gift keeps its key.
    /// </summary>
    public static void GiftSent(
        Reward? gift,
        string recipientID,
        string uniqueTracking,
        Dictionary<string, object?>? additionalData = null
    ) =>
        Log(
            EventId.ka_gift_sent,
            additionalData,
            (EventParams.REWARD, gift),
            (EventParams.RECIPIENT_ID, recipientID),
            (EventParams.UNIQUE_TRACKING, uniqueTracking)
        );

    /// <summary>
    /// A refused gift is reported too, with giftAccepted false; the gift itself still goes along.
    /// </summary>
    public static void GiftReceived(
        Reward? gift,
        string senderID,
        bool giftAccepted,
        string uniqueTracking,
        Dictionary<string, object?>? additionalData = null
    ) =>
        Log(
            EventId.ka_gift_received,
            additionalData,
            (EventParams.REWARD, gift),
            (EventParams.SENDER_ID, senderID),
            (EventParams.GIFT_ACCEPTED, giftAccepted),
            (EventParams.UNIQUE_TRACKING, uniqueTracking)
        );

    /// <summary>
    /// The reward comes after additionalData here, but before it in SocialConnect and Social, so
    /// name these arguments when moving a call from one to another.
    /// </summary>
    public static void ItemActioned(
        string action,
        string itemID,
        string itemName,
        string itemType,
        Dictionary<string, object?>? additionalData = null,
        Reward? reward = null
    ) =>
        Log(
            EventId.ka_item_actioned,
            additionalData,
            (EventParams.ACTION, action),
            (EventParams.ITEM_ID, itemID),
            (EventParams.ITEM_NAME, itemName),
            (EventParams.ITEM_TYPE, itemType),
            (EventParams.REWARD, reward)
        );

    public static void SocialConnect(
        string connectedUserId,
        string socialAlias,
        string socialPlatform,
        Reward? reward = null,
        Dictionary<string, object?>? additionalData = null
    ) =>
        Log(
            EventId.ka_social_connect,
            additionalData,
            (EventParams.CONNECTED_USER_ID, connectedUserId),
            (EventParams.SOCIAL_ALIAS, socialAlias),
            (EventParams.SOCIAL_PLATFORM, socialPlatform),
            (EventParams.REWARD, reward)
        );

    /// <summary>
    /// The whole array becomes the value of one key: the params list of Log holds pairs, so the
    /// recipients are not spread over several arguments.
    /// </summary>
    public static void InviteSent(
        string uniqueTracking,
        string inviteType,
        string[] recipients,
        Dictionary<string, object?>? additionalData = null
    ) =>
        Log(
            EventId.ka_invite_sent,
            additionalData,
            (EventParams.UNIQUE_TRACKING, uniqueTracking),
            (EventParams.INVITE_TYPE, inviteType),
            (EventParams.RECIPIENTS, recipients)
        );

    /// <summary>
    /// The answer has three states: true, false, and null for one not given. An empty bool? boxes
    /// to null, so it does not turn into false on the way.
    /// </summary>
    public static void InviteReceived(
        string senderID,
        string uniqueTracking,
        string inviteType,
        bool? isInviteAccepted = null,
        Dictionary<string, object?>? additionalData = null
    ) =>
        Log(
            EventId.ka_invite_received,
            additionalData,
            (EventParams.SENDER_ID, senderID),
            (EventParams.UNIQUE_TRACKING, uniqueTracking),
            (EventParams.INVITE_TYPE, inviteType),
            (EventParams.IS_INVITE_ACCEPTED, isInviteAccepted)
        );

    /// <summary>
    /// Both ids are strings, with the inviter first; swapped, they would credit the invitation to
    /// the wrong side without an error.
    /// </summary>
    public static void InviteRewarded(
        string inviterId,
        string inviteeId,
        Dictionary<string, object?>? additionalData = null
    ) =>
        Log(
            EventId.ka_invite_rewarded,
            additionalData,
            (EventParams.INVITER_ID, inviterId),
            (EventParams.INVITEE_ID, inviteeId)
        );

    public static void Social(
        string socialType,
        Reward? reward = null,
        Dictionary<string, object?>? additionalData = null
    ) => Log(EventId.ka_social, additionalData, (EventParams.SOCIAL_TYPE, socialType), (EventParams.REWARD, reward));

    /// <summary>
    /// Keeps one set of four keys for created, updated and deleted characters, so a key changed
    /// here changes in all three events. The gender may be null, which the other two callers rely
    /// on.
    /// </summary>
    private static void LogCharacter(
        EventId eventId,
        string characterClass,
        string? characterGender,
        string characterID,
        string characterName,
        Dictionary<string, object?>? additionalData
    ) =>
        Log(
            eventId,
            additionalData,
            (EventParams.CHARACTER_CLASS, characterClass),
            (EventParams.CHARACTER_GENDER, characterGender),
            (EventParams.CHARACTER_ID, characterID),
            (EventParams.CHARACTER_NAME, characterName)
        );
}
