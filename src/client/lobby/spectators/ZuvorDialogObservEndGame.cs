namespace bvx.zuvor;

/// <summary>Tells a spectator that the game ended while they were away. The server repeats it until it is confirmed.</summary>
public sealed class ZuvorDialogObservEndGame(int id, BVXSelector? callback = null) : SpectatorDialog(
    ZuvorResources.DIALOG_OBSERV_RECONNECT_GAME_END,
    new BVXSelector(() =>
    {
        callback?.performSelector();
        GameState.Instance.okDialogReconnectMoka(id);
    }));
