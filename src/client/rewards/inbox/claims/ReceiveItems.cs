namespace bvx.zuvor;

/// <summary>The rewards of every claimed mail of one sender, shown together.</summary>
public sealed class ReceiveItems
{
    /// <summary>The message type of the mail that began the group.</summary>
    public int treasureID { get; init; }

    public int senderCode { get; init; }

    /// <summary>The mail carried a treasure box or a tournament reward.</summary>
    public bool randomBox { get; init; }

    public List<ReceiveItemsData> receiveItemsDatas { get; } = [];
}
