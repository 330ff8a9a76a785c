using System.Runtime.CompilerServices;

namespace Zuvor.Sandbox;

/// <summary>
/// Moves an older account, whole, under the sign-in that the player uses now. Only an account that the check has approved
/// for that sign-in moves, and only on the master's line that offered it: anyone on the machine may speak to the master.
/// </summary>
public sealed class Transfers : Feature
{
    private static readonly Tally[] ShownTallies =
        [Tally.PlayCount, Tally.Knock, Tally.KnockColor, Tally.DarkKnock, Tally.DarkKnockColor, Tally.TingNgo, Tally.DaiNgo];

    /// <summary>Older accounts, and the sign-in that the check approved each for.</summary>
    private readonly Dictionary<Account, (Provider, string Key)> approved = [];

    private readonly ConditionalWeakTable<Session, Offered> offered = [];

    public Transfers(World world) : base(world)
    {
        On(PacketId.CS_REQUEST_CHECK_TRANSFER_DATA, Check);
        OnBeforeLogin(PacketId.CM_UPGRADE_TRANSFER_USER, Transfer);
        Control("old-account", "Makes a played account to transfer from, and shows its uid, chips and gold", CreateOlder);
        Control("transfer", "Approves a transfer from a new older account", (Account? player = null) =>
        {
            var older = CreateOlder();
            World.Online(player).ForEach(session => Approve(session, older));
            return older;
        });
    }

    public Account CreateOlder()
    {
        var older = AccountBook.GivePast(World.Accounts.Create(Provider.Facebook, ""));
        (older.Key, older.Picture, older.Name) = ($"old{older.Uid}", $"old{older.Uid}", "เซียนเก่า");
        return older;
    }

    /// <summary>
    /// The master's answer to a query that asks for a transfer: the accounts to choose between, the older one only if it
    /// is approved for this sign-in. The older one is named by its uid, as its key would sign anyone in as it.
    /// </summary>
    internal void Offer(Session session, string older, Provider provider, string key)
    {
        var (current, approvedOlder) = (World.Accounts.Find(provider, key), Find(older));
        if (approvedOlder is not null && approved.GetValueOrDefault(approvedOlder) != (provider, key))
            approvedOlder = null;
        offered.AddOrUpdate(session, new Offered(approvedOlder, provider, key));
        session.Send(new FrameWriter(PacketId.MC_MAKE_TRANSFER_SCENE).List8(
            new[] { approvedOlder, current }.OfType<Account>().Distinct(),
            (frame, account) => frame
                .Z(account.Uid).Z(account == current ? key : account.Uid).Z($"{account.Chips}").Z($"{account.HighestChips}")
                .Z($"{account.Level}").Each(ShownTallies, (_, tally) => frame.Z($"{account[tally]}"))
                .Z(account.Name)));
    }

    private void Check(Session session, FrameReader message)
    {
        var (older, chips, gold) = (World.Accounts.Find(message.S()), message.U64(), message.U32());
        if (older is { IsBot: false } && older.Chips == chips && older.Gold == gold)
            Approve(session, older);
        else
            session.Alert("ขออภัย", "ข้อมูลไม่ตรงกับบัญชีเดิม\nกรุณาตรวจสอบอีกครั้ง");
    }

    private void Approve(Session session, Account older)
    {
        approved[older] = (session.Account.Provider, session.Account.Key);
        session.Send(new FrameWriter(PacketId.SC_USER_MAKE_TRANFER_SCENE).S(older.Uid));
    }

    private void Transfer(Session session, FrameReader message)
    {
        var (older, key, provider) = (Find(message.Z()), message.Z(), (Provider)message.U8());
        var current = World.Accounts.Find(provider, key);
        bool moves = older is not null && older != current && !older.State<History>().WasMoved
            && offered.TryGetValue(session, out var offer) && offer == new Offered(older, provider, key);
        if (moves)
        {
            if (current is not null)
                World.Accounts.Delete(current);
            (older!.Provider, older.Key) = (provider, key);
            older.State<History>().WasMoved = true;
            approved.Remove(older);
        }
        session.Send(new FrameWriter(PacketId.MC_TRANSFER_USER_COMPLETE).Bool(moves));
    }

    private Account? Find(string uid) => World.Accounts.Find(uid) is { IsBot: false } account ? account : null;

    private sealed record Offered(Account? Older, Provider Provider, string Key);

    [Kept]
    private sealed class History
    {
        public bool WasMoved { get; set; }
    }
}
