/*
 * Collects typing through a TextEntry held from a click until it ends, is force-closed or the
 * component is disabled. Changes go to m_inputText and out through the selectors; the label
 * changes only through acceptInput or clearAllText.
 */
namespace bvx.zuvor;

/// <summary>Opens the keyboard when clicked, and calls its handlers, with itself, as the player types.</summary>
public class BVXTextInput : Collider
{
    public const int TextInputLength = 30;

    [Bind] public Label textMesh = null!;

    private BVXSelector? m_eventKeyboardBegin, m_eventKeyboardInput, m_eventKeyboardDone;
    private TextEntry? m_touchScreenKeyboard;
    private TextEntryKind m_touchScreenKeyboardType;
    private string m_inputText = "";

    public string inputText
    {
        get => m_inputText;
        set
        {
            m_inputText = value;
            m_touchScreenKeyboard?.Text = value;
        }
    }

    public void setKeyboardEvent(BVXSelector? beginEvent, BVXSelector? inputEvent, BVXSelector? doneEvent) =>
        (m_eventKeyboardBegin, m_eventKeyboardInput, m_eventKeyboardDone) = (beginEvent, inputEvent, doneEvent);

    public void touchScreenKeyboardType(TextEntryKind keyboardType) => m_touchScreenKeyboardType = keyboardType;

    public virtual void onTriggerMouseAsClick()
    {
        // A non-null field means an entry is still held, so another click neither opens a second
        // one nor clears the text.
        if (m_touchScreenKeyboard != null)
            return;
        m_eventKeyboardBegin?.performSelector(this);
        m_inputText = "";
        m_touchScreenKeyboard = TextEntry.Open(limit: TextInputLength, kind: m_touchScreenKeyboardType);
        m_touchScreenKeyboard.Changed += OnTyped;
        m_touchScreenKeyboard.Ended += OnEnded;
    }

    public void removeLastInput()
    {
        // The slice would throw on an empty text. Going through the property shortens the
        // keyboard's text too: "abc" becomes "ab" in both.
        if (m_inputText != "" && m_touchScreenKeyboard != null)
            inputText = m_inputText[..^1];
    }

    /// <summary>
    /// The right side is read before either assignment, so the label gets the text before it is
    /// cleared.
    /// </summary>
    public void acceptInput() => (textMesh.Text, m_inputText) = (m_inputText, "");

    public void clearAllText() => textMesh.Text = "";

    public void forceCloseKeyboard()
    {
        m_touchScreenKeyboard?.Close();
        m_touchScreenKeyboard = null;
    }

    protected override void OnClick() => onTriggerMouseAsClick();

    protected override void OnDisabled() => forceCloseKeyboard();

    private void OnTyped(string text)
    {
        // A text of 30 characters or more is ignored: m_inputText keeps its last value and the
        // input selector stays silent.
        if (text.Length >= TextInputLength)
            return;
        m_inputText = text;
        m_eventKeyboardInput?.performSelector(this);
    }

    private void OnEnded()
    {
        // The state must be read before the field is cleared below. Any other ending skips the
        // done selector but still frees the field for the next click.
        if (m_touchScreenKeyboard?.State == TextEntryState.Done)
            m_eventKeyboardDone?.performSelector(this);
        forceCloseKeyboard();
    }
}
