/*
 * Lists two mini-games to the client and runs one of them, the tarot, over web routes. Each player
 * route finds its account by the token in the path. Play takes the payment, draws a card, stores
 * the reading and returns a page; History and the free-play answer read the same stored Draws.
 * Days are counted in Thai time throughout. Card pictures are rendered on first request and kept
 * in memory.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Net;
using System.Text;
using SkiaSharp;

namespace Zuvor.Sandbox;

/// <summary>
/// The mini-games service (docs/rules.md): the slot machine, and one web game, the daily tarot, a card a day bought with 5 gold or 5,000 chips
/// or taken free once a day after a video. The play page draws the card; the history holds every draw.
/// </summary>
public sealed class MiniGames : Feature
{
    public const int TarotId = 1, SlotId = 2, GoldPrice = 5, ChipPrice = 5_000;
    /// <summary>
    /// SubType is the game's name in the lists and also the path segment that Play insists on, so
    /// the two cannot drift apart.
    /// </summary>
    public const string SubType = "tarot_daily", PlayPath = "/minigames/play/";
    private const MiniGamePurchase Gold = MiniGamePurchase.Gold, Chip = MiniGamePurchase.Chip;

    /// <summary>
    /// An Id must equal its position plus 1, because Play and History look a card up as Cards[id -
    /// 1]. Stored readings hold only the id, so changing the order changes what past readings show.
    /// </summary>
    public static IReadOnlyList<Card> Cards { get; } =
    [
        new(1, "ไพ่พระอาทิตย์", "วันนี้พลังบวกล้นเหลือ งานที่ตั้งใจไว้จะสำเร็จงดงาม", "ถ้วย", "sun", "#FFB347", "#C0471A", "#FFE27A"),
        new(2, "ไพ่พระจันทร์", "ใจเย็นไว้ก่อน สิ่งที่เห็นอาจยังไม่ใช่ทั้งหมด รอจังหวะแล้วค่อยลงมือ", "ไม้เท้า", "moon", "#2B3A8C", "#0E1238", "#B9C8FF"),
        new(3, "ไพ่ดวงดาว", "ความหวังใหม่กำลังมา โชคเล็กๆ รออยู่ไม่ไกล", "เหรียญ", "star", "#3E1C7A", "#12082A", "#D9C4FF"),
        new(4, "ไพ่คนรัก", "ความสัมพันธ์ราบรื่น คนใกล้ตัวพร้อมยื่นมือช่วย", "ถ้วย", "heart", "#C2375A", "#5A0E2A", "#FFB8C8"),
        new(5, "ไพ่กงล้อแห่งโชคชะตา", "จังหวะชีวิตกำลังเปลี่ยน กล้าตัดสินใจแล้วผลจะดีเกินคาด", "ดาบ", "wheel", "#1E6B5C", "#07261F", "#A6F0D8"),
        new(6, "ไพ่โลก", "ทุกอย่างลงตัว เหมาะกับการเริ่มสิ่งใหม่", "เหรียญ", "world", "#1F5FA8", "#0A1E40", "#A8D8FF"),
    ];

    /// <summary>
    /// Keeps one picture for each card id, so a changed SVG shows only after a restart.
    /// </summary>
    private readonly ConcurrentDictionary<int, byte[]> drawn = new();
    /// <summary>
    /// One value for all players, used up by the next reading that is paid for or free; a refused
    /// request leaves it in place.
    /// </summary>
    private int? forced;

    public MiniGames(World world) : base(world)
    {
        AddressSetting("miniGamesServiceUrl", "");
        On(PacketId.CS_REQUEST_GET_MINI_GAMES, (session, _) => session.Send(Offer(session.Account)));
        Route("GET", "/api/v1/game/permission_free/{token}", call => Holder(call) is { } account
            ? WebAnswer.Json(new { status = "success", data = new[] { new { gameName = SubType, freeUsageCount = FreePlays(account) } } })
            : Refusal(401, "ไม่พบผู้เล่น"));
        Route("GET", "/api/v1/tarot/history/{token}", call => Holder(call) is { } account ? History(account) : Refusal(401, "ไม่พบผู้เล่น"));
        Route("GET", PlayPath + "{token}/{game}/{paid}", Play);
        // The card is looked up before the cache is touched, so an unknown id gives NotFound and
        // stores nothing.
        Route("GET", "/pictures/tarot/{card}", call => int.TryParse(call["card"], out int id) && Cards.FirstOrDefault(card => card.Id == id) is { } card
            ? new WebAnswer(200, drawn.GetOrAdd(id, _ => Render(card)), "image/png")
            : WebAnswer.NotFound);
        Control("tarot-force", "Makes the next tarot reading draw this card, 1 to 6", (int card) => forced = ControlTable.Within(card, 1, Cards.Count, "a card"));
    }

    public enum MiniGamePurchase { None, Gold, Chip, Ticket, Iap, Ads }

    private static Draws Of(Account account) => account.State<Draws>();

    private static WebAnswer Refusal(int status, string message) => WebAnswer.Json(new { message }, status);

    /// <summary>
    /// The day turns at midnight in Thailand: 17:30 UTC already belongs to the next day.
    /// </summary>
    private DateOnly Today => DateOnly.FromDateTime(Clock.ThaiTime.DateTime);

    /// <summary>
    /// Gives 1 or 0. An account that never took a free reading has null, which differs from any day
    /// and so gives 1.
    /// </summary>
    private int FreePlays(Account account) => Of(account).FreeTaken == Today ? 0 : 1;

    private Account? Holder(WebCall call) => World.Get<Logins>().HolderOf(call["token"]);

    private FrameWriter Offer(Account account)
    {
        // Both games' periods are counted from this moment, so they are open whenever the list is
        // asked for.
        long now = Clock.UnixSeconds;
        // The slot machine plays in the window, with bets of its own: listed second, and never paid for here.
        var frame = new FrameWriter(PacketId.SC_RESPONSE_GET_MINI_GAMES).U32(2)
            .U32(SlotId).S("slot").S("SlotMachinePopup").U8(1).S("slot").S("").U8(0).S("0").U8(2).Bool(true).Bool(true).U8(0)
            .I64(now - 86_400).I64(now + 30 * 86_400).U8(0).S("0")
            .U32(TarotId).S("tarot").S("MiniGame_Tarot").U8(2).S(SubType).S(World.Web.Address(PlayPath))
            .U8((int)Gold).S($"{GoldPrice}").U8(1).Bool(true).Bool(true).U8(1).I64(now - 86_400).I64(now + 30 * 86_400)
            .U8((int)Chip).S($"{ChipPrice}");
        return frame.U32(1).U32(TarotId).U8(Of(account).Readings.Count).I64(now).I64(now + 86_400);
    }

    /// <summary>
    /// Newest first, with ids that stay the same as readings are added: of three, the newest has id
    /// 3 - 0 = 3 and the oldest has 1.
    /// </summary>
    private WebAnswer History(Account account)
    {
        var readings = Of(account).Readings;
        return WebAnswer.Json(new
        {
            status = "success",
            data = new
            {
                data = readings.AsEnumerable().Reverse().Select((reading, index) => new
                {
                    id = readings.Count - index,
                    // The service's clock runs seven hours ahead of UTC, and it writes no zone.
                    createdAt = reading.At.UtcDateTime.AddHours(7).ToString("yyyy-MM-dd'T'HH:mm:ss", CultureInfo.InvariantCulture),
                    tarotDescription = Describe(Cards[reading.Card - 1]),
                }),
                page = 1,
                limit = 20,
                total = readings.Count,
            },
        });
    }

    private object Describe(Card card) => new
    {
        id = card.Id, type = SubType, description = card.Meaning, name = card.Name, suite = card.Suite,
        image = World.Web.Address($"/pictures/tarot/{card.Id}"),
    };

    // The page of a reading: paid for here, a card drawn, and the card shown. One a day.
    private WebAnswer Play(WebCall call)
    {
        if (Holder(call) is not { } account)
            return Refusal(401, "ไม่พบผู้เล่น");
        if (call["game"] != SubType)
            return Refusal(404, "ไม่พบเกมนี้");
        var draws = Of(account);
        // A reading made today is shown again before any payment is looked at, so reloading the
        // page costs nothing and draws nothing. The offset of seven hours matches the one behind
        // Today.
        if (draws.Readings.LastOrDefault() is { } last && DateOnly.FromDateTime(last.At.ToOffset(TimeSpan.FromHours(7)).DateTime) == Today)
            return Page(Cards[last.Card - 1], "นายท่านเปิดไพ่ของวันนี้ไปแล้ว");
        // A guard runs only when its word matches, so one balance at most is charged. An unknown
        // word, a failed charge and a used free reading all end in the 402.
        switch (call["paid"])
        {
            case "gold" when account.TryCharge(Balance.Gold, GoldPrice):
            case "chip" when account.TryCharge(Balance.Chips, ChipPrice):
                break;
            case "ads" when FreePlays(account) > 0:
                draws.FreeTaken = Today;
                break;
            default:
                return Refusal(402, "ยอดเงินไม่พอหรือไม่มีสิทธิ์เล่นฟรี");
        }
        // Next gives 0 to 5, so adding 1 gives a card id from 1 to 6.
        int card = forced ?? World.Random.Next(Cards.Count) + 1;
        forced = null;
        // Stored only after payment; this entry is what stops a second draw on the same day.
        draws.Readings.Add(new Reading(card, Clock.Now));
        return Page(Cards[card - 1], "ไพ่ของนายท่านวันนี้");
    }

    private WebAnswer Page(Card card, string heading) => new(200, Encoding.UTF8.GetBytes(
        $"<html><body><h1>{WebUtility.HtmlEncode(heading)}</h1><h2>{WebUtility.HtmlEncode(card.Name)}</h2>" +
        $"<img src=\"/pictures/tarot/{card.Id}\"/><p>{WebUtility.HtmlEncode(card.Meaning)}</p></body></html>"), "text/html; charset=utf-8");

    private byte[] Render(Card card)
    {
        // The symbol goes in last, so the colour replacements touch only the template and not the
        // symbol's own text.
        string text = File.ReadAllText(Path.Combine(World.BundleFolder, "tarot", "card.svg"))
            .Replace("SKY1", card.Sky).Replace("SKY2", card.Deep).Replace("GLOW", card.Glow)
            .Replace("SYMBOL", File.ReadAllText(Path.Combine(World.BundleFolder, "tarot", $"{card.Art}.svg")));
        using var svg = new Svg.Skia.SKSvg();
        svg.FromSvg(text);
        // The picture is drawn without scaling, so the template has to be laid out for 300 by 500.
        using var surface = SKSurface.Create(new SKImageInfo(300, 500));
        surface.Canvas.DrawPicture(svg.Picture);
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    /// <summary>
    /// Art names the symbol's SVG file; Sky, Deep and Glow replace SKY1, SKY2 and GLOW in the
    /// template.
    /// </summary>
    public sealed record Card(int Id, string Name, string Meaning, string Suite, string Art, string Sky, string Deep, string Glow);

    /// <summary>
    /// Card is the id, counted from 1, not an index.
    /// </summary>
    private sealed record Reading(int Card, DateTimeOffset At);

    [Kept]
    private sealed class Draws
    {
        /// <summary>
        /// Oldest first: Play takes the last as the latest, and History reverses the list.
        /// </summary>
        public List<Reading> Readings { get; init; } = [];

        public DateOnly? FreeTaken { get; set; }
    }
}
