namespace Zuvor.Sandbox;

/// <summary>The list of game servers and the move from one to another.</summary>
public sealed class ServerMoves : Feature
{
    private const int Capacity = 2000;

    /// <summary>Made-up crowds, by server id, so that the list shows a busy, a middling and a quiet server.</summary>
    private readonly int[] crowds = [0, 1640, 870, 0, 120];

    public ServerMoves(World world) : base(world)
    {
        On(PacketId.CS_USER_CCU, (session, _) => session.Send(new FrameWriter(PacketId.SC_USER_CCU).List8(
            GameServers, (frame, server) => frame.U8(server.Id).U32(crowds[server.Id] + server.Players.Count()).U32(Capacity))));
        On(PacketId.CS_CHANGE_SERVER, (session, message) => Change(session, message.U8(), message.U64(), message.U8()));
        On(PacketId.CS_CHANGE_SERVER_TO_JOIN, (session, message) =>
        {
            int id = message.U8();
            Move(session, id, new FrameWriter(PacketId.SC_CHANGE_SERVER_TO_JOIN).U8(id));
        });
        Control("crowd", $"Sets how many others are on a server; {Capacity} fill it", (Server server, int players) =>
        {
            crowds[server.Id] = ControlTable.Within(players, 0, int.MaxValue, "players");
        });
        Control("move", "Sends players to another game server", (Server server, Account? player = null) =>
            World.Online(player).ForEach(session => Change(session, server.Id, stake: 0, mode: 0)));
    }

    private IEnumerable<Server> GameServers => World.Servers.Where(server => server.Role == ServerRole.Game);

    /// <summary>The answer echoes the stake and the mode; the Kawkea server deals the masters' and the fun modes as three cards.</summary>
    private void Change(Session session, int id, long stake, int mode)
    {
        if (id == KawkeaHall.ServerId && mode is 1 or 4)
            mode = 3;
        Move(session, id, new FrameWriter(PacketId.SC_CHANGE_SERVER).U8(id).U64(stake).U8(mode));
    }

    private void Move(Session session, int id, FrameWriter answer)
    {
        if (World.Servers.ElementAtOrDefault(id) is not { Role: not ServerRole.Master } server)
        {
            session.Error("ไม่พบเซิร์ฟเวอร์ที่เลือก");
            return;
        }
        session.Account.NextServer = server;
        session.Send(answer);
    }
}
