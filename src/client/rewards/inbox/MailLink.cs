namespace bvx.zuvor;

/// <summary>The action that a mail's picture carries after a "?": a place to go to, or a product to buy.</summary>
public static class MailLink
{
    public static void Follow(string address)
    {
        var query = address.Split('?', 2);
        if (query.Length < 2 || query[1] == "")
            return;
        ZuvorAnalytic.GetInstance()?.InboxGotoLink();
        var pair = query[1].Split('=', 2);
        if (pair.Length < 2)
            return;
        switch (pair[0])
        {
            case "scene":
                SceneLink.Open(pair[1]);
                break;
            case "iap":
                IAPController.Instance.BuyProductID(pair[1]);
                break;
        }
    }
}
