namespace Zuvor.Engine;

/// <summary>An app's unfinished tweens, oldest first.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public void Advance(App app)
    {
        // All taking over comes first, so that a tween which has been replaced cannot still arrive in this frame.
        int count = tweens.Count;
        for (int i = 0; i < count; i++)
        {
            if (tweens[i].Tick(app.Delta))
                TakeOver(tweens[i]);
        }

        for (int i = 0; i < count; i++)
            app.Log.Guard(static tween => tween.Show(), tweens[i]);
        tweens.RemoveAll(static tween => tween.IsDone);
    }

    public Tween[] Of(Node node) => [.. tweens.Where(tween => tween.Node == node && !tween.IsDone)];

    private void TakeOver(Tween newcomer)
    {
        for (int i = 0; i < tweens.Count; i++)
        {
            if (tweens[i] is { HasBegun: true } other && other != newcomer && other.Node == newcomer.Node && (other.Channel & newcomer.Channel) != 0)
                other.Stop();
        }
    }
}
