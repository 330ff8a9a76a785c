namespace bvx.zuvor;

/// <summary>
/// The turn light: a beam from the middle of the felt to the seat whose turn it is, and the seconds left on that seat. At 3
/// seconds it warns; at 7 the player's own turn opens the console or plays the chosen automatic action.
/// </summary>
public sealed class KawkeaTurnAnimationController : Component
{
    [Bind] private Node m_turnLight = null!;
    [Bind] private TurnTimer m_turnTime = null!;
    private string m_uid = "";

    public KawkeaPlayerSlotController? m_kawkeaPlayerSlotController { get; private set; }

    /// <summary>The running turn is the player's own.</summary>
    public bool m_setMyTurn { get; private set; }

    public int SecondsLeft => m_turnTime.SecondsLeft;

    public void SetTurnTime(int seconds, string uid)
    {
        m_setMyTurn |= GameState.Instance.isMe(uid);
        m_uid = uid;
        Node.Active = true;
        m_turnTime.Begin(seconds);
    }

    public void SetTurn(KawkeaPlayerSlotController? slot)
    {
        m_kawkeaPlayerSlotController = slot;
        ReloadTurnAnimation();
    }

    /// <summary>Points again at the remembered seat, which may stand on another chair since the chairs turned.</summary>
    public void ReloadTurnAnimation()
    {
        if (m_kawkeaPlayerSlotController is not { } slot)
            return;
        var towards = slot.CenterPosition - m_turnLight.WorldXY;
        m_turnLight.Rotation = float.RadiansToDegrees(MathF.Atan2(towards.Y, towards.X));
        m_turnTime.Node.WorldXY = slot.CenterPosition;
    }

    public void RemoveTurnTime()
    {
        m_setMyTurn = false;
        Log.Info("Remove Turn Time.");
        m_kawkeaPlayerSlotController = null;
        m_turnTime.Stop();
        Node.Active = false;
    }

    protected override void OnCreated()
    {
        m_turnTime.Ticked += OnTicked;
        Node.Active = false;
    }

    private void OnTicked(int left)
    {
        if (left == 3)
            BVXSoundManager.GetInstance().playSoundEffectByFileName(ZuvorSound.SFX_TIME_UP);
        if (left == 7 && App.Scenes.Current == BVXSceneController.KawkeaTableScene)
            KawkeaTableScene.GetInstance()?.ActiveAutoAction(m_uid);
    }
}
