/*
 * Lists the business events that go to the attribution service, some of them to Facebook as well.
 * Methods that call SendEvent reach the attribution service only; those that call Mirror send one
 * event to each side, often under different names. The Facebook half is dropped by FBLogAppEvent
 * unless the player signed in with a Facebook account.
 */
using System.Globalization;

namespace bvx.zuvor;

// The catalogue. Campaign reports are built on the names, so they stay as they are.
public sealed partial class AttributionController
{
    /// <summary>
    /// Compared as text with the level passed to AFLevelUp, so "07" would not match.
    /// </summary>
    private const string LoyalLevel = "7";

    public void AFLogin() => SendEvent("af_login");
    /// <summary>
    /// The flag is sent as .NET writes it, "True" or "False" with a capital.
    /// </summary>
    public void AFFinishTutorial(bool isFinish) => SendEvent("af_tutorial_completion", ("af_success", $"{isFinish}"));
    public void AFBuyPiggyBank() => SendEvent("af_buy_piggy_bank");
    public void AFBuyBigRewardSpecialMission() => SendEvent("af_buy_big_reward_sp");
    public void AFSpecialMissionReceiveReward(int reward) => SendEvent("af_special_mission_receive", ("af_reward", $"{reward}"));

    public void AFClickInterstitial() => Mirror("af_clickinterstitial", "clickinterstitial");
    public void AFPlayVideoAds() => Mirror("af_playvideoAds", "playvideoAds");
    public void AFNoVideoAdsInventory() => Mirror("af_noVideoAdsInventory", "noVideoAdsInventdory");
    public void AFRemoveAds() => Mirror("af_buy_remove_ads", "buyremoveads");

    public void AFUseSticker() => Mirror("af_usesticker", "usesticker");
    public void AFUseAction() => Mirror("af_useaction", "useaction");
    public void AFUseEmoticon() => Mirror("af_useemoticon", "useemoticon");
    public void AFInviteNewUser() => Mirror("af_invitenewuser", "invitenewuser");
    public void AFShareScoreAfterPlay() => Mirror("af_sharescore", "sharescore");
    public void AFShareTreasure() => Mirror("ShareTreasure", "ShareTreasure", ("af_chest", "lobby"));

    /// <summary>
    /// Facebook gets no parameters, so the amount goes into its event name: 500 chips send SpinSlot
    /// with af_chip "500" to attribution, and SpinSlot_500 to Facebook.
    /// </summary>
    public void AFSpinSlot(long chip) => Mirror("SpinSlot", $"SpinSlot_{chip}", ("af_chip", $"{chip}"));
    public void AFPlayGachapon(int time) => Mirror("af_play_gachapon", $"playgachapon{time}", ("af_time", $"{time}"));
    public void AFPlayTournament(string round) => Mirror("PlayTournament", $"PlayTournament_{round}", ("af_tournament_round", round));
    public void AFClaimRankingReward(string rankingCode) =>
        Mirror("af_claim_ranking_reward", $"claimrankingreward{rankingCode}", ("af_code", rankingCode));

    /// <summary>
    /// Level "7" sends af_level7 and af_loyaltyAtLevel7 to attribution, then loyaltyAtLevel7 and
    /// level7 to Facebook. Any other level sends just its own af_level event and the Facebook one.
    /// </summary>
    public void AFLevelUp(string level)
    {
        SendEvent($"af_level{level}");
        if (level == LoyalLevel)
            Mirror("af_loyaltyAtLevel7", "loyaltyAtLevel7", ("af_loyaltyAtLevel7", ""));
        // FBLogAppEvent joins its two arguments, so this is logged as one name such as level12.
        FBLogAppEvent("level", level);
    }

    /// <param name="pd">What the store says of the product, if it has said anything.</param>
    public void IAPSendEcommerce(string transactionId, string productId, (string Title, decimal Price, string Currency)? pd) =>
        SendEvent(
            "af_purchase",
            ("af_transaction", transactionId),
            ("af_product", productId),
            ("af_title", pd?.Title ?? productId),
            ("af_revenue", pd?.Price.ToString(CultureInfo.InvariantCulture) ?? "0.0"),
            ("af_currency", pd?.Currency ?? "n/a"),
            ("af_quantity", "1"));

    /// <summary>
    /// The items go to the attribution service only. A value that Facebook should see has to be
    /// written into facebookEvent by the caller.
    /// </summary>
    private void Mirror(string key, string facebookEvent, params (string Key, string Value)[] items)
    {
        SendEvent(key, items);
        FBLogAppEvent(facebookEvent);
    }
}
