namespace bvx.zuvor;

/// <summary>A web game's page over the screen; its panel hears when the player closes it.</summary>
public sealed class MiniGameWebviewDialog : WebPageDialog
{
    public string title = "มินิเกม";
    private string url = "";
    private bool isClosed;

    public string URL_MINI_GAME { get => url; set => url = value; }

    public Action? onCloseWebview { get; set; }

    public void ShowUrlPopupMiniGame() => ShowPage(url, title);

    /// <summary>Once: the page's own close and the dialog's come to the same.</summary>
    public override void OnClickCloseButton()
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
}
