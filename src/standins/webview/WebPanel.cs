namespace Zuvor.StandIns;

/// <summary>Stands where a web page would be, and offers to open it in the browser.</summary>
public sealed class WebPanel : StandInPanel, IDisposable
{
    [Bind] private Label title = null!, address = null!;
    private WebViewCallback callback = null!;
    private Uri page = null!;

    public void Present(Uri page, string heading, Insets margins, WebViewCallback listener)
    {
        // Named, but with its secrets masked: a game's address carries the player's token.
        (title.Text, address.Text, callback, this.page) = (heading, App.Log.Redact(page.AbsoluteUri), listener, page);
        var view = App.Viewport;
        var bottomLeft = view.ToScene(new Vector2(margins.Left, view.PixelHeight - margins.Bottom));
        var topRight = view.ToScene(new Vector2(view.PixelWidth - margins.Right, margins.Top));
        (Sheet.Size, Sheet.WorldXY) = (topRight - bottomLeft, (bottomLeft + topRight) / 2);
        Dismissed += () => callback(WebViewEvent.Close, "", null);
    }

    public void Dispose() => Close();

    protected override void OnStarted()
    {
        base.OnStarted();
        callback(WebViewEvent.Open, "", null);
    }

    protected override bool OnBack()
    {
        Close();
        callback(WebViewEvent.BackButtonClose, "", null);
        return true;
    }

    private void OpenInBrowser() => ExternalLink.Open(page.AbsoluteUri);
}
