/*
 * Animates a popup's appearance: Show calls BeginPopIn only when the popup was not already
 * showing, which resets the progress, and OnAnimate then advances it over about 0.2 seconds until
 * it reaches 1.
 */
namespace BVXEngine.PopUp;

public partial class BVXPopUp
{
    private const float PopSeconds = 0.2f, PopFrom = 0.9f;

    private float popProgress = 1;
    private Vector2 restScale;

    /// <summary>Fades in when shown and, if the root has a size, springs up to it.</summary>
    public bool PopsIn { get; set; } = true;

    protected override void OnAnimate()
    {
        if (popProgress < 1)
            PopTo(Math.Min(1, popProgress + App.Delta / PopSeconds));
    }

    private void BeginPopIn()
    {
        if (!PopsIn)
            return;
        // While a pop-in is still running the node's scale is a passing value, so the resting
        // scale is read only between animations.
        if (popProgress >= 1)
            restScale = Node.Scale;
        PopTo(0);
    }

    private void PopTo(float progress)
    {
        popProgress = progress;
        Node.Alpha = Math.Min(1, 0.3f + progress * 2);
        // Progress 0 gives 0 and scale 0.9; progress 0.5 gives 1 - 0.25 * (1.7 - 2.4) = 1.175, so
        // scale 1.0175; progress 1 settles on the resting scale.
        float left = 1 - progress, overshooting = 1 - left * left * (3.4f * left - 2.4f);
        if (Node.Size != Vector2.Zero)
            Node.Scale = restScale * float.Lerp(PopFrom, 1, overshooting);
    }
}
