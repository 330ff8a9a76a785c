namespace bvx.card;

/// <summary>Where card views get their pictures.</summary>
public interface IBVXCardListDisplayDelegate
{
    Sprite? getCardObjectByValue(int cardValue);

    Sprite? getBackCardObject();
}
