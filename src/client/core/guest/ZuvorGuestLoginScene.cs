/*
 * Collects a guest's name and picture, then stores both as the guest profile and moves on to the
 * login scene. The label usernameTxt holds the accepted name and profilePicSelected the picture;
 * onClickButtonOK reads them from there.
 */
using System.Text.RegularExpressions;

namespace bvx.zuvor;

/// <summary>The guest sign-up: a typed name and one of seven pictures.</summary>
public sealed partial class ZuvorGuestLoginScene : Component
{
    private const int m_maxChars = 15;

    [Bind] private List<Node> profileSelectedArray = [];
    [Bind] private Label usernameTxt = null!;
    [Bind] private Node namePrompt = null!;
    [Bind] private BVXButtonActive okButton = null!;

    private int profilePicSelected;
    private TextEntry? touchScreenKeyboard;

    [GeneratedRegex("[^a-zA-Z0-9 ]")]
    private static partial Regex NotAllowed { get; }

    protected override void OnStarted()
    {
        okButton.AddEventListener(this, nameof(onClickButtonOK));
        onClickProfileButton(ZuvorGuestAccount.FirstPicture);
        ShowName("");
    }

    protected override void OnDisabled() => touchScreenKeyboard?.Close();

    private void onClickInputNameField()
    {
        if (touchScreenKeyboard is { IsOpen: true })
            return;
        var keyboard = touchScreenKeyboard = TextEntry.Open(limit: m_maxChars);
        // Filters at each change, so "Jo_hn!" becomes "John". The handlers use the local variable,
        // which ties them to this entry even after the field holds a newer one.
        keyboard.Changed += text => keyboard.Text = NotAllowed.Replace(text, "");
        keyboard.Ended += () =>
        {
            // Only a finished entry is taken over; ending it any other way leaves the earlier name
            // on the label.
            if (keyboard.State == TextEntryState.Done)
                ShowName(keyboard.Text);
        };
    }

    private void ShowName(string name)
    {
        usernameTxt.Text = name;
        namePrompt.Active = name == "";
        okButton.SetIsActive(name == "");
    }

    private void onClickProfileButton(int picture)
    {
        profilePicSelected = picture;
        // Pictures count from 1 and marks from 0: picture 3 lights the mark at index 2 and turns
        // the others off.
        foreach (var (index, mark) in profileSelectedArray.Index())
            mark.Active = index == picture - ZuvorGuestAccount.FirstPicture;
    }

    private void onClickButtonOK(BVXButton sender)
    {
        ZuvorGuestAccount.Instance.createGuestAccount(usernameTxt.Text, profilePicSelected);
        BVXSceneController.Go(BVXSceneController.LoginScene);
    }
}
