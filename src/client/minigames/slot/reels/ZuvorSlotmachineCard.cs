namespace bvx.zuvor;

/// <summary>One face of a reel: the rank, in red or black, on the picture of its suit; the two wildcards have their own.</summary>
public sealed class ZuvorSlotmachineCard : Component
{
    public const int TwoOfClubs = 5;
    public const int QueenOfSpades = 48;

    [Bind] private Image cardImage = null!;
    [Bind] private Label cardNumber = null!;
    [Bind] public Color redColor = new(0.6f, 0.2f, 0.2f, 1);
    [Bind] public Color blackColor = new(0.27f, 0.24f, 0.27f, 1);

    // Looked up once a face: a reel repaints its cards many times a second.
    private readonly Dictionary<string, Sprite?> faces = [];

    public int Value { get; private set; }

    public static bool IsWildcard(int value) => value is TwoOfClubs or QueenOfSpades;

    /// <summary>1 for the ace to 13 for the king.</summary>
    public static int RankOf(int value) => (value + 3) / 4;

    /// <summary>1 clubs, 2 diamonds, 3 hearts, 4 spades.</summary>
    public static int SuitOf(int value) => (value + 3) % 4 + 1;

    public static string RankText(int value) => RankOf(value) switch { 1 => "A", 11 => "J", 12 => "Q", 13 => "K", var rank => $"{rank}" };

    public static bool IsRed(int value) => SuitOf(value) is 2 or 3;

    public static string FaceOf(int value) => value switch
    {
        QueenOfSpades => "Card_Big_QSpeto",
        TwoOfClubs => "Card_Big_2Speto",
        _ => SuitOf(value) switch { 1 => "Card_Big_Club", 2 => "Card_Big_Diamond", 3 => "Card_Big_Heart", _ => "Card_Big_Spade" },
    };

    public void SetCard(int value)
    {
        Value = value;
        cardNumber.Text = RankText(value);
        cardNumber.Color = IsRed(value) ? redColor : blackColor;
        string name = FaceOf(value);
        if (!faces.TryGetValue(name, out var face))
            faces[name] = face = BVXDownloadAssetBundleController.GetInstance().LoadSprite(ZuvorResources.SLOT_MACHINE_BUNDLE.bundleName, name);
        if (face != null)
            cardImage.Sprite = face;
    }
}
