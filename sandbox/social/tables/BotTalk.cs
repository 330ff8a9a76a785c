/*
 * Gives the bots at a player's table something to say. Signing in or reconnecting starts a timer
 * for the session, which calls Chatter and then sets itself again until the session closes.
 * Chatter picks a bot and an act and sends it through Company, while Retaliate answers a player's
 * throw after a delay.
 */
namespace Zuvor.Sandbox;

/// <summary>Bots that now and then say or send something, and often throw back what was thrown at them.</summary>
public sealed class BotTalk : Feature
{
    private const int Emoticons = 15, StickersInASet = 10;

    private static readonly string[] Lines =
    [
        "สวัสดีครับทุกคน", "โชคดีนะ", "ไพ่ไม่มาเลย", "ตานี้ขอนะ 555", "ใครถือสเปโตอยู่", "เล่นเก่งจัง", "ใจเย็น ๆ ค่อย ๆ คิด",
        "วันนี้ดวงดีแฮะ", "เกือบแล้วเชียว", "กินข้าวกันยัง", "อย่าเพิ่งน็อกนะ ขอร้อง", "สู้ ๆ",
    ];

    public BotTalk(World world) : base(world)
    {
        Control("bot-talk", "Whether bots chat and throw things unasked", (bool on) => IsOn = on);
        // Goes straight to Chatter, so it works even when IsOn is false.
        Control("bot-say", "A bot at the player's table says or sends something now", (Account? player = null) =>
            World.Online(player).ForEach(session => Chatter(session.Account)));
    }

    public bool IsOn { get; set; } = true;

    private Random Chance => World.Random;

    internal void Retaliate(IEnumerable<Account> targets, Account thrower, int missile)
    {
        // Each targeted bot draws for itself and answers two times in three, after 2 to 4 seconds.
        // The table is looked up only then, since the bot may have left. Throwing through Company
        // bypasses TableTalk, so no answer sets off another.
        foreach (var bot in targets.Where(target => IsOn && target.IsBot && Chance.Next(3) > 0))
            Clock.After(2 + Chance.NextDouble() * 2, () => Company.Of(World, bot)?.Throw(bot, [thrower], missile, paid: 0));
    }

    protected internal override void OnLoggedIn(Session session) => KeepCompany(session);

    protected internal override void OnReconnected(Session session) => KeepCompany(session);

    /// <summary>
    /// The timer keeps running while the talk is off, checking every 30 seconds, so switching it on
    /// needs no new login.
    /// </summary>
    private void KeepCompany(Session session) => Clock.After(IsOn ? Chance.Next(12, 35) : 30, () =>
    {
        if (!session.IsOpen) return;
        if (IsOn) Chatter(session.Account);
        KeepCompany(session);
    });

    private void Chatter(Account listener)
    {
        // OneOf throws on an empty choice, so a table without bots must stop here.
        if (Company.Of(World, listener) is not { } company || !company.Seats.Keys.Any(player => player.IsBot)) return;
        var bot = OneOf(company.Seats.Keys.Where(player => player.IsBot));
        switch (Chance.Next(8))
        {
            case < 3:
                company.Chat(bot, OneOf(Lines));
                break;
            case < 5:
                company.Emoticon(bot, Chance.Next(Emoticons));
                break;
            // A draw of 7 with nobody else seated falls through to a sticker, as 5 and 6 do.
            case 7 when company.Seats.Count > 1:
                company.Throw(bot, [OneOf(company.Seats.Keys.Except([bot]))], OneOf(TableTalk.Missiles).Id, paid: 0);
                break;
            default:
                int set = OneOf(ShopStock.Items.Where(item => item.Kind == Goods.Sticker)).Id;
                // Sticker ids run on from set to set: set 3 has 31 to 40.
                company.Sticker(bot, set * StickersInASet + 1 + Chance.Next(StickersInASet));
                break;
        }
    }

    private T OneOf<T>(IEnumerable<T> choices) => Chance.GetItems<T>([.. choices], 1)[0];
}
