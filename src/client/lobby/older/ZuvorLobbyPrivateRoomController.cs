/*
 * Polls the number pad on each update and, once it is no longer open, shows the typed code in the
 * label that RoomCode reads.
 */
namespace bvx.zuvor;

/// <summary>The older lobby's private rooms, whose code is typed on the number pad.</summary>
public sealed class ZuvorLobbyPrivateRoomController : PrivateRoomPanel
{
    private const int LongestCode = 30;

    [Bind] private Label textRoomCode = null!;
    private TextEntry? keyboard;

    protected override string RoomCode => textRoomCode.Text;

    protected override void OnEnabled() => textRoomCode.Text = Hint;

    protected override void OnDisabled() => keyboard?.Close();

    protected override void OnUpdate()
    {
        if (keyboard is null or { State: TextEntryState.Open })
            return;
        // A pad that ends in any other way leaves the earlier text; dropping the reference below
        // makes each result count once.
        if (keyboard.State == TextEntryState.Done)
            textRoomCode.Text = keyboard.Text;
        keyboard = null;
    }

    private void AskForCode() => keyboard = TextEntry.Open("", LongestCode, TextEntryKind.Number, Hint);
}
