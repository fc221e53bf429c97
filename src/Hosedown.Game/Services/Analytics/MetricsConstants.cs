/*
 * Holds the event names and video places that the analytics code reports. An event name does
 * double duty: MetricsSender passes it to the client and also builds from it the preference key
 * that records the event as sent. Renaming one therefore starts a new series of figures and also
 * forgets that the event was ever sent.
 */
namespace Hosedown.Game.Services.Analytics;

/// <summary>Every product-analytics event, by the name that the analytics account knows it by.</summary>
public static class MetricsConstants
{
    public const string MISSION_START = "mission_start";
    public const string MISSION_COMPLETE = "mission_complete";
    public const string LOCATION_OPEN = "location_open";

    public const string OFFER_STARTPACK_SHOW = "offer_startpack_show";
    public const string OFFER_STARTPACK_BUY = "offer_startpack_buy";
    public const string SHOP_ITEM_BUY = "shop_item_buy";
    /// <summary>
    /// Sent with the once flag, so under a new name an installation that has already reported its
    /// first purchase would report one again.
    /// </summary>
    public const string FIRST_BUY = "first_buy";
    public const string VIP_REWARD = "vip_reward";

    /// <summary>
    /// The three outcomes of a rewarded video: started, watched to the end, and given up.
    /// </summary>
    public const string AD_REWARD_SHOW = "ad_reward_show";
    public const string AD_REWARD_SHOWN = "ad_reward_shown";
    public const string AD_REWARD_CANCEL = "ad_reward_cancel";

    public const string WEAPON_UPGRADE = "weapon_upgrade";
    public const string CHARACTER_UPGRADE = "character_upgrade";

    /// <summary>The first letter is Cyrillic, and must stay so for the account's figures to carry on.</summary>
    public const string CHEST_OPEN = "\u0441hest_open";

    /// <summary>
    /// The tutorial steps come as start and complete pairs, except that the mission has only a
    /// completion and recycling adds an ignore.
    /// </summary>
    public const string TUTOR_MOVE_START = "tutor_move_start";
    public const string TUTOR_MOVE_COMPLETE = "tutor_move_complete";
    public const string TUTOR_SHOOT_START = "tutor_shoot_start";
    public const string TUTOR_SHOOT_COMPLETE = "tutor_shoot_complete";
    public const string TUTOR_ROLL_START = "tutor_roll_start";
    public const string TUTOR_ROLL_COMPLETE = "tutor_roll_complete";
    public const string TUTOR_MISSION_COMPLETE = "tutor_mission_complete";
    public const string TUTOR_CHEST_START = "tutor_chest_start";
    public const string TUTOR_CHEST_COMPLETE = "tutor_chest_complete";
    public const string TUTOR_EQUIP_START = "tutor_equip_start";
    public const string TUTOR_EQUIP_COMPLETE = "tutor_equip_complete";
    public const string TUTOR_UPGRADE_START = "tutor_upgrade_start";
    public const string TUTOR_UPGRADE_COMPLETE = "tutor_upgrade_complete";
    public const string TUTOR_RECYCLING_START = "tutor_recycling_start";
    public const string TUTOR_RECYCLING_IGNORE = "tutor_recycling_ignore";
    public const string TUTOR_RECYCLING_COMPLETE = "tutor_recycling_complete";
}

/// <summary>The places in the game where a video can be watched, as they are reported.</summary>
public static class MetricsAdsPlaceConstants
{
    /// <summary>
    /// These are parameter values, not event names, and are spelled with hyphens where event names
    /// have underscores.
    /// </summary>
    public const string MISSED_REWARD = "missed-reward";
    public const string OPEN_CHEST_RESULT = "open-chest-result";
    public const string OPEN_CHEST_MENU = "open-chest-menu";
    public const string REWARD_UPGRADE = "reward-upgrade";
}
