namespace Zuvor.Sandbox;

/// <summary>
/// The catalogue of crowns (odd ids) and frames (even ids). Everyone owns at least the plain pair and what they wear. Each
/// fragment buys a crown and a frame of its rarity, as its description in the shop promises.
/// </summary>
public sealed class ProfileItems : Feature
{
    public const int PlainCrown = 1;
    public const int PlainFrame = 2;

    /// <summary>The weekly board, whose prizes include a crown.</summary>
    public const int MissionBoard = 2;

    private const int Forever = 999_999;
    private const int ShopCrown = 1, ShopFrame = 2, ShopRandomBox = 5, Gachapon = 8, LoginStamp = 10, Mission = 11;

    private static readonly Item[] Catalogue =
    [
        new(PlainCrown, "มงกุฎเริ่มต้น", 0), new(PlainFrame, "กรอบเริ่มต้น", 0),
        new(3, "มงกุฎเงิน", 1) { WhereToGet = ShopCrown, Fragment = 22, Need = 5 },
        new(4, "กรอบไข่มุก", 1) { WhereToGet = ShopFrame, Fragment = 22, Need = 5 },
        new(5, "มงกุฎบัวหลวง", 1) { WhereToGet = ShopCrown }, new(6, "กรอบช่อชัยพฤกษ์", 1) { WhereToGet = ShopFrame },
        new(7, "มงกุฎราชา", 2) { Fragment = 23, Need = 10 }, new(8, "กรอบมาลัยมะลิ", 2) { Fragment = 23, Need = 10 },
        new(9, "ชฎาทอง", 3) { Fragment = 24, Need = 20, WhereToGet = Gachapon }, new(10, "กรอบเปลวเพลิง", 3) { Fragment = 24, Need = 20, WhereToGet = LoginStamp },
        new(11, "มงกุฎปีกเทวดา", 4) { Fragment = 25, Need = 30, WhereToGet = Mission, Unlock = $"ได้รับจากภารกิจพิเศษ {MissionBoard}" },
        new(12, "กรอบสุริยัน", 4) { Fragment = 25, Need = 30 },
    ];

    public ProfileItems(World world) : base(world)
    {
        Section(LoginSection.ProfileItems, (session, frame) =>
            frame.List32(Catalogue, (_, item) => Write(frame, item, session.Account)));
        On(PacketId.CS_USER_SAVE_PROFILE_ITEM, (session, message) => PutOn(session.Account, message.U32()));
        On(PacketId.CS_REQUEST_SEE_PROFILE_ITEM, (_, message) => message.U32()); // nothing is ever sent as unseen
        Control("wear", "Dresses a player from their next login: crowns are 1, 3 to 11, frames 2, 4 to 12", (Account player, int crown, int frame) =>
        {
            if (!Has(Goods.Crown, crown) || !Has(Goods.Frame, frame))
                throw new ArgumentException($"{crown} and {frame} will not do: crowns are 1, 3 to 11, frames 2, 4 to 12.");
            Wear(player, crown, frame);
        });
    }

    /// <summary>Two bots in three wear something finer than the plain pair.</summary>
    internal static void Dress(Account bot, int number)
    {
        int pairs = Catalogue.Length / 2;
        if (number % 3 != 2)
            Wear(bot, PlainCrown + 2 * ((number + number / pairs + 3) % pairs), PlainFrame + 2 * ((number + number / 4 + 1) % pairs));
    }

    /// <summary>Whether the catalogue has this crown or frame.</summary>
    public static bool Has(Goods kind, int id) =>
        Catalogue.Any(item => item.Id == id && (item.IsCrown ? Goods.Crown : Goods.Frame) == kind);

    private static void Wear(Account player, int crown, int frame) => (player.Crown, player.Frame) = (crown, frame);

    private static void PutOn(Account player, int id)
    {
        if (Catalogue.FirstOrDefault(item => item.Id == id) is { } item)
            Wear(player, item.IsCrown ? id : player.Crown, item.IsCrown ? player.Frame : id);
    }

    private void Write(FrameWriter frame, Item item, Account owner)
    {
        bool isPlain = item.Rarity == 0, isWorn = item.Id == owner.Crown || item.Id == owner.Frame;
        var held = Belongings.Find(owner, item.IsCrown ? Goods.Crown : Goods.Frame, item.Id);
        bool isOwned = isPlain || isWorn || held != null;
        frame.U32(item.Id).U8(item.IsCrown ? 1 : 2).S(item.Name).S($"Item_{(item.IsCrown ? "Crown" : "Frame")}_{item.Id}")
            .S(isPlain ? "ของผู้เล่นทุกคน" : "ของขวัญแห่งเกียรติยศ").S("").S(isPlain ? "ได้รับเมื่อเริ่มเล่น" : item.Unlock)
            .Bool(true).U32(Forever)
            .U8(item.Rarity).U8(item.WhereToGet).U32(item.Fragment).U32(item.Need).U8(0) // no badge
            .Bool(isOwned);
        if (isOwned)
            frame.S(held?.Expiry is { } expiry ? ServerClock.Text(expiry) : "ถาวร").Bool(isWorn).I64(Clock.UnixSeconds).Bool(true);
    }

    /// <summary>A crown or frame that fragments buy, with how many; null for one that they do not.</summary>
    internal static (int Fragment, int Need, bool IsCrown)? CostOf(int id) =>
        Catalogue.FirstOrDefault(item => item.Id == id) is { Fragment: > 0 } item ? (item.Fragment, item.Need, item.IsCrown) : null;

    /// <summary>Fragments come from random boxes, so that is where an item that they buy is had.</summary>
    private sealed record Item(int Id, string Name, int Rarity)
    {
        public bool IsCrown => Id % 2 == 1;

        public int WhereToGet { get; init; } = ShopRandomBox;

        /// <summary>For a mission's prize, the board's number, which the bag's mission button opens.</summary>
        public string Unlock { get; init; } = "ได้รับจากกิจกรรม";

        public int Fragment { get; init; }

        public int Need { get; init; }
    }
}
