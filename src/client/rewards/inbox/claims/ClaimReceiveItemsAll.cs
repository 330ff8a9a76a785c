using System.Globalization;

namespace bvx.zuvor;

/// <summary>
/// Gathers the rewards of an inbox claim-all: the reward handlers file their rows here instead of showing dialogs, and one
/// summary opens when every expected reply has come, or when none has come for a while.
/// </summary>
public sealed class ClaimReceiveItemsAll
{
    /// <summary>The code under which an order's item is filed.</summary>
    public const int OrderCode = 10;

    private readonly OrderedDictionary<string, ReceiveItems> receiveItemsDic = [];

    public static ClaimReceiveItemsAll Instance => Singleton.Get<ClaimReceiveItemsAll>();

    /// <summary>A claim-all is running: the reward handlers file their rows instead of showing dialogs.</summary>
    public bool receiveItemAll { get; private set; }

    public bool showReceiveItem { get; private set; }

    public int receiveCount { get; private set; }

    /// <summary>The number of claimed mails, less one.</summary>
    public int maxrReceiveCount { get; private set; }

    /// <summary>The items beyond the first of each claimed mail.</summary>
    public int tempItemsInbox { get; private set; }

    public ClaimReceiveItemsAll_Dialog? dialogClaimReceiveAll { get; private set; }

    public IReadOnlyList<ReceiveItems> Groups => receiveItemsDic.Values;

    public static ClaimReceiveItemsAll GetInstance() => Instance;

    public bool CheckClaimReceiveAll() => receiveItemAll;

    public void OpneClaimReceiveItemAll(ZuvorInboxScene scene)
    {
        if (dialogClaimReceiveAll.OrNull() is null)
        {
            dialogClaimReceiveAll = Prefab.Make<ClaimReceiveItemsAll_Dialog>(ZuvorResources.DIALOG_CLAIM_RECEIVE_ITEMS);
            dialogClaimReceiveAll.Init();
        }
        dialogClaimReceiveAll!.SetZuvorInboxScene(scene);
        receiveItemAll = true;
        ZuvorMiniLoading.GetInstance().show(UIloadingType.InboxLoading);
        // Armed before the first reply too: a reply that never comes must not leave the spinner for ever.
        dialogClaimReceiveAll.ArmWait();
    }

    public void SetClaimReceiveCount(int claimedMails) => maxrReceiveCount = claimedMails - 1;

    public void SetItemsInboxCount(int extraItems) => tempItemsInbox = extraItems;

    /// <summary>Registers a claimed mail. Mails of one sender share one group.</summary>
    public void AddReceiveItems(ReceiveItems group)
    {
        var key = Key(group.senderCode);
        if (receiveItemsDic.TryGetValue(key, out var existing))
            existing.receiveItemsDatas.AddRange(group.receiveItemsDatas);
        else
            receiveItemsDic.Add(key, group);
    }

    /// <summary>Files the rows of one reply under its sender, or under the first sender when none matches.</summary>
    /// <param name="isItemGroup">The rows are the results of one box, drawn together.</param>
    public void AddRandomBoxResultData(int code, IEnumerable<ReceiveItemsData> rows, bool isItemGroup)
    {
        var shared = isItemGroup ? Guid.NewGuid().ToString() : null;
        var group = receiveItemsDic.GetValueOrDefault(Key(code)) ?? receiveItemsDic.Values.FirstOrDefault();
        foreach (var row in rows)
        {
            row.iconInboxReward = isItemGroup ? 1 : 0;
            row.itemGroupId = shared ?? Guid.NewGuid().ToString();
            group?.receiveItemsDatas.Add(row);
        }
        // A box's results may come after the summary: they are shown with the rest, not lost.
        if (showReceiveItem && group != null)
            dialogClaimReceiveAll.OrNull()?.Refresh(Groups);
    }

    /// <summary>Files one reply's rows, and counts a reply for each item that it grants: one a row unless told.</summary>
    public void File(int code, IReadOnlyList<ReceiveItemsData> rows, bool isItemGroup = false, int? replies = null)
    {
        AddRandomBoxResultData(code, rows, isItemGroup);
        for (int i = 0; i < (replies ?? rows.Count); i++)
            ShowReceiveItems();
    }

    /// <summary>Counts one reply; the last one expected opens the summary.</summary>
    public void ShowReceiveItems()
    {
        if (showReceiveItem)
            return;
        if (receiveCount >= tempItemsInbox + maxrReceiveCount)
        {
            SetClaimReceiveData();
            return;
        }

        receiveCount++;
        ZuvorMiniLoading.GetInstance().UpdateInboxCount($"{receiveCount + 1}/{maxrReceiveCount + 1}");
        dialogClaimReceiveAll.OrNull()?.ArmWait();
    }

    /// <summary>Shows the summary, once a claim-all.</summary>
    public void SetClaimReceiveData()
    {
        if (showReceiveItem)
            return;
        showReceiveItem = true;
        ZuvorMiniLoading.GetInstance().hide();
        dialogClaimReceiveAll.OrNull()?.Open(Groups);
        ClearClaimReceiveCount();
    }

    public void CloseClaimReceiveItemAll()
    {
        ClearData();
        (showReceiveItem, receiveItemAll) = (false, false);
    }

    public void ClearData()
    {
        receiveItemsDic.Clear();
        ClearClaimReceiveCount();
    }

    public void ClearClaimReceiveCount() => (receiveCount, maxrReceiveCount, tempItemsInbox) = (0, 0, 0);

    private static string Key(int code) => code.ToString(CultureInfo.InvariantCulture);
}
