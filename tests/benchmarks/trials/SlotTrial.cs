namespace Zuvor.Benchmarks;

/// <summary>The slot machine spinning one round after another: five reels blurred at full speed, slowing and stopping.</summary>
internal sealed class SlotTrial : WindowTrial
{
    private const int Spins = 6;

    protected override void Measure()
    {
        Client.Click("สล็อต");
        Client.WaitFor<ZuvorSlotmachinePopup>();
        Client.Wait(1);
        var reels = Client.Read(() => ZuvorSlotmachinePopup.Instance!.GetAnimController().Columns);

        var frames = Record(() =>
        {
            for (int spin = 0; spin < Spins; spin++)
            {
                Client.Click("หมุน!");
                Client.WaitUntil(() => reels.Any(reel => reel.IsSpinning));
                Client.WaitUntil(() => reels.All(reel => !reel.IsSpinning), seconds: 10);
                Client.WaitUntil(() => Client.CanClick("หมุน!"), seconds: 30); // A wildcard's free spin may follow.
            }
        });
        Figures.Tell("slot median", Percentile(frames, 50));
        Figures.Tell("slot p99", Percentile(frames, 99));
    }
}
