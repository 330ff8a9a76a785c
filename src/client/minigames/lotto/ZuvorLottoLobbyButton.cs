namespace bvx.zuvor;

/// <summary>The lobby's way to the lotto, with the time left to bet.</summary>
public sealed class ZuvorLottoLobbyButton : Component
{
    [Bind] private Label? m_lottoTime = null;
    private long shownSeconds = long.MinValue;

    public void setLottoCanBuyTimeLeftToTextMesh()
    {
        var lotto = ZuvorLottoManager.Instance;
        long seconds = lotto.isLottoStatusOpen() ? lotto.SecondsToClose : -1;
        if (m_lottoTime == null || seconds == shownSeconds)
            return;
        shownSeconds = seconds;
        m_lottoTime.Text = seconds >= 0 ? "เหลือ <#FFE900>" + lotto.lottoCanBuyTimeLeft() : "หมดเวลา";
    }

    public void onClickButtonLotto() => BVXSceneController.Go(BVXSceneController.LottoScene);

    // Like the lobby's decorations, it rests while nobody is about, so that an idle lobby is not drawn again.
    protected override void OnUpdate()
    {
        if (shownSeconds == long.MinValue || !App.Input.IsIdle)
            setLottoCanBuyTimeLeftToTextMesh();
    }
}
