/*
 * Holds accounts by uid in the order they were added and hands out new uids from one counter. The
 * constructor makes the bots first, so they take 1000001 to 1000040 and a new person gets a later
 * number. Create, CreateBot and Restore all end in the private Add, while GivePast works out a
 * bot's history from its uid.
 */
namespace Zuvor.Sandbox;

/// <summary>Every account: people's, and those of the bots that fill tables, rankings and friend lists.</summary>
public sealed class AccountBook
{
    public const long StartingChips = 50_000;

    private const int BuiltInPictures = 24;

    private static readonly string[] BotNames =
    [
        "สมชาย", "น้องแพรว", "ลุงหมาน", "เจ๊หงส์", "ต้นกล้า", "มะปราง", "เสี่ยโต", "ป้าแดง", "ข้าวหอม", "พี่เอก",
        "ใบเตย", "เฮียเล้ง", "น้ำฝน", "บอลลูน", "ครูอ้อย", "ภูผา", "ส้มโอ", "กำนันชัย", "ฟ้าใส", "ตาหวาน",
        "หนุ่มโคราช", "สาวเชียงใหม่", "เซียนไพ่", "แมวส้ม", "ชาเย็น", "หมูกรอบ", "ดาวเหนือ", "ทองดี", "มะลิ", "ขุนแผน",
        "Bank", "Ploy", "Nat_99", "Mint", "โอเลี้ยง", "ลูกชุบ", "นายหัว", "แก้วตา", "ก้องภพ", "จันทร์เจ้า",
    ];

    private readonly OrderedDictionary<string, Account> accounts = [];
    private readonly Server firstServer;
    private int nextUid = 1_000_001;

    internal AccountBook(Server firstServer)
    {
        // Set before the bots are made, since CreateBot passes it to each account.
        this.firstServer = firstServer;
        Bots = [.. BotNames.Select(CreateBot)];
    }

    /// <summary>Forty regulars with a past, the same in every world.</summary>
    public IReadOnlyList<Account> Bots { get; }

    public IEnumerable<Account> All => accounts.Values;

    public IEnumerable<Account> People => All.Where(account => !account.IsBot);

    public Account? Find(string uid) => accounts.GetValueOrDefault(uid);

    public Account? Find(Provider provider, string key) =>
        People.FirstOrDefault(account => account.Provider == provider && account.Key == key);

    public Account Create(Provider provider, string key)
    {
        var account = Add(new Account($"{nextUid++}", firstServer) { Provider = provider, Key = key });
        account.Add(Balance.Chips, StartingChips);
        return account;
    }

    public Account CreateBot(string name)
    {
        var bot = new Account($"{nextUid++}", firstServer) { IsBot = true, Name = name };
        // The count is read before the bot is added, so the first gets picture 0 and the
        // twenty-fifth, with 24 accounts present, starts again at 0.
        bot.Picture = $"{accounts.Count % BuiltInPictures}";
        ProfileItems.Dress(bot, accounts.Count);
        return Add(GivePast(bot));
    }

    public void Delete(Account account) => accounts.Remove(account.Uid);

    /// <summary>A person read back from the world's file.</summary>
    internal Account Restore(string uid)
    {
        // Keeps the counter past a restored uid: after 1000057 the next is at least 1000058. A uid
        // that is not a number throws here.
        nextUid = Math.Max(nextUid, int.Parse(uid) + 1);
        return Add(new Account(uid, firstServer));
    }

    /// <summary>Makes an account look played. It has dice of its own, so that it changes no deal.</summary>
    public static Account GivePast(Account account)
    {
        // string.GetHashCode differs between runs, so the seed is worked out from the digits
        // instead. Each draw below moves the sequence on, so adding or reordering one changes
        // those after it.
        var dice = new Random(account.Uid.Aggregate(0, (seed, digit) => seed * 31 + digit));
        account.Level = dice.Next(3, 60);
        account.Xp = dice.Next(account.RequiredXp);
        // The first figure stays as the most ever held.
        account.Add(Balance.Chips, account.Level * dice.Next(20_000, 90_000) - account.Chips);
        // With a peak of 1,000,000 and a draw of 70 this adds 700,000 - 1,000,000, or -300,000;
        // HighestChips keeps the peak.
        account.Add(Balance.Chips, account.Chips * dice.Next(50, 100) / 100 - account.Chips);
        int games = account.Level * dice.Next(25, 45);
        foreach (var tally in Enum.GetValues<Tally>())
        {
            account[tally] = tally switch
            {
                Tally.PlayCount or Tally.PokdengPlayCount or Tally.KawkeaPlayCount => games,
                Tally.PokdengHighestWinningChip or Tally.KawkeaHighestWinningChip => dice.Next(10, 500) * 100,
                Tally.Knock => games / dice.Next(3, 6),
                _ => dice.Next(games / 20),
            };
        }
        return account;
    }

    private Account Add(Account account) => accounts[account.Uid] = account;
}
