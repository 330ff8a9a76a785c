/*
 * Plays out table talk on a simulated client: chat lines, emoticons, stickers, muting, the voice
 * hint and bot chatter. A journey seats a player, then either acts through the client's own
 * buttons or has the table's company, or a hand-built frame, speak for another seat. Results are
 * read from three places: the labels and child nodes at a seat, the chat log or strip, and the
 * packets the client sent. Waits are part of the checks, because bubbles, emoticons and stickers
 * expire on their own and dialogs need a moment to open.
 */
using System.Text;
using Zuvor.Sandbox;

namespace Zuvor.Journeys;

public class ChatJourneys : TalkJourney
{
    [Fact]
    public void A_line_shows_as_written_in_the_log_and_for_five_seconds_in_the_bubble()
    {
        // Both this line and the guest's name hold text shaped like markup. The log and bubble
        // have to show those characters literally, not as size, colour or bold.
        const string line = "สวัสดีจ้า <size=300>x ^CFF0000FF";
        var me = StartGame(client: Guest(account => account.Name = "<b>น้ำ"));
        var client = me.Client;
        client.Click("Chat");
        // Enter on an empty input must send no chat packet, so this comes before anything is
        // typed.
        client.Press(Key.Enter);
        Assert.DoesNotContain(PacketId.CS_CHAT, client.Sent);

        client.Type(line);
        client.Press(Key.Enter);
        client.WaitForText($" : {line}");
        CompanyOf(me).Chat(At(me, 3), "ไพ่ไม่มาเลย ใครถือสเปโตอยู่ ช่วยทิ้งให้หน่อยได้ไหม รอมาทั้งตาแล้วนะ");
        // Pushed after the long line, so waiting for this short text leaves both in place for the
        // screenshot.
        CompanyOf(me).Chat(At(me, 4), "555");
        client.WaitForText("555");
        client.Screenshot("chat-dialog");
        Assert.Contains(TextsOf(client.Find<ZuvorUIDialogChat>()!.Node), text => text.StartsWith($"<b>น้ำ : {line}\n"));
        Assert.Contains(line, TextsOf(SeatOf(me, 1)));

        client.Click("Close");
        client.Screenshot("chat-bubbles");
        // Two seconds here and three below make at least five since the first line, so seat 1's
        // bubble must be gone. Seat 4 spoke again in between; its new line is about three seconds
        // old and must still show, even though its earlier "555" has had its full time.
        client.Wait(2);
        CompanyOf(me).Chat(At(me, 4), "อีกที");
        client.Wait(3);
        Assert.DoesNotContain(line, TextsOf(SeatOf(me, 1)));
        Assert.Contains("อีกที", TextsOf(SeatOf(me, 4)));
    }

    [Fact]
    public void A_pasted_page_goes_as_one_line_that_fits_a_frame_and_a_longer_one_from_elsewhere_stays_in_its_bubble()
    {
        // The phrase is 25 characters, 24 of them Thai at three bytes each in UTF-8, so one copy
        // is 73 bytes and the page 2,920. That is far beyond the 500 bytes checked below.
        string page = string.Concat(Enumerable.Repeat("ช่วยทิ้งไพ่ให้หน่อยนะจ๊ะ ", 40));
        var me = StartGame();
        var client = me.Client;
        client.Click("Chat");
        client.Type(page);
        client.Press(Key.Enter);
        client.WaitUntil(() => client.Sent.Contains(PacketId.CS_CHAT));
        string said = client.LastSent(PacketId.CS_CHAT).S();
        // The sent text must be an unaltered start of the page: at least 40 characters, so it
        // isn't cut to almost nothing, and under 500 bytes, so the limit counts bytes and not
        // characters.
        Assert.True(said.Length >= 40 && page.StartsWith(said, StringComparison.Ordinal) && Encoding.UTF8.GetByteCount(said) < 500, said);

        client.Click("Close");
        // This page comes from the company and skips the client's own input limit, so the bubble
        // itself has to cope with all 1,000 characters.
        CompanyOf(me).Chat(At(me, 3), page);
        client.WaitUntil(() => TextsOf(SeatOf(me, 3)).Count > 0 && TextsOf(SeatOf(me, 1)).Count > 0);
        client.Screenshot("chat-bubbles-long");
        Assert.All(new[] { 1, 3 }, seat => Assert.False(SeatOf(me, seat).GetInChildren<ChatBubble>()!.Node.GetInChildren<Label>()!.Overflows));
    }

    [Fact]
    public void The_strip_keeps_51_lines_of_any_kind_from_any_seat()
    {
        var client = Guest();
        var me = Sit(client, OpenRoom(client));
        for (int i = 1; i <= 50; i++)
            Say(kind: 1, $"{i}", seat: i % 7);
        Say(kind: 3, "ลับ", seat: 1);
        Say(kind: 2, "ประกาศ", seat: 1);
        client.WaitForText("System : ประกาศ");

        string[] lines = TextsOf(client.Find<ZuvorChatDisplay>()!.Node).Single().Split('\n');
        // 52 lines were pushed and 51 remain: "2" to "50" make 49, the kind 3 line is kept as an
        // empty one, and the System line is last. Line "1" has dropped off the front.
        Assert.Equal((51, "ผู้ชม : 2", ""), (lines.Length, lines[0], lines[^2]));
        // Kinds 3 and 2 were pushed for seat 1 after this line, yet its bubble still shows "50",
        // so they do not replace what a seat said.
        Assert.Contains("50", TextsOf(SeatOf(me, 1)));

        client.Click("Chat");
        client.Screenshot("chat-dialog-full");
        Assert.Equal(0, client.Find<ZuvorUIDialogChat>()!.Node.GetInChildren<ScrollArea>()!.NormalizedPosition.Y, 0.01);

        void Say(int kind, string text, int seat) => client.Push(new FrameWriter(PacketId.SC_CHAT).U8(kind).S("ผู้ชม").S(text).U8(seat));
    }

    [Fact]
    public void Emoticons_and_stickers_play_on_the_seat_and_go()
    {
        var me = StartGame();
        var client = me.Client;
        client.Click("m_buttonEmotion");
        client.Click(client.WaitFor<ZuvorDialogEmoticon>().Node.Find("2")!);
        client.WaitUntil(() => Plays(1, "emoticon_02"));
        CompanyOf(me).Emoticon(At(me, 2), 8);
        CompanyOf(me).Emoticon(At(me, 3), 200);
        client.Screenshot("emoticons", settleSeconds: 1);
        client.Click("Close");

        client.Click("m_buttonSticker");
        client.Wait(0.3);
        client.Click(client.WaitFor<ZuvorDialogSticker>().Node.Find("10")!);
        // A sticker id is the set times ten plus the number within the set: 1023 is set 102,
        // number 3, and the clicked sticker 10 of set 101 goes out as 101 × 10 + 10 = 1020.
        CompanyOf(me).Sticker(At(me, 3), 1023);
        CompanyOf(me).Sticker(At(me, 4), 9991);
        client.WaitUntil(() => Plays(1, "sticker_inventory_id_101_10_ani") && Plays(3, "sticker_inventory_id_102_3"));
        Assert.Equal(1020, client.LastSent(PacketId.CS_STICKER).U16());
        client.Screenshot("stickers");

        client.Wait(3);
        Assert.False(Plays(1, "emoticon") || Plays(1, "sticker") || Plays(3, "sticker"));

        // Matches on part of a child's name, so a full name finds one animation while "emoticon"
        // or "sticker" finds any of that family.
        bool Plays(int seat, string name) => SeatOf(me, seat).Children.Any(child => child.Name.Contains(name));
    }

    [Fact]
    public void The_sticker_menu_puts_owned_sets_first_skips_those_without_art_and_slides()
    {
        var client = StartGame().Client;
        // Emptied first so that the menu has to show its message for a player without stickers.
        client.Read(() => GameState.Instance.inventory).UserInventoryList.Clear();
        client.Click("m_buttonSticker");
        client.WaitForText("ยังไม่มีสติ๊กเกอร์");
        client.Screenshot("stickers-none");
        client.Click("Close");

        client.Read(() => ZuvorInventoryManager.Instance).AddInventory(new(77, "ไม่มีภาพ", "", ItemType.Sticker, default, default));
        // Added out of order, with 77 as the set without art, so that both the sorting and the
        // skipping show in the icon order.
        foreach (int set in new[] { 77, 105, 102 })
            client.Read(() => GameState.Instance.inventory).CreateUserInventory(set, 1, 0, 0, false);
        client.Click("m_buttonSticker");
        client.WaitForText("ก๊วนสัตว์ป่า");
        var icons = client.Find<ZuvorDialogSticker>()!.Node.GetAllInChildren<BVXButtonActive>();
        // Last digits of the set numbers: owned 102 and 105 come first in ascending order, then
        // 101, 103, 104 and 106. Set 77 would have added a 7.
        Assert.Equal("251346", string.Concat(icons.Select(icon => icon.Node.Name[^1])));
        // Set 106 is last in the row and out of reach until the right button slides it into view.
        Assert.False(client.CanClick("icon_inventory_id_106"));

        client.Click("m_buttonRight");
        client.Wait(2);
        client.Click("icon_inventory_id_106");
        client.Screenshot("stickers-last-set");
        Assert.True(client.Sees("หวานใจ"));
        // The icon just picked reports inactive, while one that was not picked stays active.
        Assert.Equal([true, false], new[] { "101", "106" }.Select(set => icons.Single(icon => icon.Node.Name.EndsWith(set)).IsActive()));
    }

    [Fact]
    public void A_muted_player_stays_hidden_after_a_restart()
    {
        LeaveWalletsApart("the pest's paid throws are told at the table with nothing charged");
        var client = Guest();
        var me = Sit(client, OpenRoom(client));
        // The pest sits down second and so takes seat 2, the seat pressed for the mute.
        var pest = Sit(Guest(), me.Room).Client.Account;
        client.Wait(0.5);
        PressSeat(me, 2);
        client.Click("Mute");
        client.Screenshot("player-muted");

        client = Restart(client);
        client.WaitForScene(BVXSceneController.LobbyScene);
        // Both variables are reassigned after the restart. Pester captures the variables
        // themselves, so it then acts on the new client and its seat.
        me = Sit(client, me.Room);
        client.Wait(0.5);
        Pester();
        Assert.False(client.Sees("กวน") || InFlight(client).Count > 0 || client.Find<BVXAnimateDestroyer>() != null);
        Assert.DoesNotContain(ZuvorSound.SFX_MESSAGE, client.Heard);

        PressSeat(me, 2);
        // The same button lifts the mute. Repeating the identical pestering and seeing it arrive
        // proves that the silence before came from the mute and not from messages that never
        // reached the client.
        client.Click("Mute");
        client.Click("Close");
        Pester();
        Assert.True(client.Sees("กวน") && InFlight(client).Count == 1 && client.Find<BVXAnimateDestroyer>() != null);

        void Pester()
        {
            var company = CompanyOf(me);
            company.Chat(pest, "กวน");
            company.Emoticon(pest, 1);
            company.Sticker(pest, 1011);
            company.Throw(pest, [client.Account], 1, paid: 1);
            client.Wait(0.3);
        }
    }

    [Fact]
    public void A_private_room_hints_at_voice_and_shares_its_number_from_the_chat()
    {
        var client = Guest();
        var me = Sit(client, OpenRoom(client, isPrivate: true));
        client.Screenshot("voice-hint");
        Assert.Equal("Private", client.App.Preferences.GetString("Roomtype"));
        Assert.True(client.Sees("เบาเสียงเกม"));
        // The voice hint has to leave by itself within six seconds, with no click.
        client.Wait(6);
        Assert.False(client.Sees("เบาเสียงเกม"));

        client.Click("Chat");
        client.Screenshot("chat-dialog-private");
        client.Click("sharePrivateRoomButton");
        client.WaitForText($"รหัสห้องส่วนตัว {me.Room.Code}");
    }

    [Fact]
    public void Bots_keep_talking_through_a_round_whose_score_closes_the_chat()
    {
        World.Get<BotTalk>().IsOn = true;
        var me = StartGame(players: 2, rig: "left=2");
        var client = me.Client;
        for (int i = 0; i < 30; i++)
            Control("bot-say");
        client.WaitForText($"{At(me, 2).Name} : ");

        client.Click("Chat");
        // The dialog is opened before the round ends, so that the score has an open chat to close.
        client.WaitUntil(() => me.Table.m_isEndGame, seconds: 300);
        client.Step(2);
        Assert.False(client.Find<ZuvorChatDisplay>()!.isDialogChatOpen || client.Sees("พิมพ์ข้อความ"));
    }
}
