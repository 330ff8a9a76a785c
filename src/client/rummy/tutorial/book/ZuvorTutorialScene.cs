namespace bvx.zuvor;

/// <summary>The contents of the tutorial book.</summary>
public sealed class ZuvorTutorialScene : BookScene
{
    /// <summary>The chapter chosen last, from 1; 0 before any.</summary>
    public static int onSelectChapter { get => Singleton.Get<Bookmark>().Chapter; set => Singleton.Get<Bookmark>().Chapter = value; }

    private void onClickButtonChapter(int chapter)
    {
        onSelectChapter = chapter;
        BVXSceneController.Go(BVXSceneController.TutorialChapterScene);
    }

    private void onClickButtonClose() => BVXSceneController.Go(BVXSceneController.LobbyScene);

    private sealed class Bookmark
    {
        public int Chapter { get; set; }
    }
}
