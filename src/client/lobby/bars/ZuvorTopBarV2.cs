namespace bvx.zuvor;

/// <summary>The bar along the top of a lobby: who the player is, what they own, and the way to their settings.</summary>
public sealed class ZuvorTopBarV2 : Component
{
    [Bind] private PlayerPortrait userProfileImage = null!;
    [Bind] private Label userName = null!;
    [Bind] private Node helpButton = null!;
    [Bind] private Node? slotButton = null;
    private ZuvorUser zuvorUser = null!;
    private string? shownPicture;

    public void onClickSettingButton() => ZuvorSettingPopup.Open();

    public void onClickTutorialButton() => BVXPopUpController.GetInstance().add(ZuvorTutorialLessonPopup.CreateTutorialLessonPopup());

    public void onClickUserProfile() => GameState.Instance.ShowOwnProfile();

    protected override void OnCreated()
    {
        zuvorUser = GameState.Instance.zuvorUser;
        if (GameState.Instance.isTournamentServer)
            slotButton?.Active = false;
    }

    protected override void OnStarted()
    {
        if (!zuvorUser.isPassLesson)
            ZuvorTutorialNotification.GetInstance().CreateTutorialNotification(helpButton);
    }

    // A new name, picture, crown or frame notifies nobody.
    protected override void OnUpdate()
    {
        userName.Text = zuvorUser.name;
        userProfileImage.Wear(zuvorUser);
        if (shownPicture != zuvorUser.profileID)
            userProfileImage.SetupProfile(zuvorUser.accountTypeID, shownPicture = zuvorUser.profileID);
    }
}
