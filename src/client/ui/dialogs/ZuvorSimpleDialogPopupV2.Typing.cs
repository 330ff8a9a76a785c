/*
 * Fills a label from a keyboard entry and sends that label's text with the delete request.
 * OnCreated calls ListenForTyping only when isInteract is set and the dialog is not mini.
 */
namespace bvx.zuvor;

// The confirmation of deleting an account, in which the player types their id.
public partial class ZuvorSimpleDialogPopupV2
{
    public bool isInteract;
    public int m_maxChars = 15;

    [Bind] private readonly Label? m_userUID = null;
    [Bind] private readonly Button? m_textInputButton = null;

    private TextEntry? touchScreenKeyboard;

    public void onClickButtonConfirm()
    {
        GameState.Instance.SendRequestNewDeleteAccount(m_userUID?.Text ?? "");
        Dismiss();
    }

    public void onClickButtonExit() => Dismiss();

    public void onClickTextInputButton()
    {
        if (touchScreenKeyboard is { IsOpen: true })
            return;
        touchScreenKeyboard = WordEntry.Open(m_maxChars, typed =>
        {
            // An empty entry keeps the label's former text. Trailing spaces go unless the text
            // equals the user name exactly.
            if (typed != "")
                m_userUID?.Text = typed == GameState.Instance.userName ? typed : typed.TrimEnd(' ');
        });
    }

    protected override void OnDisabled() => touchScreenKeyboard?.Close();

    private void ListenForTyping()
    {
        // Joins the selector handler that OnCreated has already added, so one press runs both.
        m_buttonOK?.Click += onClickButtonConfirm;
        m_buttonCancel?.Click += onClickButtonExit;
        m_textInputButton?.Click += onClickTextInputButton;
    }
}
