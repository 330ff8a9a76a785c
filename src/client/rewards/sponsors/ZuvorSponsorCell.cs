/*
 * Builds a cell from one of three layouts and fills it from a ZuvorSponsorObject. The public
 * factories choose the layout and say whether the item is a mission; Create stores the item and
 * that flag and calls Fill, which decides which buttons show. Fill also wires the link and reward
 * buttons to AskToFollow and Claim, so it should run once per cell, or a press would act twice.
 */
namespace bvx.zuvor;

/// <summary>A sponsor, its heading on its own page, or one of its missions. Each layout has only the parts it needs.</summary>
public sealed partial class ZuvorSponsorCell : Component
{
    [Bind] private Label? m_name = null, m_description = null, m_timeText = null, m_progressCount = null, m_missionCount = null, m_maxReward = null;
    [Bind] private Image? m_sponsorLogo = null;
    [Bind] private Node? m_loadingLogoObject = null, m_rewardContent = null;
    [Bind] private BVXButton? m_buttonMission = null, m_buttonLink = null, m_buttonReward = null, m_buttonIsClaimReward = null;

    private bool m_isMission;
    private SponsorLinkType m_linkType = SponsorLinkType.None;
    private ZuvorSponsorObject m_sponsorObject = new();

    public BVXButton? MissionButton => m_buttonMission;

    public static ZuvorSponsorCell? CreateSponsorCell(ZuvorSponsorObject sponsor, Node parent) => Create("Sponsor_Cell", sponsor, parent, isMission: false);

    public static ZuvorSponsorCell? CreateSponsorInfo(ZuvorSponsorObject sponsor, Node parent) => Create("Sponsor_Top_Cell", sponsor, parent, isMission: false);

    public static ZuvorSponsorCell? CreateSponsorMissionCell(ZuvorSponsorObject mission, Node parent) => Create("Sponsor_Mission_Cell", mission, parent, isMission: true);

    public void SetInfo(int count) => m_missionCount?.Text = $"ทั้งหมด {count} ภารกิจ";

    public void SetTimeText(string text) => m_timeText?.Text = text;

    private static ZuvorSponsorCell? Create(string layout, ZuvorSponsorObject item, Node parent, bool isMission)
    {
        if (Prefab.TryMake<ZuvorSponsorCell>(ZuvorResources.THEME_BUNDLE, layout, parent) is not { } cell)
            return null;
        (cell.m_sponsorObject, cell.m_isMission) = (item, isMission);
        // Comes after the item and m_isMission are stored, since Fill reads both.
        cell.Fill();
        return cell;
    }

    private void Fill()
    {
        var item = m_sponsorObject;
        // The starting state, set in full so that the branches below need to change only what
        // their case shows.
        m_buttonMission?.hidden = false;
        m_buttonLink?.hidden = true;
        m_buttonReward?.hidden = true;
        m_buttonIsClaimReward?.hidden = true;
        m_progressCount?.Node.Active = true;
        m_description?.Text = item.Description;
        m_maxReward?.Text = ZuvorHelper.getTextMoney(item.MaxChipReward);

        if (!m_isMission)
        {
            // The list message carries no link type for a sponsor, so it is set here; None sends
            // the link out with the signed token.
            m_linkType = SponsorLinkType.None;
            m_buttonLink?.hidden = false;
        }
        else if (item.IsFinish)
        {
            // A finished mission shows one of two buttons: m_buttonReward while IsClaim is false,
            // m_buttonIsClaimReward once it is true. Its link stays hidden.
            m_progressCount?.Node.Active = false;
            m_buttonReward?.hidden = item.IsClaim;
            m_buttonIsClaimReward?.hidden = !item.IsClaim;
        }
        else
        {
            // An unfinished mission follows its own link type and shows its progress, such as
            // 3/10.
            m_linkType = item.LinkType;
            m_buttonLink?.hidden = false;
            m_progressCount?.Text = $"{item.MissionProgress}/{item.MissionProgressLimite}";
        }

        m_name?.Text = item.Name;
        if (item.SponsorLogo != "" && m_sponsorLogo != null)
            BVXHelper.LoadImage(item.SponsorLogo, m_sponsorLogo, m_loadingLogoObject);
        if (m_rewardContent != null)
        {
            // Clears what the layout already holds, so that only this item's rewards show.
            m_rewardContent.DestroyChildren();
            foreach (var reward in item.RewardItems)
                ZuvorInboxItemCell.CreateInboxItemCell(m_rewardContent, reward, isSponsor: true);
        }
        if (m_timeText != null)
            ZuvorTargetDealLobbyButton.ShowTimeLeft(m_timeText, () => m_sponsorObject.EndTime);
        m_buttonLink?.Click += AskToFollow;
        m_buttonReward?.Click += Claim;
    }
}
