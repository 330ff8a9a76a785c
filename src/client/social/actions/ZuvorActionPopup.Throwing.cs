/*
 * Offers the catalogue's things to throw and the other seats as targets, and sends a throw to
 * those chosen. playerSlotSitIndex links the two numberings: a seat's position in it is the index
 * of its target in m_targetUser. changePlayerSlot fills a target both at the start and whenever a
 * seat changes, and each change of choice made here reprices the cells.
 */
namespace bvx.zuvor;

// What to throw, and at whom.
public sealed partial class ZuvorActionPopup
{
    [Bind] private Node m_contentView = null!;
    [Bind] private List<ZuvorActionTargetUser> m_targetUser = [];
    private readonly List<ZuvorActionCell> m_zuvorActoinTemp = [];

    /// <summary>The seat that each target stands for.</summary>
    private List<int> playerSlotSitIndex = [];

    private int clickZuvorUserSitIndex;

    private List<string> ChosenUids => [.. m_targetUser.Where(target => target.m_isActiveTargetUser).Select(target => target.getTargetUID())];

    private void OfferActions()
    {
        if (!table.CanThrow)
            NativeDeviceController.Instance.ToastLengthShort("นายท่านไม่ได้นั่งเล่นอยู่ จึงไม่สามรถส่ง Action ได้นะขอรับ");
        foreach (var action in ZuvorSaleActionController.GetInstance().saleActionsData.Values)
        {
            var cell = ZuvorActionCell.CreateActionCell(action, new BVXSelector(this, nameof(onClickSendAction)), m_contentView);
            cell.Node.Require<BVXButton>().Interactable = table.CanThrow;
            m_zuvorActoinTemp.Add(cell);
        }
    }

    private void OfferTargets()
    {
        int userCountInRoom = table.Seats.Count, userSitIndex = GameState.Instance.sitIndex;
        // Seats count from 1 and the player's own is left out: with five seats and the player in
        // 2, the targets stand for 1, 3, 4 and 5.
        playerSlotSitIndex = [.. Enumerable.Range(1, userCountInRoom).Except([userSitIndex]).Take(userCountInRoom - 1)];
        foreach (var (index, target) in m_targetUser.Index())
            target.Node.Active = index < playerSlotSitIndex.Count;
        playerSlotSitIndex.ForEach(changePlayerSlot);
    }

    private void changePlayerSlot(int sitIndex)
    {
        // The player's own seat has index -1 here, which gives no target, so its changes are
        // ignored.
        if (m_targetUser.ElementAtOrDefault(playerSlotSitIndex.IndexOf(sitIndex)) is not { } target || table.SeatAt(sitIndex) is not { } seat)
            return;
        // The pressed player has left. The index is 0, which is no seat, until the first fill
        // finds them, so empty seats met before that close nothing.
        if (seat.m_user == null && sitIndex == clickZuvorUserSitIndex)
        {
            onClickCloseButton();
            return;
        }

        bool isPressedPlayer = seat.m_user?.uid == clickZuvorUser.uid;
        if (isPressedPlayer)
            clickZuvorUserSitIndex = sitIndex;
        // This also resets the choice: a changed seat stays chosen only if the pressed player is
        // in it.
        target.setDataTargetUser(seat, isPressedPlayer);
        SetActionPrice();
    }

    private void OnClickAllPlayer()
    {
        // Empty seats stay unchosen, for the setter refuses them.
        m_targetUser.ForEach(target => target.m_isActiveTargetUser = true);
        SetActionPrice();
    }

    /// <summary>
    /// With nobody chosen the cells show the price for one target rather than 0.
    /// </summary>
    private void SetActionPrice() => m_zuvorActoinTemp.ForEach(cell => cell.SetPrice(Math.Max(1, ChosenUids.Count)));

    private void onClickSendAction(ZuvorSaleActionData item)
    {
        if (ChosenUids is [_, ..] targets)
            GameState.Instance.sendAction(targets, item.id);
        else
            Log.Info("in condition less than 0.");
    }
}
