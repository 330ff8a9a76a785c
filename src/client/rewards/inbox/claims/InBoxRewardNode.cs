/*
 * Lays out the rewards of one sender under a title and a picture chosen by the sender code. The
 * summary dialog makes one node for each group and calls Init, which asks Lines to break the rows
 * up and makes an IconRewardGroup for each line. That group then gathers rows of the same
 * itemGroupId into one box, so Lines must keep such rows together.
 */
namespace bvx.zuvor;

/// <summary>One sender's rewards in a claim-all summary: a title, then rows of at most five boxes.</summary>
public sealed class InBoxRewardNode : Component
{
    /// <summary>
    /// A position among the icon's children, used when none is named after the sender code, so the
    /// order of those children matters.
    /// </summary>
    private const int Fallback = 10;

    [Bind] private Node icon = null!;
    [Bind] private Label itemNmae = null!;
    [Bind] private Node content = null!;
    
    [Bind] private Layout iconRewardGroup = null!;

    public static string Title(int senderCode) => senderCode switch
    {
        6 => "ของรางวัลจากการแชร์",
        8 => "ไอเทมจากผู้ดูแลเกม",
        17 => "ไอเทมต้อนรับกลับเคมโบแซนโต",
        22 => "รางวัลเติมเงินสะสม",
        26 => "สินค้าที่ท่านสั่งซื้อ",
        27 => "รางวัลเติมเงินครั้งแรก",
        33 => "รางวัลแสตมป์เข้าเกม",
        34 => "รางวัลจากการเข้าดูบทเรียน",
        40 => "รางวัลจากการเล่นเคมโบ",
        43 => "รางวัลอัปเดตเคมโบแซนโต",
        51 => "รางวัลกาชาสะสม",
        53 => "สินค้าจากดีลสุดพิเศษ",
        54 => "สินค้าจากร้านค้ามงกุฎ",
        55 => "สินค้าจากร้านค้ากรอบ",
        56 => "สินค้าจากร้านค้าสติกเกอร์",
        58 => "สินค้าจากดีลสุดคุ้ม",
        61 => "ไอเทมที่ส่งมาจากเพื่อนๆ",
        62 => "ไอเทอมที่ได้รับจากโค๊ดรีดีม",
        _ => "รางวัลจากภารกิจ",
    };

    /// <summary>
    /// How a group's rewards are laid out: single rewards in lines of five first, then the boxes' sets, a line broken once it
    /// holds more than four. A set is never split.
    /// </summary>
    public static List<List<ReceiveItemsData>> Lines(IReadOnlyList<ReceiveItemsData> rows)
    {
        var lines = new List<List<ReceiveItemsData>>();
        var line = new List<ReceiveItemsData>();
        // A set's size decides its treatment: an id held by one row counts as a single reward,
        // even if it came from a box.
        var sets = rows.GroupBy(row => row.itemGroupId).ToDictionary(set => set.Key, set => set.ToList());
        var remembered = new List<ReceiveItemsData>();

        for (int i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            if (sets[row.itemGroupId].Count == 1)
            {
                line.Add(row);
                if (line.Count == 5)
                    Emit();
            }
            else if (!remembered.Contains(row))
            {
                // The whole set is taken at its first row, and its later rows are then skipped.
                remembered.AddRange(sets[row.itemGroupId]);
                // When one set is all there is, no singles are waiting, so leaving here avoids an
                // empty line before it.
                if (sets[row.itemGroupId].Count == rows.Count)
                    break;
            }
            // Closes the singles' line so that sets start on a new one: seven singles and a set of
            // three give lines of 5, 2 and 3 rows.
            if (i == rows.Count - 1)
                Emit();
        }

        var added = new HashSet<string>();
        for (int i = 0; i < remembered.Count; i++)
        {
            // The list holds every row of every set, so the id check keeps a set from being added
            // once for each of its rows.
            if (added.Add(remembered[i].itemGroupId))
                line.AddRange(sets[remembered[i].itemGroupId]);
            // Tested only after a whole set is in, so a line can pass five rows. Sets of 3, 2 and
            // 2 give lines of 5 and 2; sets of 4 and 6 give one line of 10.
            if (line.Count > 4)
                Emit();
            if (i == remembered.Count - 1 && line.Count > 0)
                Emit();
        }
        return lines;

        void Emit()
        {
            lines.Add(line);
            // A new list, not a cleared one, because the list just added now belongs to the
            // result.
            line = [];
        }
    }

    public void Init(ReceiveItems group)
    {
        itemNmae.Text = Title(group.senderCode);
        var pictures = icon.Children;
        (pictures.FirstOrDefault(picture => picture.Name == $"Icon_TitleReward{group.senderCode}") ?? pictures.ElementAtOrDefault(Fallback))?.Active = true;
        foreach (var line in Lines(group.receiveItemsDatas))
            iconRewardGroup.Instantiate<IconRewardGroup>(content).Init(line);
    }
}
