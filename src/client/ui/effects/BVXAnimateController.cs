/*
 * Makes effect nodes from a resource name or a layout; the coroutine forms also fill in a text and
 * hand over a callback. That callback runs from the effect's BVXAnimateDestroyer, not when the
 * coroutine ends.
 */
namespace BVXEngine.animate;

/// <summary>Spawns effects: layouts whose animation plays by itself and ends in <see cref="BVXAnimateDestroyer.destroyer"/>.</summary>
public sealed class BVXAnimateController : Component
{
    public static BVXAnimateController GetInstance() => Singleton.Get<BVXAnimateController>();

    public Node playAnimator(string effectResource, Vector3? position = null) => Prefab.Make(effectResource, position: position);

    public Node playAnimator(Layout resource, Vector3 position) => resource.Instantiate(position: position);

    public IEnumerator playAnimatorAtPositionAutoDestroy(string effectResource, Vector3 position, BVXSelector? callback) =>
        playAnimatorAtPositionAutoDestroy(effectResource, null, position, callback);

    /// <param name="txt">Written into the effect's label named "score".</param>
    public IEnumerator playAnimatorAtPositionAutoDestroy(string effectResource, string? txt, Vector3 position, BVXSelector? callback)
    {
        // An iterator's body waits for its first step, so no effect appears until the returned
        // enumerator is run.
        var effect = playAnimator(effectResource, position);
        if (txt != null)
            effect.Find("score")?.Require<Label>().Text = txt;
        if (callback != null)
            effect.Require<BVXAnimateDestroyer>().setCallback(callback);
        // Ends within the first step, without waiting for the animation.
        yield break;
    }
}
