namespace bvx.zuvor;

/// <summary>The resource paths of the music and the effects. Their recipes are under resources/Sound.</summary>
public static class ZuvorSound
{
    public const string SERVER_SOUND_BGM_URL = "Sound/BGM/";
    public const string BGM_LOBBY_SCENE = SERVER_SOUND_BGM_URL + "5-1_BGM_Lobby";
    public const string BGM_TOURNAMENT_LOBBY_SCENE = SERVER_SOUND_BGM_URL + "Tournament_Lobby";
    public const string BGM_TABLE_SCENE = SERVER_SOUND_BGM_URL + "5-2_BGM_Table";
    public const string BGM_DARK_KNOCK_DIALOG = SERVER_SOUND_BGM_URL + "5-3_BGM_Knock_Window_(run_with_5-2)";
    public const string BGM_TOURNAMENT_TABLE = SERVER_SOUND_BGM_URL + "Tournament_Table";

    public const string SERVER_SOUND_SFX_URL = "Sound/SFX/";
    public const string SFX_GERD_CARD = SERVER_SOUND_SFX_URL + "1-1_Play_Card";
    public const string SFX_FAAK_CARD = SERVER_SOUND_SFX_URL + "1-2_Deposit_Card";
    public const string SFX_TING_CARD = SERVER_SOUND_SFX_URL + "1-3_Drop_Card";
    public const string SFX_JUA_CARD = SERVER_SOUND_SFX_URL + "1-4_Turn_up_Card";
    public const string SFX_PID_CARD = SERVER_SOUND_SFX_URL + "1-5_Last_Drop";
    public const string SFX_NO_JUA_CARD_LEFT_CARD = SERVER_SOUND_SFX_URL + "1-6_Deck_Empty";
    public const string SFX_MOUSE_ON_CARD = SERVER_SOUND_SFX_URL + "1-7_Card_Browse";
    public const string SFX_MOUSE_CLICK_BUTTON = SERVER_SOUND_SFX_URL + "2-1_Game_Button";
    public const string SFX_MOUSE_ON_INFO = SERVER_SOUND_SFX_URL + "2-2_Mouse_on_info";
    public const string SFX_PLAYER_LEAVE = SERVER_SOUND_SFX_URL + "2-3_Player_Leave";
    public const string SFX_ALL_PLAYER_LEAVE = SERVER_SOUND_SFX_URL + "2-4_All_Player_Leave";
    public const string SFX_MESSAGE = SERVER_SOUND_SFX_URL + "2-5_Messege";
    public const string SFX_BRING_POPUP = SERVER_SOUND_SFX_URL + "2-6_Pop_up_Window";
    public const string SFX_MOUSE_CLICK_BUTTON_BACK = SERVER_SOUND_SFX_URL + "2-7_Button_Back";
    public const string SFX_MOUSE_CLICK_BUTTON_READY_START = SERVER_SOUND_SFX_URL + "3-1_Ready";
    public const string SFX_START_ROUND = SERVER_SOUND_SFX_URL + "3-2_Round";
    public const string SFX_LEVEL_UP = SERVER_SOUND_SFX_URL + "3-3_Level_Up";
    public const string SFX_TIME_UP = SERVER_SOUND_SFX_URL + "3-4_Times_up";
    public const string SFX_SCORE_ALL = SERVER_SOUND_SFX_URL + "3-5_Final_Round_End";
    public const string SFX_MY_TURN = SERVER_SOUND_SFX_URL + "3-6_Player_Turn";
    public const string SFX_SCORE_ROUND = SERVER_SOUND_SFX_URL + "3-7_Round_End";
    public const string SFX_TING_PEE_HUA = SERVER_SOUND_SFX_URL + "4-1_Ting_Pee_Hua";
    public const string SFX_TING_ZUVOR = SERVER_SOUND_SFX_URL + "4-2_Ting_Mee";
    public const string SFX_TING_NGO = SERVER_SOUND_SFX_URL + "4-3_Ting_Stupid";
    public const string SFX_TING_TEM = SERVER_SOUND_SFX_URL + "4-4_Ting_Tem";
    public const string SFX_KNOCK = SERVER_SOUND_SFX_URL + "4-5_Knock";
    public const string SFX_KNOCK_COLOR = SERVER_SOUND_SFX_URL + "4-6_Knock_Color";
    public const string SFX_DARK_KNOCK = SERVER_SOUND_SFX_URL + "4-7_Knock_Dark";
    public const string SFX_DARK_KNOCK_COLOR = SERVER_SOUND_SFX_URL + "4-8_Knock_Dark_Color";
    public const string SFX_WAS_FAAKED_SPETO = SERVER_SOUND_SFX_URL + "4-9_Took_Fak_Speto";
    public const string SFX_TING_PEE_SPETO = SERVER_SOUND_SFX_URL + "4-10_Ting_Pee_Speto";
    public const string SFX_SLOT_MACHINE_BIGWIN = SERVER_SOUND_SFX_URL + "SlotMachine_BigWin";
    public const string SFX_SLOT_MACHINE_LOOPSPIN = SERVER_SOUND_SFX_URL + "SlotMachine_LoopSpin";
    public const string SFX_SLOT_MACHINE_LOSE = SERVER_SOUND_SFX_URL + "SlotMachine_Lose";
    public const string SFX_SLOT_MACHINE_SMALLWIN = SERVER_SOUND_SFX_URL + "SlotMachine_SmallWin";
    public const string SFX_SLOT_MACHINE_SPINSTOP = SERVER_SOUND_SFX_URL + "SlotMachine_SpinStop";
    public const string SFX_SLOT_MACHINE_STARTSPIN = SERVER_SOUND_SFX_URL + "SlotMachine_StartSpin";

    public const string SFX_POKDENG_SOUND = "Sound/Pokdeng_Voice/";
    public const string SFX_POKDENG_BET_CHIP = SFX_POKDENG_SOUND + "BetChip";
    public const string SFX_POKDENG_BET_CHIP_BAR = SFX_POKDENG_SOUND + "ChipAmount";
    public const string SFX_POKDENG_BE_DEALER = SFX_POKDENG_SOUND + "BeDealer";

    public const string KAWKEA_SOUND_ACTION = "Sound/Kawkea_Voice/";
    public const string KAWKEA_SOUND_ACTION_FOLD = KAWKEA_SOUND_ACTION + "Fold";
    public const string KAWKEA_SOUND_ACTION_PASS = KAWKEA_SOUND_ACTION + "Pass";
}
