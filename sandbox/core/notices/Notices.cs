/*
 * Turns operator controls, and one command from game masters, into frames pushed to signed-in
 * players. Each control builds its own frame and hands it to Push, which sends it to one player
 * or, without a player, to everyone online.
 */
namespace Zuvor.Sandbox;

/// <summary>Messages that a server pushes at any time.</summary>
public sealed class Notices : Feature
{
    private const int AlertPopup = 2;

    public Notices(World world) : base(world)
    {
        Control("alert", "Shows an alert", (string title, string text, Account? player = null) =>
            Push(player, new FrameWriter(PacketId.SC_ALERT).S(title).S(text)));
        Control("mini-alert", "Shows a small alert", (string title, string text, Account? player = null) =>
            Push(player, new FrameWriter(PacketId.SC_MINI_ALERT).S(title).S(text).Bool(true)));
        // Unlike the other alerts, this message starts with a byte for its kind and writes its
        // texts with Z, not S.
        Control("popup", "Shows an alert by the general popup message", (string title, string text, Account? player = null) =>
            Push(player, new FrameWriter(PacketId.SC_POPUP).U8(AlertPopup).Z(title).Z(text)));
        Control("error", "Reports a server error", (string text, Account? player = null) =>
            Push(player, new FrameWriter(PacketId.SC_ERROR).S(text)));
        Control("kick", "Sends the notice of a kick, which shows in the lobby", (string title, string text, Account? player = null) =>
            Push(player, new FrameWriter(PacketId.SC_ZUVOR_KICK).S(title).S(text)));
        Control("announce", "Runs a banner past everyone", Announce);

        On(PacketId.CS_GM_CMD, (session, message) =>
        {
            // The tuple reads left to right, so the command comes before its text on the wire.
            var (command, text) = (message.S(), message.S());
            // Leading slashes are dropped, so "/announce" and "announce" both work, but the case
            // must match. Other commands, and players who are not game masters, get no answer.
            if (session.Account.IsGameMaster && command.TrimStart('/') == "announce")
                Announce(text);
        });
    }

    private void Announce(string text) => Push(null, new FrameWriter(PacketId.SC_GM_ANNOUNCE).S(text));

    private void Push(Account? player, FrameWriter frame) => World.Online(player).ForEach(session => session.Send(frame));
}
