namespace bvx.zuvor;

/// <summary>Holds the screen while a web page lies over it. If the page cannot open, it says so and can be closed.</summary>
public sealed class ZuvorWebviewDialog : WebPageDialog
{
    public string m_title = "ZuvorZanto Live.";
    public string m_url = "";

    [Bind] private Node m_failure = null!;

    public string UrlLiveStreaming { get => m_url; set => m_url = value; }

    public void ShowUrlPopupMargins() => ShowPage(m_url, m_title);

    public override void OnClickCloseButton() => Dismiss();

    protected override void OnOpenFailed() => m_failure.Active = true;

    protected override void OnStarted()
    {
        base.OnStarted();
        autoHide = false;
        ShowUrlPopupMargins();
    }
}
