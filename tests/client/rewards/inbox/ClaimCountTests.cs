namespace Zuvor.Client.Tests;

public sealed class ClaimCountTests
{
    private static string Chips(int amount) => $"u64:{amount} u32:0 u32:0 u64:0 S:ซื้อ S:'{amount} ชิป' u32:0 03 u64:{amount} 1a u32:9";

    [Fact]
    public void ThreeMailsOfOneSenderOpenOneSummaryOnTheThirdReplyAndLateRowsStillShow()
    {
        using var wire = new Wire();
        var claims = wire.Read(() => ClaimReceiveItemsAll.Instance);
        using (wire.App.Enter())
        {
            claims.OpneClaimReceiveItemAll(null!);
            claims.SetClaimReceiveCount(3);
            claims.SetItemsInboxCount(0);
            for (int i = 0; i < 3; i++)
                claims.AddReceiveItems(new ReceiveItems { senderCode = 26 });
        }

        wire.Receive(PacketId.SC_BATCH_ITEM, Chips(100));
        wire.Step();
        Assert.True(wire.Sees("2/3"));
        wire.Receive(PacketId.SC_BATCH_ITEM, Chips(200));
        wire.Step();
        Assert.True(wire.Sees("3/3"));
        Assert.False(wire.Read(() => claims.showReceiveItem));
        wire.Receive(PacketId.SC_BATCH_ITEM, Chips(300));
        wire.Step();
        Assert.True(wire.Read(() => claims.showReceiveItem));
        Assert.True(wire.Sees("สินค้าที่ท่านสั่งซื้อ"));

        wire.Receive(PacketId.SC_BATCH_ITEM, Chips(400));
        wire.Step();
        Assert.Equal(4, wire.Read(() => claims.Groups.Single().receiveItemsDatas.Count));
        Assert.Equal(1_000, wire.Read(() => GameState.Instance.zuvorUser.currentChip));
    }

    [Fact]
    public void ASummaryWaitsThreeSecondsForRepliesThatNeverCome()
    {
        using var wire = new Wire();
        var claims = wire.Read(() => ClaimReceiveItemsAll.Instance);
        using (wire.App.Enter())
        {
            claims.OpneClaimReceiveItemAll(null!);
            claims.SetClaimReceiveCount(2);
            claims.AddReceiveItems(new ReceiveItems { senderCode = 8 });
        }
        wire.Wait(2.5);
        Assert.False(wire.Read(() => claims.showReceiveItem));
        wire.Wait(1);
        Assert.True(wire.Read(() => claims.showReceiveItem));
    }
}
