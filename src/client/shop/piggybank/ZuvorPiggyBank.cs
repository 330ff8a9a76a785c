namespace bvx.zuvor;

/// <summary>One rule of the bank, as the server words it.</summary>
public sealed record ZuvorPiggyRule(string RuleName, int RuleRate, bool RuleHighlight);

/// <summary>The bank as one answer describes it: what it holds, against what it may hold, and its price.</summary>
public sealed record ZuvorPiggyBank(
    int BaseChip, int CollectChip, int MaxCollectChip, List<ZuvorPiggyRule> RuleData, string CurrentPrice, ShopCurrency Currency,
    string PiggyBankImage, string PiggyBankBonusImage)
{
    /// <summary>The bonus over the base amount, in whole percent.</summary>
    public int GetBonusPercent() => BaseChip > 0 ? (int)((float)CollectChip / BaseChip * 100) : 0;

    /// <summary>The share of the bank still empty.</summary>
    public float GetPercentPiggy() => MaxCollectChip > 0 ? Math.Clamp(1 - (float)CollectChip / MaxCollectChip, 0, 1) : 1;

    /// <summary>The store's product, or the amount with its coin.</summary>
    public string Price => Currency == ShopCurrency.Iap ? PriceText.AndroidProduct(CurrentPrice) : ZuvorHelper.getTextMoneyWithIcon(CurrentPrice, Currency);
}
