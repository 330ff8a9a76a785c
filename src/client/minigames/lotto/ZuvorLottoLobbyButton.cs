namespace bvx.zuvor;

/// <summary>The lobby's way to the lotto, with the time left to bet.</summary>
public sealed class ZuvorLottoLobbyButton : Component
{
    [Bind] private Label? m_lottoTime = null;

    public void setLottoCanBuyTimeLeftToTextMesh()
    {
        var lotto = ZuvorLottoManager.Instance;
        m_lottoTime?.Text = lotto.isLottoStatusOpen() ? "เหลือ <#FFE900>" + lotto.lottoCanBuyTimeLeft() : "หมดเวลา";
    }

    public void onClickButtonLotto() => BVXSceneController.Go(BVXSceneController.LottoScene);

    protected override void OnUpdate() => setLottoCanBuyTimeLeftToTextMesh();
}
