namespace bvx.zuvor;

/// <summary>The badges of an offer: first purchase, hot, new, limited, bonus or sale.</summary>
public sealed class ZuvorShopSlotBadge : Component
{
    private const string Remains = "<alpha=#AA><size=55%>เหลือ <alpha=#FF><size=100%>";

    [Bind] private Node m_badgeHot = null!, m_badgeLimited = null!, m_badgeNew = null!, m_badgeSale = null!;
    [Bind] private Node m_badgeFirstPurchase = null!, m_badgeBonus = null!;
    [Bind] private Label m_badgeSaleOriginalText = null!, m_badgeSaleDiscountText = null!;
    [Bind] private Label m_badgeFirstPurchaseText = null!, m_badgeBonusText = null!;

    /// <summary>The bubble of the sale's two prices, which an item's cell, having no prices to show there, hides.</summary>
    [Bind] private Node? m_badgeSalePrices = null;

    private IEnumerable<Node> All => [m_badgeHot, m_badgeLimited, m_badgeNew, m_badgeSale, m_badgeFirstPurchase, m_badgeBonus];

    /// <summary>Hides every badge, for a cell that shows another offer now.</summary>
    public void Clear()
    {
        foreach (var badge in All)
            badge.Active = false;
    }

    /// <summary>One badge at most: the first purchase's wins over the offer's own.</summary>
    public void InitBadge(ZuvorShopObject offer)
    {
        Clear();
        if (offer.ShopIsFirstPurchse || offer.m_shopTag == ShopTag.FirstPurchase)
        {
            Show(m_badgeFirstPurchase, m_badgeFirstPurchaseText, Lines(offer.ShopFirstPurchaseText));
            return;
        }

        switch (offer.m_shopTag)
        {
            case ShopTag.Bonus:
                Show(m_badgeBonus, m_badgeBonusText, Lines(offer.BonusText));
                break;
            case ShopTag.Sale:
                // The store's product of the sale is the one that is sold, and advertised; the base one is struck out.
                m_badgeSale.Active = true;
                m_badgeSalePrices?.Active = true;
                bool isStore = offer.Currency == ShopCurrency.Iap;
                m_badgeSaleOriginalText.Text = $"<s>{(isStore ? ShopPrice.Of(offer.Currency, offer.Price) : ZuvorHelper.getTextMoneyWithKOrM(offer.Price))}</s>";
                m_badgeSaleDiscountText.Text = Remains + (isStore
                    ? ShopPrice.Of(offer.Currency, offer.TotalPrice)
                    : ZuvorHelper.getTextMoneyWithIcon(offer.TotalPrice, offer.Currency));
                break;
            case var tag when Badge(tag) is { } badge:
                badge.Active = true;
                break;
        }
    }

    /// <summary>For one of an item's offers: badges add up, without texts, and a first purchase shows none.</summary>
    public void InitInventoryShopBadge(ZuvorShopObject offer)
    {
        if (offer.ShopIsFirstPurchse)
            return;
        if (offer.m_shopTag == ShopTag.Bonus)
            Show(m_badgeBonus, m_badgeBonusText, offer.BonusText);
        else if (Badge(offer.m_shopTag) is { } badge)
            badge.Active = true;
        if (offer.m_shopTag == ShopTag.Sale)
            m_badgeSalePrices?.Active = false;
    }

    private Node? Badge(ShopTag tag) => tag switch
    {
        ShopTag.Hot => m_badgeHot,
        ShopTag.New => m_badgeNew,
        ShopTag.Limited => m_badgeLimited,
        ShopTag.Sale => m_badgeSale,
        _ => null,
    };

    private static void Show(Node badge, Label label, string text)
    {
        badge.Active = true;
        label.Text = text;
    }

    private static string Lines(string text) => text.Replace(@"\n", "\n");
}
