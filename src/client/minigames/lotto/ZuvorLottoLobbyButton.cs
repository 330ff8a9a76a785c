/*
 * Lobby button that opens the lotto scene and runs a countdown on its label. The manager yields -1
 * once betting is closed, which turns the time into the closing text.
 */
namespace bvx.zuvor;

/// <summary>The lobby's way to the lotto, with the time left to bet.</summary>
public sealed class ZuvorLottoLobbyButton : Component
{
    [Bind] private Label? m_lottoTime = null;

    public void setLottoCanBuyTimeLeftToTextMesh()
    {
        // The label is optional: a layout without one still gets a working button.
        if (m_lottoTime != null)
            Clock.Of(m_lottoTime).Show(SecondsToClose, ZuvorLottoManager.CanBuyText("เหลือ <#FFE900>", "หมดเวลา"));
    }

    public void onClickButtonLotto() => BVXSceneController.Go(BVXSceneController.LottoScene);

    protected override void OnStarted() => setLottoCanBuyTimeLeftToTextMesh();

    private static long SecondsToClose() => ZuvorLottoManager.Instance.SecondsToCloseWhileOpen;
}
