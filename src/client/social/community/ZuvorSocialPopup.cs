namespace bvx.zuvor;

/// <summary>Three ways out to the game's community. The popup stays open behind the browser.</summary>
public sealed class ZuvorSocialPopup : BVXPopUp
{
    public void onClickButtonFacebook() => ExternalLink.Open(CommunityLinks.Facebook);

    public void onClickButtonYoutube() => ExternalLink.Open(CommunityLinks.Video);

    public void onClickButtonLine()
    {
        if (CommunityLinks.LineGroup(Game.Settings.CommunityLineGroupCode) is { } address)
            ExternalLink.Open(address);
        else
            Log.Warning("The group chat's invitation code is not set, or not of its form.");
    }

    public void OnClickCloseButton() => BVXPopUpController.GetInstance().close(this);
}
