namespace bvx.zuvor;

/// <summary>The banner of a mission whose reward waits: its name, on the background of the game it belongs to.</summary>
public sealed class MissionNotiDialog : Component
{
    /// <summary>The reset type of a mission whose banner has a background of its own.</summary>
    public const int OwnBackgroundType = 4;

    [Bind] private Label m_missionTitleText = null!;
    [Bind] private Image m_currentBG = null!;
    [Bind] private Sprite[] m_dialogBG = [];

    private const float Gap = 20;

    private Node? beside;

    public string MissionText { get; set; } = "";

    public int MissionType { get; set; }

    /// <summary>The background for a mission's name and type; none keeps the one shown. Later matches win.</summary>
    public static int? BackgroundOf(string title, int type)
    {
        int? chosen = null;
        foreach (var (word, index) in new[] { ("เคมโบ", 0), ("ป๊อกเด้ง", 1), ("สล็อต", 2), ("เก้าเก", 3) })
        {
            if (title.Contains(word, StringComparison.Ordinal))
                chosen = index;
        }
        return type == OwnBackgroundType ? 4 : chosen;
    }

    /// <summary>
    /// The banner stands at the right of a button that a scrolling list may clip, and so hangs from the scene's root and
    /// follows the button.
    /// </summary>
    public void HangBeside(Node button)
    {
        beside = button;
        Node.SetParent(button.Root);
    }

    /// <summary>The end of the banner's show.</summary>
    public void OnNoticeEnded() => Node.Active = false;

    protected override void OnLateUpdate()
    {
        if (beside.OrNull() is { } button)
            Node.WorldXY = button.WorldRect.At(new Vector2(1, 0.5f)) + new Vector2(Gap, 0);
    }

    public void SettingPrefNoti()
    {
        m_missionTitleText.Text = MissionText;
        if (BackgroundOf(m_missionTitleText.Text, MissionType) is { } index && m_dialogBG.ElementAtOrDefault(index) is { } background)
            m_currentBG.Sprite = background;
    }
}
