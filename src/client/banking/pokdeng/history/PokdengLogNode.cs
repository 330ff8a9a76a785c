namespace bvx.zuvor;

/// <summary>One row of the history: the bet, both hands with their points and ranks, who it was against and the chips.</summary>
public sealed class PokdengLogNode : Component
{
    /// <summary>The rank icons by number: none, 1 to 9 points, เซียน, เรียง, ตอง, เรียงสี, ป๊อกแปด, ป๊อกเก้า, บอด.</summary>
    public static readonly IReadOnlyList<string> IconScore =
        ["", .. Enumerable.Range(1, 9).Select(point => $"{point} แต้ม"), "เซียน", "เรียง", "ตอง", "เรียงสี", "ป๊อกแปด", "ป๊อกเก้า", "บอด"];

    [Bind] private List<Label> playerCardsText = [], nonPlayerCardsText = [];
    [Bind] private Label iconPlayerScore = null!, iconNonPlayerScore = null!, gameResultChipText = null!, playerBetText = null!;
    [Bind] private Label resultGamePlayerNmaeText = null!, iconResultGame = null!;
    [Bind] private Node objectCardsDealer = null!, backgroundResultGame = null!;
    [Bind] private Box backgroundNode = null!;

    public PokdengLogResultType pokdengResultType { get; private set; }

    public string ResultText => gameResultChipText.Text;

    public string NameText => resultGamePlayerNmaeText.Text;

    public Color BackgroundColor => backgroundNode.Color;

    public string BetText => playerBetText.Text;

    public bool ShowsDealerCards => objectCardsDealer.Active;

    /// <summary>The face of a card and the points it counts: tens and court cards 0, the ace 1.</summary>
    public static (string Face, int Points) GetScoreCard(string card) => card switch
    {
        "10" => ("10", 0),
        "J" or "Q" or "K" => (card, 0),
        _ when int.TryParse(card, out int number) => (card, number),
        _ => ("A", 1),
    };

    public static int GetIconScore(int score, string scoreType) => scoreType switch
    {
        "POINT" => score == 0 ? 16 : score,
        "STRAIGHT" => 11,
        "POKNINE" or "POKEIGHT" => score == 8 ? 14 : 15,
        "TONG" => 12,
        "STRAIGHTFLUSH" => 13,
        "SIAN" => 10,
        _ => 0,
    };

    public void SetHistoryLog(PokdengResult log)
    {
        var (mine, dealers) = (ShowCards(playerCardsText, log.playerCards), ShowCards(nonPlayerCardsText, log.dealerCards));
        playerBetText.Text = ZuvorHelper.getTextMoneyWithKOrM(log.bet) + " ชิป";
        SetResultIconScore(mine % 10, dealers % 10, log.gameWinner, log.winnerScore, log.loserScore);
        var outcome = log.chipGain switch { > 0 => PokdengLogResultType.Win, < 0 => PokdengLogResultType.Lose, _ => PokdengLogResultType.Draw };
        SetGameResult(outcome, log.chipGain);
        SetResultGamePlayerName(log.dealerName);
    }

    /// <summary>A dealer's row: the other player's gain, read the other way round, a loss unsigned.</summary>
    public void SetDealerHistoryLog(PokdengDealerResult log)
    {
        var (players, dealers) = (ShowCards(playerCardsText, log.playerCards), ShowCards(nonPlayerCardsText, log.dealerCards));
        playerBetText.Text = ZuvorHelper.getTextMoneyWithKOrM(log.bet) + " ชิป";
        SetResultIconScore(players % 10, dealers % 10, log.gameWinner, log.winnerScore, log.loserScore);
        var outcome = log.chipGain switch { < 0 => PokdengLogResultType.Win, > 0 => PokdengLogResultType.Lose, _ => PokdengLogResultType.Draw };
        // Both read without a sign: what the dealer took, or what the dealer paid.
        SetGameResult(outcome, Math.Abs(log.chipGain));
        SetResultGamePlayerName(log.nonPlayerName);
    }

    public void SetShowObjectCardsDealer(bool active) => objectCardsDealer.Active = active;

    /// <summary>Rows take turns of two blues.</summary>
    public void SetBackgroundNode(int index) => backgroundNode.Color = App.Resources.Styles[index % 2 == 1 ? "history-row" : "history-row-dark"];

    private void SetResultIconScore(int playerScore, int nonPlayerScore, string gameWinner, string winnerScore, string loserScore)
    {
        bool dealerWon = gameWinner == "Dealer";
        SetIcon(iconPlayerScore, GetIconScore(playerScore, dealerWon ? loserScore : winnerScore));
        SetIcon(iconNonPlayerScore, GetIconScore(nonPlayerScore, dealerWon ? winnerScore : loserScore));
    }

    private static void SetIcon(Label icon, int index)
    {
        icon.Text = IconScore[index];
        icon.Node.Parent!.Active = index != 0;
    }

    /// <summary>A win reads "+{0} ชิป", a loss "{0} ชิิป" with its minus sign, as the game has always written it.</summary>
    private void SetGameResult(PokdengLogResultType outcome, long chips)
    {
        pokdengResultType = outcome;
        (gameResultChipText.Text, string ink, iconResultGame.Text) = outcome switch
        {
            PokdengLogResultType.Win => ($"+{ZuvorHelper.getTextMoney(chips)} ชิป", "history-win", "ชนะ"),
            PokdengLogResultType.Lose => ($"{ZuvorHelper.getTextMoney(chips)} ชิิป", "history-lose", "แพ้"),
            _ => ("0 ชิป", "history-draw", "เสมอ"),
        };
        gameResultChipText.Color = App.Resources.Styles[ink];
    }

    private void SetResultGamePlayerName(string playerName)
    {
        resultGamePlayerNmaeText.Text = playerName;
        backgroundResultGame.Active = playerName != "";
    }

    /// <summary>Shows up to three cards, each in its suit's colour, and answers their points.</summary>
    private static int ShowCards(List<Label> faces, List<PokdengCardData> cards)
    {
        int points = 0;
        for (int k = 0; k < faces.Count; k++)
        {
            faces[k].Node.Parent!.Active = k < cards.Count;
            if (k >= cards.Count)
                continue;
            var (face, value) = GetScoreCard(cards[k].Value);
            points += value;
            bool black = cards[k].suit is SuitType.Spades or SuitType.Clubs;
            faces[k].Text = face + cards[k].suit switch { SuitType.Clubs => "♣", SuitType.Diamonds => "♦", SuitType.Hearts => "♥", _ => "♠" };
            faces[k].Color = App.Current.Resources.Styles[black ? "spade" : "red-ink"];
        }
        return points;
    }
}

/// <summary>A history row's outcome.</summary>
public enum PokdengLogResultType { Draw = 0, Win = 1, Lose = 2 }
