namespace bvx.zuvor;

public sealed partial class DialogReportPlayerPopup
{
    /// <summary>For a row (from 1) of the game's result, which hides meanwhile. The callback hears the reported row's index.</summary>
    public static DialogReportPlayerPopup CreateReportPlayerPopup(
        int playerNum, PlayerResult player, Action<int>? callback, DialogScoreEndResult allScore)
    {
        var popup = CreateReportPokdengPlayerPopup(player.uid, player.name, player.guestProfileID, player.accountTypeID);
        popup.Sent += () => callback?.Invoke(playerNum - 1);
        popup.Closed += () => allScore.OrNull()?.Node.Active = true;
        popup.Destroyed += () => allScore.OrNull()?.DisableAllRaycast();
        return popup;
    }
}
