namespace bvx.zuvor;

/// <summary>A dialog that lays a web page over the screen and closes with it, whichever side closes first.</summary>
public abstract class WebPageDialog : BVXPopUp
{
    private IDisposable? page;

    public abstract void OnClickCloseButton();

    public void OnCallback(WebViewEvent kind, string data, string? error)
    {
        Log.Info($"OnCallback: {kind}");
        if (Describe(kind, data, error) is { } line)
            Log.Info(line);

        if (kind is WebViewEvent.Close or WebViewEvent.BackButtonClose)
            OnClickCloseButton();
        else if (kind == WebViewEvent.Open && error != null)
            OnOpenFailed();
    }

    /// <summary>A page lies over the middle of the window, clear of its top and sides.</summary>
    public static Insets Margins()
    {
        var view = Zuvor.Engine.App.Current.Viewport;
        var (width, height) = (view.PixelWidth, view.PixelHeight);
        return new Insets(width * 15 / 100, height * 15 / 100, width * 15 / 100, height * 10 / 100);
    }

    /// <summary>What the log says of a page's event, if anything.</summary>
    public static string? Describe(WebViewEvent kind, string data, string? error) => kind switch
    {
        WebViewEvent.Open when error != null => $"Fail to open WebView. Error:{error}",
        WebViewEvent.Close when error != null => $"Fail to close WebView. Error:{error}",
        WebViewEvent.Scheme when error != null => $"Fail to custom scheme. Error:{error}",
        WebViewEvent.Scheme when data.Contains("CUSTOM_SCHEME") => $"scheme:{data}",
        WebViewEvent.PageLoad when data != "" => $"Loaded Page:{data}",
        WebViewEvent.PageStarted when data != "" => $"PageStarted Url : {data}",
        WebViewEvent.ExecuteJavascript => $"ExecuteJavascript data : {data}, error : {error}",
        WebViewEvent.MultiWindowOpen or WebViewEvent.MultiWindowClose
            or WebViewEvent.GoBack or WebViewEvent.GoForward or WebViewEvent.BackButtonClose => $"{kind}",
        _ => null,
    };

    /// <summary>Shows a web page's address, or says that it cannot.</summary>
    protected void ShowPage(string url, string title)
    {
        if (!ExternalLink.IsAllowed(url, out var address))
        {
            OnCallback(WebViewEvent.Open, "", "the address is not a web page's");
            return;
        }
        page?.Dispose();
        page = Singleton.Get<IWebView>().Show(address, title, Margins(), OnCallback);
    }

    protected virtual void OnOpenFailed() { }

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
