using RewardType = bvx.zuvor.ZuvorDailyLoginStampRewardsDayComponent.RewardType;

namespace bvx.zuvor;

/// <summary>A reward of a stamp or of the big prize. It is the user's once confirmed, or once it goes unconfirmed.</summary>
public class ZuvorDailyLoginStampPopup : BVXPopUp
{
    public const float imageMaxWidth = 160;

    private bool m_isCounted;

    [Bind] protected Image rewardThumbnail = null!;
    [Bind] protected Label prizeNameText = null!;
    [Bind] private Node? dayPrizeTextGroup = null, bigPrizeText = null;
    [Bind] private Label? dayText = null;

    public ZuvorDailyLoginStampManager.DailyLoginItemReward m_item { get; protected set; } = null!;

    public bool m_isBigPrize { get; protected set; }

    protected static ZuvorDailyLoginStampManager Manager => ZuvorDailyLoginStampManager.Instance;

    public static ZuvorDailyLoginStampPopup? CreateReceivePopup(ZuvorDailyLoginStampManager.DailyLoginItemReward reward, bool isBigPrize) =>
        Make<ZuvorDailyLoginStampPopup>("DailyLoginStampSimplePopup", reward, isBigPrize);

    /// <summary>An amount with its unit; an item by its name.</summary>
    public static string GetRewardString(ZuvorDailyLoginStampManager.DailyLoginItemReward reward) => reward.type switch
    {
        RewardType.Chip => $"{ZuvorHelper.getTextMoney(reward.amount)} ชิป",
        RewardType.Gold => $"{ZuvorHelper.getTextMoney(reward.amount)} โกลด์",
        RewardType.Ticket => $"{ZuvorHelper.getTextMoney(reward.amount)} ตั๋ว",
        RewardType.Jigsaw => $"{ZuvorHelper.getTextMoney(reward.amount)} ชิ้น",
        _ => reward.name,
    };

    public void OnClickOK()
    {
        BVXPopUpController.GetInstance().close(this);
        CountIn(m_item);
    }

    /// <summary>The server paid with its answer: a popup that every dialog's closing takes (a lost line) still shows it.</summary>
    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        CountIn(m_item);
    }

    /// <summary>Books the reward once; none, once another popup has taken it over.</summary>
    protected void CountIn(ZuvorDailyLoginStampManager.DailyLoginItemReward? reward)
    {
        if (m_isCounted)
            return;
        m_isCounted = true;
        if (reward != null)
            Manager.AddSlotReward(m_isBigPrize, reward);
    }

    protected static T? Make<T>(string layout, ZuvorDailyLoginStampManager.DailyLoginItemReward reward, bool isBigPrize) where T : ZuvorDailyLoginStampPopup
    {
        var popup = Prefab.TryMake<T>(ZuvorResources.DAILY_LOGIN_STAMP_BUNDLE, layout);
        if (popup != null)
            (popup.autoHide, popup.m_item, popup.m_isBigPrize) = (false, reward, isBigPrize);
        return popup;
    }

    /// <summary>The day's picture of the reward, only ever shrunk to fit.</summary>
    protected void SetThumbnail()
    {
        var pictures = Node.GetInChildren<ZuvorDailyLoginStampRewardsDayComponent>();
        var firstOfDay = Manager.Rewards.ElementAtOrDefault(Manager.StampProgress - 1)?.items.FirstOrDefault();
        var sprite = m_isBigPrize
            ? pictures?.FindBigPrizeSprite(m_item.type, m_item.id)
            : m_item.type is RewardType.Chip or RewardType.Gold or RewardType.Ticket
                ? pictures?.FindSpriteReward(m_item.type, firstOfDay?.imageSize ?? 1, Manager.StampProgress)
                : pictures?.FindSpriteReward(m_item.type, m_item.id, Manager.StampProgress);
        if (sprite is not null)
            rewardThumbnail.Sprite = sprite;
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        bigPrizeText?.Active = m_isBigPrize;
        dayPrizeTextGroup?.Active = !m_isBigPrize;
        dayText?.Text = $"{Manager.StampProgress}";
        prizeNameText.Text = GetRewardString(m_item);
        SetThumbnail();
    }
}
