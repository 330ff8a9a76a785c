namespace Zuvor.Benchmarks;

/// <summary>The slowest frame while dialogs and scenes are opened for the second time.</summary>
internal sealed class ReopenTrial : WindowTrial
{
    protected override void Measure()
    {
        Figures.Tell("dialog worst", WorstOfSecond(() =>
        {
            Client.Click("Settings");
            Dismiss("Close");
            Control("alert", "ข่าว", "คืนนี้มีการแข่งขันรอบพิเศษ ผู้ชนะจะได้รับมงกุฎและชิปหนึ่งล้าน", Client);
            Dismiss("ตกลง");
        }));

        Figures.Tell("scene worst", WorstOfSecond(() =>
        {
            Open("RankingScene");
            Open("ServerSelectScene");
            Sit(Client, OpenRoom(Client));
            Client.Wait(1);
            Client.Click("กลับล็อบบี้");
            Client.WaitForScene("LobbyScene");
            Client.Wait(1);
        }));
    }

    private double WorstOfSecond(Action open)
    {
        open();
        return Percentile(Record(open), 100);
    }

    private void Dismiss(string button)
    {
        Client.Wait(1);
        Client.Click(button);
        Client.Wait(1);
    }
}
