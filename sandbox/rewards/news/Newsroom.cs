/*
 * Sends every session a list of news stories at login, held in memory and shared by all players.
 * The constructor seeds the list, drawing one story from the shop's first baht offer, and
 * registers a control that appends more. An added story is not pushed to anyone: a session sees it
 * at its next login.
 */
namespace Zuvor.Sandbox;

/// <summary>The news that every player gets after the login, and the posters that its items show.</summary>
public sealed class Newsroom : Feature
{
    private readonly List<Story> stories;

    public Newsroom(World world) : base(world)
    {
        // First throws if no offer is sold in baht, so the shop's stock has to hold one for this
        // feature to be built.
        var sale = ShopStock.Offers.First(offer => offer.Money == Money.Baht);
        stories =
        [
            new(1, "เทศกาลลอยกระทง แจกชิปทุกวัน", NewsKind.SeasonalEvent, Opens.Scene, "RankingScene"),
            new(2, $"โปรโมชั่น {sale.Name}", NewsKind.Promotion, Opens.Purchase, $"{sale.Name},{sale.Product}"),
            new(3, "อันดับยอดฝีมือประจำเดือน", NewsKind.Promotion, Opens.Scene, "RankingScene,1"),
            new(4, "ภารกิจประจำสัปดาห์มาแล้ว", NewsKind.Event, Opens.Web, "https://zuvor.example/events"),
            new(5, "ปรับปรุงระบบวันพุธ 02:00-04:00", NewsKind.Announcement, Opens.Nothing, ""),
            new(6, "ดูดวงไพ่ทาโรต์ประจำวัน เปิดฟรีวันละใบ", NewsKind.Event, Opens.MiniGames, ""),
        ];

        
        // The new id is the highest one plus one, so the first story added after the six seeded
        // ones gets 7, and its poster address follows from that.
        Control("news", "Adds an item to the news of the next logins", (string title, NewsKind kind = NewsKind.Event, Opens opens = Opens.Nothing, string argument = "") =>
            stories.Add(new Story(stories.Max(story => story.Id) + 1, title, kind, opens, argument)));
    }

    /// <summary>Off, the login brings no news: a journey that is about something else is not met by the dialog.</summary>
    public bool IsOn { get; set; } = true;

    /// <summary>
    /// Sent as a byte, so the order counts: Event is 2, Promotion 3 and Announcement 4.
    /// </summary>
    public enum NewsKind { SeasonalEvent = 1, Event, Promotion, Announcement }

    public enum Opens { Nothing, Web, Scene = 3, Purchase = 5, PartnerLink = 6, PointShop = 7, Deal = 9, MiniGames = 10 }

    /// <summary>
    /// Switched off, it still sends the packet, with an empty list in it.
    /// </summary>
    protected internal override void OnLoggedIn(Session session) => session.Send(new FrameWriter(PacketId.SC_NEWS).List32(IsOn ? stories : [], (frame, story) =>
        frame.U32(story.Id).S(story.Title).Bool(true).Bool(false).S(World.Web.Address($"/posters/{story.Id}"))
            .U8((int)story.Kind).U8((int)story.Opens).S(story.Argument)));

    private sealed record Story(int Id, string Title, NewsKind Kind, Opens Opens, string Argument);
}
