/*
 * Takes a guest through what can befall a signed-in account: a transfer to an older one, a
 * declined transfer, deletion, a paid rename and damaged preferences. The journeys act on the
 * screen through the player, or push a frame at it, and then compare the account held by the world
 * with what the client shows. Account objects are compared by reference, so a journey that ends in
 * the lobby also proves which account it ended on.
 */
using Zuvor.Sandbox;

namespace Zuvor.Journeys;

public sealed class AccountJourneys : SignInJourney
{
    [Fact]
    public void AnOlderAccountIsTransferred()
    {
        var player = Guest();
        var older = World.Get<Transfers>().CreateOlder();
        // More chips than 32 bits can hold, so the amount typed below has to pass through the form
        // as a 64-bit number.
        older.Hold(chips: 5_000_000_000);
        Open(player, "AnotherLogin_TransferUser");
        Fill(player, "UIDInput", older.Uid);
        Fill(player, "ChipInput", $"{older.Chips}");
        player.Click("confirmData");
        Confirm(player, "กรอกข้อมูลไม่ถูกต้อง");
        // The gold is still blank, so the form has to refuse by itself, before a check request
        // goes out.
        Assert.DoesNotContain(PacketId.CS_REQUEST_CHECK_TRANSFER_DATA, player.Sent);

        Fill(player, "GoldInput", $"{older.Gold}");
        player.Screenshot("signin-transfer-request");
        player.Click("confirmData");
        player.WaitForText(older.Name);
        player.Screenshot("signin-transfer-choice");
        player.Click("ใช้ข้อมูลเดิม");
        player.Screenshot("signin-transfer-warning");
        player.Click("ตกลง");
        player.WaitForText("ย้ายข้อมูลเรียบร้อยแล้ว");
        // The line goes down while the success message shows. The message must still be there to
        // confirm and lead to the lobby.
        player.Session.Close();
        Confirm(player, "ย้ายข้อมูลเรียบร้อยแล้ว");

        player.WaitForScene(Lobby);
        Assert.Same(older, player.Account);
    }

    [Fact]
    public void ATransferCanBeDeclined()
    {
        var player = Guest();
        var current = player.Account;
        Control("transfer", player);
        player.WaitForText("ใช้ข้อมูลปัจจุบัน");
        player.Click("ใช้ข้อมูลปัจจุบัน");
        Confirm(player, "ยืนยันย้ายมูล");

        player.WaitForScene(Lobby);
        Assert.Same(current, player.Account);
    }

    [Fact]
    public void ASignInWithoutAnAccountIsOfferedOnlyTheOlderOne()
    {
        var player = Guest();
        var current = player.Account;
        Control("transfer", player);
        World.Accounts.Delete(current);
        player.WaitForText("ไม่ย้าย");
        player.Screenshot("signin-transfer-one");
        Assert.True(player.Sees("เซียนเก่า"));
    }

    [Theory]
    [InlineData(true, "มาบัญชีเดียวกันได้")]
    [InlineData(false, "ไม่เจอข้อมูลผู้เล่น")]
    public void AListWithNothingToTransferEndsInAnOrdinarySignIn(bool holdsOwnAccount, string alert)
    {
        var player = Guest();
        // Both cases leave nothing to choose: the first frame names the guest's own account as the
        // older one, the second carries only a zero byte.
        if (holdsOwnAccount)
            player.Push(new FrameWriter(PacketId.SC_USER_MAKE_TRANFER_SCENE).S(player.Account.Key));
        else
            player.Push(new FrameWriter(PacketId.MC_MAKE_TRANSFER_SCENE).U8(0));
        Confirm(player, alert);
        player.WaitForScene(Lobby);
    }

    [Fact]
    public void ADeletedAccountEndsAtTheChooser()
    {
        var player = Guest();
        string uid = player.Account.Uid;
        player.Click("Settings");
        player.Click("ลบบัญชี");
        Fill(player, "m_textInputButton", uid);
        player.Click("ลบบัญชี");
        player.Step(5);
        // The session may already be gone after the deletion, hence the null check. Either way the
        // lost line must not bring up the disconnected dialog.
        player.Network.Session?.Close();
        player.Step(5);
        Assert.False(player.Sees(Disconnected));

        Choose(player, "Guest");
        player.WaitForScene(Lobby);
        Assert.NotEqual(uid, player.Account.Uid);
    }

    [Fact]
    public void APaidNameIsAppliedAndOutlastsTheRun()
    {
        // Holding five more than the price makes the charge visible: exactly 5 gold must be left,
        // so a rename that is free or charged twice fails the wait below.
        var player = Guest(account => account.Hold(gold: AccountCare.RenameGold + 5));
        using (player.App.Enter())
            GameState.Instance.zuvorRequestChangeName("เสือ");
        player.WaitUntil(() => player.Read(() => GameState.Instance.zuvorUser is { name: "เสือ", gold: 5 }));

        player = Restart(player, "LoginScene");
        player.WaitUntil(() => player.Read(() => GameState.Instance.userName == "เสือ"));
    }

    [Fact]
    public void APreferencesFileDamagedAgainAndAgainCostsAGuestNothingOfTheAccount()
    {
        var guest = World.Accounts.Create(Provider.Guest, "device-damaged");
        var files = DataFolderOf(guest);
        // Runs SetAsideKept + 2 times, so the damage goes on after the number of set-aside files
        // has reached its limit.
        for (int start = 1; start <= DataFile.SetAsideKept + 2; start++)
        {
            var written = files.Read(Preferences.FileName)!;
            // Replaces the last byte with one more entry whose value is a list: {"a":"b"} would
            // become {"a":"b","bad": [1]}. The text still closes properly, so the damage lies in
            // the kind of value and not in a cut-off file.
            files.Write(Preferences.FileName, [.. written[..^1], .. ",\"bad\": [1]}"u8]);
            var player = Start("LoginScene", files);
            player.WaitUntil(() => player.IsSignedIn);
            Assert.Equal(guest.Uid, player.Account.Uid);
            Quit(player);
        }

        // A run that had lost the guest's key would have signed in as a new guest and left a
        // second account here.
        Assert.Equal([guest], World.Accounts.People);
    }

    /// <summary>
    /// Enter ends the input, so the text is committed before the next field is clicked.
    /// </summary>
    private static void Fill(Player player, string field, string text)
    {
        player.Click(field);
        player.Type(text);
        player.Press(Key.Enter);
    }
}
