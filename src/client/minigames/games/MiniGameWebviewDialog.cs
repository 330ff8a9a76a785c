namespace bvx.zuvor;

/// <summary>A web game's page over the screen; its panel hears when the player closes it.</summary>
public sealed class MiniGameWebviewDialog : BVXPopUp
{
    public string title = "มินิเกม";
    private string url = "";
    private IDisposable? page;
    private bool isClosed;

    public string URL_MINI_GAME { get => url; set => url = value; }

    public Action? onCloseWebview { get; set; }

    public void ShowUrlPopupMiniGame()
    {
        if (!ExternalLink.IsAllowed(url, out var address))
        {
            OnCallback(WebViewEvent.Open, "", "the address is not a web page's");
            return;
        }
        page?.Dispose();
        page = Singleton.Get<IWebView>().Show(address, title, ZuvorWebviewDialog.Margins(), OnCallback);
    }

    public void OnCallback(WebViewEvent kind, string data, string? error)
    {
        Log.Info($"OnCallback: {kind}");
        if (ZuvorWebviewDialog.Describe(kind, data, error) is { } line)
            Log.Info(line);
        if (kind is WebViewEvent.Close or WebViewEvent.BackButtonClose)
            OnClickCloseButton();
    }

    /// <summary>Once: the page's own close and the dialog's come to the same.</summary>
    public void OnClickCloseButton()
    {
        if (isClosed)
            return;
        isClosed = true;
        onCloseWebview?.Invoke();
        Dismiss();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        autoHide = false;
    }

    protected override bool OnBack()
    {
        OnClickCloseButton();
        return true;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        page?.Dispose();
    }
}
