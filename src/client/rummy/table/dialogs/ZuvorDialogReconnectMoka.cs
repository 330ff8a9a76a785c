namespace bvx.zuvor;

/// <summary>The room closed while the player was away, and its game counts for nothing.</summary>
public sealed class ZuvorDialogReconnectMoka : SimpleDialog<ZuvorSimpleDialogPopup>
{
    public ZuvorDialogReconnectMoka(int id) : base(Prefab.Make<ZuvorSimpleDialogPopup>(ZuvorResources.DIALOG_RECONNECT_NO_PLAYER)) =>
        simpleDialogPopup.buttonOK!.Click += () =>
        {
            simpleDialogPopup.Dismiss();
            GameState.Instance.okDialogReconnectMoka(id);
        };
}
