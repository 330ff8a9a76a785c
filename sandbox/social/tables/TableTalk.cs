/*
 * Passes what players send on to their table through Company. Chat, emoticons and stickers share
 * Relay, while a throw has its own path: it is checked, charged in tickets, broadcast, and then
 * shown to BotTalk so that bots may answer. The list of missiles is sent at login and serves as
 * the price list here.
 */
namespace Zuvor.Sandbox;

/// <summary>Relays chat, emoticons, stickers and throws to everyone at the table, the sender included.</summary>
public sealed class TableTalk : Feature
{
    public TableTalk(World world) : base(world)
    {
        Relay(PacketId.CS_CHAT, message => message.S(), (company, from, line) => company.Chat(from, line));
        Relay(PacketId.CS_EMOTICON, message => message.U8(), (company, from, id) => company.Emoticon(from, id));
        Relay(PacketId.CS_STICKER, message => message.U16(), (company, from, id) => company.Sticker(from, id));
        On(PacketId.CS_ACTION, Throw);
        // The whole list is sent whatever the player's level; Throw enforces the level.
        Section(LoginSection.ThrownItems, (_, frame) => frame.List32(Missiles, (_, missile) => frame
            .U32(missile.Id).S(missile.Name).S($"Item_{missile.Art}").U32(missile.Tickets)
            .Bool(false).Bool(false).Bool(false).Bool(false).Bool(true).S("level").U32(missile.Level)));
    }

    public static IReadOnlyList<Missile> Missiles { get; } =
    [
        new(1, "มะเขือเทศ", "Tomato", 1), new(2, "ไข่ไก่", "Egg", 1), new(3, "กุหลาบ", "Rose", 2), new(4, "รองเท้าแตะ", "Slipper", 2),
        new(5, "สาดน้ำ", "Water", 3), new(6, "ชนแก้ว", "Cheers", 3), new(7, "ส่งจูบ", "Kiss", 5), new(8, "ระเบิด", "Bomb", 5, Level: 3),
        new(9, "บั้งไฟ", "Rocket", 8, Level: 5), new(10, "ถุงเงิน", "Money", 10, Level: 10),
    ];

    /// <summary>
    /// Reads the content with the given reader, then passes it on. From a player at no table it is
    /// dropped without a reply.
    /// </summary>
    private void Relay<T>(PacketId id, Func<FrameReader, T> read, Action<Company, Account, T> pass) => On(id, (session, message) =>
    {
        var content = read(message);
        if (Company.Of(World, session.Account) is { } company)
            pass(company, session.Account, content);
    });

    private void Throw(Session session, FrameReader message)
    {
        // The frame names its thrower, but only the session is believed.
        var (_, uids, id) = (message.S(), message.List8(target => target.S()), message.U32());
        var thrower = session.Account;
        // Id 0 is no missile but a request for the ticket offer.
        if (id == 0)
        {
            World.Get<Tickets>().Offer(session);
            return;
        }
        // An unknown missile, one above the thrower's level or a thrower at no table is ignored
        // without a reply.
        if (Missiles.FirstOrDefault(missile => missile.Id == id && missile.Level <= thrower.Level) is not { } thrown
            || Company.Of(World, thrower) is not { } company)
            return;
        // Spectators have a company but no seat: they may chat, not throw.
        if (!company.Seats.ContainsKey(thrower))
        {
            session.Alert("ส่งแอคชั่นไม่ได้", "ต้องนั่งเล่นอยู่จึงจะส่งแอคชั่นได้");
            return;
        }

        // Starting from the seats drops the thrower and strangers, and counts a uid sent twice
        // only once, so the price covers real targets. A missile of 8 tickets at three players
        // costs 24.
        Account[] targets = [.. company.Seats.Keys.Where(player => player != thrower && uids.Contains(player.Uid))];
        int price = thrown.Tickets * targets.Length;
        // The charge comes before the broadcast, so an unpaid throw is never seen. A player with
        // 10 tickets who needs 24 is told that 14 are missing.
        if (!thrower.TryCharge(Balance.Tickets, price))
        {
            World.Get<Tickets>().Offer(session, price - thrower.Tickets);
            return;
        }
        company.Throw(thrower, targets, id, price);
        World.Get<BotTalk>().Retaliate(targets, thrower, id);
    }

    public sealed record Missile(int Id, string Name, string Art, int Tickets, int Level = 1);
}
