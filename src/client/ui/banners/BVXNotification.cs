/*
 * Moves a banner from its start position to Y = 0, then removes it on a timer, on a button press
 * or, for an invitation, on reaching the table scene. Create leaves it inactive, and the queue
 * calls Show when its turn comes. These endings run through DestroySelf, whose callback lets the
 * queue move on.
 */
namespace bvx.zuvor;

/// <summary>A banner that slides down from the top edge, stays a while and goes. One with buttons is an invitation.</summary>
public class BVXNotification : Component
{
    [Bind] private Label m_textMessage = null!;
    [Bind] private Node? buttonGroup = null;
    [Bind] private BVXButton? acceptButton = null, deniedButton = null;

    public bool IsShow { get; private set; }

    public bool isPlayAnimation { get; set; }

    /// <summary>Seconds on screen.</summary>
    public int showTime { get; set; } = 20;

    /// <summary>Units a second.</summary>
    public int animationSpeed { get; set; } = 150;

    public string privateRoom { get; set; } = "";

    public string message { get => m_textMessage.Text; set => m_textMessage.Text = value; }

    public BVXSelector? callbackWhenClose { get; set; }

    /// <summary>
    /// Setting false has no effect once the node is kept, because the value is combined with the
    /// old one by OR.
    /// </summary>
    public bool isKeptAcrossScenes { get => Node.IsKept; set => Node.IsKept |= value; }

    public void Show()
    {
        Node.Active = isPlayAnimation = IsShow = true;
        buttonGroup?.Active = false;
        // The time starts with the slide, not on landing: from Y = 75 at 150 units a second, the
        // slide uses half a second of showTime.
        RestartTask(Hide());
    }

    public virtual IEnumerator Hide()
    {
        yield return Wait.Seconds(showTime);
        DestroySelf();
    }

    public void DestroySelf()
    {
        Node.Active = IsShow = false;
        // The callback is what frees the queue, so destroying the node directly would skip it and
        // leave waiting banners unshown.
        callbackWhenClose?.performSelector(this);
        Node.Destroy();
    }

    public void OnclickAccept(BVXButton button)
    {
        GameState.Instance.zuvorJoinPrivateRoom(privateRoom);
        DestroySelf();
    }

    public void OnclickDenied(BVXButton button) => DestroySelf();

    /// <summary>Makes a banner that waits, inactive, for its turn in the queue.</summary>
    internal static BVXNotification Create(string path, string text, Vector3 startPosition, int seconds)
    {
        var banner = Prefab.Make<BVXNotification>(path, position: startPosition);
        banner.isKeptAcrossScenes = true;
        banner.message = text;
        banner.showTime = seconds;
        banner.Node.Active = false;
        return banner;
    }

    protected override void OnUpdate()
    {
        if (buttonGroup != null && BVXSceneController.Instance.GameScene == BVXSceneController.TableScene)
            DestroySelf();
        if (!IsShow || !isPlayAnimation)
            return;

        Node.Y = Math.Max(0, Node.Y - animationSpeed * App.Delta);
        if (Node.Y > 0)
            return;
        // Ending the animation makes this landing block run once per Show, so the listeners are
        // not added again every frame.
        isPlayAnimation = false;
        buttonGroup?.Active = true;
        acceptButton?.AddEventListener(this, nameof(OnclickAccept));
        deniedButton?.AddEventListener(this, nameof(OnclickDenied));
    }
}
