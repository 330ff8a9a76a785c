/*
 * Queues notices and shows them from a single coroutine. Show adds to the queue, and ShowAll takes
 * each notice through fade in, wait and fade out, then ends when the queue is empty.
 */
namespace Zuvor.StandIns;

/// <summary>Short notices near the bottom of the window, one after another. They take no input.</summary>
public sealed class Toasts : Component
{
    private const float FadeSeconds = 0.18f;
    private const float WidestText = 720;

    private static readonly Vector2 Padding = new(56, 22);

    private readonly Queue<(string Text, float Seconds)> notices = [];

    public static void Show(string text, float seconds)
    {
        var toasts = Singleton.Get<Toasts>();
        // A text already waiting or on screen is not queued again, so repeated calls do not pile
        // up.
        if (text == "" || toasts.notices.Any(notice => notice.Text == text))
            return;
        toasts.notices.Enqueue((text, seconds));
        // A count of one means the queue was empty, so no coroutine is running; with more, the
        // running one will get there.
        if (toasts.notices.Count == 1)
            toasts.StartTask(toasts.ShowAll());
    }

    private IEnumerator ShowAll()
    {
        // The notice leaves the queue only after its toast is gone. Removing it earlier would let
        // Show start a second coroutine and overlap the toasts.
        for (; notices.TryPeek(out var notice); notices.Dequeue())
        {
            var toast = Prefab.Make("StandIns/Toast");
            toast.IsKept = true;
            var label = toast.GetInChildren<Label>()!;
            label.Text = notice.Text;
            label.Node.Size = label.Measure(WidestText) + Vector2.One;
            toast.Size = label.Node.Size + Padding;

            // Not waited for, so it runs alongside the fade. A 2-second notice takes about 0.18 +
            // 2 + 0.18 = 2.36 seconds.
            toast.ScaleTo(1, FadeSeconds, Ease.OutBack);
            yield return toast.FadeTo(1, FadeSeconds);
            yield return Wait.Seconds(notice.Seconds);
            yield return toast.FadeTo(0, FadeSeconds);
            toast.Destroy();
        }
    }
}
