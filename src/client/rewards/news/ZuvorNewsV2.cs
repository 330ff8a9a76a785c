namespace bvx.zuvor;

/// <summary>One item of the news: a title, a picture, its tab and what a press on the picture does.</summary>
public sealed class ZuvorNewsV2(
    int newsID, string newsTitle, bool isShowNews, bool isShowSpecialNews, string newsURL, NewsType newsType, NewsOpenType newsOpenType,
    string newsOpenString)
{
    public int NewsID => newsID;
    public string NewsTitle => newsTitle;
    public bool IsShowNews => isShowNews;
    public bool IsShowSpecialNews => isShowSpecialNews;

    /// <summary>The picture's address; may be empty.</summary>
    public string NewsURL => newsURL;

    public NewsType NewsType => newsType;
    public NewsOpenType NewsOpenType => newsOpenType;
    public string NewsOpenString => newsOpenString;

    /// <summary>Unread.</summary>
    public bool NewsIsShowNotification { get; set; } = true;

    /// <summary>How a read item is written among the others.</summary>
    public string Token => $"\\{NewsID}\\,";
}
