namespace bvx.zuvor;

/// <summary>The catalogue of things to throw, in the order of the last login answer.</summary>
public class ZuvorSaleActionController
{
    public OrderedDictionary<int, ZuvorSaleActionData> saleActionsData { get; } = [];

    public static ZuvorSaleActionController GetInstance() => Singleton.Get<ZuvorSaleActionController>();
}
