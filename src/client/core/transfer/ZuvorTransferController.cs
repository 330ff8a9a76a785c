/*
 * Sorts out on start what the offered accounts allow: an empty list ends in the failure message,
 * the signed-in account alone ends in an alert, and anything else opens a dialog. Both choices in
 * a dialog ask for confirmation first. Taking the older account's data sends the forced transfer
 * to the master server, while staying clears the transfer data and signs in again.
 */
namespace bvx.zuvor;

/// <summary>The choice between the older account's data and the current account's.</summary>
public sealed class ZuvorTransferController : Component
{
    private const string Warning =
        "นายท่านต้องการ\n<#F5712E>ย้ายข้อมูลไปยังบัญชีที่ท่านเลือก\n<#3B2517>ใช่มั้ยขอรับ\n<size=80%><#998675>\n" +
        "ข้อมูลทั้งหมด(รวมทั้งชิปและโกลด์)\nจะถูกโอนมายังบัญชีใหม่\nหากเชื่อมต่อไปแล้ว นายท่านจะไม่สามารถ\nนำบัญชีนี้มาเชื่อมต่อบัญชีบัญชีใหม่ได้อีก";

    private const string StayTitle = "ยืนยันย้ายมูล";

    [Bind] private Node transferDialogOneAccount = null!;
    [Bind] private Node transferDialogTwoAccount = null!;

    /// <summary>
    /// Read afresh from the deep-link controller on each use, by the cards too. A list that never
    /// came counts as empty.
    /// </summary>
    internal static List<Dictionary<string, string>> Accounts => ZuvorDeepLinkController.Instance.playerDataArray ?? [];

    private BVXSelector Stay => new(this, nameof(onConfirmTransferNewAccount));

    internal static bool IsCurrent(Dictionary<string, string> account) => account["userAccountKey"] == GameState.m_account_key;

    protected override void OnStarted()
    {
        // The order matters: a lone account gets its dialog only once its key is known to differ
        // from the current one. Two or more accounts open the other dialog without a look at their
        // keys.
        if (Accounts is [])
            GameState.Instance.recvUpgradeTransferComplete(isTransferSuccess: false);
        else if (Accounts is [var only] && IsCurrent(only))
            new ZuvorSimplePopUpAlert(StayTitle, "ไม่สามารถย้ายข้อมูล\nมาบัญชีเดียวกันได้\nโปรด login ด้วยบัญชีอื่น", Stay).Queue();
        else
            (Accounts is [_] ? transferDialogOneAccount : transferDialogTwoAccount).Active = true;
    }

    private void onClickTransferOldAccount() =>
        new ZuvorSimplePopUpConfirm("ยืนยันย้ายข้อมูล", Warning, new BVXSelector(this, nameof(onConfirmTransferOldAccount))).Queue();

    private void onClickTransferNewAccount() => new ZuvorSimplePopUpConfirm(StayTitle, Warning, Stay).Queue();

    /// <summary>
    /// The remembered uid is only read here. It is cleared when the player closes the result
    /// message, after the master server has answered.
    /// </summary>
    private void onConfirmTransferOldAccount() =>
        GameState.Instance.sendForceTransferUserData(ZuvorDeepLinkController.Instance.m_transferUserUID ?? "", GameState.m_account_key);

    private void onConfirmTransferNewAccount() => GameState.Instance.onClickMessageTransferAlert();

    private void onClickContact() => ExternalLink.Open(Game.Settings.SupportChatUrl);
}
