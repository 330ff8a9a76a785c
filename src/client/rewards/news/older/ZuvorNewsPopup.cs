namespace bvx.zuvor;

/// <summary>The older news: the news bundle's numbered pages, the last first.</summary>
public sealed class ZuvorNewsPopup : BVXPopUp
{
    [Bind] private Node panel = null!;

    public static ZuvorNewsPopup? Instance => Singleton.Find<ZuvorNewsPopup>();

    /// <summary>The dialog, or none when the news bundle has no such dialog.</summary>
    public static ZuvorNewsPopup? CreatePopup() => Prefab.TryMake<ZuvorNewsPopup>(ZuvorResources.NEWS_BUNDLE, "NewsPopup");

    public List<Layout> dataNews { get; } = [];

    public void closePopup() => Dismiss();

    protected override void OnCreated()
    {
        base.OnCreated();
        Singleton.Set(this);
        autoHide = false;
        for (int number = 1; ZuvorResources.NEWS_BUNDLE.Load<Layout>($"news_{number}") is { } page; number++)
            dataNews.Add(page);
        foreach (var page in Enumerable.Reverse(dataNews))
            page.Instantiate(panel);
    }
}
