/*
 * Hands a player two random boxes in one go and opens them one after the other, checking that
 * contents do not mix and that sharing writes a new screenshot. The second box's popup follows
 * when the first is confirmed.
 */
using Zuvor.Sandbox;

namespace Zuvor.Journeys;

public sealed class RandomBoxJourneys : Journey
{
    [Fact]
    public void Two_boxes_handed_at_once_each_open_their_own_contents_and_a_share_takes_a_fresh_picture()
    {
        var player = Guest(account => account.Chips = 10_000);
        // The box definitions must have reached the client before any box is handed over.
        player.WaitUntil(() => ZuvorRandomBoxManager.Instance.GetRandomByBoxID(902) != null);
        // Three bytes stand as an old picture, so a longer file later proves that the share
        // replaced it.
        player.Host.Files.Write("screenshot.png", [1, 2, 3]);

        Control("give-box", "901,902", player);
        player.WaitForText("นายท่านได้ หีบหยก");
        player.Wait(1);
        player.Screenshot("random-box", 0.5);
        player.Click("chest");
        player.WaitForText("ชิ้นส่วนหยก 3 ชิ้น");
        player.Wait(1.5);
        Assert.True(player.Sees("50,000") && player.Sees("5"));
        Assert.False(player.Sees("ชิ้นส่วนทับทิม"));
        player.Screenshot("random-box-open");

        player.Click("แชร์");
        player.WaitUntil(() => player.Host.Files.Read("screenshot.png") is { Length: > 3 });
        // 0x89 is the first byte of the PNG signature.
        Assert.Equal(0x89, player.Host.Files.Read("screenshot.png")![0]);
        player.Screenshot("random-box-shared");
        player.WaitForText("แชร์รูปภาพ");
        player.Press(Key.Escape);
        player.WaitUntil(() => !player.Sees("แชร์รูปภาพ"));

        player.Click("ตกลง");
        player.WaitForText("นายท่านได้ หีบทับทิม");
        player.Click("chest");
        player.WaitForText("ชิ้นส่วนทับทิม 2 ชิ้น");
        Assert.Equal(10_000 + 50_000 + 20_000, player.Account.Chips);
        // The account is booked first; the client's own balance catches up afterwards.
        player.WaitUntil(() => GameState.Instance.zuvorUser.currentChip == 80_000);
        player.Click("ตกลง");
        player.WaitUntil(() => player.Find<ZuvorRandomBoxPopUp>() == null);
    }
}
