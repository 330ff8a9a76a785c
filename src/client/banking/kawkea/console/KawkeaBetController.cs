namespace bvx.zuvor;

/// <summary>
/// The panel for choosing an amount: the buy-in, and a raise in a turn. A tray of twenty pieces, each worth a
/// twentieth of the table's most, fills as the amount grows.
/// </summary>
public sealed partial class KawkeaBetController : Component, IChipTrayConsole
{
    /// <summary>The tray's pieces; the step rule and the tray units assume twenty.</summary>
    public const int Steps = 20;

    [Bind] private PokdengTrayController m_tray = null!;
    [Bind] private Label m_textTitle = null!, m_textSubTitle = null!;
    [Bind] private Label m_textBubbleChip = null!;
    [Bind] private Label m_textUserCurrentChip = null!;
    [Bind] private Label m_textMinimumBuyIn = null!;
    [Bind] private Label m_textMaximumBuyIn = null!;
    [Bind] private Image m_imageTimer = null!;
    [Bind] private Node m_timerObject = null!;
    [Bind] private Node m_betChipButtonObjectGroup = null!, m_ActionButtonObjectGroup = null!, m_BuyInButtonObjectGroup = null!;
    [Bind] private Node m_betChipMoreButtonObjectGroup = null!, m_chipBarObjectGroup = null!;

    private long m_chipBet;
    private long m_chipBuyIn;
    private long m_maximumBet = 1;
    private long m_minimumBuyIn;
    private bool m_needShowConsoleBet;
    private long m_userKea;
    private long m_lastKea;
    private long m_currentAfterCal;
    private long m_walletUnit;
    private long m_currentBuyInChip;
    private float m_tempKeaChip;
    private long m_tempBetChip;

    /// <summary>The player has set the buy-in on the open console: a request for it again keeps that amount.</summary>
    private bool m_isBuyInChosen;

    public long CurrentBuyInChip { get => m_currentBuyInChip; set => m_currentBuyInChip = value; }

    public float TempKeaChip { get => m_tempKeaChip; set => m_tempKeaChip = value; }

    public long TempBuyInChip { get => m_chipBuyIn; set => m_chipBuyIn = value; }

    public long TempBetChip { get => m_tempBetChip; set => m_tempBetChip = value; }

    public bool IsShow => Node.Active;

    public float TrayLimit => m_tempKeaChip;

    private int Pieces => m_tray.Pieces;

    private long Step => m_maximumBet / Steps;

    /// <summary>The wallet in whole units of the room's rate over its multiplier, which the buy-in reads again as it opens.</summary>
    public void SetCurrentChip(long roomBetRate, int chipMultiplier)
    {
        m_walletUnit = chipMultiplier > 0 ? roomBetRate / chipMultiplier : 0;
        m_currentAfterCal = WalletInUnits();
    }

    public void SetShowConsoleAds() => m_needShowConsoleBet = true;

    public void HideBetConsole()
    {
        (m_needShowConsoleBet, m_isBuyInChosen) = (false, false);
        StopTask(nameof(UpdateTimer));
        Node.Active = false;
    }

    public void ShowBetConsole(long minimumBet, long maximumBet, bool action, long lastFight, long userAmount, bool isMoreBet)
    {
        if (!m_needShowConsoleBet) return;
        // A turn's raise has the table's actions beside it; a stake round has its own buttons and the clock; a more-bet
        // round asks only whether to play on.
        m_BuyInButtonObjectGroup.Active = false;
        m_ActionButtonObjectGroup.Active = action;
        m_timerObject.Active = !action || isMoreBet;
        m_chipBarObjectGroup.Active = !isMoreBet;
        m_betChipMoreButtonObjectGroup.Active = isMoreBet;
        m_betChipButtonObjectGroup.Active = !action && !isMoreBet;
        m_lastKea = lastFight;
        m_userKea = userAmount != 0 ? userAmount - minimumBet : 0;
        m_chipBet = minimumBet;
        m_maximumBet = Math.Max(1, maximumBet);
        m_tempKeaChip = (m_currentBuyInChip + m_userKea - lastFight) * Steps / m_maximumBet / (float)Pieces;
        Node.Active = true;
        m_textTitle.Text = m_textSubTitle.Text = "เดิมพันเพิ่ม";
        m_textUserCurrentChip.Text = "มี " + ZuvorHelper.getTextMoney(m_currentBuyInChip) + " ชิป";
        RestartTask(UpdateTimer());
        SetTray(minimumBet * Steps / m_maximumBet / (float)Pieces);
    }

    /// <summary>Opens the buy-in at the most; asked for again while it is open, it keeps what the player chose.</summary>
    public void ShowBuyInConsole(long minimumBet, long maximumBet)
    {
        long? chosen = m_isBuyInChosen && IsShow && m_BuyInButtonObjectGroup.Active ? m_chipBuyIn : null;
        m_isBuyInChosen = chosen.HasValue;
        (m_timerObject.Active, m_betChipButtonObjectGroup.Active, m_ActionButtonObjectGroup.Active) = (false, false, false);
        (m_betChipMoreButtonObjectGroup.Active, m_BuyInButtonObjectGroup.Active, m_chipBarObjectGroup.Active) = (false, true, true);
        m_minimumBuyIn = minimumBet;
        m_tempKeaChip = 1;
        m_maximumBet = m_chipBuyIn = Math.Max(1, maximumBet);
        // The wallet may have paid a buy-in since the player sat: what it holds now is what there is to bring.
        m_currentAfterCal = WalletInUnits();
        Node.Active = true;
        m_textTitle.Text = m_textSubTitle.Text = "นำชิปเข้าห้อง";
        m_textMinimumBuyIn.Text = ZuvorHelper.getTextMoney(m_minimumBuyIn);
        m_textMaximumBuyIn.Text = ZuvorHelper.getTextMoney(Math.Min(m_currentAfterCal, maximumBet));
        m_textUserCurrentChip.Text = "มี " + ZuvorHelper.getTextMoney(m_currentAfterCal) + " ชิป";
        if (chosen is { } amount)
        {
            // Within the range and the wallet as they are now.
            long most = Math.Max(m_minimumBuyIn, Math.Min(m_maximumBet, m_currentAfterCal));
            SetTray(Math.Clamp(amount, m_minimumBuyIn, most) * Steps / m_maximumBet / (float)Pieces);
        }
        else
            SetTray(Steps / (float)Pieces);
    }

    /// <summary>The player's share of the tray, 0 to 1; at least one piece is always chosen.</summary>
    public void OnChangeBetValue(float fraction)
    {
        m_isBuyInChosen = true;
        SetTray(fraction);
    }

    private void SetTray(float fraction)
    {
        int n = m_tray.PiecesAt(fraction);
        UpdateChipTray(n < 2 ? 1 : n);
    }

    /// <summary>The raise to send: on top of the last fight, and never beyond the chips at the table.</summary>
    public long GetChipForFight()
    {
        long x = m_chipBet + m_lastKea > 0 ? m_chipBet + m_lastKea : m_chipBet;
        return Math.Min(x, m_currentBuyInChip);
    }

    public long GetLastKeaChip() => m_lastKea;

    public void SetMaximumKeaChip(long amount) => m_currentBuyInChip = amount;

    public void Clear() => (m_tempBetChip, m_userKea, m_lastKea, m_tempKeaChip) = (0, 0, 0, 0);

    /// <summary>Sends the maximum at once, as the table does for a player who buys in automatically.</summary>
    public void AutoBuyIn()
    {
        if (KawkeaTableScene.GetInstance() is { } table) GameState.Instance.SendRequestUserBuyInChip(table.MaximumBetRate);
    }

    private long WalletInUnits()
    {
        long chips = GameState.Instance.zuvorUser.currentChip;
        return m_walletUnit > 0 ? chips - chips % m_walletUnit : chips;
    }

    private void UpdateChipTray(int n)
    {
        m_tray.ShowPieces(n);
        m_chipBet = m_chipBuyIn = n * Step;
        long chips = GameState.Instance.zuvorUser.currentChip;
        if (chips < n * Step) m_chipBet = chips;
        UpdateTextBubbleChip();
    }

    /// <summary>The amount that a press will send: a raise, or the buy-in as it goes out.</summary>
    private void UpdateTextBubbleChip()
    {
        StartTask(BVXSoundManager.GetInstance().playVibrate(1));
        // The buy-in shows what it will send, which the table's chips do not cap.
        long shown = m_BuyInButtonObjectGroup.Active ? m_chipBuyIn : GetChipForFight();
        m_textBubbleChip.Text = "<sprite=1> " + ZuvorHelper.getTextMoney(shown);
    }

    private IEnumerator UpdateTimer()
    {
        m_imageTimer.FillAmount = 0;
        for (float elapsed = 0; elapsed < 5; elapsed += 0.1f)
        {
            yield return Wait.Seconds(0.1);
            m_imageTimer.FillAmount = Math.Min(1, m_imageTimer.FillAmount + 0.1f / 5);
        }
    }
}
