/*
 * Journeys through sign-in, from the first launch to the lobby, with the ways in which it can be
 * refused, interrupted or spoilt. Each test prepares a disk, a preference or a sandbox switch,
 * starts a player, and then follows what the player sees on screen. The result is checked from
 * both ends: scenes and texts on the client, accounts and sent packets in the world around it.
 * Restart closes many of the tests, because only a second start shows what was really kept.
 * Conditions set through Control must be in place before the step that is to meet them.
 */
using Zuvor.Sandbox;

namespace Zuvor.Journeys;

public sealed class StartUpJourneys : SignInJourney
{
    [Fact]
    public void AFirstRunLeadsToTheLobbyAndTheNextNeedsNoChooser()
    {
        // Started without a scene name, so that the intro runs and its jingle can be heard; tests
        // that name LoginScene skip it.
        var player = Start();
        player.Screenshot("signin-intro", settleSeconds: 2.2);
        Assert.Contains(player.Heard, sound => sound.Contains("Jingle"));
        WaitForChooser(player);
        player.Screenshot("signin-chooser");
        Assert.True(player.Sees("รับ 5,000 ชิป"));

        // Guest is clicked before the terms are accepted, which brings up the dialog about them.
        // Choose then clicks Terms first, and the same button goes through.
        player.Click("Guest");
        Confirm(player, "ยอมรับเงื่อนไข");
        Choose(player, "Guest");
        player.WaitForText("กำลังโหลดข้อมูล (7/15)");
        player.Screenshot("signin-loading", settleSeconds: 0);
        player.WaitForScene(Lobby);
        var (account, login) = (player.Account, LoginOf(player));
        // The left side is the account in the world, the right side what the client holds after
        // loading: the two must agree on id and chips.
        Assert.Equal((account.Uid, account.Chips), player.Read(() => (GameState.Instance.uid, GameState.Instance.zuvorUser.currentChip)));
        // The account's key is what signs the guest in again, so it must not turn up in any log
        // entry.
        Assert.DoesNotContain(player.Logged, entry => entry.Text.Contains(account.Key));

        player = Restart(player);
        player.WaitForScene(Lobby);
        // Same compares references: the second start must reach the very account of the first, not
        // a new one with equal values. The login tuple is then compared by value: password word,
        // name and picture.
        Assert.Same(account, player.Account);
        Assert.Equal(login, LoginOf(player));
    }

    /// <summary>
    /// On a full disk: a guest who would be a new one at the next start is not made, and the window says why. The disk
    /// refuses the choice itself, or, with the choice kept before, the guest's key.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AGuestWhoseKeyCannotBeKeptIsNotMadeAndTheWindowSaysSo(bool chosenBefore)
    {
        // The store lives in memory and is shared with the player, so the test can switch it
        // between refusing and accepting while the game runs. The earlier choice has to be written
        // before IsReadOnly is set.
        var disk = new MemoryFileStore();
        if (chosenBefore)
            disk.Write(Preferences.FileName, "{\"GAMEACCOUNTTYPEID\": \"NQ==\"}"u8);
        disk.IsReadOnly = true;
        var player = Start(chosenBefore ? "LoginScene" : Zuvor.StandIns.Boot.FirstScene, disk);
        // The baseline for the two later counts: if a refused attempt made an account, the number
        // of people would have grown.
        int people = World.Accounts.People.Count();
        player.ExpectError("could not be saved");
        if (!chosenBefore)
            Choose(player, "Guest");
        player.WaitForText("ไม่สามารถบันทึกข้อมูลลงในเครื่องนี้ได้");
        player.Screenshot("signin-disk-full");
        Confirm(player, "ไม่สามารถบันทึกข้อมูลลงในเครื่องนี้ได้");
        WaitForChooser(player);
        Assert.Equal(people, World.Accounts.People.Count());
        Assert.False(player.IsSignedIn);

        // Tried again while the disk still refuses: told again, and back at the chooser, not at a connection lost.
        if (chosenBefore)
            Choose(player, "Guest");
        else
            player.Click("Guest");
        Confirm(player, "ไม่สามารถบันทึกข้อมูลลงในเครื่องนี้ได้");
        WaitForChooser(player);
        Assert.False(player.Sees(Disconnected));
        Assert.Equal(people, World.Accounts.People.Count());

        disk.IsReadOnly = false;
        // The two cases try again differently. Without an earlier choice, Terms was clicked in the
        // first round and only Guest is pressed from then on; with one, each try goes through
        // Choose, which clicks Terms too.
        if (chosenBefore)
            Choose(player, "Guest");
        else
            player.Click("Guest");
        player.WaitForScene(Lobby);
        var account = player.Account;
        // Reaching the lobby does not yet show that the key was written. The restart does: with
        // the key lost, the next start could not come back to the same account.
        player = Restart(player);
        player.WaitForScene(Lobby);
        Assert.Same(account, player.Account);
    }

    /// <summary>Damaged preferences are written anew with the key that they held: a disk that refuses is told, and play goes on.</summary>
    [Fact]
    public void AKeyThatCannotBeWrittenAnewIsToldAndTheGuestPlaysOn()
    {
        var account = World.Accounts.Create(Provider.Guest, "device-damaged");
        var disk = DataFolderOf(account);
        var kept = System.Text.Json.Nodes.JsonNode.Parse(disk.Read(Preferences.FileName))!.AsObject();
        // The added entry is a JSON boolean, while the entries these tests store are strings. The
        // rest of the file, the guest's key included, is left as it was. The disk turns read-only
        // only after this version is in place.
        kept["damaged"] = true;
        disk.Write(Preferences.FileName, System.Text.Encoding.UTF8.GetBytes(kept.ToJsonString()));
        disk.IsReadOnly = true;

        var player = Start("LoginScene", disk);
        player.ExpectError("could not be");
        Confirm(player, "ไม่สามารถบันทึกข้อมูลลงในเครื่องนี้ได้");
        player.WaitForScene(Lobby);
        // The same account shows that the key was still taken from the damaged file, although
        // writing it anew failed.
        Assert.Same(account, player.Account);
    }

    /// <summary>
    /// A kept value far too long for the login (900 kB, well within what the preferences take) is cut, or, for a key, left
    /// out for a new guest's; the sign-in goes on either way.
    /// </summary>
    [Theory]
    [InlineData("GAMEACCOUNTNAME")]
    [InlineData("GUESTACCOUNTNAME")]
    [InlineData("GAMEACCOUNTID")]
    public void AKeptValueTooLongForTheLoginIsCutOrLeftOut(string key)
    {
        var account = World.Accounts.Create(Provider.Guest, "device-long");
        var disk = DataFolderOf(account);
        var kept = System.Text.Json.Nodes.JsonNode.Parse(disk.Read(Preferences.FileName))!.AsObject();
        // The guest's name is half of a stored profile, so this case adds the id as well, the pair
        // that WithProfile sets.
        if (key == "GUESTACCOUNTNAME")
            kept["GUESTACCOUNTID"] = "OTk=";
        // The letter takes three bytes in UTF-8, so 300,000 of them make 900,000 bytes, and the
        // Base64 text in the file has 1,200,000 characters.
        kept[key] = Convert.ToBase64String(System.Text.Encoding.UTF8.GetBytes(new string('ก', 300_000)));
        disk.Write(Preferences.FileName, System.Text.Encoding.UTF8.GetBytes(kept.ToJsonString()));

        var player = Start("LoginScene", disk);
        player.WaitForScene(Lobby);
        // A shortened name is still a name, so the account stays and carries the first
        // MostNameLength letters. A shortened key would match nothing, so it is dropped whole and
        // the sign-in ends in another account.
        if (key == "GAMEACCOUNTID")
            Assert.NotSame(account, player.Account);
        else
            Assert.Equal(new string('ก', KeptText.MostNameLength), player.Account.Name);
    }

    /// <summary>A later change of the account that the next start signs in to, which the disk refused, is told too.</summary>
    [Fact]
    public void AChangeOfAccountThatCannotBeKeptIsToldAndGoesNoFurther()
    {
        // The guest signs in while the disk still accepts writes, so a complete choice is already
        // kept when the later change is refused.
        var player = Guest();
        var guest = player.Account;
        Open(player, Chooser);
        ((MemoryFileStore)player.Host.Files).IsReadOnly = true;
        player.ExpectError("could not be saved");
        Choose(player, "Facebook");
        Confirm(player, "ไม่สามารถบันทึกข้อมูลลงในเครื่องนี้ได้");
        Assert.Equal(Chooser, player.Scene);

        ((MemoryFileStore)player.Host.Files).IsReadOnly = false;
        player = Restart(player);
        player.WaitForScene(Lobby);
        // The refused change must leave the earlier choice in force: the next start signs in to
        // the guest, without passing the chooser.
        Assert.Same(guest, player.Account);
    }

    /// <summary>However often the disk refuses while the alert is on screen, it is there once, and one answer closes it.</summary>
    [Fact]
    public void TheUnkeptAccountAlertIsShownOnceWhileItIsOnScreen()
    {
        var player = Guest();
        ((MemoryFileStore)player.Host.Files).IsReadOnly = true;
        player.ExpectError("could not be saved");
        using (player.App.Enter())
        {
            // Neighbouring entries differ, so each call asks for another type than the call before
            // it, and each must report the refusal by returning false.
            foreach (var type in new[] { GameAccountTypeID.Facebook, GameAccountTypeID.Line, GameAccountTypeID.Facebook })
                Assert.False(BVXGameAccountController.Instance.changeUserGameAccountTypeID(type));
        }

        Confirm(player, "ไม่สามารถบันทึกข้อมูลลงในเครื่องนี้ได้");
        // One answer has been given. The extra second gives a second alert, had one been queued,
        // time to appear before the check.
        player.Wait(1);
        Assert.False(player.Sees("ไม่สามารถบันทึกข้อมูลลงในเครื่องนี้ได้"));
    }

    /// <summary>
    /// The first two cases spoil the port, one with a word and one with a number above 65535. The
    /// last two have a port that parses, so that the bundle list is what fails: once as well-formed
    /// JSON with unsuitable content, once as JSON cut short.
    /// </summary>
    [Theory]
    [InlineData("http", null, "named the port")]
    [InlineData("70000", null, "named the port")]
    [InlineData("1", "{\"shop\":{\"bundle_name\":\"a\",\"version_number\":1}}", "bundle list")]
    [InlineData("1", "[", "bundle list")]
    public void ABadAnswerOfTheMasterEndsInTheDisconnectDialog(string port, string? bundles, string error)
    {
        var player = StartGuest();
        player.ExpectError(error);
        // The frame is pushed into a connection, so there has to be a session first.
        player.WaitUntil(() => player.Network.Session != null);
        // The fields are written in the order in which the client reads them. A null for bundles
        // puts in the world's real list, which leaves the port as the one bad value.
        player.Push(new FrameWriter(PacketId.MC_USER_SERVER_ID)
            .U8(1).Z("localhost").Z(port).Bool(false).Z(bundles ?? World.Get<Bundles>().List()).Bool(false).Z("1").Bool(false).U32(0));

        Confirm(player, Disconnected);
        player.WaitForScene(Lobby);
    }

    [Theory]
    [InlineData(Refusal.Busy, "LoginServerBusyScene")]
    [InlineData(Refusal.Duplicate, "MultipleLoginScene")]
    public void ARefusedLoginCanBeTriedAgain(Refusal reason, string scene)
    {
        Control("refuse-login", reason);
        var player = StartGuest();
        player.WaitForScene(scene);
        player.Screenshot($"signin-{scene}");
        Assert.False(player.Sees(Disconnected));

        // The refusal is lifted before OK is pressed, because that button starts the next attempt.
        Control("refuse-login", Refusal.None);
        player.Click("ตกลง");
        player.WaitForScene(Lobby);
    }

    [Fact]
    public void MaintenanceStopsTheSignIn()
    {
        Control("maintenance", true);
        var player = StartGuest();
        player.WaitForScene("MaintenanceScene");
        player.Screenshot("signin-maintenance");

        Assert.True(player.Sees(player.Read(() => RCController.GetStringValue(RCController.KEY_MAINTENANCE_HEADER))));
        Assert.False(player.Sees(Disconnected));
        // The sign-in has to stop before the login packet, not merely be turned away after it.
        Assert.DoesNotContain(PacketId.CS_LOGIN, player.Sent);
    }

    [Fact]
    public void TheUpdateInvitationComesOnceARunAndAServerChangeShowsNoDialog()
    {
        Control("invite-update", "9.9.9");
        var player = StartGuest();
        player.WaitFor<ZuvorInviteUpdatePopup>();
        // A login that did not wait for the invitation would go out within this second.
        player.Wait(1);
        Assert.DoesNotContain(PacketId.CS_LOGIN, player.Sent);
        player.Click("Close");
        player.WaitForScene(Lobby);

        var spare = World.Servers[^1];
        Control("move", spare, player);
        // Before the move the player is already signed in and in the lobby, so the server
        // comparison is what makes this wait for the change.
        player.WaitUntil(() => player.IsSignedIn && player.Session.Server == spare && player.Scene == Lobby);
        Assert.Null(player.Find<ZuvorInviteUpdatePopup>());
        Assert.False(player.Sees(Disconnected));
    }

    [Theory]
    [InlineData("not Base64!")]
    [InlineData("OA==")]
    public void WithoutAUsableTypeEverySignInLeadsToTheChooser(string storedType)
    {
        var player = Start(scene: null);
        player.App.Preferences.SetString("GAMEACCOUNTTYPEID", storedType);
        // Saved to the store, because the restarted player reads the type from there.
        player.App.Preferences.Save();

        player = Restart(player, "LoginScene");
        WaitForChooser(player);
        // LoginScene is entered a second time in the same run: falling back to the chooser must
        // not depend on its being the first sign-in.
        Open(player, "LoginScene");
        WaitForChooser(player);
        Assert.False(player.Sees(Disconnected));
    }
}
