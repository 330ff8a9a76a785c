namespace bvx.zuvor;

/// <summary>
/// The theme bundle's dress for a banking table: "{game}_Theme" takes the built-in felt's place, "{game}_Dealer" goes under
/// the dealer's anchor. A bundle without them leaves the table as built.
/// </summary>
public static class BankingTheme
{
    public static void Dress(Node scene, string game, Node builtInFelt, Node dealer)
    {
        var theme = ZuvorResources.THEME_BUNDLE;
        var felt = theme.Load<Layout>(game + "_Theme")?.Instantiate(scene);
        felt?.SiblingIndex = builtInFelt.SiblingIndex;
        builtInFelt.Active = felt == null;
        theme.Load<Layout>(game + "_Dealer")?.Instantiate(dealer);
    }
}
