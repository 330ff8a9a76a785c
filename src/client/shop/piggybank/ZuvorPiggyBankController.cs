namespace bvx.zuvor;

/// <summary>The state of the piggy-bank event.</summary>
public class ZuvorPiggyBankController
{
    public static ZuvorPiggyBankController Instance => Singleton.Get<ZuvorPiggyBankController>();

    public bool IsHavePiggyBankEvent { get; set; }

    public int PiggyBankLevel { get; set; }

    /// <summary>The end of the event, in Unix seconds.</summary>
    public long ExpireEventTimeStamp { get; set; }
}
