namespace bvx.zuvor;

/// <summary>A small card: its rank in red or black over the picture of its suit.</summary>
public sealed class ZuvorSlotmachineCardMini : Component
{
    [Bind] private Label cardNumText = null!;
    [Bind] private Image cardBG = null!;

    public Color redColor = new(0.6f, 0.2f, 0.2f, 1);
    public Color blackColor = new(0.27f, 0.24f, 0.27f, 1);

    /// <summary>The suits' pictures, clubs to spades, separated by spaces.</summary>
    public string suitImages = "Suits/club Suits/diamond Suits/heart Suits/spade";

    public void SetCard(int value)
    {
        cardNumText.Text = ZuvorSlotmachineCard.RankText(value);
        cardNumText.Color = ZuvorSlotmachineCard.IsRed(value) ? redColor : blackColor;
        var suits = suitImages.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        int suit = ZuvorSlotmachineCard.SuitOf(value) - 1;
        if (suit < suits.Length && App.Resources.Load<Sprite>(suits[suit]) is { } picture)
            cardBG.Sprite = picture;
    }
}
