/*
 * Shows one of several hint pictures and hides it again after SHOW_TIME seconds. A caller passes
 * one of the constants to show, which switches the picture, animates the node and starts the
 * closing timer over; every way of closing ends in hide.
 */
namespace bvx.zuvor.scene.table;

/// <summary>Tells the player for a few seconds why a move is not allowed, or what to beware of.</summary>
public sealed class ZuvorHint : Component
{
    public const int PLEASE_JUA_OR_GEB = 0;
    public const int CANNOT_LONG_BEFORE_GERD = 1;
    public const int CANNOT_FAAK_BEFORE_GERD = 2;
    public const int PLEASE_SELECT_1_CARD_FOR_TING = 3;
    public const int PLEASE_SELECT_AT_LEAST_3_CARDS_FOR_LONG = 4;
    public const int CANNOT_LONG_AND_GERD = 5;
    public const int PLEASE_SELECT_CARD_FOR_FAAK = 6;
    public const int CANNOT_FAAK = 7;
    public const int CANNOT_DARK_KNOCK = 8;
    public const int CANNOT_FAAK_YOURSELF_DARKKNOCK = 9;
    public const int PLEASE_SELECT_1_CARD_FOR_PID_DARKKNOCK = 10;
    public const int CANNOT_GEB_TEM_TO_GERD = 11;
    public const int CANNOT_LONG_HAVE_TO_LEFT_1_CARD_FOR_TING = 12;
    public const int HINT_SPECIAL_ROUND = 13;
    public const int HINT_PEE_HUA = 14;
    public const int HINT_PEE_SPETO = 15;

    [Bind] private List<Node> m_listImageText = [];
    [Bind] private int SHOW_TIME = 3;

    /// <summary>The hint in sight, or null.</summary>
    public int? Shown => Node.Active ? m_listImageText.FindIndex(picture => picture.Active) : null;

    public void show(int label)
    {
        // The constant is the picture's index, so the layout's list must keep the order of the
        // constants. A label outside the list leaves every picture off.
        foreach (var (id, picture) in m_listImageText.Index())
            picture.Active = id == label;
        Node.Active = true;
        // The scale is reset at each call, so a hint that replaces another one grows in again.
        Node.Scale = new Vector2(0.85f);
        Node.ScaleTo(Vector2.One, 0.25, Ease.OutBack);
        RestartTask(onAutoClosedTimer());
    }

    /// <summary>
    /// The pictures keep their state, which is why Shown looks at the node first.
    /// </summary>
    public void hide() => Node.Active = false;

    public void reinitialize() => hide();

    public void autoClose() => hide();

    private void onClickButtonClose() => hide();

    private IEnumerator onAutoClosedTimer()
    {
        yield return Wait.Seconds(SHOW_TIME);
        autoClose();
    }
}
