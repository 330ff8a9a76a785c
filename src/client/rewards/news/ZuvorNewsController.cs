namespace bvx.zuvor;

/// <summary>The news of the run, by tab, and which items have been read, kept across runs.</summary>
public sealed class ZuvorNewsController
{
    public const string NEWSNOTIFICATION = "NEWSNOTIFICATION";

    private readonly Dictionary<NewsType, List<ZuvorNewsV2>> m_newsDict = [];

    public ZuvorNewsController() => m_newsNotification = App.Current.Preferences.GetString(NEWSNOTIFICATION);

    public static ZuvorNewsController Instance => Singleton.Get<ZuvorNewsController>();

    /// <summary>The tokens of the items read.</summary>
    public string m_newsNotification { get; private set; }

    public void ClearAllNews() => m_newsDict.Clear();

    public void AddNews(ZuvorNewsV2 item)
    {
        if (!m_newsDict.TryGetValue(item.NewsType, out var list))
            m_newsDict[item.NewsType] = list = [];
        if (m_newsNotification.Contains(item.Token, StringComparison.Ordinal))
            item.NewsIsShowNotification = false;
        list.Add(item);
    }

    /// <summary>Keeps the read items' tokens; those of items no longer sent are dropped.</summary>
    public void SaveNewsNotification()
    {
        m_newsNotification = string.Concat(m_newsDict.Values.SelectMany(list => list).Where(item => !item.NewsIsShowNotification).Select(item => item.Token));
        App.Current.Preferences.SetString(NEWSNOTIFICATION, m_newsNotification);
    }

    public IReadOnlyDictionary<NewsType, List<ZuvorNewsV2>> GetNews() => m_newsDict;

    public List<ZuvorNewsV2>? GetNewsBy(NewsType type) => m_newsDict.GetValueOrDefault(type);

    public bool IsHaveAnyNewsIsUnRead() => m_newsDict.Values.Any(list => list.Any(item => item.NewsIsShowNotification));

    public bool CheckNewsIsUnReadBy(NewsType type) => GetNewsBy(type)?.Any(item => item.NewsIsShowNotification) ?? false;
}
