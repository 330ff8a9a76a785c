/*
 * Shows the remaining allowance and keeps it current by observing the user from creation to
 * destruction.
 */
namespace bvx.zuvor;

/// <summary>The qualifying stage's offers, and how many credits may still be bought today.</summary>
public sealed class ZuvorTournamentBuyCreditQualifyPopup : TournamentPopup, IBVXObserver
{
    [Bind] private Label? m_buyCreditLeftText = null;
    /// <summary>
    /// Held so that the same user is observed and later released.
    /// </summary>
    private readonly ZuvorUser m_zuvorUser = GameState.Instance.zuvorUser;

    public static ZuvorTournamentBuyCreditQualifyPopup? CreateTournamentBuyCreditPopup(string assetName) =>
        Make<ZuvorTournamentBuyCreditQualifyPopup>(assetName);

    /// <summary>
    /// The cast precedes the product, which could overflow an int: 3,000 units of 1,000,000 make
    /// 3,000,000,000.
    /// </summary>
    public void notify(IBVXSubject o) => m_buyCreditLeftText?.Text = ZuvorHelper.getTextMoney(
        (long)m_zuvorUser.tournamentCanBuyCreditQualify * ZuvorTournamentManager.Instance.tournamentCreditUnitQualify) + " เครดิต";

    protected override void OnCreated()
    {
        base.OnCreated();
        m_zuvorUser.addObserver(this);
        // Fills the label at once, without waiting for a change.
        notify(m_zuvorUser);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        m_zuvorUser.removeObserver(this);
    }
}
