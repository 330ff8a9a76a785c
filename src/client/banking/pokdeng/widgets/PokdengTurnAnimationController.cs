namespace bvx.zuvor;

/// <summary>
/// A light from the middle of the felt that points at the player in turn, and the seconds left at its foot; it warns once
/// at 3. The angle for each chair is the scene's.
/// </summary>
public sealed class PokdengTurnAnimationController : Component
{
    [Bind] private Node m_turnLight = null!;
    [Bind] private Label m_turnTimeText = null!;
    [Bind] private int[] m_rotatePosition = [];

    public PokdengPlayerSlotController? m_pokdengPlayerSlotController { get; private set; }

    /// <summary>The seconds shown, 0 before a countdown.</summary>
    public int SecondsShown { get; private set; }

    public float LightAngle => m_turnLight.Rotation;

    public bool IsShown => Node.Active;

    /// <summary>Points the light at the slot's chair at once.</summary>
    public void SetTurn(PokdengPlayerSlotController? pokdengPlayerSlot)
    {
        m_pokdengPlayerSlotController = pokdengPlayerSlot;
        if (pokdengPlayerSlot is { RealChairPosition: var chair } && chair >= 0 && chair < m_rotatePosition.Length)
            m_turnLight.RotateTo(m_rotatePosition[chair], 0);
    }

    /// <summary>The chairs have turned: the light finds the slot's new chair.</summary>
    public void ReloadTurnAnimation() => SetTurn(m_pokdengPlayerSlotController);

    /// <summary>Shows the timer and counts down. A countdown already running goes on: the turn's end stops them all.</summary>
    public void SetTurnTime(int turnTime)
    {
        Node.Active = true;
        StartTask(TurnTimeAnimation(turnTime));
    }

    public void RemoveTurnTime()
    {
        m_pokdengPlayerSlotController = null;
        StopTask(nameof(TurnTimeAnimation));
        Node.Active = false;
    }

    protected override void OnCreated() => Node.Active = false;

    private IEnumerator TurnTimeAnimation(int turnTime)
    {
        for (int left = turnTime; left > 0; left--)
        {
            if (left == 3)
                BVXSoundManager.GetInstance().playSoundEffectByFileName(ZuvorSound.SFX_TIME_UP);
            SecondsShown = left;
            m_turnTimeText.Text = $"{left}";
            yield return Wait.Seconds(1);
        }
    }
}
