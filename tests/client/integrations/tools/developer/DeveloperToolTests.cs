/*
 * Checks the message store of DebugController, the fixed master server and the log switch.
 * Whatever touches the client's objects runs inside wire.Read, which hands the result back, so the
 * assertions can stand outside it.
 */
namespace Zuvor.Client.Tests;

/// <summary>What the developers' overlay keeps, and the log switch; the tools' screens are the journeys'.</summary>
public sealed class DeveloperToolTests : IDisposable
{
    private readonly Wire wire = new();

    public void Dispose() => wire.Dispose();

    [Fact]
    public void The_overlay_keeps_the_twelve_newest_messages_within_its_length_and_cuts_what_it_shows()
    {
        var kept = wire.Read(() =>
        {
            var overlay = DebugController.Instance;
            // One message more than fit: 1 drops out and 2 to 13 stay.
            for (int i = 1; i <= 13; i++)
                overlay.SetMessage($"{i}");
            var newest = overlay.massage.ToList();
            overlay.massage.Clear();
            // Each message is stored with a newline before it, so four make 2,004 characters. That
            // is too many, and the oldest, a, goes; three make 1,503 and stay. Index 1 is the
            // first letter after the newline.
            foreach (char letter in "abcd")
                overlay.SetMessage(new string(letter, 500));
            var longest = overlay.massage.Select(message => message[1]).ToList();
            overlay.massage.Clear();
            // A single message past the length is still kept whole, as the count of 20,001 in the
            // heading shows. Only Shown cuts it, to 14,999 characters after the heading.
            overlay.SetMessage(new string('x', 20_000));
            return (newest, longest, overlay.Shown(), overlay.onTest);
        });

        Assert.Equal(Enumerable.Range(2, 12).Select(i => $"\n{i}"), kept.newest);
        Assert.Equal(['b', 'c', 'd'], kept.longest);
        Assert.Equal("str_message : 20001\n".Length + 14_999, kept.Item3.Length);
        Assert.False(kept.onTest);
    }

    [Fact]
    public void The_log_switch_silences_the_log_and_a_players_build_keeps_its_master_server()
    {
        wire.Read(() =>
        {
            // The assignment must have no effect: the next read still gives the default host.
            Game.MASTER_SERVER_HOST_RELEASE = "elsewhere.example";
            return 0;
        });
        Assert.Equal(new ClientSettings().MasterServerHost, wire.Read(() => Game.MASTER_SERVER_HOST_RELEASE));

        Assert.True(wire.Read(() =>
        {
            var app = new Node("switch").Add<DebugEnabler>().App;
            bool isSilenced = !app.Log.IsEnabled;
            app.Log.IsEnabled = true; // for the harness, which reads the log to the end
            return isSilenced;
        }));
    }
}
