namespace bvx.zuvor;

/// <summary>The lobby's way to the machine.</summary>
public sealed class ZuvorSlotmachineLobbyButton : Component
{
    public void onClickLobbySlotButton() => ZuvorSlotmachinePopup.Open();
}
