namespace bvx.zuvor;

/// <summary>The tab of a news item. One byte on the wire.</summary>
public enum NewsType { NONE, SEASONAL_EVENT, EVENT, PROMOTION, ANNOUNCEMENT }

/// <summary>What a press on a news picture does. One byte on the wire.</summary>
public enum NewsOpenType { NONE, OPENONWEB, OPENONWEBINGAME, OPENONSCENE, OPENPOPUP, OPENIAP, PARTNERLINK, SHOPPOINT, SPONSORBOARD, DEAL, MINIGAMEWEBGL }
