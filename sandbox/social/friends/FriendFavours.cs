/*
 * Pays friend points for gifts and carries invitations to private rooms, looking up each
 * friendship through FriendBook. A gift takes two steps: FriendsService.Give first marks the giver
 * as unpaid on the friendship, then the gift packet handled here takes that mark away and pays. An
 * invited person only gets a message, while an invited bot may also sit down a little later.
 */
namespace Zuvor.Sandbox;

/// <summary>The game servers' side of friendship: points for gifts, and invitations to a private room.</summary>
public sealed class FriendFavours : Feature
{
    private const int BotArrivalSeconds = 2;

    /// <summary>
    /// Ordered by rising days, which Pay relies on when it takes the last tier that fits. The first
    /// starts at 0 days, so even a new friendship finds one.
    /// </summary>
    private static readonly (int Level, int Days, int Points)[] Tiers = [(1, 0, 1), (2, 7, 2), (3, 30, 5), (4, 90, 8), (5, 365, 12)];

    public FriendFavours(World world) : base(world)
    {
        On(PacketId.CS_REQUEST_FRIEND_GIFTBOX_DATA, (session, _) => session.Send(new FrameWriter(PacketId.SC_RESPONSE_FRIEND_GIFT_BOX_DATA)
            .List32(Tiers, (frame, tier) => frame.U8(tier.Level).U32(tier.Days).U16(tier.Level).U8(tier.Points))));
        On(PacketId.CS_REQUEST_SEND_FRIEND_GIFT, (session, message) =>
        {
            // The days and the points are only what the client believes.
            var (friendship, _, _) = (FriendshipWith(session, message), message.U16(), message.U16());
            Pay(session.Account, friendship);
        });
        On(PacketId.CS_REQUEST_SEND_INVITE_TO_PRIVATE_ROOM, (session, message) =>
        {
            // The tuple is evaluated left to right, so the friend's id is read from the message
            // before the room's code; swapping the two would misread both.
            var (friendship, room) = (FriendshipWith(session, message), World.Get<RummyHall>().Find(message.S()));
            if (friendship is not null && room is { Settings.IsPrivate: true } && room.SeatOf(session.Account) is not null)
                Invite(session.Account, friendship.Other(session.Account), room);
        });
        Control("invite", "Has a bot invite a player to a new private room", (Account? player = null) => World.Online(player).ForEach(session =>
        {
            var room = World.Get<RummyHall>().Open(session.Server, new RoomSettings(RummyMode.OneRound, Stakes.Zuvor[0], IsPrivate: true));
            // The bot must be seated before the next line, which takes the host from the first
            // seat.
            room.SeatBots(1);
            Invite(room.Seats[0].Account, session.Account, room);
        }));
    }

    private FriendBook Book => World.Get<FriendBook>();

    /// <summary>The login answer has no field for the points.</summary>
    protected internal override void OnLoggedIn(Session session)
    {
        // Adding 0 points changes nothing but sends the current balance.
        if (session.Account.FriendPoints > 0)
            Pay(session.Account, points: 0);
    }

    private static void Pay(Account giver, int points)
    {
        giver.Add(Balance.FriendPoints, points);
        giver.Send(new FrameWriter(PacketId.SC_RESPONSE_SEND_FRIEND_GIFT).Bool(true).U16(giver.FriendPoints));
    }

    private Friendship? FriendshipWith(Session session, FrameReader message) =>
        Book.Between(session.Account, World.Accounts.Find($"{message.U64()}")) is { IsAccepted: true } friendship ? friendship : null;

    private void Pay(Account giver, Friendship? friendship)
    {
        // Removing the mark succeeds only if it was there, so a repeated packet is refused, as is
        // one without an accepted friendship. A friendship of 45 days reaches the 30-day tier and
        // pays 5.
        if (friendship?.Unpaid.Remove(giver) == true)
            Pay(giver, Tiers.Last(tier => tier.Days <= Book.DaysOf(friendship)).Points);
        else
            giver.Send(new FrameWriter(PacketId.SC_RESPONSE_SEND_FRIEND_GIFT).Bool(false).U16(0));
    }

    private void Invite(Account host, Account friend, RummyRoom room)
    {
        friend.Send(new FrameWriter(PacketId.SC_ANNOUNCE_INVITE_TO_PRIVATE_ROOM).S($"{host.Name} ชวนท่านเข้าห้องส่วนตัว {room.Code}").S(room.Code));
        if (!friend.IsBot)
            return;
        Clock.After(BotArrivalSeconds, () =>
        {
            // The room and the bot may have changed during the wait, so both are checked again.
            // Only a bot that counts as free comes, such as the one with uid 5, and the others
            // stay away without a word.
            if (room.IsClosed || !room.HasPlace || Book.PresenceOf(friend) != FriendBook.Free)
                return;
            // The chips are seen to before the bot sits, as the room sets a least amount.
            friend.TopUp(Balance.Chips, room.Settings.LeastChips);
            room.Sit(friend);
        });
    }
}
