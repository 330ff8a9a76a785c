namespace bvx.zuvor.scene.table;

/// <summary>The banner by a seat whose player has reached a new level. The player's own can be shared.</summary>
public sealed class ZuvorDialogLevelUp : Component
{
    private const int ShowSeconds = 5, LevelUpShare = 1;

    [Bind] private Label m_textLevel = null!;
    [Bind] private Label m_textRewardChip = null!;
    [Bind] private Node m_buttonShare = null!;

    /// <summary>A timed task that lasts as long as the banner.</summary>
    public IEnumerator show(int level, long rewardChip, bool isMe)
    {
        m_textLevel.Text = $"{level}";
        m_textRewardChip.Text = $"{rewardChip}";
        m_buttonShare.Active = isMe;
        yield return Wait.Seconds(ShowSeconds);
        Node.Destroy();
    }

    private void shareFacebook()
    {
        string image = $"{Game.SERVER_URL}pic/wallpost/levelup/wallpost_lv{m_textLevel.Text.PadLeft(2, '0')}.png";
        string description = $"'เปิดหีบสมบัติ' จากท่าน {GameState.Instance.userName} ลุ้นรางวัลสูงสุด 2 ล้านชิป กดเลย!!";
        ZuvorDeepLinkController.GetInstance().shareDeepLink("เคมโบเลเวลอัพ!", description, LevelUpShare, image);
        Node.Destroy();
    }
}
