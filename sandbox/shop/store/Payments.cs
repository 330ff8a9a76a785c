using System.Text.Json.Nodes;

namespace Zuvor.Sandbox;

/// <summary>The payment endpoint. It credits each transaction once, to the account that the report names.</summary>
public sealed class Payments : Feature
{
    /// <summary>
    /// Longer than any store's transaction id; a longer one is no report. It bounds what each settled id keeps, as their
    /// number may not be: a report may come again however many came between.
    /// </summary>
    public const int LongestTransaction = 100;

    public Payments(World world) : base(world)
    {
        AddressSetting("paymentServiceUrl", "");
        Route("POST", "/payment", Report);
        On(PacketId.CS_REQUEST_SAVE_IAP_LOG, (session, message) => World.Note($"{session.Account.Uid} paid for {message.S()}"));
    }

    /// <summary>A product that is not an offer of the shop, paid for once: the feature that sells it delivers it.</summary>
    public event Action<Account, string>? PaidFor;

    /// <summary>Says whether a product that is not an offer of the shop is one that the player may not have again.</summary>
    public event Func<Account, string, bool>? SoldOut;

    private WebAnswer Report(WebCall call)
    {
        var account = World.Accounts.Find(call.Form("UID") ?? "");
        var payload = JsonNode.Parse(call.Form("mainPayload") is ['{', ..] json ? json : "{}")!;
        string? product = call.Form("productID"), transaction = (string?)payload["orderId"];
        if (account is null || transaction is not { Length: <= LongestTransaction } || (string?)payload["productId"] != product)
            return WebAnswer.Text("bad report", 400);

        // Tournament credits are not among the offers: the game server grants them when the client asks.
        var offer = ShopStock.Offers.FirstOrDefault(offer => offer.Money == Money.Baht && offer.Product == product);
        if (!World.State<Settled>().Settle(transaction))
            return WebAnswer.Text("ok");
        // Bought already as often as it may be, say from another window at the same moment: not sold twice.
        bool isSoldOut = offer != null
            ? OrderDesk.IsSoldOut(account, offer)
            : SoldOut?.GetInvocationList().Any(rule => ((Func<Account, string, bool>)rule)(account, product!)) == true;
        if (isSoldOut)
        {
            Refund(account, product!, transaction);
            return WebAnswer.Text("ok");
        }
        account.State<Buyer>().HasPaid = true;
        if (offer != null)
        {
            OrderDesk.Count(account, offer);
            World.Get<Spending>().Settle(account, offer);
        }
        else
        {
            PaidFor?.Invoke(account, product!);
            World.Get<Spending>().Count(account, product!);
        }
        return WebAnswer.Text("ok");
    }

    /// <summary>The payment is given back: nothing is delivered or counted, and the player is told so.</summary>
    private void Refund(Account account, string product, string transaction)
    {
        World.Note($"{account.Uid} is refunded {transaction}: {product} is sold out to them");
        account.Session?.Alert("ล้มเหลว", "ขออภัยเจ้าไม่สามารถซื้อไอเท็มนี้ได้\nระบบได้คืนเงินให้นายท่านแล้ว");
    }

    /// <summary>Whether the player has ever paid for anything in the store.</summary>
    public static bool HasPaid(Account account) => account.State<Buyer>().HasPaid;

    [Kept]
    private sealed class Buyer
    {
        public bool HasPaid { get; set; }
    }

    /// <summary>Every transaction ever settled, kept so that a report sent again, after a restart too, is not paid twice.</summary>
    [Kept]
    private sealed class Settled : HashSet<string>
    {
        /// <summary>False for a transaction settled already.</summary>
        public bool Settle(string transaction) => Add(transaction);
    }
}
