using System.Text.Json.Serialization;

namespace Zuvor.Sandbox;

/// <summary>What a player who lost the line finds on coming back: the table, or word of what became of it.</summary>
public sealed class RummyReturns : Feature
{
    public RummyReturns(World world) : base(world)
    {
        On(PacketId.CS_OK_DIALOG_RECONNECT_END_GAME, Confirm);
        On(PacketId.CS_OK_DIALOG_RECONNECT_MOKA, Confirm);
        On(PacketId.CS_OBSERV_REQUEST_RECONNECT_ROOM, (session, _) => WatchAgain(session.Account));
        On(PacketId.CS_OBSERV_REQUEST_CANCEL_ROOM, (session, _) => session.Account.State<Missed>().Watched = null);
    }

    private RummyHall Hall => World.Get<RummyHall>();

    /// <summary>
    /// Shows a dialog now or at every login until it is confirmed, and then pays what it owes. Its id goes before the
    /// other fields.
    /// </summary>
    public void Tell(Account player, PacketId dialog, Action<FrameWriter>? fields = null, Owed? pays = null)
    {
        var frame = new FrameWriter(dialog);
        fields?.Invoke(frame);
        var waiting = player.State<WaitingDialogs>();
        var told = new WaitingDialog(++waiting.LastId, dialog, frame.Fields(), pays);
        waiting.Dialogs.Add(told);
        player.Send(told.Frame());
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
        foreach (var dialog in session.Account.State<WaitingDialogs>().Dialogs) session.Send(dialog.Frame());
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
        var (id, waiting) = (message.U32(), session.Account.State<WaitingDialogs>());
        if (waiting.Dialogs.Find(dialog => dialog.Id == id) is not { } dialog) return;
        waiting.Dialogs.Remove(dialog);
        dialog.Pays?.Pay(session.Account);
    }

    /// <summary>The room that a spectator watched; it does not outlive the sandbox, so neither does this.</summary>
    private sealed class Missed
    {
        public RummyRoom? Watched { get; set; }
    }
}

/// <summary>The dialogs that wait for a player's word, and what each pays then. Kept: a stop forgives no loss and loses no win.</summary>
[Kept]
public sealed class WaitingDialogs
{
    /// <summary>Ids are the player's own and never given twice, a restart's ones included.</summary>
    public uint LastId { get; set; }

    public List<WaitingDialog> Dialogs { get; init; } = [];
}

public sealed record WaitingDialog(uint Id, PacketId Dialog, byte[] Fields, Owed? Pays)
{
    public FrameWriter Frame() => new FrameWriter(Dialog).U32(Id).Raw(Fields);
}

/// <summary>What a confirmed dialog pays.</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "kind")]
[JsonDerivedType(typeof(ChipsOwed), "chips")]
[JsonDerivedType(typeof(CreditOwed), "credit")]
public abstract record Owed
{
    internal abstract void Pay(Account player);
}

/// <summary>A game's result in chips, lost or won.</summary>
public sealed record ChipsOwed(long Chips) : Owed
{
    internal override void Pay(Account player) => player.Add(Balance.Chips, Chips);
}
