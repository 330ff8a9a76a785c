namespace bvx.zuvor.scene.table;

/// <summary>The result of a whole game: it can be shared as a picture, and closing it leaves the table.</summary>
public abstract class GameResultBoard : ResultBoard
{
    [Bind] private Node m_shareButton = null!;

    public void CloseButtonTapped()
    {
        BVXRaycastController.EnableRaycastAllObject();
        BVXAdsController.GetInstance().ShowInterstitialAndChangeGameScene(BVXSceneController.LobbyScene);
    }

    public virtual void ShareButtonTapped() => StartTask(Share());

    private IEnumerator Share()
    {
        m_shareButton.Active = false;
        try
        {
            yield return ZuvorCaptureScreenshot.ShareWindow();
        }
        finally
        {
            m_shareButton.Active = true;
        }
    }
}
