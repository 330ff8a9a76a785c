namespace bvx.zuvor;

/// <summary>A drawn card: its picture, its name and what it means.</summary>
public sealed class TarotCaardDetails : Component
{
    [Bind] private Label cardNameText = null!, cardDetailsText = null!;
    [Bind] private Image card = null!;
    [Bind] private Node cardloading = null!;

    public TarotCardData? history { get; private set; }

    public void Open()
    {
        cardloading.Active = true;
        Node.Active = true;
    }

    public void Init(TarotCardData drawn)
    {
        history = drawn;
        cardNameText.Text = drawn.tarotDescription.name;
        cardDetailsText.Text = drawn.tarotDescription.description;
        GetImage(drawn.tarotDescription.image, card);
    }

    /// <summary>The sign stays over the picture until it has come.</summary>
    public void GetImage(string requestPath, Image rawImage) => BVXHelper.LoadImage(requestPath, rawImage, cardloading);

    public void Close() => Node.Active = false;
}
