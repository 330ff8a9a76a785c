namespace bvx.zuvor;

/// <summary>A popup of the tutorial. A press outside leaves it open, unless its layout says otherwise.</summary>
public abstract class TutorialPopup : BVXPopUp
{
    /// <summary>Announces the chips for finishing the walkthrough, while they are still to be had.</summary>
    [Bind] private Node? FreeChipInfo = null;

    protected TutorialPopup() => autoHide = false;

    protected static BVXPopUpController Popups => BVXPopUpController.GetInstance();

    private static bool HasPassed => GameState.Instance.zuvorUser.isPassLesson;

    /// <summary>Shows a player in the lobby where the lesson can be found later.</summary>
    protected static void PointToHelpButton()
    {
        if (!HasPassed && BVXSceneController.Instance.GameScene == BVXSceneController.LobbyScene)
            ZuvorTutorialNotification.Instance.AnimateTutorialNofitication();
    }

    protected static void LeaveWalkthrough()
    {
        if (BVXSceneController.Instance.GameScene == BVXSceneController.TutorialWalkthrough)
            BVXSceneController.Go(BVXSceneController.LobbyScene);
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        FreeChipInfo?.Active = !HasPassed;
    }
}
