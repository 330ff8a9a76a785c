/*
 * Holds prefab paths as constants, which C# copies into callers when compiling, so changing one
 * means rebuilding them.
 */
namespace bvx.zuvor;

// The rewards' built-in layouts.
public static partial class ZuvorResources
{
    public const string DIALOG_CLAIM_RECEIVE_ITEMS = "Prefabs/Dialog/Inbox/ClaimReceiveItemsAll_Dialog";
    public const string INBOX_ITEM_CELL = "Prefabs/Cell/InboxItemCell";
    public const string SPONSOR_REWARD_CELL = "Prefabs/Cell/SponsorRewardCell";
}
