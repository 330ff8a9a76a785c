namespace bvx.zuvor;

/// <summary>Shares a link with which others can come and watch the same room.</summary>
public sealed class ZuvorObserverShareController : Component
{
    [Bind] private string title = "";
    private ZuvorRoom? m_room;

    public void onClickButtonShare()
    {
        if (m_room?.id is not { } id)
            return;
        ZuvorDeepLinkController.Instance.shareWithParam(
            title, $"แตะที่ลิงค์เพื่อเข้าชมห้อง : {id}", Game.Settings.SpectatorSharePictureUrl,
            $"{Game.FACEBOOK_APP_URL}php?roomId={Uri.EscapeDataString(id)}");
    }

    protected override void OnCreated() => m_room = GameState.Instance.room;
}
