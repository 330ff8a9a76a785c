/*
 * Names the analytics events of play and passes them to Send, mostly as a fixed name with no
 * parameters. Callers decide when an event is due; nothing here checks for repeats or remembers
 * what was sent.
 */
namespace bvx.zuvor;

// The games, the tutorial and the tournament.
public sealed partial class ZuvorAnalytic
{
    public void OnClickMainGameLobbyButton(string game) => Send($"MainGameButton_{game}");

    public void QuickPlay() => Send("StartGameQuick");
    public void ReadyOrStartGame() => Send("ReadyOrStartGame");
    public void PrivateRoomJoin() => Send("JoinPrivateRoom");
    public void ShareScoreAfterPlay() => Send("ShareScore");
    /// <summary>
    /// The flag goes out as the text True or False, because the analytics service takes only texts
    /// and integers as values.
    /// </summary>
    public void EndGameWith(bool onceAI) => Send("EndGame", ("onceAI", $"{onceAI}"));
    /// <summary>
    /// Both kinds of room send the same three parameters; only the event's name tells them apart.
    /// </summary>
    public void PlayWithCondition(bool isPrivateRoom, string roomRound, string roomTime, string roomKValue) =>
        Send(isPrivateRoom ? "CreatePrivateRoom" : "StartGameNormal", ("Round", roomRound), ("Time", roomTime), ("K", roomKValue));

    public void PlayTutorialWalkthroughFirstTime() => Send("PlayTutorialWalkthroughFirstTime");
    public void IgnoreTutorialWalkthrough() => Send("IgnoreTutorialWalkthrough");
    public void SkipTutorialWalkthrough() => Send("SkipTutorialWalkthrough");
    public void FinishTutorialWalkthrough() => Send("FinishTutorialWalkthrough");
    public void PlayTutorialWalkthroughAgain() => Send("PlayTutorialWalkthroughAgain");

    public void OnClickPokdengQuickJoin() => Send("PokdengQuickJoin");
    public void OnClickPokdengRequestDealerButton() => Send("PokdengRequestDealer");
    public void OnClickPokdengButtonStandUp() => Send("PokdengStandup");
    public void OnClickPokdengButtonSit() => Send("PokdengSit");
    public void OnClickPokdengButtonLeaveRoom() => Send("PokdengLeaveRoom");
    public void OnClickKawkeaButtonStandUp() => Send("KawkeaStanUp");
    /// <summary>
    /// The rate is part of the name, so each rate is an event of its own: 500 sends
    /// PokdengJoin_500.
    /// </summary>
    public void OnClickPokdengJoinRoomWithFilter(long betRate) => Send($"PokdengJoin_{betRate}");

    /// <summary>
    /// The caller's label is the whole event name, with no prefix added.
    /// </summary>
    public void Tournament(string label) => Send(label);
    /// <summary>
    /// Keys 2, 4 and 6 have separate names for an offer popup, while 1 and 3 ignore it. Any other
    /// key, such as 0 or 5, falls to the last name, so a new key needs its own case to be told
    /// apart.
    /// </summary>
    public void TournamentCreditExchange(int saleCreditKey, bool isOfferPopup) => Send((saleCreditKey, isOfferPopup) switch
    {
        (1, _) => "TournamentCreditExchangeQualifyNormalMoney",
        (2, true) => "TournamentCreditExchangeQualifySpecialPopup",
        (2, false) => "TournamentCreditExchangeQualifySpecial",
        (3, _) => "TournamentCreditExchangeFinalNormalChip",
        (4, true) => "TournamentCreditExchangeFinalPremiumPersuade",
        (4, false) => "TournamentCreditExchangeFinalPremium",
        (6, true) => "TournamentCreditExchangeFinalSpecialPersuade",
        (6, false) => "TournamentCreditExchangeFinalSpecial",
        _ => "TournamentCreditExchangeQualifyNormalChip",
    });
}
