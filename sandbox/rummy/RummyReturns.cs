namespace Zuvor.Sandbox;

/// <summary>What a player who lost the line finds on coming back: the table, or word of what became of it.</summary>
public sealed class RummyReturns : Feature
{
    private int lastDialog;

    public RummyReturns(World world) : base(world)
    {
        On(PacketId.CS_OK_DIALOG_RECONNECT_END_GAME, Confirm);
        On(PacketId.CS_OK_DIALOG_RECONNECT_MOKA, Confirm);
        On(PacketId.CS_OBSERV_REQUEST_RECONNECT_ROOM, (session, _) => WatchAgain(session.Account));
        On(PacketId.CS_OBSERV_REQUEST_CANCEL_ROOM, (session, _) => session.Account.State<Missed>().Watched = null);
    }

    private RummyHall Hall => World.Get<RummyHall>();

    /// <summary>Shows a dialog now or at every login until it is confirmed. Its id goes before the other fields.</summary>
    public void Tell(Account player, PacketId dialog, Action<FrameWriter>? fields = null, Action? confirmed = null)
    {
        var frame = new FrameWriter(dialog).U32(++lastDialog);
        fields?.Invoke(frame);
        player.State<Missed>().Dialogs.Add(lastDialog, (frame, confirmed));
        player.Send(frame);
    }

    protected internal override void OnDisconnected(Session session)
    {
        var room = Hall.RoomOf(session.Account);
        if (room?.SeatOf(session.Account) is { } seat) room.LoseLine(seat);
        else if (room is not null)
        {
            room.StopWatching(session.Account);
            session.Account.State<Missed>().Watched = room;
        }
    }

    protected internal override void OnReconnected(Session session)
    {
        // Either of the other answers makes the client log in afresh.
        if (!Resume(session) && !OfferToWatch(session)) session.Send(PacketId.SC_RESPONSE_RECONNECT_END_GAME);
    }

    protected internal override void OnLoggedIn(Session session)
    {
        if (Resume(session)) return;
        foreach (var (frame, _) in session.Account.State<Missed>().Dialogs.Values) session.Send(frame);
        if (!OfferToWatch(session)) WatchAgain(session.Account);
    }

    private bool Resume(Session session)
    {
        if (Hall.SeatOf(session.Account) is not { Room.Table: { } table } seat || seat.Room.Server != session.Server) return false;
        table.Return(seat);
        return true;
    }

    private static bool OfferToWatch(Session session)
    {
        if (session.Account.State<Missed>().Watched is not { IsClosed: false }) return false;
        session.Send(new FrameWriter(PacketId.SC_DIALOG_OBSERVER_RECONNECT).S(session.Account.Uid));
        return true;
    }

    private void WatchAgain(Account player)
    {
        var missed = player.State<Missed>();
        if (missed.Watched is { IsClosed: true }) Tell(player, PacketId.SC_DIALOG_RECONNECT_ENDGAME_OBSERV);
        else missed.Watched?.Watch(player);
        missed.Watched = null;
    }

    private static void Confirm(Session session, FrameReader message)
    {
        if (session.Account.State<Missed>().Dialogs.Remove(message.U32(), out var dialog)) dialog.Confirmed?.Invoke();
    }

    private sealed class Missed
    {
        public OrderedDictionary<int, (FrameWriter Frame, Action? Confirmed)> Dialogs { get; } = [];
        public RummyRoom? Watched { get; set; }
    }
}
