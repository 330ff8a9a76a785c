namespace bvx.zuvor;

/// <summary>The bubble that explains a private room's voice marks, for a while or until it is pressed.</summary>
public sealed class ZuvorHintsVoiceChat : Component
{
    [Bind] private int SHOW_TIME = 0;

    public void show()
    {
        Node.Active = true;
        RestartTask(onAutoClosedTimer());
    }

    public void hide() => Node.Active = false;

    private IEnumerator onAutoClosedTimer()
    {
        yield return Wait.Seconds(SHOW_TIME);
        hide();
    }
}
