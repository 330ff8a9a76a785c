namespace bvx.zuvor;

public sealed partial class ZuvorLobbyControllerV2
{
    // A draw that the user missed is told in the first lobby of a run, a second after its news; one met at a table, in the
    // lobby that follows it.
    private static IEnumerator showHeldLottoResult()
    {
        if (!GameState.isShowNewPopup)
        {
            yield return Wait.Until(() => GameState.isShowNewPopup);
            yield return Wait.Seconds(1);
        }
        ZuvorLottoManager.Instance.needShowWinLoseOnLogin();
    }
}
