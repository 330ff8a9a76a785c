namespace Zuvor.Sandbox;

/// <summary>A sponsor of our own invention, and the missions that it offers.</summary>
public sealed record SponsorPlan(string Name, string Description, string Emoji, uint Colour, int Tab, IReadOnlyList<SponsorMissionPlan> Missions);

/// <summary>A partner's task. One that opens in the browser carries the player's signed token; one in the web view, the uid.</summary>
public sealed record SponsorMissionPlan(int Id, string Text, bool InWebView, Prize Prize);

public static class SponsorBook
{
    public static IReadOnlyList<SponsorPlan> Sponsors { get; } =
    [
        new("ร้านกาแฟดอยดาว", "กาแฟคั่วบดจากดอยที่ไม่มีอยู่จริง", "☕", 0xFF8A5A3C, 2,
        [
            new(11, "สมัครสมาชิกร้านกาแฟดอยดาว", false, new(Goods.Chip, 20_000)),
            new(12, "อ่านเมนูเครื่องดื่มฤดูฝน", true, new(Goods.Ticket, 5)),
        ]),
        new("ไร่สุขใจ ออนไลน์", "เกมปลูกผักที่ปลูกแต่ความสุข", "🌱", 0xFF3E9B4F, 3,
        [
            new(21, "ปลูกผักแปลงแรกในไร่สุขใจ", false, new(Goods.Chip, 30_000)),
            new(22, "เก็บเกี่ยวครบ 3 ครั้ง", false, new(Goods.Gold, 20)),
        ]),
        new("ตลาดน้ำลอยฟ้า", "ตลาดน้ำบนก้อนเมฆ เปิดทุกคืนเทศกาล", "🛶", 0xFF3A6FC4, 2,
        [
            new(31, "เยี่ยมชมแผงลอยฟ้า", true, new(Goods.Chip, 10_000)),
        ]),
    ];

    public static (SponsorPlan Sponsor, SponsorMissionPlan Mission)? Find(int missionId) =>
        Sponsors.SelectMany(sponsor => sponsor.Missions.Select(mission => (sponsor, mission))).FirstOrDefault(pair => pair.mission.Id == missionId)
            is { sponsor: not null } found ? found : null;
}
