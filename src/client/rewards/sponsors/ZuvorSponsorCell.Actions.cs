namespace bvx.zuvor;

// What a press on a cell does: follow the partner's link, once the player agrees, or claim a finished mission's reward.
public sealed partial class ZuvorSponsorCell
{
    private string SponsorName => ZuvorSponsorController.Instance.GetZuvorSponsorsList()
        .FirstOrDefault(sponsor => sponsor.SponsorLogo == m_sponsorObject.SponsorLogo)?.Name ?? m_sponsorObject.Name;

    public void OnclickConfirmLink()
    {
        string uid = GameState.m_userUID, link = m_sponsorObject.DeepLink;
        if (m_linkType == SponsorLinkType.WebView)
        {
            if (SponsorLink.WithUid(link, uid) is { } page)
                ZuvorLobbyControllerV2.GetInstance()?.OpenSelectedView(page, isLive: false);
            return;
        }

        // Said at once, over the board: it is the answer to the press.
        if (SponsorLink.WithToken(link, uid, out var refusal) is not { } signed)
            BVXPopUpController.GetInstance().swap(new ZuvorSimplePopUpAlert("ขออภัย", refusal).getBVXPopUp());
        else
            ExternalLink.Open(signed);
    }

    private void AskToFollow()
    {
        ZuvorAnalytic.GetInstance()?.OpenSponsorBoardFromLobby(SponsorName);
        // A mission names what it asks for in its own description.
        string message = m_isMission
            ? "ผู้เล่นต้องการทำภิจกรรม\n<color=\"red\">" + m_sponsorObject.Description + "</color>\nหรือไม่?"
            : "ผู้เล่นต้องการไปยัง\n<color=\"red\">" + m_sponsorObject.Name + "</color>\nหรือไม่?";
        var confirm = new ZuvorSimplePopUpConfirm("รายละเอียดภารกิจ", message, new BVXSelector(this, nameof(OnclickConfirmLink)));
        BVXPopUpController.GetInstance().swap(confirm.getBVXPopUp());
    }

    private void Claim()
    {
        ZuvorAnalytic.GetInstance()?.ReceiveSponsorReward(SponsorName);
        GameState.Instance.RequestReceiveSponsorReward(m_sponsorObject.ID);
    }
}
