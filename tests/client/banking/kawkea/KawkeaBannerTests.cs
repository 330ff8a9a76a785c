namespace Zuvor.Client.Tests;

public class KawkeaBannerTests
{
    /// <summary>
    /// Frame by frame, from the message until the banner is gone: its band never shows as a thin or bare strip across the felt.
    /// The start banner stays whole through its countdown, which reads 2, 1 and 0.
    /// </summary>
    [Theory]
    [InlineData("00", new[] { "เกมกำลังจะเริ่ม", "เกมกำลังจะเริ่มใน 2", "เกมกำลังจะเริ่มใน 1", "เกมกำลังจะเริ่มใน 0" })]
    [InlineData("03", new[] { "เสียใจด้วยขอรับ" })]
    public void A_banner_shows_its_band_only_with_its_words(string state, string[] texts)
    {
        using var wire = KawkeaMessageTests.Joined(KawkeaMessageTests.Rich);
        wire.Receive(PacketId.SC_KAWKEA_START_GAME_ANI, state);
        var banner = wire.Read(() => KawkeaTableScene.GetInstance()!.Node.GetAllInChildren<KawkeaAnimationStateController>()
            .Single(shown => shown.Node.IsActiveInTree).Node);
        Node band = banner.Find("band")!, words = banner.Find("words")!;
        var read = new List<string>();
        for (int frame = 0; wire.Read(() => banner.IsActiveInTree); frame++)
        {
            Assert.True(frame < 600, "the banner never went");
            var (height, bandAlpha, wordsAlpha, text) = wire.Read(() =>
                (band.Scale.Y, band.Alpha, words.Alpha, words.GetInChildren<Label>()!.PlainText));
            Assert.False(bandAlpha > 0.3f && height > 0.02f && (height < 0.5f || wordsAlpha < 0.3f),
                $"frame {frame}: a band {height:0.00} high at {bandAlpha:0.00}, its words at {wordsAlpha:0.00}");
            if (wordsAlpha > 0.9f && read.LastOrDefault() != text)
                read.Add(text);
            wire.Step();
        }
        Assert.Equal(texts, read);
    }
}
