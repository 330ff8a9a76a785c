namespace bvx.zuvor;

/// <summary>The state of the tournament that outlasts scenes: its round, and the limits on buying credit.</summary>
public partial class ZuvorTournamentManager
{
    public readonly List<ZuvorTournamentSaleItem> zuvorTournamentSaleItems = [];

    /// <summary>A store purchase of the offer <see cref="tournamentAttempBuyCreditKey"/> is under way.</summary>
    public bool tournamentAttempBuyCredit;

    public int tournamentAttempBuyCreditKey;
    public int tournamentMaxBuyCreditQualify;
    public int tournamentMaxBuyCreditFinal;
    public int tournamentCreditUnitQualify;
    public int tournamentCreditUnitFinal;

    public static ZuvorTournamentManager Instance => Singleton.Get<ZuvorTournamentManager>();

    public TournamentRound getTournamentRound { get; private set; }

    public bool getUserIsPassQualification { get; private set; }

    /// <summary>When the round ends, as the server wrote it.</summary>
    public string getRoundTime { get; private set; } = "";

    /// <summary>The codes of the rooms being played, which a game master may watch.</summary>
    public List<string> getRommList { get; private set; } = [];

    public static ZuvorTournamentManager GetInstance() => Instance;

    public void setRoomList(List<string> rooms) => getRommList = rooms;

    public void InitZuvorTournamentManager(TournamentRound round, bool userPass, string endTime)
    {
        getTournamentRound = round;
        getUserIsPassQualification = userPass;
        if (round is not (TournamentRound.CLOSE or TournamentRound.PREPARING))
            getRoundTime = endTime;
    }
}
