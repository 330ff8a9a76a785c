/*
 * Turns reward, lobby, inbox and news actions into analytics events. Each method builds an event
 * name and hands it to the shared Send, which passes it with any parameters to the analytics
 * service; the inbox claims and deletes go through SendInbox first. Callers get here through
 * GetInstance, which gives null until the services are ready, so a call made with ?. before then
 * does nothing.
 */
namespace bvx.zuvor;

// Rewards, events, the inbox and the news.
public sealed partial class ZuvorAnalytic
{
    public void ReceiveDailyLogin(int value) => Send("ReceiveDailyLogin", ("Chip", value));
    public void ShowDailyLogin() => Send("ShowDailyLogin");
    public void OpenDailyLogin() => Send("OpenDailyLogin");
    public void ClaimChipFromDailyReward() => Send("ClaimChipFromDailyReward");

    public void SpecialEventLobbyButton() => Send("SpecialEventLobbyButton");
    public void GachaponLobbyButton() => Send("GachaponLobbyButton");
    public void OnClicJackpotButton() => Send("OnClicJackpotButton_");
    /// <summary>
    /// The label leads the name, so each label makes an event of its own: "A" is sent as
    /// A_SpecialEventClickButton.
    /// </summary>
    public void SpecialEventClickButton(string label) => Send($"{label}_SpecialEventClickButton");
    public void OpenSponsorBoardFromLobby(string sponsorName) => Send($"Sponsor_{sponsorName}");
    public void ReceiveSponsorReward(string sponsorName) => Send($"Sponsor_Reward_{sponsorName}");
    public void OpenJackpotFromLobby(string JackpotName) => Send($"Jackpot_{JackpotName}");
    public void OpenTeamDataFromLobby(string JackpotName) => Send($"TeamData_{JackpotName}");

    public void InboxFull() => Send("InboxFull");
    public void InboxGotoLink() => Send("InboxGotoLink");
    public void InboxBuySlot(int inboxCount) => Send("InboxBuySlot", ("CurrentInbox", inboxCount));
    public void InboxClaimAll(InboxType inboxType) => SendInbox("InboxClaimAll_", inboxType);
    public void InboxClaimSingle(InboxType inboxType) => SendInbox("InboxClaimSingle_", inboxType);
    public void InboxDeleteAll(InboxType inboxType) => SendInbox("InboxDeleteAll_", inboxType);
    public void InboxDeleteSingle(InboxType inboxType) => SendInbox("InboxDeleteSingle_", inboxType);

    public void OpenNews() => Send("OpenNews");
    public void ClickNewsTab(string tab) => Send($"NewsTab_{tab}");
    public void ClickNews(long id) => Send($"NewsID_{id}");
    /// <summary>
    /// No underscore stands before the number here: id 12 gives NewsOpenID12, where ClickNews gives
    /// NewsID_12.
    /// </summary>
    public void ClickNewsImage(long id) => Send($"NewsOpenID{id}");

    /// <summary>
    /// Only InboxIAP gets the ending IAP; any other value, one added later included, counts as
    /// Normal.
    /// </summary>
    private static void SendInbox(string action, InboxType type) => Send(action + (type == InboxType.InboxIAP ? "IAP" : "Normal"));
}
