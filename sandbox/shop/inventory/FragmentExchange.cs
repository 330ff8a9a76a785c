/*
 * Looks up what the requested crown or frame costs, takes the fragments from the player's holding
 * and has Belongings book and announce the item.
 */
namespace Zuvor.Sandbox;

/// <summary>Fragments buy crowns and frames for good. The client takes the fragments off before it asks.</summary>
public sealed class FragmentExchange : Feature
{
    public FragmentExchange(World world) : base(world) =>
        On(PacketId.CS_REQUEST_EXCHANGE_FRAGMENT, (session, message) => Exchange(session.Account, (int)message.U32()));

    private void Exchange(Account account, int item)
    {
        if (ProfileItems.CostOf(item) is not { } cost)
            return;
        var kind = cost.IsCrown ? Goods.Crown : Goods.Frame;
        // A crown or frame held with an expiry still qualifies for exchange; booking it with
        // Prize.Forever then clears that expiry.
        bool isOwnedForGood = Belongings.Find(account, kind, item) is { Expiry: null };
        if (isOwnedForGood || Belongings.Find(account, Goods.Fragment, cost.Fragment) is not { } fragments || fragments.Count < cost.Need)
            return;

        // A holding spent down to zero stays in the bag, and later fragments add to it.
        fragments.Count -= cost.Need;
        World.Get<Belongings>().Present(account, "แลกสำเร็จ", "นายท่านได้รับ", new Prize(kind, Prize.Forever, item));
    }
}
