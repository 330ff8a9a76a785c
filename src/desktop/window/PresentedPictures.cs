namespace Zuvor.Desktop;

/// <summary>
/// The pictures lately put on the screen, and when. The events of one frame are read only at the next, and after a long
/// frame a press among them may have been aimed at a picture or two before the latest.
/// </summary>
internal sealed class PresentedPictures
{
    private const int Kept = 8;

    private readonly (long Picture, ulong At)[] ring = new (long, ulong)[Kept];
    private int count, newest = -1;

    public void Presented(long picture, ulong at)
    {
        newest = (newest + 1) % Kept;
        ring[newest] = (picture, at);
        count = Math.Min(count + 1, Kept);
    }

    /// <summary>
    /// The picture on the screen at a moment of the same clock: the last presented by then, or the oldest remembered
    /// if the moment is older still. None presented yet is picture 0.
    /// </summary>
    public long ShownAt(ulong moment)
    {
        long shown = 0;
        for (int back = 0; back < count; back++)
        {
            var (picture, at) = ring[(newest - back + Kept) % Kept];
            shown = picture;
            if (at <= moment)
                break;
        }
        return shown;
    }
}
