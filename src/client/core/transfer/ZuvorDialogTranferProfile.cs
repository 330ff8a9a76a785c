/*
 * Fills one card of the transfer choice when the card starts. The card's number decides whether it
 * looks for the signed-in account or another one among ZuvorTransferController's accounts, and
 * Show copies that account's texts into the labels unchanged.
 */
namespace bvx.zuvor;

/// <summary>One account's card in the transfer choice.</summary>
public sealed class ZuvorDialogTranferProfile : Component
{
    private const int OtherAccount = 1;

    [Bind] private int accountNumber = 0;
    [Bind] private Label displayName = null!, userID = null!, level = null!, currentChip = null!, highestChip = null!, playCount = null!;
    [Bind] private Label m_textKnock = null!, m_textKnockColor = null!, m_textDarkKnock = null!, m_textDarkKnockColor = null!;
    [Bind] private Label m_textNgo = null!, m_textDaiNgo = null!;

    protected override void OnStarted()
    {
        bool showsCurrent = accountNumber != OtherAccount;
        // Number 1 takes an account whose key differs from the signed-in one, and any other number
        // takes the signed-in account. The last match wins, and without a match the labels stay as
        // they were.
        if (ZuvorTransferController.Accounts.FindLast(account => ZuvorTransferController.IsCurrent(account) == showsCurrent) is { } shown)
            Show(shown);
    }

    private void Show(Dictionary<string, string> account)
    {
        displayName.Text = account["Name"];
        userID.Text = account["uid"];
        level.Text = account["level"];
        currentChip.Text = account["currentChip"];
        highestChip.Text = account["HighesyChip"];
        playCount.Text = account["playCount"];
        m_textKnock.Text = account["knock"];
        m_textKnockColor.Text = account["knockColor"];
        m_textDarkKnock.Text = account["darkKnock"];
        m_textDarkKnockColor.Text = account["darkKnockColor"];
        m_textNgo.Text = account["tingNgo"];
        m_textDaiNgo.Text = account["DaiNgo"];
    }
}
