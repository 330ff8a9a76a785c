using Zuvor.Sandbox;
using Zuvor.StandIns;

namespace Zuvor.Journeys;

/// <summary>
/// A purchase whose process is killed at each step from the click to the credit: another account then plays on the same
/// device, and the buyer comes back. The gold is credited once, to the buyer alone.
/// </summary>
public sealed class KilledPurchaseTests : IDisposable
{
    private const int StartingGold = 120, FirstTime = 200;

    private readonly World world = new(DateTimeOffset.UtcNow, seed: 1, Path.Combine(Repository.Root, "bundles"));
    private readonly List<Exception> faults = [];
    private readonly string folder = Directory.CreateTempSubdirectory("zuvor-").FullName;

    public KilledPurchaseTests()
    {
        world.Faulted += faults.Add;
        // Nothing comes between the lobby and the shop.
        world.Get<Newsroom>().IsOn = world.Get<DailyReward>().IsOn = world.Get<LoginStamps>().IsOn = world.Get<FreeChips>().IsOn = world.Get<TargetDeals>().IsOn = false;
        world.Get<Lessons>().AreWaived = true;
        world.Get<FlashDeals>().Offered = FlashDeals.Version.Off;
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData(Buyer.Sheet, 0, 0)]
    [InlineData(Buyer.Paid, 0, FirstTime)]
    [InlineData(Buyer.Reporting, 0, FirstTime)]
    [InlineData(Buyer.Answered, FirstTime, FirstTime)]
    [InlineData(Buyer.Credited, FirstTime, FirstTime)]
    public async Task APurchaseKilledAtAnyStepIsCreditedOnceAndOnlyToItsBuyer(string step, int creditedAtOnce, int creditedAtLast)
    {
        var (buyer, other) = (Guest("device-1", "ผู้ซื้อ"), Guest("device-2", "คนอื่น"));
        await using var servers = new LoopbackHost(world);
        string data = Directory.CreateDirectory(Path.Combine(folder, "data")).FullName, settings = Path.Combine(folder, "settings.json");
        File.WriteAllText(Path.Combine(folder, "root.pem"), servers.Certificates.Root.ExportCertificatePem());
        File.WriteAllText(settings, (ClientSettings.Parse(servers.Do(() => world.ClientSettings().ToJsonString()))
            with { GuestPasswordWord = "sandbox-guest-word", ExtraRootCertificate = "root.pem" }).ToJson());
        var disk = new DiskFileStore(data);
        SignInAs(disk, buyer);

        Assert.Equal($"killed {step}", await Run(data, settings, step));
        SignInAs(disk, other);
        await Run(data, settings);
        int buyersGold = servers.Do(() => buyer.Gold);
        SignInAs(disk, buyer);
        await Run(data, settings);
        await Run(data, settings);

        var (credited, othersGold) = servers.Do(() => (buyer.Gold, other.Gold));
        Assert.Equal((StartingGold + creditedAtOnce, StartingGold + creditedAtLast, StartingGold), (buyersGold, credited, othersGold));
        Assert.Empty(faults);
    }

    private Account Guest(string device, string name)
    {
        var account = world.Accounts.Create(Provider.Guest, device);
        account.Name = name;
        return account;
    }

    /// <summary>Runs the game once on the data folder, to the end or to the step at which it kills itself.</summary>
    private static async Task<string> Run(string data, string settings, string? step = null)
    {
        using var game = Child.Dotnet(null, typeof(Probe), [nameof(Buyer), data, settings, .. step is null ? [] : new[] { step }]);
        // A whole game signs in, on a machine that may be busy with every other test.
        game.Patience = TimeSpan.FromMinutes(3);
        string said = await game.Hear(step is null ? "gold" : "killed");
        await game.End();
        return said;
    }

    /// <summary>The device's stored account becomes this one; all else on it stays.</summary>
    private static void SignInAs(IFileStore disk, Account account)
    {
        var log = new Logger(new HeadlessHost());
        Preferences stored = new(disk, log), theirs = new(Journey.DataFolderOf(account), log);
        foreach (string key in theirs.Keys)
            stored.SetString(key, theirs.GetString(key));
        stored.Save();
    }
}
