namespace Zuvor.Client.Tests;

public class BankingBannerTests
{
    /// <summary>
    /// Frame by frame, game after game: the start banner pops in with its own words and only then counts 2, 1 and 0. The
    /// next game's must not show the last game's 0 as it pops in.
    /// </summary>
    [Theory]
    [InlineData("Kawkea", "เกมกำลังจะเริ่ม")]
    [InlineData("Pokdeng", "เกมกำลังจะเริ่มแล้ว")]
    public void The_start_banner_shows_its_words_and_then_2_1_0_at_every_game(string game, string words)
    {
        using var wire = game == "Kawkea" ? KawkeaMessageTests.Joined(KawkeaMessageTests.Rich) : PokdengTable();
        string[] countdown = [words, "เกมกำลังจะเริ่มใน 2", "เกมกำลังจะเริ่มใน 1", "เกมกำลังจะเริ่มใน 0"];
        for (int played = 0; played < 2; played++)
        {
            if (game == "Kawkea") wire.Receive(PacketId.SC_KAWKEA_START_GAME_ANI, "00");
            else wire.Receive(PacketId.SC_POKDENG_START_GAME_ANI, "00");
            Assert.Equal(countdown, ReadUntilGone(wire));
        }
    }

    /// <summary>What the banner reads whenever its words can be made out, until it goes.</summary>
    private static List<string> ReadUntilGone(Wire wire)
    {
        var label = wire.Read(() => wire.App.World.FindAll<Label>()
            .Single(shown => shown.Node.IsActiveInTree && shown.PlainText.StartsWith("เกมกำลังจะเริ่ม", StringComparison.Ordinal)));
        var read = new List<string>();
        for (int frame = 0; wire.Read(() => label.Node.IsActiveInTree); frame++)
        {
            Assert.True(frame < 600, "the banner never went");
            var (alpha, text) = wire.Read(() => (Opacity(label.Node), label.PlainText));
            if (alpha > 0.1f && read.LastOrDefault() != text)
                read.Add(text);
            wire.Step();
        }
        return read;
    }

    private static float Opacity(Node? node) => node == null ? 1 : node.Alpha * Opacity(node.Parent);

    private static Wire PokdengTable()
    {
        var wire = new Wire();
        wire.Receive(PacketId.SC_RESPONSE_POKDENG_JOIN, "S:700001 u64:100 u64:1000 u8:1 u8:0 u8:0");
        wire.Step(3);
        wire.WaitFor<PokdengTableScene>();
        return wire;
    }
}
