/*
 * Copies a freshly read record into the long-lived one, whose observers stay attached. RefreshFrom
 * serves a login and takes in the profile, which in turn takes in the statistics, and then the
 * tournament standing; the two public copies also work alone. Chips, gold and tickets pass through
 * the server setters, which keep what the wallet shows ahead. Properties that announce do so in
 * the middle of a copy, when later ones still have their old values.
 */
namespace bvx.zuvor;

public partial class ZuvorUser
{
    /// <summary>Takes over what a login answer says. The name, the room, the rank and the observers stay.</summary>
    public void RefreshFrom(ZuvorUser fresh)
    {
        // Must come before the server setters below, which keep the difference they find. With 500
        // chips spent ahead and 10,000 in the answer, the wallet would otherwise show 9,500.
        ForgetWhatIsAhead();
        isGM = fresh.isGM;
        serverID = fresh.serverID;
        serverTicket = fresh.ticket;
        CopyProfileFrom(fresh);
        isVideoAdsAvailable = fresh.isVideoAdsAvailable;
        monthlyDaysLeft = fresh.monthlyDaysLeft;
        accountTypeID = fresh.accountTypeID;
        profileID = fresh.profileID;
        zuvorProfileItemActiveID = fresh.zuvorProfileItemActiveID;
        isShareChestToday = fresh.isShareChestToday;
        isPersuadeLesson = fresh.isPersuadeLesson;
        isPassLesson = fresh.isPassLesson;
        ConductPoint = fresh.ConductPoint;
        ReportPoint = fresh.ReportPoint;
        // The list itself is taken over, not its items, so both records share it afterwards; the
        // same goes for Subscriptions below.
        PurchasePromoIDs = fresh.PurchasePromoIDs;
        isMuteSoundBackground = fresh.isMuteSoundBackground;
        isMuteSoundEffect = fresh.isMuteSoundEffect;
        isVibrate = fresh.isVibrate;
        summaryPaid = fresh.summaryPaid;
        CopyTournamentFrom(fresh);
        IsBuyIAP = fresh.IsBuyIAP;
        Subscriptions = fresh.Subscriptions;
    }

    /// <summary>Takes over what anyone may learn of a player.</summary>
    public void CopyProfileFrom(ZuvorUser fresh)
    {
        // Chips go before the record, because showing them can raise highestChip. If the server
        // has 8,000 and the wallet runs 3,000 ahead, a lower record rises to 11,000, and the next
        // line then sets the server's own.
        serverChip = fresh.currentChip;
        highestChip = fresh.highestChip;
        level = fresh.level;
        currentXP = fresh.currentXP;
        requireXP = fresh.requireXP;
        // Outside a login the difference survives: gold shown 20 short of the server's stays 20
        // short, so a fresh 100 shows as 80.
        serverGold = fresh.gold;
        currentFriendPoint = fresh.currentFriendPoint;
        loginCount = fresh.loginCount;
        latestLoginDateTime = fresh.latestLoginDateTime;
        isOnline = fresh.isOnline;
        isVIP = fresh.isVIP;
        isPlayedAlphaTest = fresh.isPlayedAlphaTest;
        CopyStatisticsFrom(fresh);
    }

    /// <summary>Takes over the lifetime counters of the three games.</summary>
    public void CopyStatisticsFrom(ZuvorUser fresh)
    {
        // These counters are plain properties, so this copy alone notifies nobody. A new counter
        // needs a line here, or it keeps its old value after a refresh.
        playCount = fresh.playCount;
        disconnectCount = fresh.disconnectCount;
        knock = fresh.knock;
        knockColor = fresh.knockColor;
        darkKnock = fresh.darkKnock;
        darkKnockColor = fresh.darkKnockColor;
        peeHua = fresh.peeHua;
        peeSpeto = fresh.peeSpeto;
        tingTem = fresh.tingTem;
        tingZuvor = fresh.tingZuvor;
        tingNgo = fresh.tingNgo;
        daiNgo = fresh.daiNgo;
        wasFaakedSpeto = fresh.wasFaakedSpeto;
        gebHua = fresh.gebHua;
        gerdFaakSpeto = fresh.gerdFaakSpeto;

        pokdengPlayCount = fresh.pokdengPlayCount;
        pokdengHighestWinningChip = fresh.pokdengHighestWinningChip;
        pokdengPokNine = fresh.pokdengPokNine;
        pokdengPokEight = fresh.pokdengPokEight;
        pokdengTong = fresh.pokdengTong;
        pokdengStraightFlush = fresh.pokdengStraightFlush;
        pokdengStraight = fresh.pokdengStraight;
        pokdengSian = fresh.pokdengSian;
        pokdengNoPoint = fresh.pokdengNoPoint;

        kawkeaPlayCount = fresh.kawkeaPlayCount;
        kawkeaHighestWinningChip = fresh.kawkeaHighestWinningChip;
        kawkeaTong = fresh.kawkeaTong;
        kawkeaTongThree = fresh.kawkeaTongThree;
        kawkeaTongTwo = fresh.kawkeaTongTwo;
        kawkeaTongAce = fresh.kawkeaTongAce;
        kawkeaStraightFlush = fresh.kawkeaStraightFlush;
        kawkeaStraight = fresh.kawkeaStraight;
        kawkeaSian = fresh.kawkeaSian;
        kawkeaSuit = fresh.kawkeaSuit;
    }

    /// <summary>
    /// Reached from RefreshFrom and not from CopyProfileFrom, so a mere profile copy leaves the
    /// standing alone. The credit and the three allowances at the end notify observers; the others
    /// are set silently.
    /// </summary>
    private void CopyTournamentFrom(ZuvorUser fresh)
    {
        tournamentPoint = fresh.tournamentPoint;
        tournamentLevel = fresh.tournamentLevel;
        tournamentCurrentXP = fresh.tournamentCurrentXP;
        tournamentRequireXP = fresh.tournamentRequireXP;
        tournamentCredit = fresh.tournamentCredit;
        tournamentKnock = fresh.tournamentKnock;
        tournamentKnockColor = fresh.tournamentKnockColor;
        tournamentDarkKnock = fresh.tournamentDarkKnock;
        tournamentDarkKnockColor = fresh.tournamentDarkKnockColor;
        tournamentTingNgo = fresh.tournamentTingNgo;
        tournamentDaiNgo = fresh.tournamentDaiNgo;
        tournamentCanPlayFinal = fresh.tournamentCanPlayFinal;
        tournamentCanBuyCreditQualify = fresh.tournamentCanBuyCreditQualify;
        tournamentCanBuyCreditFinal = fresh.tournamentCanBuyCreditFinal;
    }
}
