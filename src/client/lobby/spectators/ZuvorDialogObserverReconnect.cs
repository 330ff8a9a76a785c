namespace bvx.zuvor;

/// <summary>Offers a spectator who lost the line the way back to the room.</summary>
public sealed class ZuvorDialogObserverReconnect() : SpectatorDialog(
    ZuvorResources.DIALOG_OBSERV_RECONNECT,
    new BVXSelector(() => GameState.Instance.SendObservRequestReconnectRoom()),
    new BVXSelector(() => GameState.Instance.SendObservRequestCancelRoom()));
