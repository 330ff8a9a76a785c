/*
 * Lists a player's counts for the game being played, one row for each caption. StatisticsOf picks
 * the captions and counts by the current scene, and ShowStatistics makes the rows in that order.
 */
namespace bvx.zuvor;

// The player's record in the game of this table.
public sealed partial class ZuvorActionPopup
{
    [Bind] private Node statistics = null!;

    private void ShowStatistics(ZuvorUser user)
    {
        // Rows are only added, so a second call on the same node would list them twice.
        foreach (var (caption, count) in StatisticsOf(user))
        {
            var row = Prefab.Make("Prefabs/Dialog/Action/Statistic", statistics);
            // The prefab needs nodes named caption and count, each with a Label; the exclamation
            // mark only silences the compiler.
            row.Find("caption")!.Require<Label>().Text = caption;
            row.Find("count")!.Require<Label>().Text = $"{count}";
        }
    }

    /// <summary>
    /// A scene without an arm of its own falls to the last list, so a new game needs one here to
    /// show its own counts.
    /// </summary>
    private static (string Caption, int Count)[] StatisticsOf(ZuvorUser user) => BVXSceneController.Instance.GameScene switch
    {
        BVXSceneController.PokdengTableScene =>
        [
            ("เล่นทั้งหมด", user.pokdengPlayCount), ("ป๊อกเก้า", user.pokdengPokNine), ("ป๊อกแปด", user.pokdengPokEight),
            ("สเตรทฟลัช", user.pokdengStraightFlush), ("ตอง", user.pokdengTong), ("เรียง", user.pokdengStraight),
            ("เซียน", user.pokdengSian), ("บอด", user.pokdengNoPoint),
        ],
        BVXSceneController.KawkeaTableScene =>
        [
            ("เล่นทั้งหมด", user.kawkeaPlayCount), ("ตอง", user.kawkeaTong), ("ตองสาม", user.kawkeaTongThree),
            ("ตองสอง", user.kawkeaTongTwo), ("ตองเอซ", user.kawkeaTongAce), ("สเตรทฟลัช", user.kawkeaStraightFlush),
            ("เรียง", user.kawkeaStraight), ("เซียน", user.kawkeaSian), ("สี", user.kawkeaSuit),
        ],
        _ =>
        [
            ("เล่นทั้งหมด", user.playCount), ("น็อก", user.knock), ("น็อกสี", user.knockColor), ("น็อกมืด", user.darkKnock),
            ("น็อกมืดสี", user.darkKnockColor), ("ทิ้งโง่", user.tingNgo), ("ได้โง่", user.daiNgo),
        ],
    };
}
