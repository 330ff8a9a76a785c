namespace bvx.zuvor;

/// <summary>The user's mailbox.</summary>
public class ZuvorInboxController
{
    public static ZuvorInboxController Instance => Singleton.Get<ZuvorInboxController>();

    public int numMaxInbox { get; set; }

    /// <summary>The largest size that can be bought.</summary>
    public int numMaxCanBuyInbox { get; set; }
}
