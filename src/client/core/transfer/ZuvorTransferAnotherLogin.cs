using System.Globalization;
using System.Numerics;

namespace bvx.zuvor;

/// <summary>The request for a transfer: the player proves to know the older account by its id, chips and gold.</summary>
public sealed class ZuvorTransferAnotherLogin : Component
{
    [Bind] private InputField UIDInput = null!;
    [Bind] private InputField ChipInput = null!;
    [Bind] private InputField GoldInput = null!;

    /// <summary>An amount in the width that it travels in: chips in 64 bits, gold in 32.</summary>
    private static T? AmountIn<T>(InputField field) where T : struct, IUnsignedNumber<T>, IBinaryInteger<T> =>
        T.TryParse(field.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out T amount) ? amount : null;

    private void OnCickCheckTransfer()
    {
        if (UIDInput.Text != "" && AmountIn<ulong>(ChipInput) is { } chips && AmountIn<uint>(GoldInput) is { } gold)
            GameState.Instance.SendCheckTransferUserData(UIDInput.Text, chips, gold);
        else
            new ZuvorSimplePopUpAlert("ขออภัย", "นายท่านกรอกข้อมูลไม่ถูกต้อง\nกรุณากรอกข้อมูลให้ครบถ้วน").Queue();
    }

    private void OnClickLeaveLobby() => BVXSceneController.Go(BVXSceneController.LobbyScene);

    private void onClickContact() => ExternalLink.Open(Game.Settings.SupportChatUrl);
}
