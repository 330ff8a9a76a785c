/*
 * Holds the asset names that callers pass to Prefab and BVXResourcesManager, so that each is
 * spelled in one place. Names without a folder belong to a bundle, while those with one are
 * built-in paths. Prefab.Make throws an AssetException when a built-in path has no layout, whereas
 * BVXResourcesManager returns null. The compiler sees only strings, so a misspelled value shows up
 * when the asset is loaded and not before.
 */
namespace bvx.zuvor;

/// <summary>The paths of the built-in layouts, sprites and sounds.</summary>
public static partial class ZuvorResources
{
    // Names inside a bundle
    public const string SCORE_CARD_DARK = "ScoreSP_Dark";
    /// <summary>
    /// Prefab.Make with a bundle looks for such a name there first. If the bundle lacks it and the
    /// caller gave no built-in path, the same bare name is tried among the built-in layouts, and
    /// failing that too throws.
    /// </summary>
    public const string SCORE_CARD_DARK_KNOCK = "ScoreSP_DarkKnock";
    public const string SCORE_CARD_DARK_KNOCK_COLOR = "ScoreSP_DarkKnockColor";
    public const string SCORE_CARD_KEB_HUA = "ScoreSP_KebHua";
    /// <summary>
    /// The asset says NormalKnock where the constant says only KNOCK, so a value cannot be worked
    /// out from its constant's name.
    /// </summary>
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
    /// <summary>
    /// Tournament names put TM_ after ScoreSP_, as in ScoreSP_Dark and ScoreSP_TM_Dark. The plain
    /// knock departs from this, with ScoreSP_NormalKnock against ScoreSP_TM_Knock, so inserting TM_
    /// into the ordinary name in code would not find it.
    /// </summary>
    public const string SCORE_TOURNAMENT_CARD_KNOCK = "ScoreSP_TM_Knock";
    /// <summary>
    /// The constants from here to the end of the group are spelled TORNAMENT, unlike the one above,
    /// so a search for either spelling finds only some of them.
    /// </summary>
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

    /// <summary>
    /// These three lie outside the Prefabs folder. BVXResourcesManager.Load without a type tries a
    /// path as a layout, then as a sprite, then as a sound; a caller that knows the kind can ask
    /// for it directly.
    /// </summary>
    public const string TABLE_CARD = "SpriteCollectionData/Table_Card";
    public const string PLAYERSLOT_CARD_BACK = "SpriteCollectionData/PlayerSlot_CardBack";
    public const string BACKGROUND_DARK = "SpriteCollectionData/texture_black_1px";

    public const string OBJECT_CREATE_ACCOUNT_BONUS = "Prefabs/Bonus";

    public const string ANNOUNCE = "Prefabs/Announce/Announce";
    public const string INVITEANNOUNCE = "Prefabs/Announce/AnnounceInvite";

    public const string DIALOG_SIMPLE_POPUP_ALERT = "Prefabs/Dialog/SimplePopup_V2";
    public const string DIALOG_SIMPLE_MINI_POPUP_ALERT = "Prefabs/Dialog/Alert_Dialog";
    public const string DIALOG_SIMPLE_POPUP_CONFIRM = "Prefabs/Dialog/SimplePopup_yesNo_V2";
    public const string DIALOG_DELETE_POPUP_CONFIRM = "Prefabs/Dialog/PopupDeleteAccount";
    public const string DIALOG_RECONNECT_GAME_END = "Prefabs/Dialog/dialog_reconnect_gameEnd";
    public const string DIALOG_RECONNECT_NO_PLAYER = "Prefabs/Dialog/dialog_reconnect_noPlayer";
    public const string DIALOG_USER_PROFILE = "Prefabs/Dialog/Dialog_profileInfo";
    public const string DIALOG_SERVER_HINT = "Prefabs/Dialog/ZuvorServerMessage";
    public const string DIALOG_CREATE_PRIVATE_ROOM = "Prefabs/Dialog/Dialog_CreatePrivateRoom";
    public const string KICK_TIMER_COUNT = "Prefabs/Dialog/timeKick_ready";
    public const string KICK_TIMER_COUNT_FOR_ROOM_MASTER = "Prefabs/Dialog/timeKick_startGame";
    public const string DIALOG_INVITE_UPDATE_POPUP = "Prefabs/Dialog/dialog_newUpdate";
    public const string DIALOG_FORCE_UPDATE_POPUP = "Prefabs/Dialog/dialog_ForceUpdate";
    public const string DIALOG_POPUP_BACKGROUND = "Prefabs/Dialog/background_Popup";
    public const string DIALOG_POPUP_WAITING_RECONNECT = "Prefabs/Dialog/waiting_reconnect_popup";
    public const string DIALOG_CHANGE_NAME = "Prefabs/Dialog/PopupChangeName_V2";
    public const string RATE_DIALOG_POPUP = "Prefabs/Dialog/dialog_ratingApp";
    /// <summary>
    /// ZuvorAlertTime.CreateMessage makes this layout and writes to its message label at once, so
    /// the layout must carry that component with the label bound. The hint destroys itself after 6
    /// seconds.
    /// </summary>
    public const string ALERT_HINT = "Prefabs/Dialog/alert_hint";

    public const string DIALOG_SCORE_ALL = "Prefabs/Dialog/DialogScoreAll/DialogScoreAll";
    public const string DIALOG_TOURNAMENT_SCORE_ALL = "Prefabs/Dialog/DialogScoreAll/DialogScoreAll_Tournament";

    public const string DIALOG_SETTING = "Prefabs/Dialog/Setting/Setting";

    /// <summary>
    /// SocialTable makes this and the emoticon dialog as BVXPopUp and adds them to the popup
    /// controller, so both layouts need that component. The sticker folder is written in lower
    /// case, unlike Emoticon.
    /// </summary>
    public const string DIALOG_STICKER = "Prefabs/sticker/dialog_console_sticker";

    public const string DIALOG_EMOTICON = "Prefabs/Emoticon/dialog_console_emoticon";
    /// <summary>
    /// Only the start of a path: SocialSeat.showEmotion appends the number with at least two
    /// digits, so 7 gives Prefabs/Emoticon/emoticon_07 and 123 gives emoticon_123. A number without
    /// an asset loads as null, which removes the seat's previous emoticon and shows nothing new.
    /// </summary>
    public const string ANIMATION_EMOTICON = "Prefabs/Emoticon/emoticon_";

    public const string DIALOG_NOT_ENOUGH_CHIP = "Prefabs/Dialog/shop/dialog_ChipNotEnough";
    public const string DIALOG_NOT_ENOUGH_GOLD = "Prefabs/Dialog/shop/dialog_GoldNotEnough";
    /// <summary>
    /// Not the dialog that answers a ticket offer with a maximum of zero; that is
    /// DIALOG_CANT_BUY_TICKET, in the Action folder.
    /// </summary>
    public const string DIALOG_NOT_ENOUGH_TICKET = "Prefabs/Dialog/shop/dialog_TicketNotEnough";

    public const string DIALOG_REPORT_PLAYER = "Prefabs/Dialog/Report/ReportUser";

    public const string DIALOG_OBSERV_RECONNECT = "Prefabs/Dialog/Observer/PopupJoinroom";
    public const string DIALOG_OBSERV_RECONNECT_GAME_END = "Prefabs/Dialog/Observer/PopupEndGame";
    public const string DIALOG_OBSERV_EXIT = "Prefabs/Dialog/Observer/PopupExit";
    public const string DIALOG_OBSERV_JOIN = "Prefabs/Dialog/Observer/PopupJoinPrivateroom";

    public const string DIALOG_NO_VIDEO_ADS = "Prefabs/Dialog/AdsVideo/dialog_videoAds2";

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
    /// <summary>
    /// The asset prefix changes from Action_ to Ani_ here, although the next constants are still
    /// called ACTION, so the prefix cannot be inferred from the constant either.
    /// </summary>
    public const string ACTION_ROUND_START = "Prefabs/Animations/Ani_RoundStart";
    public const string ACTION_PIDPAI = "Prefabs/Animations/Ani_PidPai";
    public const string ACTION_OUT_OF_CARD = "Prefabs/Animations/Ani_OutOfCard";
    public const string ANIMATION_TIMER = "Prefabs/Animations/Ani_Timer";
    public const string ANIMATION_LEVELUP = "Prefabs/Animations/Ani_LevelUp";
    public const string ANIMATION_JUA = "Prefabs/Animations/Ani_Jua";
    public const string ANIMATION_MINI_LOADING = "Prefabs/Animations/mini_loading";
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

    public const string DIALOG_ACTION = "Prefabs/Dialog/Action/Dialog_ActionItem_V2";
    /// <summary>
    /// ZuvorReceiveTicketPopup fills in its number straight after making this layout, so the label
    /// has to be bound by the time Prefab.Make returns.
    /// </summary>
    public const string DIALOG_RECEIVE_TICKET = "Prefabs/Dialog/Action/Dialog_ReceiveTicket";
    /// <summary>
    /// Made when an offer allows at least one ticket. The layout must supply ZuvorBuyTicketPopup
    /// with its four labels and both step buttons, which OnStarted uses without null checks.
    /// </summary>
    public const string DIALOG_TICKET_EXCHANGE = "Prefabs/Dialog/Action/Dialog_TicketExchange";
    /// <summary>
    /// GameState.recvShowBuyTicket chooses this layout when the offered maximum is 0 or less, and
    /// it must carry ZuvorCantBuyTicket.
    /// </summary>
    public const string DIALOG_CANT_BUY_TICKET = "Prefabs/Dialog/Action/Dialog_NoChipToBuyTicket";

    public const string ACTION_CELL = "Prefabs/Cell/ActionCell";

    public const string RANKING_MENU_BUTTON = "Prefabs/Ranking/RankingListButton";
    public const string RANKING_SUBMENU_BUTTON = "Prefabs/Ranking/RankingSubMenuButton";

    public const string LOADING_FOR_CHANGE_SERVER = "Prefabs/Pokdeng/Loading_GoToServer";
}
