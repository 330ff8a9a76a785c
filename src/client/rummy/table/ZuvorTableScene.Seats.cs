/*
 * Keeps the seat slots in step with who sits where. Seat numbers start at 1 while the slot list
 * starts at 0, so lookups by seat subtract one. Sitting, standing up and changing seat first
 * update the slots and then call AnnounceSeat, which tells listeners, recounts the players and
 * shows the change-seat buttons of empty seats only. Slots can also be found by uid or by name,
 * which gives null when nobody matches.
 */
namespace bvx.zuvor;

// Who sits where.
public sealed partial class ZuvorTableScene
{
    [Bind] private Node numberObserv = null!;
    [Bind] private Label m_textNumObserver = null!;

    public int getCurrentNumPlayer() => m_playerSlots.Count(slot => slot.m_user != null);

    /// <summary>The first empty seat, or 0.</summary>
    public int findAvailableSitIndex() => m_playerSlots.FindIndex(slot => slot.m_user == null) + 1;

    /// <summary>
    /// Black serves for a name without a seat.
    /// </summary>
    public Color findPlayerColorChat(string name) => SlotNamed(name)?.ChatColor ?? Color.Black;

    public ZuvorPlayerSlot? SlotOf(string uid) => m_playerSlots.Find(slot => slot.m_user?.uid == uid);

    public void userSit(SeatedPlayer player)
    {
        Log.Info($"userSit() from ZuvorTableScene {player.name}");
        getPlayerSlotAtSitIndex(player.sitIndex).Seat(player);
        if (State.isMe(player.uid))
        {
            ZuvorPlayerState = ZUVOR_PLAYER_STATE_NOT_PLAYING;
            ShowRoomButton(player.isHost ? m_buttonStartGame : m_buttonReady);
        }
        // The newcomer has not reported ready, so the host must wait until AllowStart hears that
        // all are.
        if (State.isHost)
            disableButtonStart();
        AnnounceSeat(player.sitIndex);
    }

    public void userStandup(SeatRef who, int hostIndex, bool bAllReady)
    {
        // Emptied before AnnounceSeat, so that the count there leaves out the player who stood up.
        SlotOf(who).reset();
        // A host index without a slot, such as 0, marks nobody.
        m_playerSlots.ElementAtOrDefault(hostIndex - 1)?.isHost = true;
        AnnounceSeat(who.sitIndex);
        if (State.isHost)
        {
            // Start has to be on view before AllowStart, which does not enable a hidden button.
            ShowRoomButton(m_buttonStartGame);
            AllowStart(bAllReady);
        }
        Play(ZuvorSound.SFX_PLAYER_LEAVE);
    }

    public void zuvorChangeSeat(SeatedPlayer player, int oldSitIndex)
    {
        var oldSlot = getPlayerSlotAtSitIndex(oldSitIndex);
        var before = oldSlot.Player ?? player;
        // Host flag, level and record come from the old slot, so they must be copied before it is
        // reset. If that slot holds no player, the record comes from the incoming data.
        var moved = player with
        {
            isHost = oldSlot.isHost, level = oldSlot.level, playCount = before.playCount, disconnectCount = before.disconnectCount,
            isVIP = before.isVIP, isPlayedAlphaTest = before.isPlayedAlphaTest,
        };
        oldSlot.reset();
        getPlayerSlotAtSitIndex(player.sitIndex).Seat(moved);
        AnnounceSeat(player.sitIndex);
        // Both seats are announced: in a move from 2 to 4, button 4 disappears and button 2
        // returns.
        AnnounceSeat(oldSitIndex);
    }

    public void removeUserFromRoom(int sitIndex) => getPlayerSlotAtSitIndex(sitIndex).reset();

    public void zuvorAITakePlace(SeatRef who)
    {
        Log.Info($"zuvorAITakePlace {who}");
        SlotOf(who).isBot = true;
    }

    public void anotherUserReconnected(int sitIndex)
    {
        Log.Info($"anotherUserReconnected {sitIndex}");
        getPlayerSlotAtSitIndex(sitIndex).isBot = false;
    }

    public void userLevelUp(SeatRef who, int newLevel, int rewardChip)
    {
        m_playerSlots.ElementAtOrDefault(who.sitIndex - 1)?.showLevelUp(newLevel, rewardChip, State.isMe(who.uid));
        Play(ZuvorSound.SFX_LEVEL_UP);
    }

    /// <summary>
    /// Sets the label, despite its name. Whole thousands are cut, not rounded: 999 shows as 999,
    /// and 1999 as 1k.
    /// </summary>
    public void getCurrentNumObserv(int count) => m_textNumObserver.Text = count < 1000 ? $"{count}" : $"{count / 1000}k";

    /// <summary>
    /// Goes by the seat number alone, without checking the uid, and throws if the number has no
    /// slot.
    /// </summary>
    private ZuvorPlayerSlot SlotOf(SeatRef who) => getPlayerSlotAtSitIndex(who.sitIndex);

    private ZuvorPlayerSlot? SlotNamed(string name) => m_playerSlots.Find(slot => slot.m_user?.name == name);

    private void AnnounceSeat(int sitIndex)
    {
        BVXNotificationCenter.Instance.postNotification(SitIndexChanged, sitIndex);
        m_dialogWaitingPlay.setCurrentNumPlayer(getCurrentNumPlayer());
        // Buttons and slots are paired by position, and the pairing stops at the shorter list.
        foreach (var (button, slot) in m_listButtonChangeSeat.Zip(m_playerSlots))
            button.hidden = slot.m_user != null;
    }
}
