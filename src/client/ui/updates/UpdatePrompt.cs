using Brenvale.RemoteConfig;

namespace bvx.zuvor;

/// <summary>What the two update prompts share: a button to the store, and the reward for updating if there is one.</summary>
public abstract class UpdatePrompt : BVXPopUp
{
    private const float RewardRoom = 36;

    [Bind] private readonly Node m_bubbleReward = null!;
    [Bind] private readonly Label m_rewardText = null!;
    [Bind] private readonly BVXButton m_updateVersion = null!;

    protected abstract (string Ios, string Android) StorePages { get; }

    public void onClickUpdateButton(BVXButton button)
    {
        if (Game.OS_TYPE is OSType.IOS or OSType.ANDROID)
            ExternalLink.Open(Game.OS_TYPE == OSType.IOS ? StorePages.Ios : StorePages.Android);
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        autoHide = false;
        m_bubbleReward.Active = RemoteConfig.updateRewardChip != "";
        // Without a reward the button closes up on the message.
        if (!m_bubbleReward.Active)
            Node.Height -= RewardRoom;
        m_rewardText.Text = $"รับ <#C1272D>{RemoteConfig.updateRewardChip} ทันที!";
        m_updateVersion.AddEventListener(this, nameof(onClickUpdateButton));
    }
}
