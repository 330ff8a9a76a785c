namespace bvx.zuvor;

public enum WebViewEvent
{
    Open, Close, PageLoad, MultiWindowOpen, MultiWindowClose, Scheme, GoBack, GoForward, ExecuteJavascript, PageStarted, BackButtonClose,
}

public delegate void WebViewCallback(WebViewEvent kind, string data, string? error);

/// <summary>A page over the game, with a title bar and a close button, and with no cookies or cache from before.</summary>
public interface IWebView
{
    /// <param name="margins">In pixels from the window's edges.</param>
    /// <returns>Takes the page away without a further event.</returns>
    IDisposable Show(Uri address, string title, Insets margins, WebViewCallback callback);
}
