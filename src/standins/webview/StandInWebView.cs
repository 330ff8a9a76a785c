namespace Zuvor.StandIns;

/// <summary>The window has no browser in it, so a page is a panel with its address.</summary>
public sealed class StandInWebView : IWebView
{
    public IDisposable Show(Uri address, string title, Insets margins, WebViewCallback callback)
    {
        var panel = Prefab.Make<WebPanel>("StandIns/WebPage");
        panel.Present(address, title, margins, callback);
        return panel;
    }
}
