using Zuvor.Sandbox;

namespace Zuvor.Journeys;

/// <summary>A world kept in a file: back after a restart and after a kill, anew when asked.</summary>
public sealed class WorldFileTests : IDisposable
{
    private static readonly DateTimeOffset Start = new(2026, 3, 1, 12, 0, 0, TimeSpan.Zero);

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("zuvor-world");
    private readonly List<WorldFile> files = [];

    private string PathOfFile => Path.Combine(folder.FullName, "data", "sandbox-world.db");

    public void Dispose()
    {
        files.ForEach(file => file.Dispose());
        folder.Delete(recursive: true);
    }

    [Fact]
    public void A_world_comes_back_from_its_file_with_everything_on_its_people()
    {
        var world = Open();
        var (player, friend) = (world.Accounts.Create(Provider.Line, "line-key"), world.Accounts.Create(Provider.Guest, "device"));
        (player.Name, player.Chips, player.Gold, player.Level, player.Xp) = ("ต้นข้าว", 73_500, 42, 7, 250);
        player[Tally.PlayCount] = 2;
        player[Tally.Knock] = 1;
        world.Get<Belongings>().Add(player, new Prize(Goods.Crown, 7, 3));
        var friendship = world.Get<FriendBook>().Add(player, friend, daysAgo: 3);
        friendship.IsAccepted = true;
        friendship.GiftDays[friend] = new DateTime(2026, 2, 28);
        world.Get<FriendBook>().Add(world.Accounts.Bots[0], player);
        player.State<Lessons.Progress>().HasPassed = true;
        world.Save();
        Close(world);

        var again = Open();
        var back = again.Accounts.Find(Provider.Line, "line-key")!;
        Assert.Equal(("ต้นข้าว", 73_500L, 42, 7, 250), (back.Name, back.Chips, back.Gold, back.Level, back.Xp));
        Assert.Equal((2, 1), (back[Tally.PlayCount], back[Tally.Knock]));
        Assert.Equal(Start.AddDays(7), Belongings.Find(back, Goods.Crown, 3)?.Expiry);
        Assert.True(back.State<Lessons.Progress>().HasPassed);

        var friends = again.Get<FriendBook>().Of(back).ToList();
        Assert.Equal(2, friends.Count);
        var kept = again.Get<FriendBook>().Between(back, again.Accounts.Find(friend.Uid))!;
        Assert.Equal((true, Start.AddDays(-3)), (kept.IsAccepted, kept.Since));
        Assert.Equal(new DateTime(2026, 2, 28), kept.GiftDays[again.Accounts.Find(friend.Uid)!]);
        Assert.False(again.Get<FriendBook>().Between(back, again.Accounts.Bots[0])!.IsAccepted);

        // The next account takes a uid of its own, and a bot is made anew rather than read back.
        Assert.DoesNotContain(again.Accounts.Create(Provider.Guest, "new").Uid, new[] { player.Uid, friend.Uid });
        Assert.Equal(world.Accounts.Bots.Select(bot => (bot.Uid, bot.Chips)), again.Accounts.Bots.Select(bot => (bot.Uid, bot.Chips)));
    }

    [Fact]
    public async Task A_hosted_world_is_in_its_file_after_each_piece_of_work_without_being_closed()
    {
        var world = Open();
        await using var host = new LoopbackHost(world);
        var player = host.Do(() => world.Accounts.Create(Provider.Guest, "device"));
        host.Do(() => player.Chips = 1_234);

        // A second reader while the first still holds the file is what a restart after a kill finds.
        var reader = Open();
        Assert.Equal(1_234, reader.Accounts.Find(player.Uid)?.Chips);
    }

    [Fact]
    public void A_deleted_account_leaves_the_file_and_a_fresh_world_starts_empty()
    {
        var world = Open();
        var (gone, kept) = (world.Accounts.Create(Provider.Guest, "gone"), world.Accounts.Create(Provider.Guest, "kept"));
        world.Get<Belongings>().Add(gone, new Prize(Goods.Crown, 7, 3));
        world.Save();
        world.Accounts.Delete(gone);
        world.Save();
        Close(world);

        Assert.Equal([kept.Uid], Open().Accounts.People.Select(account => account.Uid));
        Assert.Empty(Open(fresh: true).Accounts.People);
        Assert.Empty(Open().Accounts.People);
    }

    [Fact]
    public void A_fresh_world_may_be_asked_for_in_a_folder_that_is_not_there_yet() => Assert.Empty(Open(fresh: true).Accounts.People);

    [Fact]
    public void A_file_of_another_layout_is_refused()
    {
        Close(Open());
        using (var connection = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={PathOfFile};Pooling=False"))
        {
            connection.Open();
            using var command = connection.CreateCommand();
            command.CommandText = "PRAGMA user_version = 99";
            command.ExecuteNonQuery();
        }
        Assert.Throws<InvalidDataException>(() => WorldFile.Open(PathOfFile));
    }

    private World Open(bool fresh = false)
    {
        var file = WorldFile.Open(PathOfFile, fresh);
        files.Add(file);
        return new World(Start, seed: 1, folder.FullName, file);
    }

    private void Close(World world)
    {
        world.File!.Dispose();
        files.Remove(world.File);
    }
}

/// <summary>Journeys keep their worlds in memory, as fast as before.</summary>
public sealed class InMemoryWorldJourneys : Journey
{
    [Fact]
    public void A_journeys_world_writes_no_file()
    {
        string[] before = Directory.GetFiles(Directory.GetCurrentDirectory(), "*.db");
        var player = Guest(account => account.Chips = 900);
        player.Account.Chips = 1_000;
        World.Save();
        Assert.Null(World.File);
        Assert.Equal(before, Directory.GetFiles(Directory.GetCurrentDirectory(), "*.db"));
    }
}
