namespace bvx.zuvor;

/// <summary>The way to a game's own server. The wish to open that game's tab ends with it.</summary>
public sealed class ZuvorChangeServerLoading : TravelOverlay
{
    public static ZuvorChangeServerLoading CreateChangeServerLoading() =>
        Prefab.Make<ZuvorChangeServerLoading>(ZuvorResources.LOADING_FOR_CHANGE_SERVER);

    protected override void OnDestroyed() => ZuvorLobbyControllerV2.OnGameTab = GameTab.None;
}
