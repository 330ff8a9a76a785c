/*
 * Begin keeps the slot, shows the node over the slot's centre and starts the ring, and
 * RemoveTurnTime undoes all of that, as does Begin without a slot.
 */
namespace bvx.zuvor;

/// <summary>A ring round the seat in turn, with the seconds left; it warns once at 3.</summary>
public sealed class PokdengTurnTimer : Component
{
    [Bind] private TurnTimer m_ring = null!;

    public int SecondsLeft => m_ring.SecondsLeft;

    public PokdengPlayerSlotController? Slot { get; private set; }

    public void Begin(PokdengPlayerSlotController? slot, int seconds)
    {
        Slot = slot;
        if (slot == null)
        {
            RemoveTurnTime();
            return;
        }
        Node.Active = true;
        Node.WorldXY = slot.CenterPosition;
        m_ring.Begin(seconds);
    }

    public void RemoveTurnTime()
    {
        Slot = null;
        m_ring.Stop();
        Node.Active = false;
    }

    protected override void OnCreated()
    {
        // Subscribed once, at creation: doing it in Begin would add a handler each turn and repeat
        // the warning sound.
        m_ring.Ticked += left =>
        {
            if (left == 3)
                BVXSoundManager.GetInstance().playSoundEffectByFileName(ZuvorSound.SFX_TIME_UP);
        };
        Node.Active = false;
    }
}
