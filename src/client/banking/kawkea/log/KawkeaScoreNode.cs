namespace bvx.zuvor;

/// <summary>One player's line of a game in the log.</summary>
public abstract class ScoreLogNode : Component
{
    public static readonly Color redColor = new(0.6f, 0.2f, 0.2f), blackColor = new(0.27f, 0.24f, 0.27f);

    [Bind] private Node? iconZoom = null;

    public BaseRawLogData baseRawLogData { get; private set; } = new();

    public virtual void Init(BaseRawLogData record) => baseRawLogData = record;

    public void Open() => Node.Active = true;

    public void Close() => Node.Active = false;

    public void OpenIconZoom() => iconZoom?.Active = true;

    public void CloseIconZoom() => iconZoom?.Active = false;
}

/// <summary>A Kawkea line: how the game ended, the hand and its score, the bet and the chips won or lost.</summary>
public sealed class KawkeaScoreNode : ScoreLogNode
{
    [Bind] private Label betText = null!, playerNameText = null!, chipGainText = null!, iconGameResultText = null!, iconScoreText = null!;
    [Bind] private Image iconGameResult = null!, iconScoreCard = null!, iconChipGain = null!, bgChipGain = null!;
    [Bind] private List<LogCardNode> logCardNodes = [];

    public int totalScoreCard { get; private set; }

    /// <summary>The score icon shown, by its place in the log's pictures.</summary>
    public int ScoreIcon { get; private set; }

    public IReadOnlyList<LogCardNode> Cards => logCardNodes;

    public string GainText => chipGainText.Text;

    public string ScorePicture { get; private set; } = "";

    public override void Init(BaseRawLogData record)
    {
        base.Init(record);
        totalScoreCard = 0;
        switch (record.resultStateType)
        {
            case ResultStateType.win_with_all_fold or ResultStateType.fold:
                SetGameResult(record.resultStateType == ResultStateType.fold ? 2 : 0);
                SetFold();
                break;
            default:
                SetGameResult(record.resultStateType == ResultStateType.win ? 0 : 1);
                SetOwnCards(record);
                break;
        }
        playerNameText.Text = record.playerName;
        betText.Text = $"{record.totalBet} ชิป";
        int gain = record.chipGain > 0 ? 0 : 1;
        (iconChipGain.Sprite, bgChipGain.Sprite) = (IconGameLogData.Picture(IconGameLogData.iconCoinGain[gain]), IconGameLogData.Picture(IconGameLogData.bgCoinGain[gain]));
        chipGainText.Text = $"{record.chipGain} ชิป";
    }

    /// <summary>The points of a card in Kawkea: tens and court cards none, an ace one.</summary>
    public static int GetScoreCard(string card) => PokdengLogNode.GetScoreCard(card).Points;

    /// <summary>The score's picture from the record's kind and the points of the hand as shown.</summary>
    public static int GetIconScore(int points, string kind) => kind switch
    {
        "TONGTHREE" => 16,
        "TONGACE" => 15,
        _ when kind.StartsWith("TONG", StringComparison.Ordinal) => 14,
        _ when kind == $"POINT{points}" => points == 0 ? 17 : points,
        "FLUSH" or "SUITKAWKEA" => 18,
        "SIAN" => 11,
        "STRAIGHT" => 12,
        "STRAIGHTFLUSH" => 13,
        _ => 0,
    };

    private void SetGameResult(int type)
    {
        iconGameResult.Sprite = IconGameLogData.Picture(IconGameLogData.iconGameType[type]);
        iconGameResultText.Text = IconGameLogData.GameTypeWords[type];
    }

    /// <summary>A hand not shown: three cards face down with a question mark.</summary>
    private void SetFold()
    {
        logCardNodes.ForEach(card => card.Show("?", redColor, IconGameLogData.iconCards[4]));
        ShowScore(IconGameLogData.iconGameType[2], "-");
        ScoreIcon = -1;
    }

    private void SetOwnCards(BaseRawLogData record)
    {
        for (int i = 0; i < record.myCard.Count; i++)
        {
            var card = record.myCard[i];
            string face = card.Value;
            if (i < logCardNodes.Count)
                logCardNodes[i].Show(face, card.suit is SuitType.Clubs or SuitType.Spades ? blackColor : redColor, IconGameLogData.iconCards[SuitIndex(card.suit)]);
            totalScoreCard += GetScoreCard(face);
        }
        for (int i = record.myCard.Count; i < logCardNodes.Count; i++)
            logCardNodes[i].Node.Active = false;
        ScoreIcon = GetIconScore(totalScoreCard % 10, record.myScore);
        ShowScore(IconGameLogData.iconScores[ScoreIcon], IconGameLogData.ScoreWords[ScoreIcon]);
    }

    private void ShowScore(string sprite, string word) =>
        (iconScoreCard.Sprite, ScorePicture, iconScoreText.Text) = (IconGameLogData.Picture(sprite), sprite, word);

    private static int SuitIndex(SuitType suit) => suit switch { SuitType.Clubs => 0, SuitType.Diamonds => 1, SuitType.Hearts => 2, _ => 3 };
}

/// <summary>A card of a log line: its picture and its rank.</summary>
public sealed class LogCardNode : Component
{
    [Bind] private Image card = null!;
    [Bind] private Label scoreCardText = null!;

    public string Text => scoreCardText.Text;

    public string Picture { get; private set; } = "";

    public void Show(string text, Color ink, string picture)
    {
        Node.Active = true;
        (scoreCardText.Text, scoreCardText.Color, card.Sprite, Picture) = (text, ink, IconGameLogData.Picture(picture), picture);
    }
}

/// <summary>The pictures that every log line shares.</summary>
public static class IconGameLogData
{
    /// <summary>Won, lost, folded or not shown.</summary>
    public static readonly IReadOnlyList<string> iconGameType = [.. Enumerable.Range(0, 3).Select(i => $"Kawkea/log-results#{i}")];

    public static readonly IReadOnlyList<string> GameTypeWords = ["ชนะ", "แพ้", "หมอบ"];

    /// <summary>The score pictures by the log's index: 1 to 9 points, 11 to 16 the ranks, 17 no points, 18 a flush.</summary>
    public static readonly IReadOnlyList<string> iconScores = [.. Enumerable.Range(0, 19).Select(i => $"Kawkea/log-scores#{i}")];

    public static readonly IReadOnlyList<string> ScoreWords =
        ["-", .. Enumerable.Range(1, 9).Select(point => $"{point} แต้ม"), "-", "เซียน", "เรียง", "เรียงสี", "ตอง", "ตองเอซ", "ตองสาม", "บอด", "สี"];

    /// <summary>Clubs, diamonds, hearts, spades, and a card's back.</summary>
    public static readonly IReadOnlyList<string> iconCards = [.. Enumerable.Range(0, 5).Select(i => $"Kawkea/log-suits#{i}")];

    /// <summary>A gain, then anything else.</summary>
    public static readonly IReadOnlyList<string> iconCoinGain = ["Kawkea/log-coins#0", "Kawkea/log-coins#1"];

    public static readonly IReadOnlyList<string> bgCoinGain = ["Kawkea/log-coins#2", "Kawkea/log-coins#3"];

    /// <summary>A picture of the log's; one missing is a mistake in the game.</summary>
    public static Sprite Picture(string name) => BVXResourcesManager.Instance.GetSprite(name) ?? throw new AssetException(name, "there is no such picture");
}
