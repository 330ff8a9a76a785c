/*
 * Answers the lobby's requests for crowd counts and for the live stream, and lets controls switch
 * the stream and push hints. Rummy counts add the seats of the hall's rooms to a constant, while
 * the other two games send the constant alone. The stream's flag is shared by the button frame,
 * the web page and the control.
 */
namespace Zuvor.Sandbox;

/// <summary>What the lobby shows of the world: how many are playing, the live stream and hints.</summary>
public sealed class LobbyNews : Feature
{
    /// <summary>Made-up crowds, to which those really seated are added.</summary>
    public const int PublicCrowd = 1184, PrivateCrowd = 100, PokdengCrowd = 932, KawkeaCrowd = 611;

    private bool isLive;

    public LobbyNews(World world) : base(world)
    {
        On(PacketId.CS_REFRESH_NUM_USER_PLAYING_IN_ROOM, (session, _) => session.Send(new FrameWriter(PacketId.SC_LOBBY_ROOM_LIST_REFRESH)
            .U16(PublicCrowd + Seated(isPrivate: false)).U16(PrivateCrowd + Seated(isPrivate: true)).U16(0)));
        On(PacketId.CS_REFRESH_NUM_USER_PLAYING_POKDENG_IN_ROOM, (session, _) =>
            session.Send(new FrameWriter(PacketId.SC_POKDENG_ROOM_LIST_REFRESH).U32(PokdengCrowd)));
        On(PacketId.CS_REFRESH_NUM_USER_PLAYING_KAWKEA_IN_ROOM, (session, _) =>
            session.Send(new FrameWriter(PacketId.SC_KAWKEA_ROOM_LIST_REFRESH).U32(KawkeaCrowd)));

        // The request's flag picks the answer: true gets the stream's address, false only the
        // button's state.
        On(PacketId.CS_REQUEST_OPEN_POKDENG_LIVE, (session, message) => session.Send(
            message.Bool() ? new FrameWriter(PacketId.SC_RESPONSE_POKDENG_LIVE_URL).S(World.Web.Address("/live")) : LiveState));
        Route("GET", "/live", _ => WebAnswer.Text(isLive ? "กำลังถ่ายทอดสด" : "ยังไม่มีการถ่ายทอดสดในขณะนี้"));
        Control("live", "Starts or ends the live stream", (bool on) =>
        {
            // Set before the frames are built, because LiveState reads it.
            isLive = on;
            World.Online().ForEach(session => session.Send(LiveState));
        });
        Control("server-hint", "Shows a hint along the top of the screen", (string text, Account? player = null) =>
            World.Online(player).ForEach(session => session.Send(new FrameWriter(PacketId.SC_RESPONSE_SERVER_HINT_MESSAGE).S(text))));
    }

    private IReadOnlyList<RummyRoom> Rooms => World.Get<RummyHall>().Rooms;

    /// <summary>
    /// Builds a new frame at each read, so each session is sent its own.
    /// </summary>
    private FrameWriter LiveState => new FrameWriter(PacketId.SC_RESPONSE_POKDENG_LIVE_BUTTON).Bool(isLive);

    /// <summary>
    /// Counts occupied seats, whoever holds them: public rooms with 4 and 3 seats taken make the
    /// public figure 1184 + 7 = 1191.
    /// </summary>
    private int Seated(bool isPrivate) => Rooms.Where(room => room.Settings.IsPrivate == isPrivate).Sum(room => room.Seats.Count);
}
