/*
 * Builds the scene once, on creation, with inherited helpers; PlaceEventButtons adds the
 * tournament, slot machine and share chest buttons only while the user's state or the running
 * events allow them.
 */
namespace bvx.zuvor;

/// <summary>The older lobby, for rummy alone. Nothing leads to it.</summary>
public sealed class ZuvorLobbyScene : Lobby
{
    [Bind] private Node background = null!, events = null!;
    [Bind] private Label m_zuvorTextVersion = null!, m_TextServerID = null!;

    protected override void OnCreated()
    {
        base.OnCreated();
        var user = GameState.Instance.zuvorUser;
        PlaceThemed("lobby_bg", background);
        PlaceEventButtons(user);
        m_zuvorTextVersion.Text = $"Version {Game.GAME_CLIENT_VERSION}";
        m_TextServerID.Text = $"{user.serverID}";
        // In the lobby the user sits in no room, so a former one is forgotten before the greeting.
        user.room = null;
        Greet(ZuvorSound.BGM_LOBBY_SCENE);
    }

    private void PlaceEventButtons(ZuvorUser user)
    {
        Place(ZuvorResources.SHOP_BUNDLE, "hotdealV2", events);
        PlaceThemed("but_lotto", events);
        if (TournamentButton is { } template)
            Place(ZuvorResources.TOURNAMENT_BUNDLE, template, events);
        if (ZuvorSlotmachineManager.Instance.isOpenSlotmachine)
            Place(ZuvorResources.SLOT_MACHINE_BUNDLE, "But_SlotMachine", events);
        PlaceThemed("BT_Transfer", events);
        if (!user.isShareChestToday)
            PlaceThemed("BT_ShareCheat", events);
    }
}
