namespace bvx.zuvor;

/// <summary>A private room's microphone and speaker marks. No voice is carried; the game only turns its own sounds down.</summary>
public sealed class ClientJoinVoiceChatRoom : Component
{
    private const string RoomTypeKey = "Roomtype", Private = "Private";

    [Bind] private BVXButtonActive buttonVoice = null!, buttonSpeaker = null!;
    [Bind] private ZuvorHintsVoiceChat zuvorHintsVoiceChat = null!;

    /// <summary>Set when these marks are first shown; the table and the lobby clear it.</summary>
    public static bool IsInPrivateRoom
    {
        get => App.Current.Preferences.GetString(RoomTypeKey) == Private;
        set => App.Current.Preferences.SetString(RoomTypeKey, value ? Private : "");
    }

    protected override void OnStarted()
    {
        IsInPrivateRoom = true;
        bool isMicrophoneOn = IsOn("isMicrophoneOn");
        if (isMicrophoneOn)
            zuvorHintsVoiceChat.show();
        buttonVoice.SetIsActive(!isMicrophoneOn || GameState.Instance.room?.roomObserver == ZuvorRoom.ROOM_OBSERV);
        buttonSpeaker.SetIsActive(!IsOn("isSpeakerOn"));
    }

    private bool IsOn(string flag) => App.Preferences.GetInt(flag, fallback: 1) != 0;

    private void ShowHint() => zuvorHintsVoiceChat.show();
}
