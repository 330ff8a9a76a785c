namespace Zuvor.Sandbox;

/// <param name="Art">The colours of its picture: the ground's two and the chest's two.</param>
public sealed record RandomBoxKind(int Id, string Name, string Description, string[] Art, Prize[] Contents);

/// <summary>The random boxes that the catalogue names.</summary>
public static class RandomBoxes
{
    public static IReadOnlyList<RandomBoxKind> All { get; } =
    [
        new(901, "หีบหยก", "หีบสีหยกของราชา เปิดแล้วได้ของดีแน่นอน", ["#5A2A8A", "#1E0C3A", "#2FA27A", "#0F5A41"],
            [new(Goods.Chip, 50_000), new(Goods.Fragment, 3, 22), new(Goods.Gold, 5)]),
        new(902, "หีบทับทิม", "หีบแดงทับทิมที่ซ่อนชิ้นส่วนล้ำค่าไว้", ["#8A3A0A", "#2A0C04", "#D63A4A", "#7A1424"],
            [new(Goods.Chip, 20_000), new(Goods.Fragment, 2, 23)]),
    ];

    public static RandomBoxKind? Find(int id) => All.FirstOrDefault(box => box.Id == id);
}
