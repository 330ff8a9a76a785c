using Zuvor.Sandbox;

namespace Zuvor.Benchmarks;

/// <summary>
/// The slowest frame while each dialog, scene and table is opened for the second time, and while the lobby comes back
/// from it. The first opening rasterises and shapes; the second should find all of that ready.
/// </summary>
internal sealed class ReopenTrial : WindowTrial
{
    private readonly List<Frame> returns = [];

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
        }, back: () => Open("LobbyScene")));
        Figures.Tell("shop worst", WorstOfSecond(() =>
        {
            Client.Click("ร้านค้า");
            Settle(BVXSceneController.ShopScene);
        }, back: () => Leave("Back")));
        Figures.Tell("inbox worst", WorstOfSecond(() =>
        {
            Client.Click("กล่องข้อความ");
            Settle(BVXSceneController.InboxScene);
        }, back: () => Leave("Back")));
        Figures.Tell("gachapon worst", WorstOfSecond(() =>
        {
            Client.WaitUntil(() => ZuvorGachaponManager.Instance.Machines.Count > 0);
            Client.Click("กาชาปอง");
            Settle(BVXSceneController.GachaponScene);
        }, back: () => Leave("Back")));
        Figures.Tell("rummy worst", WorstOfSecond(() =>
        {
            Sit(Client, OpenRoom(Client));
            Settle(BVXSceneController.TableScene);
        }, back: () => Leave("กลับล็อบบี้")));
        Figures.Tell("pokdeng worst", WorstOfSecond(() =>
        {
            EnterPokdeng();
            Client.Wait(1);
        }, back: () => Leave("Menu", "กลับล็อบบี้")));
        Figures.Tell("kawkea worst", WorstOfSecond(() =>
        {
            EnterKawkea();
        }, back: () => Leave("Menu", "BackToLobby")));
        Figures.Tell("lobby worst", Worst(returns));
    }

    /// <summary>Opens twice, and the worst frame of the second time. Coming back is measured with the lobby.</summary>
    private double WorstOfSecond(Action open, Action? back = null)
    {
        open();
        back?.Invoke();
        var frames = Record(open);
        if (back != null)
            returns.AddRange(Record(back));
        return Worst(frames);
    }

    // Drawn or not: a frame that builds a scene and leaves its drawing to the next still holds the next picture back.
    private static double Worst(List<Frame> frames) => frames.Max(frame => frame.Milliseconds);

    private void Settle(string scene)
    {
        Client.WaitForScene(scene, 30);
        Client.Wait(1);
    }

    private void Leave(params string[] buttons)
    {
        foreach (var button in buttons)
            Client.Click(button);
        Settle(BVXSceneController.LobbyScene);
    }

    private void Dismiss(string button)
    {
        Client.Wait(1);
        Client.Click(button);
        Client.Wait(1);
    }
}
