using System.Text.Json.Nodes;

namespace Zuvor.Sandbox;

public delegate void MessageHandler(Session session, FrameReader message);

/// <summary>
/// One side of the service. Every subclass is found and made with its world; its constructor says which messages, web
/// routes, controls and sections of the login answer are its own.
/// </summary>
public abstract class Feature(World world)
{
    protected World World { get; } = world;

    protected ServerClock Clock => World.Clock;

    /// <summary>The login answer has just been sent.</summary>
    protected internal virtual void OnLoggedIn(Session session)
    {
    }

    /// <summary>A player whose line was lost is back on a new one, without a login.</summary>
    protected internal virtual void OnReconnected(Session session)
    {
    }

    /// <summary>A signed-in player's line has ended, at either end.</summary>
    protected internal virtual void OnDisconnected(Session session)
    {
    }

    /// <summary>Handles a signed-in player's message. The handler must read all of it.</summary>
    protected void On(PacketId id, MessageHandler handler) => World.Handlers.Add(id, (true, handler));

    protected void OnBeforeLogin(PacketId id, MessageHandler handler) => World.Handlers.Add(id, (false, handler));

    /// <summary>Serves a path such as "/friends/{uid}/list".</summary>
    protected void Route(string method, string pattern, Func<WebCall, WebAnswer> serve) => World.Web.Add(method, pattern, serve);

    /// <summary>
    /// Adds a control. Its parameters may be text, numbers, on/off, enums, an <see cref="Account"/> (typed as a uid) or a
    /// <see cref="Server"/> (as an id or name), with defaults; what it returns is printed.
    /// </summary>
    protected void Control(string name, string help, Delegate run) => World.Controls.Add(name, help, run);

    /// <summary>Writes a section of the login answer in place of its plain form.</summary>
    protected void Section(LoginSection section, Action<Session, FrameWriter> write) =>
        World.Get<LoginAnswer>().Replace(section, write);

    /// <summary>Gives a key of the client's settings the address of a path here.</summary>
    protected void AddressSetting(string key, string path) => Setting(key, () => World.Web.Address(path));

    protected void Setting(string key, Func<JsonNode> value) => World.Settings.Add(key, value);
}
