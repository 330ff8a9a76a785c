/*
 * Runs a sandbox world against a SQLite file in a temporary folder and checks what the file holds
 * after a restart, a kill, a deletion, a replacement, a full disk or damage. Open plays a start of
 * the sandbox on the one path: it first lets go of the files that earlier starts registered in the
 * shared list, so a second Open is a restart. Close lets go without saving, so a test either calls
 * Save itself or works through LoopbackHost, whose Do saves after each piece of work. A rival
 * sandbox is played by calling WorldFile.Open directly, which leaves the holder in place. Theirs,
 * Copy, Spoil and Sql put the disk in the state that a case needs.
 */
using Zuvor.Desktop;
using Zuvor.Sandbox;

namespace Zuvor.Journeys;

/// <summary>A world kept in a file: back after a restart and after a kill, anew when asked.</summary>
public sealed class WorldFileTests : IDisposable
{
    /// <summary>
    /// One fixed time for the worlds made here, so that dates which come back can be compared
    /// exactly: a prize of 7 days must expire at Start plus 7 days.
    /// </summary>
    private static readonly DateTimeOffset Start = new(2026, 3, 1, 12, 0, 0, TimeSpan.Zero);

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("zuvor-world");
    /// <summary>
    /// Files that Open has handed to a world and that Close has not yet let go. Whatever a test
    /// leaves here is released by the next Open or by Dispose.
    /// </summary>
    private readonly List<WorldFile> files = [];

    /// <summary>Whether the file on disk holds the account, as another reader of it would find.</summary>
    private bool IsInFile(string uid)
    {
        // A connection of its own sees committed rows only, so an account still inside the world's
        // open transaction would count as 0.
        using var reader = Connect();
        using var query = reader.CreateCommand();
        query.CommandText = "SELECT count(*) FROM accounts WHERE uid = $uid";
        query.Parameters.AddWithValue("$uid", uid);
        // SQLite's count arrives boxed as a long, and unboxing it as an int would throw.
        return (long)query.ExecuteScalar()! == 1;
    }

    /// <summary>
    /// The data folder is not there when a test begins. Opening a world must create it, and a test
    /// that puts something there beforehand has to create it itself.
    /// </summary>
    private string PathOfFile => Path.Combine(folder.FullName, "data", "sandbox-world.db");

    public void Dispose()
    {
        // The files are let go before the folder goes, so that no world is still open on what is
        // being deleted.
        files.ForEach(file => file.Dispose());
        folder.Delete(recursive: true);
    }

    [Fact]
    public void A_world_comes_back_from_its_file_with_everything_on_its_people()
    {
        var world = Open();
        var (player, friend) = (world.Accounts.Create(Provider.Line, "line-key"), world.Accounts.Create(Provider.Guest, "device"));
        (player.Name, player.Level, player.Xp) = ("ต้นข้าว", 7, 250);
        // The order matters: 900,000 sets the peak and the next call lowers the balance to 73,500,
        // so HighestChips and Chips come back different and cannot be mistaken for each other.
        player.Hold(chips: 900_000);
        player.Hold(chips: 73_500, gold: 42);
        player[Tally.PlayCount] = 2;
        player[Tally.Knock] = 1;
        world.Get<Belongings>().Add(player, new Prize(Goods.Crown, 7, 3));
        var friendship = world.Get<FriendBook>().Add(player, friend, daysAgo: 3);
        friendship.IsAccepted = true;
        friendship.GiftDays[friend] = new DateTime(2026, 2, 28);
        // This friendship stays unaccepted and is with a bot. Bots are not read back, so on
        // restart it has to be tied to the bot that is made anew.
        world.Get<FriendBook>().Add(world.Accounts.Bots[0], player);
        player.State<Lessons.Progress>().HasPassed = true;
        world.Save();
        Close(world);

        var again = Open();
        // Finding the account by provider and key checks that the sign-in itself was kept, not
        // just the row.
        var back = again.Accounts.Find(Provider.Line, "line-key")!;
        Assert.Equal(("ต้นข้าว", 73_500L, 900_000L, 42, 7, 250), (back.Name, back.Chips, back.HighestChips, back.Gold, back.Level, back.Xp));
        Assert.Equal((2, 1), (back[Tally.PlayCount], back[Tally.Knock]));
        Assert.Equal(Start.AddDays(7), Belongings.Find(back, Goods.Crown, 3)?.Expiry);
        Assert.True(back.State<Lessons.Progress>().HasPassed);

        var friends = again.Get<FriendBook>().Of(back).ToList();
        Assert.Equal(2, friends.Count);
        // The accounts of the closed world are other objects than those of the new one, so the
        // friend is looked up by uid before being used in Between or as a key of GiftDays.
        var kept = again.Get<FriendBook>().Between(back, again.Accounts.Find(friend.Uid))!;
        Assert.Equal((true, Start.AddDays(-3)), (kept.IsAccepted, kept.Since));
        Assert.Equal(new DateTime(2026, 2, 28), kept.GiftDays[again.Accounts.Find(friend.Uid)!]);
        Assert.False(again.Get<FriendBook>().Between(back, again.Accounts.Bots[0])!.IsAccepted);

        // The next account takes a uid of its own, and a bot is made anew rather than read back.
        Assert.DoesNotContain(again.Accounts.Create(Provider.Guest, "new").Uid, new[] { player.Uid, friend.Uid });
        // Both worlds are made with the same Start and seed 1, so the bots must match in uid,
        // chips and order.
        Assert.Equal(world.Accounts.Bots.Select(bot => (bot.Uid, bot.Chips)), again.Accounts.Bots.Select(bot => (bot.Uid, bot.Chips)));
    }

    [Fact]
    public async Task A_hosted_world_is_in_its_file_after_each_piece_of_work_and_held_by_it_alone()
    {
        var world = Open();
        string uid;
        await using (var host = new LoopbackHost(world))
        {
            var player = host.Do(() => world.Accounts.Create(Provider.Guest, "device"));
            host.Do(() => player.Hold(chips: 1_234));
            // The uid is carried out of the block because the account object belongs to the world
            // that is about to be closed.
            uid = player.Uid;
            // A second sandbox would book on a world of its own and write it over this one's, a fresh one included.
            foreach (bool fresh in new[] { false, true })
                Assert.StartsWith($"{PathOfFile} is in use by another sandbox", Assert.Throws<WorldFileException>(() => WorldFile.Open(PathOfFile, fresh)).Message);
        }

        // Closed with no last save, as a killed sandbox is: the next one finds what the last piece of work did.
        Close(world);
        Assert.Equal(1_234, Open().Accounts.Find(uid)?.Chips);
    }

    [Fact]
    public void Deleting_the_lock_file_of_before_lets_no_second_sandbox_in()
    {
        // The world returned is not needed: its file stays held through the list until Dispose.
        Open();
        // File.Delete is silent when the file does not exist, so the test holds whether or not
        // there is a lock file. Either way the refusal has to rest on something else.
        File.Delete(PathOfFile + ".lock");
        foreach (bool fresh in new[] { false, true })
            Assert.StartsWith($"{PathOfFile} is in use by another sandbox", Assert.Throws<WorldFileException>(() => WorldFile.Open(PathOfFile, fresh)).Message);
    }

    /// <summary>
    /// Each value is a suffix to the world's path, the empty one being the database itself. The
    /// first case leaves the journal in place, and the second removes the journal and its shared
    /// memory as well.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("", "-wal", "-shm")]
    public void A_file_deleted_while_the_sandbox_runs_is_written_back_and_still_held(params string[] deleted)
    {
        var world = Open();
        List<string> told = [];
        world.Noted += told.Add;
        var player = world.Accounts.Create(Provider.Guest, "device");
        // Saved before the deletion, so that the account is on disk and there is something to
        // lose.
        world.Save();

        foreach (string suffix in deleted)
            File.Delete(PathOfFile + suffix);
        // Its journal, still there, keeps a second sandbox off until the file is back.
        if (deleted is [""])
            Assert.StartsWith($"{PathOfFile} is in use by another sandbox", Assert.Throws<WorldFileException>(() => WorldFile.Open(PathOfFile)).Message);
        player.Hold(chips: 1_000_000);
        world.Save();
        // The second save must land in the file that the first one wrote back, without a second
        // note. Were it to go to the deleted file, the 7 gold would be missing after the restart.
        player.Hold(gold: 7);
        world.Save();

        Assert.Contains("written back", Assert.Single(told));
        Assert.StartsWith($"{PathOfFile} is in use by another sandbox", Assert.Throws<WorldFileException>(() => WorldFile.Open(PathOfFile)).Message);
        Close(world);
        // A missing account gives (0, 0), which fails as a plain difference of values instead of a
        // null reference.
        Assert.Equal((1_000_000, 7), Open().Accounts.Find(player.Uid) is { } back ? (back.Chips, back.Gold) : default);
    }

    [Theory]
    [InlineData("moved over it")]
    [InlineData("renamed away, and a copy put in")]
    [InlineData("deleted with its journal, and made anew by another sandbox")]
    [InlineData("copied over it")]
    [InlineData("copied over it, keeping the backup's time")]
    public void A_file_put_in_the_place_of_the_worlds_is_left_exactly_as_it_was(string how)
    {
        string backup = Path.Combine(folder.FullName, "backup.db"), elsewhere = Path.Combine(folder.FullName, "elsewhere.db");
        var world = Open();
        world.Accounts.Create(Provider.Guest, "mine").Hold(chips: 1_000_000);
        world.Save();
        switch (how)
        {
            case "moved over it":
                Theirs(backup);
                // The path now names a different file, while the world still has the old one open
                // under no name.
                File.Move(backup, PathOfFile, overwrite: true);
                break;
            case "renamed away, and a copy put in":
                Theirs(backup);
                // The database is renamed without its journal, so the 1,000,000 chips looked for
                // in it at the end must be in the database itself.
                File.Move(PathOfFile, elsewhere);
                File.Copy(backup, PathOfFile);
                break;
            case "copied over it":
                Theirs(backup);
                // The copy writes into the very file that the world has open, so the file's
                // identity does not change and cannot give the replacement away.
                Copy(backup, PathOfFile);
                break;
            case "copied over it, keeping the backup's time":
                Theirs(backup);
                // With its time preserved, the copied file shows Start as its last write instead
                // of the moment of copying, so a check for a recent time would miss it.
                File.SetLastWriteTimeUtc(backup, Start.UtcDateTime);
                Copy(backup, PathOfFile, "--preserve=timestamps");
                break;
            default:
                // All three have to go: a journal left behind would keep the other sandbox out,
                // and Theirs would throw.
                foreach (string suffix in new[] { "", "-wal", "-shm" })
                    File.Delete(PathOfFile + suffix);
                Theirs(PathOfFile);
                break;
        }
        // A file that the world still holds is locked against .NET's reads, though not against a copy.
        byte[] put = File.ReadAllBytes(how.StartsWith("copied") ? backup : PathOfFile);

        // Gives the world something new to write, so that Save has a reason to touch the file.
        world.Accounts.Create(Provider.Guest, "later").Hold(chips: 7);
        // Tried twice, since a first refusal must not leave the world in a state where the next
        // save goes through.
        for (int again = 0; again < 2; again++)
            Assert.StartsWith($"{PathOfFile} has been replaced by another file", Assert.Throws<WorldFileException>(world.Save).Message);
        Close(world);

        // Compared after Close, so that anything written while letting go of the file would show
        // too.
        Assert.Equal(put, File.ReadAllBytes(PathOfFile));
        // The one account is the other world's with 5 chips. Neither the 1,000,000 nor the 7 of
        // this world has got in.
        Assert.Equal([5L], Open().Accounts.People.Select(account => account.Chips));
        if (File.Exists(elsewhere))
        {
            // Opened outside the list, so it is disposed here, before the folder is deleted.
            using var moved = WorldFile.Open(elsewhere);
            Assert.Equal([1_000_000L], new World(Start, seed: 1, folder.FullName, moved).Accounts.People.Select(account => account.Chips));
        }
    }

    [Fact]
    public async Task A_world_that_cannot_be_written_is_said_once_not_to_be_kept_and_nothing_of_it_goes_out()
    {
        var world = Open();
        List<string> told = [];
        world.Noted += told.Add;
        var events = new SocketEvents(TimeSpan.FromSeconds(60));
        string uid, lost;
        await using (var host = new LoopbackHost(world))
        {
            var player = host.Do(() => world.Accounts.Create(Provider.Guest, "device"));
            host.Do(() => player.Hold(chips: 1_000));
            uid = player.Uid;
            using var sockets = new DesktopSockets(host.Certificates.Root);
            // The line is opened while the world can still be kept, so that there is a live
            // session for the failing work to send on.
            sockets.Open(new Uri($"wss://{world.Host}:{world.Servers[1].Port}{Server.Path}"), events);
            Assert.Equal("opened", await events.Next());

            world.File!.Fill();
            // The work itself runs to its end and Do throws when it saves. The hundred accounts
            // make that save need far more room than one changed row would.
            lost = Assert.Throws<WorldFileException>(() => host.Do(() =>
            {
                player.Hold(chips: 300_000);
                for (int i = 0; i < 100; i++)
                    world.Accounts.Create(Provider.Guest, $"device-{i}");
                world.Servers[1].Sessions[0].Send(new byte[7]);
            })).Message;
            Assert.StartsWith($"{PathOfFile} cannot be written", lost);

            // What the work sent never leaves: the line is cut, and the host does no more.
            Assert.Equal("closed", await events.Next());
            // Even a small change is refused now: after one failed save the host takes no further
            // work.
            Assert.Throws<WorldFileException>(() => host.Do(() => player.Hold(gold: 5)));
            using var http = new DesktopHttp(host.Certificates.Root);
            // A status of 0 is no HTTP status at all: the request got no answer.
            Assert.Equal(0, (await http.Send(HttpRequest.Get(world.Web.Address("/signin/buttons")))).Status);
            Assert.True(host.Ended.IsCancellationRequested);
        }

        // Two pieces of work were refused, yet the note comes once, with the message of the first.
        Assert.Equal($"the world is not being kept, so the sandbox ends: {lost}", Assert.Single(told));
        Assert.DoesNotContain('\n', lost);
        Close(world);
        var back = Open();
        // The file stands as the last good save left it. The 300,000 chips and the hundred
        // accounts were one piece of work and are lost together.
        Assert.Equal([(uid, 1_000L)], back.Accounts.People.Select(account => (account.Uid, account.Chips)));
    }

    /// <summary>What a piece of work sends is let out after its save, and not at all when the save fails.</summary>
    [Fact]
    public async Task What_a_piece_of_work_sends_leaves_only_after_its_save_succeeded()
    {
        var world = Open();
        List<string> sent = [];
        await using var host = new LoopbackHost(world);
        host.Do(() =>
        {
            var player = world.Accounts.Create(Provider.Guest, "device");
            // IsInFile is asked when the held action runs, not when it is handed over, so True
            // shows that the row was committed by then.
            host.Hold(() => sent.Add($"{player.Uid} sent, kept {IsInFile(player.Uid)}"));
        });
        Assert.Equal([$"{world.Accounts.People.Single().Uid} sent, kept True"], sent);

        world.File!.Fill();
        Assert.Throws<WorldFileException>(() => host.Do(() =>
        {
            for (int i = 0; i < 100; i++)
                world.Accounts.Create(Provider.Guest, $"device-{i}");
            host.Hold(() => sent.Add("sent, not kept"));
        }));
        // Still the one message from the first piece of work: the action held by the failed one
        // was dropped.
        Assert.Single(sent);
    }

    /// <summary>
    /// The program itself, its world on a small disk of its own that the game it started fills: the next piece of work cannot
    /// be kept, and the game is asked to end as Ctrl+C would ask it, then the sandbox ends with 1.
    /// </summary>
    [Fact]
    public async Task A_world_that_cannot_be_kept_ends_the_game_that_the_sandbox_started()
    {
        // The file for the note lies outside the small disk, which is full by then and whose mount
        // the test cannot see into.
        string disk = Path.Combine(folder.FullName, "disk"), ended = Path.Combine(folder.FullName, "ended");
        // A mount needs an existing folder to go on.
        Directory.CreateDirectory(disk);
        // A stand-in for the game: it fills the disk, says so, and notes a request to end.
        const string Game = """
            trap 'kill $waiting; echo terminated > "$ENDED"; exit 0' TERM
            cat /dev/zero > "$DISK/filler" 2>/dev/null
            echo "the disk is full"
            sleep 120 >/dev/null 2>&1 & waiting=$!
            wait
            """;
        // A mount of its own, which nobody else sees and which goes when the sandbox does.
        using var sandbox = new Child(null, new Dictionary<string, string?> { ["DISK"] = disk, ["ENDED"] = ended }, "unshare",
            "--mount", "--map-root-user", "sh", "-c", "mount -t tmpfs -o size=1m tmpfs \"$DISK\" && exec dotnet \"$@\"", "sandbox",
            typeof(World).Assembly.Location, "--world", Path.Combine(disk, "world.db"), Path.Combine(Repository.Root, "bundles"), "sh", "-c", Game);

        // The script says this after cat has failed for want of room, so no space is left from
        // here on. It then waits on a sleep in the background, because a shell runs a trap at once
        // during wait but puts it off while a foreground command runs.
        await sandbox.Hear("the disk is full");
        // The typed line is the piece of work whose save fails.
        sandbox.Type("old-account");

        Assert.StartsWith($"sandbox: the world is not being kept, so the sandbox ends: {Path.Combine(disk, "world.db")} cannot be written", await sandbox.Hear("sandbox:"));
        // The end of the sandbox is awaited before the note is looked for, since the game is asked
        // to end, and writes it, before the sandbox exits.
        Assert.Equal(1, (await sandbox.End()).Code);
        Assert.True(File.Exists(ended), "The game was not asked to end.");
        Assert.Equal("terminated", File.ReadAllText(ended).Trim());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_link_in_place_of_the_journal_is_not_followed(bool fresh)
    {
        string theirs = Path.Combine(folder.FullName, "theirs.txt");
        File.WriteAllText(theirs, "theirs");
        // The link goes in before any world has been opened, so the folder has to be made here.
        Directory.CreateDirectory(Path.GetDirectoryName(PathOfFile)!);
        File.CreateSymbolicLink(PathOfFile + "-wal", theirs);

        Assert.StartsWith($"{PathOfFile} has a link in place of its journal", Assert.Throws<WorldFileException>(() => WorldFile.Open(PathOfFile, fresh)).Message);
        // Had the journal been opened through the link, the text would have been truncated or
        // written over.
        Assert.Equal("theirs", File.ReadAllText(theirs));
    }

    [Fact]
    public void A_deleted_account_leaves_the_file_and_a_fresh_world_starts_empty()
    {
        var world = Open();
        var (gone, kept) = (world.Accounts.Create(Provider.Guest, "gone"), world.Accounts.Create(Provider.Guest, "kept"));
        world.Get<Belongings>().Add(gone, new Prize(Goods.Crown, 7, 3));
        // The first save puts both accounts and the prize in the file, so that the second has rows
        // to remove and not merely rows to leave out.
        world.Save();
        world.Accounts.Delete(gone);
        world.Save();
        Close(world);

        Assert.Equal([kept.Uid], Open().Accounts.People.Select(account => account.Uid));
        Assert.Empty(Open(fresh: true).Accounts.People);
        // Nothing was saved after the fresh start, so asking for a fresh world must itself have
        // emptied the file.
        Assert.Empty(Open().Accounts.People);
    }

    [Fact]
    public void A_payment_reported_again_after_a_restart_is_not_paid_however_many_came_between()
    {
        var world = Open();
        string uid = world.Accounts.Create(Provider.Guest, "device").Uid;
        // Reports an order and returns the gold it added, 0 when the order was already paid. The
        // account is looked up in the world passed in, so the same function serves before and
        // after the restart.
        long Paid(World world, string order)
        {
            var account = world.Accounts.Find(uid)!;
            long gold = account.Gold;
            string payload = System.Text.Json.JsonSerializer.Serialize(new { orderId = order, productId = "zuvor.gold.100.thb35" });
            string form = $"UID={uid}&productID=zuvor.gold.100.thb35&mainPayload={Uri.EscapeDataString(payload)}";
            world.Web.Serve(new WebCall("POST", new Uri(world.Web.Address("/payment")), new Dictionary<string, string>(),
                System.Text.Encoding.UTF8.GetBytes(form)));
            return account.Gold - gold;
        }
        // Orders GPA.0 to GPA.1199. A record that kept just the latest thousand would have dropped
        // GPA.0 and would pay it again below.
        for (int order = 0; order < 1_200; order++)
            Paid(world, $"GPA.{order}");
        world.Save();
        Close(world);

        var again = Open();
        Assert.Equal((0, 0), (Paid(again, "GPA.0"), Paid(again, "GPA.1199")));
        // An order not seen before still pays its 100, which shows that the two zeros above come
        // from remembering and not from payments failing.
        Assert.Equal(100, Paid(again, "GPA.1200"));
    }

    [Fact]
    public void A_fresh_world_may_be_asked_for_in_a_folder_that_is_not_there_yet() => Assert.Empty(Open(fresh: true).Accounts.People);

    /// <summary>
    /// The first value picks the state that Spoil makes, and the second is the text that must
    /// follow the path in the message.
    /// </summary>
    [Theory]
    [InlineData("text", "is not a sandbox's world")]
    [InlineData("foreign", "is not a sandbox's world")]
    [InlineData("cut short", "is damaged or cut short")]
    [InlineData("another layout", "holds a world of another kind")]
    [InlineData("gold out of range", "holds a row that does not read, account 10000")]
    [InlineData("uid out of range", "holds a row that does not read, account 99999999999")]
    [InlineData("locked", "is locked by another process")]
    public void An_unusable_file_is_told_in_one_line_that_names_it_what_is_wrong_and_the_way_out(string spoilt, string problem)
    {
        // Just the locked case returns something to hold, and using accepts null for the others.
        // The lock must last through the failed start and be gone before the fresh one below.
        using (Spoil(spoilt))
        {
            var waited = System.Diagnostics.Stopwatch.StartNew();
            string told = Assert.Throws<WorldFileException>(() => Open()).Message;
            Assert.StartsWith($"{PathOfFile} {problem}", told);
            Assert.Contains("--fresh", told);
            Assert.DoesNotContain('\n', told);
            // A lock that is not let go must be given up on within 10 seconds, well short of the
            // 30 that Microsoft.Data.Sqlite waits by default.
            Assert.InRange(waited.Elapsed.TotalSeconds, 0, 10);
        }
        // A failed start holds nothing: the way out works.
        Assert.Empty(Open(fresh: true).Accounts.People);
    }

    [Fact]
    public void A_place_that_cannot_be_written_is_told_too()
    {
        // A plain file stands where the folder should be, so the folder can be neither found nor
        // created.
        string plain = Path.Combine(folder.FullName, "plain");
        File.WriteAllText(plain, "");
        string path = Path.Combine(plain, "world.db");
        Assert.StartsWith($"{path} cannot be written", Assert.Throws<WorldFileException>(() => WorldFile.Open(path)).Message);
    }

    /// <summary>A world of another's, closed, with one account of 5 chips.</summary>
    private void Theirs(string path)
    {
        using var file = WorldFile.Open(path);
        var world = new World(Start, seed: 1, folder.FullName, file);
        world.Accounts.Create(Provider.Guest, "theirs").Hold(chips: 5);
        world.Save();
    }

    /// <summary>As a person copies: into the file that is there, which keeps its number, taking no lock.</summary>
    private static void Copy(string from, string to, params string[] options)
    {
        using var copy = System.Diagnostics.Process.Start("cp", [.. options, from, to])!;
        // The exit code can be read only after the process has ended, and the bytes are compared
        // later, so the copy has to be complete.
        copy.WaitForExit();
        Assert.Equal(0, copy.ExitCode);
    }

    /// <summary>Leaves the world's file as the case says; what is returned holds it so until disposed.</summary>
    private IDisposable? Spoil(string how)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(PathOfFile)!);
        if (how == "text")
        {
            File.WriteAllText(PathOfFile, "ชื่อ,ชิป\nต้นข้าว,73500\n");
            return null;
        }
        if (how == "foreign")
        {
            // A real SQLite database that even has an accounts table, but with other columns, so
            // neither the format nor the table's name is enough to recognise a world.
            Sql("CREATE TABLE accounts (id INTEGER PRIMARY KEY, owner TEXT)");
            return null;
        }

        // The remaining cases spoil a real world. Its 300 accounts spread over many pages, so that
        // cutting the file short loses data.
        var world = Open();
        for (int i = 0; i < 300; i++)
            world.Accounts.Create(Provider.Guest, $"device-{i}").Hold(gold: 42);
        world.Save();
        Close(world);
        switch (how)
        {
            case "cut short":
                // The first page and a little: the tables' pages are gone, as from a copy that stopped early.
                Sql("PRAGMA wal_checkpoint(TRUNCATE)");
                // The checkpoint has moved the journal into the database. With both side files
                // gone, none of the pages cut off next can be recovered from them.
                foreach (string suffix in new[] { "-wal", "-shm" })
                    File.Delete(PathOfFile + suffix);
                // With SQLite's default page of 4,096 bytes, the 4,196 left are page one and 100
                // bytes of page two. The header survives, so the file still passes for a database
                // and is found damaged, not foreign.
                using (var file = File.Open(PathOfFile, FileMode.Open))
                    file.SetLength(4096 + 100);
                return null;
            case "another layout":
                // The number sits in the database's header and the tables are left as they were,
                // so it alone tells the layouts apart.
                Sql("PRAGMA user_version = 99");
                return null;
            case "gold out of range":
                // The number is well-formed JSON, so SQLite stores it, but it exceeds the
                // 2,147,483,647 of a 32-bit integer and fails when the row is read. The lowest uid
                // is taken because the message must name one known account, 10000.
                Sql("UPDATE accounts SET record = json_set(record, '$.Gold', 99999999999) WHERE uid = (SELECT MIN(uid) FROM accounts)");
                return null;
            case "uid out of range":
                // Only the column changes, and the message must name the uid as it now stands in
                // the file.
                Sql("UPDATE accounts SET uid = '99999999999' WHERE uid = (SELECT MIN(uid) FROM accounts)");
                return null;
            // The locked case, and any name not listed above. The open transaction keeps other
            // connections from writing until the returned connection is disposed, which rolls it
            // back.
            default:
                var locker = Connect();
                using (var command = locker.CreateCommand())
                {
                    command.CommandText = "BEGIN EXCLUSIVE";
                    command.ExecuteNonQuery();
                }
                return locker;
        }
    }

    private void Sql(string sql)
    {
        using var connection = Connect();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    private Microsoft.Data.Sqlite.SqliteConnection Connect()
    {
        // Without pooling, disposing really closes the file. A pooled connection would keep it
        // open and could get in the way of the next start. The default mode creates a missing
        // file, which the foreign case relies on.
        var connection = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={PathOfFile};Pooling=False");
        connection.Open();
        return connection;
    }

    /// <summary>A start of the sandbox: the one before has let go of the file, as a stopped or killed one does.</summary>
    private World Open(bool fresh = false)
    {
        // Released before the path is opened again, since the file refuses a second holder.
        // Changes that were not saved are lost here, as in a kill.
        files.ForEach(file => file.Dispose());
        files.Clear();
        var file = WorldFile.Open(PathOfFile, fresh);
        // Registered before the world is built: if reading the rows throws, the file is still in
        // the list, and the next Open can let go of it.
        files.Add(file);
        return new World(Start, seed: 1, folder.FullName, file);
    }

    private void Close(World world)
    {
        // For worlds that have a file. It is taken off the list as well, so that a later Open does
        // not dispose it again.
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
        // The listing is compared before and after, so a database already in the working folder
        // does not fail the test.
        string[] before = Directory.GetFiles(Directory.GetCurrentDirectory(), "*.db");
        var player = Guest(account => account.Hold(chips: 900));
        LeaveWalletsApart("the books change behind the client's back, with nothing told");
        player.Account.Hold(chips: 1_000);
        // Saving a world that has no file must pass quietly, leaving nothing on disk.
        World.Save();
        Assert.Null(World.File);
        Assert.Equal(before, Directory.GetFiles(Directory.GetCurrentDirectory(), "*.db"));
    }
}
