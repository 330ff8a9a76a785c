/*
 * Builds a popup with the result of a finished game and books that result on OK, to the tournament
 * credit or to the player's chips.
 */
namespace bvx.zuvor;

/// <summary>A game ended while the player was away. What it won or lost is booked when the player confirms.</summary>
public sealed class ZuvorDialogReconnectEndGame : SimpleDialog<ZuvorSimpleDialogPopup>
{
    private readonly int m_id, m_value;
    private readonly bool m_isFromTournament;

    public ZuvorDialogReconnectEndGame(int id, int value, string text, bool isFromTournament)
        : base(Prefab.Make<ZuvorSimpleDialogPopup>(ZuvorResources.DIALOG_RECONNECT_GAME_END))
    {
        (m_id, m_value, m_isFromTournament) = (id, value, isFromTournament);
        // Without a name, or in a tournament, the title speaks of the game in general terms.
        var game = text == "" || isFromTournament ? "เกมเคมโบที่เจ้าเล่น" : $"เกม {RichText.Literal(text)} ที่เจ้าเล่น";
        simpleDialogPopup.SetRichTitle($"ดูท่าว่าเจ้าจะกลับมาไม่ทัน!\n<#ff9305>{game} ได้จบไปแล้ว\n<#633E00>ผลคือ");
        // The sign is written separately, so -250 gives a minus and the text for 250, and 0 gets a
        // plus. The cast to long lets Math.Abs take the lowest int, for which it would otherwise
        // throw.
        simpleDialogPopup.message =
            (value < 0 ? "-" : "+") + ZuvorHelper.getTextMoney(Math.Abs((long)value)) + (isFromTournament ? " เครดิต" : " ชิป");
        simpleDialogPopup.messageColor(value < 0 ? ZuvorHelper.getNegativeColor() : ZuvorHelper.getPositiveColor());
        simpleDialogPopup.buttonOK!.Click += onClickButtonOK;
    }

    private void onClickButtonOK()
    {
        var state = GameState.Instance;
        // The id tells the game state which result was confirmed; the local balance changes only
        // after this call.
        state.okDialogReconnectEndGame(m_id);
        if (m_isFromTournament)
            state.zuvorUser.tournamentCredit = Amounts.Add(state.zuvorUser.tournamentCredit, m_value);
        else
            state.zuvorUser.Gain(m_value);
        simpleDialogPopup.Dismiss();
    }
}
