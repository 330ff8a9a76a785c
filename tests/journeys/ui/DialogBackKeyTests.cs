using Zuvor.StandIns;

namespace Zuvor.Journeys;

/// <summary>The back key and dialogs with one button: it closes those whose button only closes them, and no other.</summary>
public sealed class DialogBackKeyTests : Journey
{
    // Dialogs whose one button answers them and so keeps the back key, by what the answer does.
    private static readonly HashSet<string> Answered =
    [
        "Prefabs/Dialog/SimplePopup_V2",                     // an alert: its OK takes the key only when it has no answer to give
        "Prefabs/Dialog/Action/Dialog_ReceiveTicket",        // goes on to the room that the ticket was for
        "Prefabs/Dialog/Observer/PopupEndGame",              // confirms the game's end to the server
        "Prefabs/Dialog/dialog_reconnect_gameEnd",           // books what the game won or lost
        "Prefabs/Dialog/dialog_reconnect_noPlayer",          // confirms the closed room to the server
        "Prefabs/Tutorial/Zuvor_Fast",                       // starts the lesson
        "Prefabs/Tutorial/Zuvor_FinishedWalkThrough",        // leaves the lesson for the lobby
        "bundles/tournament/Matching_Tournament",            // cancels the match on the server
        "bundles/tournament/Waiting_Tournament",             // tells the server the player is ready
        "bundles/tournament/TournamentResult",               // claims the stage's reward
        "bundles/tournament/TournamentReward",               // opens the chest
        "Prefabs/Dialog/Lotto/lotto_reward_win",             // asks the server for the prize
        "Prefabs/Dialog/Lotto/lotto_reward_lose",            // tells the server the loss was seen
        "Prefabs/Dialog/dialog_ForceUpdate",                 // opens the store to update
        "bundles/theme/Popup_DailyRewardNew",                // draws the day's reward
        "bundles/daily_login_stamp/DailyLoginStampSimplePopup",   // books the stamp's reward
        "bundles/daily_login_stamp/DailyLoginStampReservePopup",  // books the stamp's reward
    ];

    [Fact]
    public void Every_dialog_with_one_button_closes_with_the_back_key_or_is_answered_by_its_button()
    {
        var player = Start(scene: null);
        var bundles = new DirectoryInfo(Path.Combine(Repository.Root, "bundles"));
        var libraries = new List<(string Prefix, AssetLibrary Library)> { ("", Boot.Resources) };
        libraries.AddRange(bundles.GetDirectories().Select(bundle =>
            ($"bundles/{bundle.Name}/", AssetLibrary.FromFolder(bundle.FullName, Boot.Resources.Components, Boot.Resources))));

        var oneButtoned = new List<string>();
        foreach (var (prefix, library) in libraries)
        {
            foreach (string path in Layout.PathsIn(library))
            {
                if (player.Read(() => IsClosedByNothingButItsOneButton(library, path)))
                    oneButtoned.Add(prefix + path);
            }
        }

        var unmarked = oneButtoned.Except(Answered).ToList();
        Assert.True(unmarked.Count == 0, "These dialogs have one button and no back key: give the button with=\"BackKey\" if it only "
            + $"closes the dialog, or list the dialog here with what its answer does: {string.Join(", ", unmarked)}");
        Assert.Empty(Answered.Except(oneButtoned));
    }

    // Whether a press outside closes a dialog is often set where it is made, so the layout cannot tell: its one button must.
    private static bool IsClosedByNothingButItsOneButton(AssetLibrary library, string path)
    {
        if (library.Load<Layout>(path) is not { } layout)
            return false;
        // Under a node that is off nothing starts, so a layout made out of its place does nothing.
        var holder = new Node("Holder") { Active = false };
        try
        {
            if (layout.Instantiate(holder).GetInChildren<BVXPopUp>() is not { } popup)
                return false;
            var nodes = popup.Node.Subtree().ToList();
            return !nodes.Exists(node => node.Get<BackKey>() != null)
                && nodes.Count(node => node.Get<Button>() != null && IsShownWithin(node, popup.Node)) == 1;
        }
        finally
        {
            holder.Destroy();
        }
    }

    private static bool IsShownWithin(Node node, Node root)
    {
        for (var at = node; at != root; at = at.Parent!)
        {
            if (!at.Active)
                return false;
        }
        return true;
    }
}
