/*
 * Shows the chapter chosen on the contents page, one page at a time. OnStarted takes the chapter
 * from ZuvorTutorialScene.onSelectChapter, and every page change, the first included, goes through
 * Turn. No page count is kept: the arrows depend on whether the next layout can be loaded.
 */
namespace bvx.zuvor;

/// <summary>One chapter of the book. It has as many pages as follow one another in the tutorial bundle.</summary>
public sealed class ZuvorTutorialContentScene : BookScene
{
    private const float TurnDistance = 40;

    [Bind] private Node buttonLeftPage = null!, buttonRightPage = null!;
    [Bind] private Node spriteTutorialPage = null!;
    [Bind] private Label textCurrentPage = null!;
    private int m_currentChapter, m_currentPage;
    private Node? shown;

    /// <summary>
    /// Null means that the chapter has no such page. Chapter 2, page 3 is looked up as
    /// "tutorial_2_p03".
    /// </summary>
    public Layout? getTutorialSprite(int page) => ZuvorResources.TUTORIAL_BUNDLE.Load<Layout>($"tutorial_{m_currentChapter}_p0{page}");

    public string getChapterText() => m_currentChapter switch
    {
        1 => "วิธีการเล่น หน้า ",
        2 => "อินเตอร์เฟส หน้า ",
        3 => "รู้ไว้ไม่โง่ หน้า ",
        4 => "ขั้นตอนต่างๆ หน้า ",
        5 => "คะแนนไพ่ หน้า ",
        6 => "การคิดคะแนน หน้า ",
        _ => "",
    };

    protected override void OnStarted()
    {
        m_currentChapter = ZuvorTutorialScene.onSelectChapter;
        // The page field starts at 0, so this opens page 1. The chapter must be set first, as the
        // heading and the layout name both use it.
        Turn(1);
    }

    /// <summary>
    /// The sign of the step also sets the side from which the page slides in: 1 starts it at 40 and
    /// -1 at -40, and both move to 0.
    /// </summary>
    private void Turn(int by)
    {
        m_currentPage += by;
        textCurrentPage.Text = getChapterText() + m_currentPage;
        calcButtonLeftAndRight();

        shown?.Destroy();
        shown = getTutorialSprite(m_currentPage)?.Instantiate(spriteTutorialPage);
        (spriteTutorialPage.X, spriteTutorialPage.Alpha) = (by * TurnDistance, 0.2f);
        spriteTutorialPage.MoveXTo(0, 0.25);
        spriteTutorialPage.FadeTo(1, 0.25);
    }

    private void calcButtonLeftAndRight()
    {
        buttonLeftPage.Active = m_currentPage > 1;
        // If pages 1 to 3 exist, the button shows on 1 and 2 and is hidden on 3, so Turn can't be
        // asked for a missing page.
        buttonRightPage.Active = getTutorialSprite(m_currentPage + 1) != null;
    }

    private void onClickButtonLeftPage() => Turn(-1);

    private void onClickButtonRightPage() => Turn(1);

    private void onClickButtonLobbyScene() => BVXSceneController.Go(BVXSceneController.LobbyScene);

    private void onClickButtonTutorialScene() => BVXSceneController.Go(BVXSceneController.TutorialScene);
}
