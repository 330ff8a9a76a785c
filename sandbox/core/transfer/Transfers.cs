namespace Zuvor.Sandbox;

/// <summary>Moves an older account, whole, under the sign-in that the player uses now.</summary>
public sealed class Transfers : Feature
{
    private static readonly Tally[] ShownTallies =
        [Tally.PlayCount, Tally.Knock, Tally.KnockColor, Tally.DarkKnock, Tally.DarkKnockColor, Tally.TingNgo, Tally.DaiNgo];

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

    /// <summary>The master's answer to a query that asks for a transfer: the accounts to choose between.</summary>
    internal void Offer(Session session, string older, Account? current) =>
        session.Send(new FrameWriter(PacketId.MC_MAKE_TRANSFER_SCENE).List8(
            new[] { Find(older), current }.OfType<Account>().Distinct(),
            (frame, account) => frame
                .Z(account.Uid).Z(account.Key).Z($"{account.Chips}").Z($"{account.HighestChips}").Z($"{account.Level}")
                .Each(ShownTallies, (_, tally) => frame.Z($"{account[tally]}"))
                .Z(account.Name)));

    private void Check(Session session, FrameReader message)
    {
        var (older, chips, gold) = (World.Accounts.Find(message.S()), message.U64(), message.U32());
        if (older is { IsBot: false } && older.Chips == chips && older.Gold == gold)
            Approve(session, older);
        else
            session.Alert("ขออภัย", "ข้อมูลไม่ตรงกับบัญชีเดิม\nกรุณาตรวจสอบอีกครั้ง");
    }

    private static void Approve(Session session, Account older) =>
        session.Send(new FrameWriter(PacketId.SC_USER_MAKE_TRANFER_SCENE).S(older.Key));

    private void Transfer(Session session, FrameReader message)
    {
        var (older, key, provider) = (Find(message.Z()), message.Z(), (Provider)message.U8());
        var current = World.Accounts.Find(provider, key);
        bool moves = older is not null && older != current && !older.State<History>().WasMoved;
        if (moves)
        {
            if (current is not null)
                World.Accounts.Delete(current);
            (older!.Provider, older.Key) = (provider, key);
            older.State<History>().WasMoved = true;
        }
        session.Send(new FrameWriter(PacketId.MC_TRANSFER_USER_COMPLETE).Bool(moves));
    }

    /// <summary>A game server names the older account by its key, a link by its uid.</summary>
    private Account? Find(string keyOrUid) =>
        World.Accounts.People.FirstOrDefault(account => account.Key == keyOrUid || account.Uid == keyOrUid);

    [Kept]
    private sealed class History
    {
        public bool WasMoved { get; set; }
    }
}
