/*
 * Holds the fixed catalogue of sponsors with their missions and prizes, and finds a mission
 * together with its sponsor by the mission's id. Players' progress is kept by mission id alone, so
 * an id must be unique across all sponsors, not just within one.
 */
namespace Zuvor.Sandbox;

/// <summary>A sponsor of our own invention, and the missions that it offers.</summary>
public sealed record SponsorPlan(string Name, string Description, string Emoji, uint Colour, int Tab, IReadOnlyList<SponsorMissionPlan> Missions);

/// <summary>A partner's task. One that opens in the browser carries the player's signed token; one in the web view, the uid.</summary>
public sealed record SponsorMissionPlan(int Id, string Text, bool InWebView, Prize Prize);

public static class SponsorBook
{
    /// <summary>
    /// The order is part of the contract: SponsorMissions sends a sponsor's position plus one as
    /// its number and puts the position in the picture addresses, so moving an entry changes both.
    /// Colours are ARGB, so 0xFF8A5A3C is opaque with red 8A.
    /// </summary>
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
        // More missions than a page holds.
        new("ชมรมวิ่งริมคลองแสนสุข", "ชมรมนักวิ่งยามเช้าที่ไม่มีใครตื่นทัน", "👟", 0xFFD9822B, 2,
        [
            new(41, "สมัครเข้าชมรมวิ่ง", false, new(Goods.Chip, 5_000)),
            new(42, "วิ่งรอบคลองครั้งแรก", false, new(Goods.Chip, 6_000)),
            new(43, "ชวนเพื่อนมาวิ่งด้วย", false, new(Goods.Ticket, 2)),
            new(44, "วิ่งครบ 5 วันติด", false, new(Goods.Chip, 8_000)),
            new(45, "ถ่ายรูปกับป้ายชมรม", false, new(Goods.Gold, 5)),
            new(46, "วิ่งครบ 10 กิโลเมตร", false, new(Goods.Chip, 12_000)),
            new(47, "รับเสื้อชมรมรุ่นพิเศษ", false, new(Goods.Chip, 15_000)),
        ]),
    ];

    /// <summary>
    /// FirstOrDefault on tuples yields a pair of nulls when nothing matches, not null, so the
    /// pattern tests the sponsor and turns that pair into null. Find(21) gives the second sponsor
    /// and its first mission; Find(13) gives null.
    /// </summary>
    public static (SponsorPlan Sponsor, SponsorMissionPlan Mission)? Find(int missionId) =>
        Sponsors.SelectMany(sponsor => sponsor.Missions.Select(mission => (sponsor, mission))).FirstOrDefault(pair => pair.mission.Id == missionId)
            is { sponsor: not null } found ? found : null;
}
