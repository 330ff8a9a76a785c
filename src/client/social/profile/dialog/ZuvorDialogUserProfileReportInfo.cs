/*
 * Fades a note in and hides it five seconds after the press, the fade included; another press
 * starts the wait afresh, and disabling the component hides the note at once.
 */
namespace bvx.zuvor;

/// <summary>Explains the conduct sign for a few seconds.</summary>
public sealed class ZuvorDialogUserProfileReportInfo : Component
{
    private const double ShownSeconds = 5;

    [Bind] private Node m_info = null!;

    public void ShowInfo() => RestartTask(ShowAWhile());

    protected override void OnDisabled() => m_info.Active = false;

    private IEnumerator ShowAWhile()
    {
        (m_info.Active, m_info.Alpha) = (true, 0);
        m_info.FadeTo(1, 0.15);
        yield return Wait.Seconds(ShownSeconds);
        m_info.Active = false;
    }
}
