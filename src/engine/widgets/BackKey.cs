namespace Zuvor.Engine;

/// <summary>
/// Lets the back key press the button on its node, whenever the pointer could: a page's way back, a dialog's close. So
/// the key goes back to where the player came from before it can quit.
/// </summary>
public sealed class BackKey : Component
{
    protected internal override bool OnBack()
    {
        // A panel slid out of sight keeps its close button, which the pointer cannot reach there.
        if (Node.Get<Button>() is not { IsRunning: true, Interactable: true } button || Node.Layer == Node.BlockedLayer
            || !button.WorldArea.Overlaps(App.Viewport.Visible))
            return false;
        button.OnClick();
        return true;
    }
}
