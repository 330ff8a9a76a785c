namespace bvx.zuvor;

// What the table remembers of the player's games: the server's history, and every game finished here on top of it.
public sealed partial class PokdengTableScene
{
    [Bind] private ZuvorPokdengHistoryPanel historyPanel = null!;
    private List<PokdengCardData> tempMyCardPlay = [], tempCardsDealer = [], tempBotCardDatas = [];
    private readonly List<PokdengNonPlayerCardsData> pokdengNonPlayerCardsDatas = [];
    private string m_gameWinner = "", m_winnerScore = "", m_loserScore = "", m_myScore = "", m_botScore = "", scoreDealer = "", nameDealer = Zanto;
    private long m_chipGain;
    private bool isPlayerDealer;

    /// <summary>The player's games, newest first.</summary>
    public List<PokdengResult> PokdengHistories { get; } = [];

    /// <summary>The games that the player dealt, as the server told them.</summary>
    public List<PokdengDealerResult> PokdengDealerHistories { get; } = [];

    /// <summary>The games that the player dealt, grouped, newest first: the panel keeps 30.</summary>
    public List<PokdengDealerLogsData> NewPokdengDealerLogsData { get; } = [];

    public bool IsHistoryOpen => historyPanel.openPanelLog;

    public ZuvorPokdengHistoryPanel HistoryPanel => historyPanel;

    public void ReceivePokdengHistory(List<PokdengHistoryRow> rows)
    {
        PokdengHistories.Clear();
        foreach (var row in rows.Where(row => PokdengHistoryCards.CheckNewJsonData(row.playerCards)))
        {
            PokdengHistories.Add(new PokdengResult
            {
                bet = row.bet, playerCards = PokdengHistoryCards.Read(row.playerCards), dealerCards = PokdengHistoryCards.Read(row.dealerCards),
                gameWinner = row.gameWinner, winnerScore = row.winnerScore, loserScore = row.loserScore, chipGain = row.reward,
                dealerName = row.dealerName,
            });
        }
        historyPanel.BuildHistoryLogs();
    }

    public void ReceivePokdengDealerHistory(List<PokdengDealerHistoryRow> rows)
    {
        PokdengDealerHistories.Clear();
        NewPokdengDealerLogsData.Clear();
        foreach (var row in rows.Where(row => PokdengHistoryCards.CheckNewJsonData(row.dealerCards)))
        {
            PokdengDealerHistories.Add(new PokdengDealerResult
            {
                dealerCards = PokdengHistoryCards.Read(row.dealerCards), playerCards = PokdengHistoryCards.Read(row.playerCards),
                anotherUID = row.anotherUID, chipGain = row.reward, gameWinner = row.gameWinner, winnerScore = row.winnerScore,
                loserScore = row.loserScore, roomID = row.roomId, nonPlayerName = row.playerName, bet = row.bet,
            });
        }
        BuildDealerGroups();
        historyPanel.ResetDealerNodeData();
    }

    /// <summary>Files each row of the server's dealer history under the game with its room and its dealer's hand.</summary>
    private void BuildDealerGroups()
    {
        foreach (var row in PokdengDealerHistories)
        {
            string hand = PokdengHistoryCards.ConvertCardsDataToString(row.dealerCards);
            var group = NewPokdengDealerLogsData.Find(group =>
                group.roomId == row.roomID && PokdengHistoryCards.ConvertCardsDataToString(group.dealerCards) == hand);
            if (group != null)
                group.pokdengDealerResult.Add(row);
            else
                NewPokdengDealerLogsData.Add(new PokdengDealerLogsData(row.roomID, row.dealerCards, [row]));
        }
    }

    /// <summary>An open hand, as the history will want it.</summary>
    private void CaptureOpenCard(int sitIndex, PokdengHand hand)
    {
        isPlayerDealer = m_mySeatPosition != 0 && m_mySeatPosition == m_dealerSeatPosition;
        var cards = hand.cardList.Where(card => card.CheckCardData()).Select(card => Seated(card.GetConvertCardData(), sitIndex)).ToList();
        var slot = GetPlayerSlot(sitIndex);
        if (sitIndex == m_dealerSeatPosition)
            (tempCardsDealer, scoreDealer, nameDealer) = (cards, PokdengHistoryCards.Word(hand.cardResult), slot?.Username ?? "");
        else if (slot != null && GameState.Instance.isMe(slot.UID))
            (tempMyCardPlay, m_myScore) = (cards, PokdengHistoryCards.Word(hand.cardResult));
        else if (isPlayerDealer && slot?.User is { } other && !pokdengNonPlayerCardsDatas.Exists(data => data.uid == other.uid))
            pokdengNonPlayerCardsDatas.Add(new PokdengNonPlayerCardsData(other.uid, other.name, cards, PokdengHistoryCards.Word(hand.cardResult), m_roomID, sitIndex));
    }

    private void CaptureHouseCards(PokdengHand hand) => (tempBotCardDatas, m_botScore, nameDealer) =
        ([.. hand.cardList.Where(card => card.CheckCardData()).Select(card => card.GetConvertCardData())], PokdengHistoryCards.Word(hand.cardResult), Zanto);

    /// <summary>The words of the player's outcome, from the banner that told it.</summary>
    private void CaptureOutcome(PokdengAnimationState state)
    {
        bool playerDeals = m_dealerSeatPosition != 0;
        string mine = isPlayerDealer ? scoreDealer : m_myScore, dealers = playerDeals ? scoreDealer : m_botScore;
        (m_gameWinner, m_winnerScore, m_loserScore) = state switch
        {
            PokdengAnimationState.WinState => ("Player", mine, dealers),
            PokdengAnimationState.LoseState => ("Dealer", dealers, mine),
            _ => ("Draw", mine, mine),
        };
    }

    /// <summary>At a game's end: the player's row, or a dealer's group, read before the seats are cleared.</summary>
    private void RecordGame()
    {
        if (m_mySeatPosition != 0 && m_mySeatPosition == m_dealerSeatPosition)
            RecordDealerGame();
        else if (m_dealerSeatPosition == 0)
            SetLogPlayer(Zanto, tempBotCardDatas);
        else if (m_mySeatPosition != 0)
            SetLogPlayer(nameDealer, tempCardsDealer);
    }

    /// <summary>
    /// As the next game starts: a hand that the last game's end did not file (the player stood, or its end never came) is
    /// filed now, against the dealer who dealt it; then the last game's words and hands are forgotten.
    /// </summary>
    private void RecordPendingGame()
    {
        if (tempMyCardPlay.Count > 0)
            SetLogPlayer(nameDealer, nameDealer == Zanto ? tempBotCardDatas : tempCardsDealer);
        (m_gameWinner, m_winnerScore, m_loserScore, m_chipGain) = ("", "", "", 0);
        tempCardsDealer = [];
        tempBotCardDatas = [];
    }

    private void SetLogPlayer(string dealerName, List<PokdengCardData> cardsDealer)
    {
        if (tempMyCardPlay.Count == 0)
            return;
        PokdengHistories.Insert(0, new PokdengResult
        {
            bet = m_currentBetChip, playerCards = tempMyCardPlay, dealerCards = cardsDealer, gameWinner = m_gameWinner,
            winnerScore = m_winnerScore, loserScore = m_loserScore, chipGain = m_chipGain, dealerName = dealerName,
        });
        historyPanel.AddHistoryLogToPanel();
        tempMyCardPlay = [];
    }

    private void RecordDealerGame()
    {
        if (pokdengNonPlayerCardsDatas.Count == 0 || tempCardsDealer.Count == 0)
            return;
        var (won, lost) = (DealerSummary?.GetDealerWinPlayer() ?? [], DealerSummary?.GetDealerLosePlayer() ?? []);
        var group = new PokdengDealerLogsData(m_roomID, tempCardsDealer, []);
        foreach (var hand in pokdengNonPlayerCardsDatas)
        {
            var row = new PokdengDealerResult
            {
                anotherUID = long.TryParse(hand.uid, out long uid) ? uid : 0, bet = GetPlayerSlot(hand.sitIndex)?.BetChip ?? 0, roomID = hand.roomId,
                dealerCards = tempCardsDealer, playerCards = hand.myCardsPlayer, nonPlayerName = hand.playerName,
            };
            // A player in neither list tied; a list that has entries but not this player's is worth a line in the log.
            if (won.Count > 0)
            {
                if (won.Find(entry => entry.UID == hand.uid) is { } beaten)
                    (row.gameWinner, row.winnerScore, row.loserScore, row.chipGain) = ("Dealer", scoreDealer, hand.myScoreNonPlayer, beaten.RewardChip);
                else
                    Log.Info("gameWin == null, UID: " + hand.uid);
            }
            if (lost.Count > 0)
            {
                if (lost.Find(entry => entry.UID == hand.uid) is { } winner)
                    (row.gameWinner, row.winnerScore, row.loserScore, row.chipGain) = ("Player", hand.myScoreNonPlayer, scoreDealer, winner.RewardChip);
                else
                    Log.Info("gameLose == null, UID: " + hand.uid);
            }
            if (row.gameWinner == "")
                (row.gameWinner, row.winnerScore, row.loserScore, row.chipGain) = ("Draw", scoreDealer, scoreDealer, 0);
            group.pokdengDealerResult.Add(row);
        }
        NewPokdengDealerLogsData.Insert(0, group);
        historyPanel.ResetDealerNodeData();
        pokdengNonPlayerCardsDatas.Clear();
    }

    private static PokdengCardData Seated(PokdengCardData card, int sitIndex)
    {
        card.sitIndex = sitIndex;
        return card;
    }
}
