namespace bvx.zuvor;

// The way on and off the tournament server, its rounds, and what its games and stages pay.
public partial class GameState
{
    public void requestJoinTournamentServer(int serverId) => _Packet.RequestJoinTournamentServer(zuvorUser.serverID, serverId);

    public void requestLeaveTournament() => _Packet.SendRequestLeaveTournament();

    public void requestRecvTournamentRewerd() => _Packet.SendRequestTournamentReward();

    /// <param name="serverId">Only logged: the master names the server at the new login.</param>
    public void recvJoinTournamentServer(int serverId)
    {
        Log.Info($"recvJoinTournamentServer {serverId}");
        ZuvorTournamentLoading.CreateTournamentLoading(isGoToLobby: false);
        SignInAgain();
    }

    /// <inheritdoc cref="recvJoinTournamentServer"/>
    public void recvLeaveTournament(int serverId)
    {
        Log.Info($"Leave Tournament for {serverId}");
        ZuvorTournamentLoading.CreateTournamentLoading(isGoToLobby: true);
        SignInAgain();
    }

    public void recvAlertHint(string message)
    {
        ZuvorAlertTime.m_singleton?.DestroyAlert();
        ZuvorAlertTime.GetInstance().CreateMessage(message);
    }

    /// <summary>The tournament has entered another round.</summary>
    public void recvTournamentRound()
    {
        ZuvorTournamentScene.GetInstance()?.SetTournamentRoundPermission();
        ZuvorTournamentScene.GetInstance()?.ResetTournamentData();
    }

    /// <summary>A round of cards has been scored.</summary>
    public void recvTournamentRound(List<ZuvorPlayer> players)
    {
        var user = zuvorUser;
        foreach (var player in players.Where(player => isMe(player.uid)))
        {
            user.tournamentKnock += player.isKnock ? 1 : 0;
            user.tournamentKnockColor += player.isColorKnock ? 1 : 0;
            user.tournamentDarkKnock += player.isDarkKnock ? 1 : 0;
            user.tournamentDarkKnockColor += player.isDarkColorKnock ? 1 : 0;
            user.tournamentTingNgo += player.isTingNgo ? 1 : 0;
        }
    }

    public void recvTournamentAllScore(List<PlayerResult> playerResults)
    {
        var own = playerResults.Find(result => isMe(result.uid) && result.tournamentResult != null);
        zuvorUser.tournamentPoint += own.tournamentResult?.tournamentScoreRound ?? 0;
        zuvorUser.tournamentCredit = Amounts.Add(zuvorUser.tournamentCredit, own.chipGain);
        zuvorUser.tournamentCanPlayFinal--;
    }

    public void recvDialogReconnectEndGameTournament(int id, int credit) =>
        new ZuvorDialogReconnectEndGame(id, credit, "", isFromTournament: true).Queue();

    public IEnumerator recvTournamentResultDialog(int dialogType, int rank, int round, int score)
    {
        // The tournament's own lobby has no news to wait for, and a run may begin there.
        yield return Wait.Until(() => isShowNewPopup || ZuvorTournamentScene.GetInstance() != null);
        ZuvorTournamentResultPopup.CreateRewardPopup(dialogType, rank, round, score)?.Queue();
    }

    public void recvResponseTournamentReward(List<long> chipList, List<int> itemList, int box_type) =>
        ZuvorTournamentRewardPopup.CreateRewardPopup(box_type, chipList, itemList)?.Queue();
}
