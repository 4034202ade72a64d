/*
 * Holds the strings used as storage keys and event names, so that callers share one spelling of
 * each. An identifier can be renamed without touching stored data, but a changed value reads as a
 * new, empty key or counts as a separate event. Being constants, the values are copied into any
 * assembly that uses them when it is compiled, so a change needs a rebuild there too.
 */
namespace Mudline.Game;

/// <summary>Preference keys and analytics event names. Saved games and dashboards depend on their spelling.</summary>
public static class GameConstants
{
    /// <summary>
    /// The five keys differ from one another and must stay so, or two saved values would overwrite
    /// each other.
    /// </summary>
    public const string OPEN_WORLD_MODE_PP = "open_world_mode";
    public const string WOOD_LEVEL_PP = "wood_level";
    public const string DRIFT_LEVEL_PP = "drift_level";
    public const string PROP_LEVEL_PP = "prop_level";
    public const string RACE_LEVEL_PP = "race_level";

    public const string MAIN_MENU_APPEARANCE = "Menu_Screen_Appeared";
    public const string STORE_BUTTON_CLICK = "Menu_Store_Button";
    public const string EARN_REAWRD_BUTTON_CLICK = "Menu_Earn_Rewards_Selected";
    /// <summary>
    /// The amount is part of the text, so paying out a different sum does not change the name that
    /// is reported.
    /// </summary>
    public const string EARN_REAWRD_500_COINS = "Menu_Earn_Rewards_500_Coins";
    public const string EARN_REAWRD_1000_COINS = "Menu_Earn_Rewards_1000_Coins";
    public const string EARN_REAWRD_1500_COINS = "Menu_Earn_Rewards_1500_Coins";
    public const string EARN_REAWRD_JEEP_REWARD = "Menu_Earn_Rewards_Jeep_Ad";
    public const string MENU_SETTING_BUTTON_CLICK = "Menu_Setting_Button";
    /// <summary>
    /// The value speaks of trying a jeep, not of premium, so search reports for the value rather
    /// than the identifier.
    /// </summary>
    public const string MENU_PREMIUM_BUTTON_CLICK = "Menu_Try_Jeep_Once";
    public const string MENU_PLAY_BUTTON_CLICK = "Menu_Start_button_Clicked";
    public const string MENU_EXIT_BUTTON_CLICK = "Menu_Exit_Button";
    public const string MENU_DAILY_REWARD_BUTTON_CLICK = "Menu_7days_Reward_Selected";
    public const string MENU_DAILY_REWARD_CLAIM = "Menu_7days_Reward_Claim_Btn";
    public const string MENU_DAILY_REWARD_COIN_REWARDED = "Menu_7days_Coins_Rewarded";
    public const string MENU_DAILY_MISSION_BUTTON = "Menu_Daily_Missions_Select";
    public const string MENU_ACHIEMENTS_BUTTON = "Menu_Achievements_Select";
    public const string VANDREL_CROSS_PROMOTION = "Vandrel_cross_promotion";

    public const string GARAGE_APPEARANCE = "Garage_Screen_Appeared";
    public const string GARAGE_STORE_BUTTON = "Garage_Store_Button";
    /// <summary>
    /// Ends in an underscore, as SELECTED_LEVEL, START_LEVEL and COMPLETE_LEVEL do, which leaves
    /// room for a suffix: START_LEVEL + 3 gives User_Start_Level_3.
    /// </summary>
    public const string JEEP_TRY_ONCE = "Jeep_Try_Once_Garage_";
    public const string GARAGE_REWARDED_1000_COINS_BUTTON = "Rewarded_Coins_Garage";

    public const string MODE_SELECTION_APPEARENCE = "Mode_Selection_Screen_Appeared";
    public const string CAREER_APPEARANCE = "Career_Mode_Selected";
    public const string SELECTED_LEVEL = "User_Selected_Level_";
    public const string OPEN_WORLD_APPEARENCE = "Open_World_Mode_Selection_Screen_Appeared";
    /// <summary>
    /// From here to SNOW_SELECTED the values begin with OpenWorld_, but the one above begins with
    /// Open_World_, so a search by either prefix misses the other.
    /// </summary>
    public const string OPEN_WORLD_SELECTED = "OpenWorld_Mode_Selected";
    public const string FOREST_SELECTED = "OpenWorld_Forest_Mode_Selected";
    public const string DESERT_SELECTED = "OpenWorld_Desert_Mode_Selected";
    public const string SNOW_SELECTED = "OpenWorld_Snow_Mode_Selected";

    public const string START_LEVEL = "User_Start_Level_";
    public const string COMPLETE_LEVEL = "User_Completed_Level_";
    public const string DOUBLE_REWARD_LEVEL_COMPLETE = "Double_Reward_Level_Complete";
    public const string LEVEL_PAUSED = "Level_Paused";
    public const string SKIP_LEVEL = "Skip_Level_Game_Pause";
    public const string RESTART_LEVEL = "Restart_Level_Game_Pause";
    public const string HOME_BUTTON_LEVEL_COMPLETE = "Home_Selected_Level_Complete";
    public const string RESPAWN_PLAYER = "User_Respawn_Gameplay";
    public const string HOME_BUTTON_LEVEL_PAUSE = "Home_Selected_Level_Pause";

    /// <summary>
    /// The underscore in front is part of the value and leaves room for a prefix.
    /// BOMB_DIFFUSE_MISSION_STARTED and JEEP_DRIFT_MISSION_COMPLETED have none, so a prefix would
    /// run straight into their first word.
    /// </summary>
    public const string JEEP_RACE_MISSION_STARTED = "_Jeep_Race_Mission_Started";
    public const string BOMB_DIFFUSE_MISSION_STARTED = "Bomb_Diffuse_Mission_Started";
    public const string WOOD_DELVIRY_MISSION_STARTED = "_Wood_Delivery_Mission_Started";
    public const string TERRAIN_JUMP_MISSION_STARTED = "_Terrain_jumps_Mission_Started";
    public const string JEEP_DRIFT_MISSION_STARTED = "_Jeep_Drift_Mission_Started";
    public const string PROPS_JUMP_MISSION_STARTED = "_Props_Jump_Mission_Started";
    public const string JEEP_DRIFT_MISSION_COMPLETED = "Jeep_Drift_Mission_Completed";
}
