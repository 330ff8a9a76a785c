using System.Globalization;

namespace bvx.zuvor;

/// <summary>The request for a transfer: the player proves to know the older account by its id, chips and gold.</summary>
public sealed class ZuvorTransferAnotherLogin : Component
{
    [Bind] private InputField UIDInput = null!;
    [Bind] private InputField ChipInput = null!;
    [Bind] private InputField GoldInput = null!;

    private static uint? AmountIn(InputField field) =>
        uint.TryParse(field.Text, CultureInfo.InvariantCulture, out uint amount) ? amount : null;

    private void OnCickCheckTransfer()
    {
        if (UIDInput.Text != "" && AmountIn(ChipInput) is { } chips && AmountIn(GoldInput) is { } gold)
            GameState.Instance.SendCheckTransferUserData(UIDInput.Text, chips, gold);
        else
            new ZuvorSimplePopUpAlert("ขออภัย", "นายท่านกรอกข้อมูลไม่ถูกต้อง\nกรุณากรอกข้อมูลให้ครบถ้วน").Queue();
    }

    private void OnClickLeaveLobby() => BVXSceneController.Go(BVXSceneController.LobbyScene);

    private void onClickContact() => ExternalLink.Open(Game.Settings.SupportChatUrl);
}
