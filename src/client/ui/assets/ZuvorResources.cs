namespace bvx.zuvor;

/// <summary>The paths of the built-in layouts, sprites and sounds.</summary>
public static partial class ZuvorResources
{
    // Folders
    public const string PREFABS_PATH = "Prefabs/";
    public const string POKDENG_CARD = "Prefabs/Card/PokdengCard/";
    public const string SPRITE_COLLECTION_PATH = "SpriteCollectionData/";
    public const string BUTTON_PATH = "Button/";
    public const string ANNOUNCE_PATH = "Announce/";
    public const string SOUND_PATH = "Sound/";
    public const string DIALOG_PATH = "Dialog/";
    public const string DIALOG_SCORE_ALL_PATH = "DialogScoreAll/";
    public const string DIALOG_SHOP_ALL_PATH = "shop/";
    public const string DIALOG_STICKER_PATH = "sticker/";
    public const string DIALOG_EMOTICON_PATH = "Emoticon/";
    public const string DIALOG_VIDEO_ADS_PATH = "AdsVideo/";
    public const string DIALOG_INBOX_PATH = "Inbox/";
    public const string LOTTO_PATH = "Prefabs/Dialog/Lotto/";
    public const string ANIMATOR_PATH = "Animations/";
    public const string TUTORIAL_PREFABS_PATH = "Tutorial/";
    public const string TUTORIAL_PATH = "Textures/tutorial/";
    public const string FLASH_DEAL_PATH = "FlashDeal/";
    public const string GACHAPON_PATH = "Gachapon/";
    public const string RANKING_PATH = "Ranking/";
    public const string UI_GAME_LOGS = "Prefabs/Dialog/GameLogs/";

    // Names inside a bundle, or below a folder that the caller chooses
    public const string CHAT_PATH = "DealerChat";
    public const string DIALOG_MONTHLY_BUY_POPUP = "dialog_shopDailyChip";
    public const string DIALOG_MONTHLY_REWARD_POPUP = "dialog_shopDailyChip_Reward";
    public const string SCORE_CARD_DARK = "ScoreSP_Dark";
    public const string SCORE_CARD_DARK_KNOCK = "ScoreSP_DarkKnock";
    public const string SCORE_CARD_DARK_KNOCK_COLOR = "ScoreSP_DarkKnockColor";
    public const string SCORE_CARD_KEB_HUA = "ScoreSP_KebHua";
    public const string SCORE_CARD_KNOCK = "ScoreSP_NormalKnock";
    public const string SCORE_CARD_KNOCK_COLOR = "ScoreSP_KnockColor";
    public const string SCORE_CARD_PID_TUA_FAAK = "ScoreSP_PidTuaFak";
    public const string SCORE_CARD_STUPID = "ScoreSP_Stupid";
    public const string SCORE_CARD_TING_MII = "ScoreSP_TingMii";
    public const string SCORE_CARD_TING_PII = "ScoreSP_TingPii";
    public const string SCORE_CARD_TING_PII_HUA = "ScoreSP_TingPiiHua";
    public const string SCORE_CARD_TING_TEM = "ScoreSP_TingTem";
    public const string SCORE_CARD_TOOK_FAAK_SPETO = "ScoreSP_TookFakSpeto";
    public const string SCORE_CARD_PID_SPETO = "ScoreSP_PidSpeto";
    public const string SCORE_CARD_TING_PII_SPETO = "ScoreSP_TingPiiSpeto";
    public const string SCORE_TOURNAMENT_CARD_KNOCK = "ScoreSP_TM_Knock";
    public const string SCORE_TORNAMENT_CARD_DARK = "ScoreSP_TM_Dark";
    public const string SCORE_TORNAMENT_CARD_DARK_KNOCK = "ScoreSP_TM_DarkKnock";
    public const string SCORE_TORNAMENT_CARD_DARK_KNOCK_COLOR = "ScoreSP_TM_DarkKnockColor";
    public const string SCORE_TORNAMENT_CARD_KEB_HUA = "ScoreSP_TM_KebHua";
    public const string SCORE_TORNAMENT_CARD_KNOCK_COLOR = "ScoreSP_TM_KnockColor";
    public const string SCORE_TORNAMENT_CARD_PID_TUA_FAAK = "ScoreSP_TM_PidTuaFak";
    public const string SCORE_TORNAMENT_CARD_STUPID = "ScoreSP_TM_Stupid";
    public const string SCORE_TORNAMENT_CARD_TING_MII = "ScoreSP_TM_TingMii";
    public const string SCORE_TORNAMENT_CARD_TING_PII = "ScoreSP_TM_TingPii";
    public const string SCORE_TORNAMENT_CARD_TING_PII_HUA = "ScoreSP_TM_TingPiiHua";
    public const string SCORE_TORNAMENT_CARD_TING_TEM = "ScoreSP_TM_TingTem";
    public const string SCORE_TORNAMENT_CARD_TOOK_FAAK_SPETO = "ScoreSP_TM_TookFakSpeto";
    public const string SCORE_TORNAMENT_CARD_PID_SPETO = "ScoreSP_TM_PidSpeto";
    public const string SCORE_TORNAMENT_CARD_TING_PII_SPETO = "ScoreSP_TM_TingPiiSpeto";

    public const string BACK_CARD = "Prefabs/Card/BackCard";
    public const string FRONT_CARD = "Prefabs/Card/FrontCard";
    public const string HILIGHT_DARKKNOCK_CARD = "Prefabs/Card/DarkKnock_CardLight";
    public const string UI_CARD = "Prefabs/Card/UICard";

    public const string TABLE_CARD = "SpriteCollectionData/Table_Card";
    public const string PLAYERSLOT_CARD_BACK = "SpriteCollectionData/PlayerSlot_CardBack";
    public const string BG_SCORE_RESULT_PLAYERSLOT = "SpriteCollectionData/Table_ScoreResult";
    public const string BG_CONSOLE_DARKNOCK_1 = "SpriteCollectionData/Table_ConsoleDarkKnock_1";
    public const string BG_CONSOLE_DARKNOCK_2 = "SpriteCollectionData/Table_ConsoleDarkKnock_2";
    public const string BACKGROUND_DARK = "SpriteCollectionData/texture_black_1px";

    public const string BUTTON_AND_LABEL = "Prefabs/Button/button";

    public const string CHAT_CELL_TEMPLATE = "Prefabs/DealerChatChatCell";
    public const string OBJECT_CREATE_ACCOUNT_BONUS = "Prefabs/Bonus";
    public const string INBOX_CLAIM_REWARD_NODE = "Prefabs/CellRewardNode";

    public const string ANNOUNCE = "Prefabs/Announce/Announce";
    public const string INVITEANNOUNCE = "Prefabs/Announce/AnnounceInvite";

    public const string POPUP = "Sound/alert";

    public const string DIALOG_NEWS = "Prefabs/Dialog/Dialog_news";
    public const string DIALOG_SCORE_RESULT_END_ROUND = "Prefabs/Dialog/DialogScoreResultEndRound";
    public const string DIALOG_SIMPLE_POPUP_ALERT = "Prefabs/Dialog/SimplePopup_V2";
    public const string DIALOG_SIMPLE_MINI_POPUP_ALERT = "Prefabs/Dialog/Alert_Dialog";
    public const string DIALOG_SIMPLE_POPUP_CONFIRM = "Prefabs/Dialog/SimplePopup_yesNo_V2";
    public const string DIALOG_DELETE_POPUP_CONFIRM = "Prefabs/Dialog/PopupDeleteAccount";
    public const string DIALOG_RECONNECT_GAME_END = "Prefabs/Dialog/dialog_reconnect_gameEnd";
    public const string DIALOG_RECONNECT_NO_PLAYER = "Prefabs/Dialog/dialog_reconnect_noPlayer";
    public const string DIALOG_USER_PROFILE = "Prefabs/Dialog/Dialog_profileInfo";
    public const string DIALOG_SERVER_HINT = "Prefabs/Dialog/ZuvorServerMessage";
    public const string DIALOG_PERSUADE_CHIP_TO_ROOM = "Prefabs/Dialog/Dialog_BuyChipToPlay";
    public const string DIALOG_BACK_ANDROID = "Prefabs/Dialog/Dialog_BackPopup";
    public const string DIALOG_CREATE_PRIVATE_ROOM = "Prefabs/Dialog/Dialog_CreatePrivateRoom";
    public const string DIALOG_PROFILE_SETTING = "Prefabs/Dialog/Dialog_ProfileSetting";
    public const string KICK_TIMER_COUNT = "Prefabs/Dialog/timeKick_ready";
    public const string KICK_TIMER_COUNT_FOR_ROOM_MASTER = "Prefabs/Dialog/timeKick_startGame";
    public const string DIALOG_INVITE_UPDATE_POPUP = "Prefabs/Dialog/dialog_newUpdate";
    public const string DIALOG_FORCE_UPDATE_POPUP = "Prefabs/Dialog/dialog_ForceUpdate";
    public const string DIALOG_GET_PROFILE_ITEM = "Prefabs/Dialog/Dialog_GetPaidUserReward";
    public const string DIALOG_SHOW_ITEM_EXPIRED = "Prefabs/Dialog/Dialog_ItemExpired";
    public const string DIALOG_POPUP_BACKGROUND = "Prefabs/Dialog/background_Popup";
    public const string DIALOG_POPUP_WAITING_RECONNECT = "Prefabs/Dialog/waiting_reconnect_popup";
    public const string DIALOG_CHANGE_NAME = "Prefabs/Dialog/PopupChangeName_V2";
    public const string RATE_DIALOG_POPUP = "Prefabs/Dialog/dialog_ratingApp";
    public const string ALERT_HINT = "Prefabs/Dialog/alert_hint";
    public const string PIGGYBANK_EXPIRE_POPUP = "Prefabs/Dialog/dialog_piggybank_expire";

    public const string DIALOG_SCORE_ALL = "Prefabs/Dialog/DialogScoreAll/DialogScoreAll";
    public const string DIALOG_TOURNAMENT_SCORE_ALL = "Prefabs/Dialog/DialogScoreAll/DialogScoreAll_Tournament";

    public const string DIALOG_SETTING = "Prefabs/Dialog/Setting/Setting";

    public const string DIALOG_CHAT_POPUP = "Prefabs/Dialog/DealerChat/DealerChat-expand";

    public const string DIALOG_DAILY_REWARD = "Prefabs/Dialog/DailyReward/DailyReward";
    public const string DIALOG_DAILY_REWARD_RESULT = "Prefabs/Dialog/DailyReward/DailyReward_prize";

    public const string DIALOG_STICKER = "Prefabs/sticker/dialog_console_sticker";

    public const string DIALOG_EMOTICON = "Prefabs/Emoticon/dialog_console_emoticon";
    public const string ANIMATION_EMOTICON = "Prefabs/Emoticon/emoticon_";

    public const string DIALOG_BUY_STICKER = "Prefabs/Dialog/shop/dialog_sticker";
    public const string DIALOG_PAID_USER_RULE = "Prefabs/Dialog/shop/Dialog_PaidUserReward_Rule";
    public const string DIALOG_NOT_ENOUGH_CHIP = "Prefabs/Dialog/shop/dialog_ChipNotEnough";
    public const string DIALOG_NOT_ENOUGH_GOLD = "Prefabs/Dialog/shop/dialog_GoldNotEnough";
    public const string DIALOG_NOT_ENOUGH_TICKET = "Prefabs/Dialog/shop/dialog_TicketNotEnough";

    public const string DIALOG_CLAIM_RECEIVE_ITEMS = "Prefabs/Dialog/Inbox/ClaimReceiveItemsAll_Dialog";

    public const string DIALOG_REPORT_PLAYER = "Prefabs/Dialog/Report/ReportUser";

    public const string DIALOG_OBSERV_DISCONNECT = "Prefabs/Dialog/Observer/PopupDisconect";
    public const string DIALOG_OBSERV_RECONNECT = "Prefabs/Dialog/Observer/PopupJoinroom";
    public const string DIALOG_OBSERV_RECONNECT_GAME_END = "Prefabs/Dialog/Observer/PopupEndGame";
    public const string DIALOG_OBSERV_EXIT = "Prefabs/Dialog/Observer/PopupExit";
    public const string DIALOG_OBSERV_JOIN = "Prefabs/Dialog/Observer/PopupJoinPrivateroom";

    public const string DIALOG_VIDEO_ADS_1 = "Prefabs/Dialog/AdsVideo/dialog_videoAds1";
    public const string DIALOG_NO_VIDEO_ADS = "Prefabs/Dialog/AdsVideo/dialog_videoAds2";
    public const string DIALOG_VIDEO_ADS_REWARD = "Prefabs/Dialog/AdsVideo/dialog_videoAds_reward";

    public const string DIALOG_LOTTO_RULE = "Prefabs/Dialog/Lotto/lotto_rule";
    public const string DIALOG_LOTTO_HISTORY = "Prefabs/Dialog/Lotto/lotto_statistic";
    public const string DIALOG_LOTTO_WIN_POPUP = "Prefabs/Dialog/Lotto/lotto_reward_win";
    public const string DIALOG_LOTTO_LOSE_POPUP = "Prefabs/Dialog/Lotto/lotto_reward_lose";
    public const string DIALOG_LOTTO_BUY_CONFIRM_POPUP = "Prefabs/Dialog/Lotto/lotto_dialog_buyLotto";
    public const string DIALOG_LOTTO_NO_CHIP_POPUP = "Prefabs/Dialog/Lotto/lotto_dialog_warning_noChip";
    public const string DIALOG_LOTTO_NO_NUMBER_POPUP = "Prefabs/Dialog/Lotto/lotto_dialog_warning_noNumber";
    public const string DIALOG_LOTTO_BELOW_BET_MIN_POPUP = "Prefabs/Dialog/Lotto/lotto_dialog_warning_below_bet_min";
    public const string DIALOG_LOTTO_ABOVE_BET_MAX_POPUP = "Prefabs/Dialog/Lotto/lotto_dialog_warning_above_bet_max";

    public const string ACTION_DARK_KNOCK = "Prefabs/Animations/Action_DarkKnock";
    public const string ACTION_DARK_KNOCK_COLOR = "Prefabs/Animations/Action_DarkKnockColor";
    public const string ACTION_KNOCK = "Prefabs/Animations/Action_Knock";
    public const string ACTION_KNOCK_100P = "Prefabs/Animations/Action_Knock_100P";
    public const string ACTION_KNOCK_COLOR = "Prefabs/Animations/Action_KnockColor";
    public const string ACTION_PEEHUA = "Prefabs/Animations/Action_PeeHua";
    public const string ACTION_PEESPETO = "Prefabs/Animations/Action_PeeSpeto";
    public const string ACTION_STUPID = "Prefabs/Animations/Action_Stupid";
    public const string ACTION_TINGMII = "Prefabs/Animations/Action_TingMii";
    public const string ACTION_TINGTEM = "Prefabs/Animations/Action_TingTem";
    public const string ACTION_TOOKFAKSPETO = "Prefabs/Animations/Action_TookFakSpeto";
    public const string ACTION_ROUND_START = "Prefabs/Animations/Ani_RoundStart";
    public const string ACTION_PIDPAI = "Prefabs/Animations/Ani_PidPai";
    public const string ACTION_OUT_OF_CARD = "Prefabs/Animations/Ani_OutOfCard";
    public const string ANIMATION_TIMER = "Prefabs/Animations/Ani_Timer";
    public const string ANIMATION_READY = "Prefabs/Animations/Icon_Ready";
    public const string ANIMATION_LEVELUP = "Prefabs/Animations/Ani_LevelUp";
    public const string ANIMATION_JUA = "Prefabs/Animations/Ani_Jua";
    public const string ANIMATION_MINI_LOADING = "Prefabs/Animations/mini_loading";
    public const string ANIMATION_SHOP_LOADING = "Prefabs/Animations/shop_loading";
    public const string ANIMATION_DEFAULT_LOADING = "Prefabs/Animations/Loading";
    public const string ANIMATION_LOADING_INBOX = "Prefabs/Animations/loading_Inbox";

    public const string TUTORIAL_FAST_POPUP = "Prefabs/Tutorial/Zuvor_Fast";
    public const string TUTORIAL_LEARN_POPUP = "Prefabs/Tutorial/Zuvor_Learn";
    public const string TUTORIAL_LESSON_POPUP = "Prefabs/Tutorial/Zuvor_Lesson";
    public const string TUTORIAL_EXIT_LESSON = "Prefabs/Tutorial/Exit_Lesson";
    public const string TUTORIAL_MINI_POPUP = "Prefabs/Tutorial/Tutorial_Mini";
    public const string TUTORIAL_NOTIFICATION = "Prefabs/Tutorial/Notification_Tutorial";
    public const string TUTORIAL_FINISHED_WALKTHROUGH = "Prefabs/Tutorial/Zuvor_FinishedWalkThrough";
    public const string TUTORIAL_SKIP_WALKTHROUGH = "Prefabs/Tutorial/Zuvor_SkipWalkThrough";
    public const string TUTORIAL_POKDENG_MINI_POPUP = "Prefabs/Tutorial/Tutorial_Pokdeng";
    public const string TUTORIAL_KAWKEA_MINI_POPUP = "Prefabs/Tutorial/Tutorial_Kawkea";

    public const string FLASH_DEAL_CLOSE_POPUP = "Prefabs/Dialog/FlashDeal/dialog_flashDeal_warning";

    public const string DIALOG_ACTION = "Prefabs/Dialog/Action/Dialog_ActionItem_V2";
    public const string DIALOG_RECEIVE_TICKET = "Prefabs/Dialog/Action/Dialog_ReceiveTicket";
    public const string DIALOG_TICKET_EXCHANGE = "Prefabs/Dialog/Action/Dialog_TicketExchange";
    public const string DIALOG_CANT_BUY_TICKET = "Prefabs/Dialog/Action/Dialog_NoChipToBuyTicket";

    public const string ACTION_CELL = "Prefabs/Cell/ActionCell";
    public const string WORLD_CUP_BET_CELL = "Prefabs/Cell/UserBetTeamCell";
    public const string PROFILE_ITEM_CELL = "Prefabs/Cell/ProfileItemCell";
    public const string PROFILE_PIC_CELL = "Prefabs/Cell/ProfilePicCell";
    public const string INVENTORY_ITEM_CELL = "Prefabs/Cell/InventoryCell";
    public const string INVENTORY_EXCHANGE_ITEM_CELL = "Prefabs/Cell/ExchangeCell";
    public const string INBOX_ITEM_CELL = "Prefabs/Cell/InboxItemCell";
    public const string SPONSOR_ITEM_CELL = "Prefabs/Cell/SponsorRewardCell";
    public const string INBOX_CLAIM_RECEIVE_ITEMS_NODE = "Prefabs/Cell/InBoxRewardNode";
    public const string INBOX_CLAIM_ICON_REWARD_NODE = "Prefabs/Cell/IconReward";
    public const string INBOX_CLAIM_ICON_REWARD_GROUP_NODE = "Prefabs/Cell/IconRewardGroup";

    public const string WORLD_CUP_REWARD_POPUP = "Prefabs/WorldCup/Dialog_WorldCupReward";

    public const string MATCHING_ROOM = "Prefabs/Tournament/Loading_Tournament";
    public const string WAITING_ROOM = "Prefabs/Tournament/Matching_Tournament";
    public const string TOURNAMENT_RESULT = "Prefabs/Tournament/TournamentResult";

    public const string SLOTMACHINE_MAIN_PANEL = "Prefabs/Slotmachine/slot_asset/SlotMachinePopup";

    public const string GACHAPON_MENU_BUTTON = "Prefabs/Gachapon/Gacha_Menu_Button";
    public const string GACHAPON_HIGHLIGHT_CELL = "Prefabs/Gachapon/HighlightCell";
    public const string GACHAPON_DROP_RATE_CELL = "Prefabs/Gachapon/Gachapon_Drop_Rate_Item";
    public const string GACHAPON_DROP_RATE_POPUP = "Prefabs/Gachapon/Popup_GachaRate";
    public const string GACHAPON_SUMMON = "Prefabs/Gachapon/GachaponSummon";
    public const string GACHAPON_MILEAGE_UNLOCK_POPUP = "Prefabs/Gachapon/Dialog_UnlockWithAds";

    public const string RANKING_MENU_BUTTON = "Prefabs/Ranking/RankingListButton";
    public const string RANKING_SUBMENU_BUTTON = "Prefabs/Ranking/RankingSubMenuButton";
    public const string RANKING_RULE_POPUP = "Prefabs/Ranking/Ranking_Rule";
    public const string RANKING_RULE_HALLOFFAME_POPUP = "Prefabs/Ranking/Ranking_HallOfFame";

    public const string RANDOM_BOX_POPUP = "Prefabs/Dialog/RandomBox/RandomBox";
    public const string RANDOM_BOX_RESULT_CELL = "Prefabs/Dialog/RandomBox/ResultCell";

    public const string SPECIAL_MISSION_NORMAL_CELL = "Prefabs/SpecialMission/MissionSlot_Normal";
    public const string SPECIAL_MISSION_LIMITED_CELL = "Prefabs/SpecialMission/MissionSlot_Special";

    public const string POKDENG_DEALER_SUMMARY = "Prefabs/Pokdeng/DealerSummary_Canvas";
    public const string LOADING_FOR_CHANGE_SERVER = "Prefabs/Pokdeng/Loading_GoToServer";

    public const string KAWKEA_WINNER_SUMMARY = "Prefabs/9kea/WinnerSummary_Canvas";
}
