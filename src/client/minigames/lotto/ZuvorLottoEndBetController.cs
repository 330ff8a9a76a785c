namespace bvx.zuvor;

/// <summary>While betting is closed: the time left until the draw.</summary>
public sealed class ZuvorLottoEndBetController : Component
{
    [Bind] private Label m_annouceTimeLeft = null!;

    // While betting is open the text is left as it is.
    public void setAnnouceLottoTimeLeftToTextMesh() => Clock.Of(m_annouceTimeLeft).Show(
        static () => ZuvorLottoManager.Instance.SecondsToDrawWhileClosed,
        seconds => seconds >= 0 ? BVXHelper.getTimeFromTimeStamp((int)seconds) : m_annouceTimeLeft.Text);

    protected override void OnStarted() => setAnnouceLottoTimeLeftToTextMesh();
}
