/*
 * Switches between the rule pages for qualifying, the final and the rewards.
 * CreateTournamentRulePopup picks the first page through Init. Each page is shown by Open, which
 * also sends the tracking label, so the page picked at creation is tracked too.
 */
namespace bvx.zuvor;

/// <summary>The rules of the two stages, and the rewards.</summary>
public sealed class ZuvorTournamentRulePopup : TournamentPopup
{
    [Bind] private BVXButton buttonQualify = null!, buttonFinal = null!, buttonReward = null!;
    [Bind] private Node contentQualify = null!, contentFinal = null!, contentReward = null!;

    public static ZuvorTournamentRulePopup? CreateTournamentRulePopup(string assetName)
    {
        var popup = Make<ZuvorTournamentRulePopup>(assetName);
        popup?.Init();
        return popup;
    }

    private void Init()
    {
        // Any round other than QUALIFY, a closed one included, starts on the final's page.
        if (ZuvorTournamentManager.Instance.getTournamentRound == TournamentRound.QUALIFY)
            OpenQualify();
        else
            OpenFinal();
    }

    private void OpenQualify() => Open(contentQualify, "TournamentRuleQualifyTab");

    private void OpenFinal() => Open(contentFinal, "TournamentRuleFinalTab");

    private void OpenReward() => Open(contentReward, "TournamentRuleRewardTab");

    private void Open(Node chosen, string label)
    {
        Track(label);
        // The button of the chosen page is disabled and the other two can be pressed.
        foreach (var (tab, content) in new[] { (buttonQualify, contentQualify), (buttonFinal, contentFinal), (buttonReward, contentReward) })
            (content.Active, tab.Interactable) = (content == chosen, content != chosen);
        // First needs a ScrollArea somewhere under each page.
        chosen.GetAllInChildren<ScrollArea>().First().ScrollToStart();
    }
}
