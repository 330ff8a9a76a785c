/*
 * Prepares a client without the usual first scene and gives derived tests a shared way to record
 * what happened. Callbacks made by Noting and clicks on the button behind write to Notes, so one
 * comparison checks both which of them ran and in what order.
 */
using Zuvor.StandIns;

namespace Zuvor.Journeys;

/// <summary>A client on a screen with one button, which notes its clicks as "behind".</summary>
public abstract class BareScreenJourney : Journey
{
    protected const string Bare = "Bare", Elsewhere = "Elsewhere";

    protected static readonly AssetLibrary Layouts =
        AssetLibrary.FromFolder(Path.Combine(Repository.Root, "tests", "journeys", "ui"), Boot.Resources.Components, Boot.Resources);

    protected BareScreenJourney()
    {
        Player = Start(scene: null);
        // The scenes come from these layouts, so the bundle must be added before going to one.
        Player.App.Scenes.Bundles.Add(Layouts);
        BVXSceneController.Go(Bare);
        Player.Step();
        Behind = Player.App.World.Find("Behind")!;
        Behind.Require<Button>().Click += () => Notes.Add("behind");
    }

    protected static BVXPopUpController Popups => BVXPopUpController.GetInstance();

    protected Player Player { get; }

    protected Node Behind { get; }

    protected List<string> Notes { get; } = [];

    protected BVXSelector Noting(string note) => new(() => Notes.Add(note));

    /// <summary>
    /// Clicks the position and not the node, so a click that is blocked or covered just leaves no
    /// note.
    /// </summary>
    protected void ClickBehind() => Player.ClickAt(Behind.WorldXY);
}
