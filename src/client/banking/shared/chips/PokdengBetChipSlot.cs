namespace bvx.zuvor;

/// <summary>One chip of a bet's stack, with the place in the stack where it rests.</summary>
public sealed class PokdengBetChipSlot : Component
{
    private Image m_spriteRenderer = null!;

    public Vector2 DefaultPosition { get; private set; }

    public Sprite? ChipSprite { set => m_spriteRenderer.Sprite = value; }

    protected override void OnCreated() => (m_spriteRenderer, DefaultPosition) = (Node.Require<Image>(), Node.XY);
}
