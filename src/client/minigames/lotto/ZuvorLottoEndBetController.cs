namespace bvx.zuvor;

/// <summary>While betting is closed: the time left until the draw.</summary>
public sealed class ZuvorLottoEndBetController : Component
{
    [Bind] private Label m_annouceTimeLeft = null!;

    public void setAnnouceLottoTimeLeftToTextMesh() => m_annouceTimeLeft.Text = ZuvorLottoManager.Instance.lottoAnnouceTimeLeft();

    protected override void OnUpdate()
    {
        if (!ZuvorLottoManager.Instance.isLottoStatusOpen())
            setAnnouceLottoTimeLeftToTextMesh();
    }
}
