namespace bvx.zuvor;

/// <summary>
/// The bet console: a tray of chip pieces, the amount, the last bet and twice it, a step up and down, and 5 seconds to
/// press Bet. It keeps the bet within the table's most and the player's chips; the server decides the rest.
/// </summary>
public sealed class PokdengBetController : Component, IChipTrayConsole
{
    private const float Seconds = 5;

    [Bind] private Label m_textBubbleChip = null!, m_textUserCurrentChip = null!, m_textLastTurnBet = null!, m_textDoubleLastTurnBet = null!;
    [Bind] private Image m_imageTimer = null!;
    [Bind] private PokdengTrayController m_tray = null!;
    private bool m_needShowConsoleBet, isClickBet;

    public long GetBetChip { get; private set; }

    public long m_maximumBet { get; private set; }

    public long m_lastBet { get; private set; }

    public bool IsShow => Node.Active;

    public float TrayLimit => 1;

    private long Step => m_maximumBet / 20;

    private static long Chips => GameState.Instance.zuvorUser.currentChip;

    /// <summary>Opens the console at the end of the bet banner, if the server armed it.</summary>
    public void ShowBetConsole(long minimumBet, long maximumBet)
    {
        if (!m_needShowConsoleBet)
            return;
        // A phase passed without Bet falls back on the room's stake.
        if (m_lastBet == 0 || !isClickBet)
            m_lastBet = minimumBet;
        (GetBetChip, m_maximumBet) = (minimumBet, maximumBet);
        Node.Active = true;
        m_textUserCurrentChip.Text = "มี " + ZuvorHelper.getTextMoney(Chips) + " ชิป";
        RestartTask(UpdateTimer());
        CalculateBet();
        OnChangeBetValue(0);
    }

    public void HideBetConsole()
    {
        m_needShowConsoleBet = false;
        Node.Active = false;
    }

    public void SetShowConsoleAds() => m_needShowConsoleBet = true;

    public void CalculateBet()
    {
        m_textLastTurnBet.Text = ZuvorHelper.getTextMoneyWithMoreThanTenM(m_lastBet);
        long twice = 2 * m_lastBet;
        m_textDoubleLastTurnBet.Text = twice > m_maximumBet ? "สูงสุด" : twice < Chips ? ZuvorHelper.getTextMoneyWithMoreThanTenM(twice) : "All In";
    }

    /// <summary>A share of the tray, as whole pieces; never fewer than two.</summary>
    public void OnChangeBetValue(float value) => UpdateChipTray(Math.Max(2, m_tray.PiecesAt(value)));

    public void UpdateChipTray(int chip)
    {
        m_tray.ShowPieces(chip);
        GetBetChip = Math.Min(chip * Step, Chips);
        UpdateTextBubbleChip();
    }

    public void UpdateTextBubbleChip()
    {
        StartTask(BVXSoundManager.GetInstance().playVibrate(1));
        m_textBubbleChip.Text = "<sprite=1> " + ZuvorHelper.getTextMoney(GetBetChip);
    }

    public void OnClickBet()
    {
        HideBetConsole();
        isClickBet = true;
        m_lastBet = GetBetChip;
        GameState.Instance.SendRequestUserBet(GetBetChip);
    }

    public void OnClickLastBet()
    {
        if (GetBetChip != m_lastBet)
            SnapTo(m_lastBet);
    }

    public void OnClickDoubleBet()
    {
        long twice = 2 * m_lastBet;
        if (GetBetChip != twice)
            SnapTo(twice < m_maximumBet ? twice : m_maximumBet);
    }

    public void OnClickIncreaseBet() => SnapTo(GetBetChip + Step < m_maximumBet ? GetBetChip + Step : m_maximumBet);

    public void OnClickDecreaseBet() => SnapTo(GetBetChip - Step);

    protected override void OnCreated() => Node.Active = false;

    private void SnapTo(long bet) => OnChangeBetValue((float)(bet * 20 / m_maximumBet) / m_tray.Pieces);

    /// <summary>The 5-second bar; nothing happens at its end, as the server closes the phase.</summary>
    private IEnumerator UpdateTimer()
    {
        m_imageTimer.FillAmount = 0;
        isClickBet = false;
        for (float elapsed = 0; elapsed < Seconds;)
        {
            yield return Wait.Seconds(0.1);
            elapsed += 0.1f;
            m_imageTimer.FillAmount = elapsed / Seconds;
        }
    }
}
