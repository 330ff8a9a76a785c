/*
 * Registers controls that imitate network trouble, from a single cut line to a stopped server or a
 * failing HTTPS path. Most only set state on a session, server or web host, which acts on it
 * later; drop and down also cut lines at once.
 */
namespace Zuvor.Sandbox;

/// <summary>Pings, and the ways in which a network lets a player down.</summary>
public sealed class Lines : Feature
{
    public Lines(World world) : base(world)
    {
        OnBeforeLogin(PacketId.CS_CHECK_REACHABLE_SERVER, (session, _) => session.Send(PacketId.SC_CHECK_REACHABLE_SERVER));

        Control("drop", "Cuts the line", (Account? player = null) => World.Online(player).ForEach(session => session.Cut()));
        Control("silent", "Keeps open lines open, but lets nothing pass", (bool on = true, Account? player = null) =>
            World.Online(player).ForEach(session => session.IsSilent = on));
        Control("refuse", "Refuses a server's next connections", (Server server, int count) =>
            {
                // A new count replaces what is left of the last one, and 0 ends the refusals.
                server.Refusals = ControlTable.Within(count, 0, int.MaxValue, "a count of connections");
            });
        Control("down", "Stops a server and cuts its lines", (Server server) =>
        {
            // Set before the cuts, so that a client that returns at once meets a stopped server.
            server.IsDown = true;
            // Walks a copy, as cutting a line may change the list of sessions.
            server.Sessions.ToList().ForEach(session => session.Cut());
        });
        Control("up", "Starts a server again", (Server server) => { server.IsDown = false; });
        Control("service", "Sets how the HTTPS paths that begin so behave", (string path, ServiceState state) =>
            World.Web.SetState(path, state));
    }
}
