/*
 * Toggles the picture on a click of the button and hides it on start, on destruction and on a
 * press outside it.
 */
namespace bvx.zuvor;

/// <summary>Shows a picture of explanations until the player presses anywhere else.</summary>
public sealed class ZuvorInfoButton : Component
{
    [Bind] private Node m_picInfo = null!;

    public void SetDefaultInfo() => m_picInfo.Active = false;

    public void OnClickShowInfo() => m_picInfo.Active = !m_picInfo.Active;

    protected override void OnStarted() => SetDefaultInfo();

    protected override void OnDestroyed() => SetDefaultInfo();

    protected override void OnUpdate()
    {
        // A press on the picture itself leaves it open.
        if (App.Input.IsPressed && m_picInfo.Active && !m_picInfo.Contains(App.Input.Pointer))
            SetDefaultInfo();
    }
}
