using RewardType = bvx.zuvor.ZuvorDailyLoginStampRewardsDayComponent.RewardType;

namespace bvx.zuvor;

// What the event is made of: a reward as the server lists it, a day of them, and a reward granted.
public sealed partial class ZuvorDailyLoginStampManager
{
    /// <param name="imageSize">The picture's number from 1; for an item, the id of its picture.</param>
    public sealed record DailyLoginItem(RewardType type, int imageSize, long amount)
    {
        /// <summary>The kind that a wire name stands for. Any name but these gives chips.</summary>
        public static RewardType TypeOf(string name) => name switch
        {
            "ads" => RewardType.Ads,
            "chip" => RewardType.Chip,
            "gold" => RewardType.Gold,
            "ticket" => RewardType.Ticket,
            "unlock_part" => RewardType.Jigsaw,
            "inventoryItem" => RewardType.InventoryItem,
            "profileItem" => RewardType.ProfileItem,
            _ => RewardType.Chip,
        };
    }

    public sealed record DailyLoginItemDay(int day, List<DailyLoginItem> items);

    /// <summary>A reward granted, shown in a popup and added to the user when the popup is confirmed.</summary>
    public sealed record DailyLoginItemReward(RewardType type, string name, int id, long amount);
}
