/*
 * Flies a thrown thing from one player to another, driven by its animation's states. playAction
 * makes the item at the source and sets its target; playAnimation then sounds it on Start, starts
 * ThrowAction on Idle and destroys it on Finish. When the flight lands, it sets the trigger that
 * lets the animator go on.
 */
namespace bvx.zuvor;

public enum ActionThrowType { DIRECT, PROJECTILE }

/// <summary>A thrown thing. Its animation says when to sound, to fly and to go; the flight tells it when to hit.</summary>
public sealed class ZuvorActionItem : Component
{
    public const string TRIGGERNAME = "IdleTrigger";

    private const float PrivateRoomVolume = 0.1f;

    [Bind] private ActionThrowType throwType = ActionThrowType.DIRECT;

    /// <summary>In hundreds of units a second.</summary>
    [Bind] private int actionSpeed = 10;

    /// <summary>The arc's height as a share of the distance.</summary>
    [Bind] private float actionPeakOfProjectile = 0;

    [Bind] private bool actionIsNeedFlipAtStartState = false, actionNeedLookToTarget = false;
    [Bind] private AudioClip? actionSoundShort = null, actionSoundLong = null;
    [Bind] private List<Node>? actionNotNeedToFlip = [];
    [Bind] private List<Particles>? particleNeedLookAt = [];
    private AnimationState lastState = AnimationState.None;
    private Node actionTarget = null!;

    public enum AnimationState { Start, Idle, End, Finish, None }

    /// <summary>Throws what the bundle has under this name, if anything.</summary>
    public static void playAction(string animationName, Node? source, Node? target)
    {
        // The target is set only once Instantiate has returned, so playAnimation must not run
        // before that: both Start and Idle read it.
        if (source != null && target != null && ZuvorResources.ACTION_BUNDLE.Load<Layout>(animationName) is { } asset)
            asset.Instantiate<ZuvorActionItem>(position: source.WorldPosition).actionTarget = target;
    }

    public void playAnimation(AnimationState state)
    {
        // A state reported twice in a row acts once, or the sound and the flight would start
        // again.
        if (state == lastState)
            return;
        switch (lastState = state)
        {
            case AnimationState.Start:
                StartTask(BVXSoundManager.GetInstance().playSoundEffectByAudioClipAndAutoDestroy(GetAudioClip()));
                if (ClientJoinVoiceChatRoom.IsInPrivateRoom)
                    Node.GetAllInChildren<AudioSource>().ToList().ForEach(source => source.Volume = PrivateRoomVolume);
                break;
            case AnimationState.Idle:
                StartTask(ThrowAction(actionTarget.WorldXY));
                if (actionIsNeedFlipAtStartState)
                    FlipFace(actionTarget.WorldXY);
                break;
            // Finish ends here. End does nothing but become the last state.
            case not AnimationState.End:
                Node.Destroy();
                break;
        }
    }

    /// <summary>
    /// The short sound is for a target at exactly the item's own X, the long one for any other.
    /// </summary>
    private AudioClip? GetAudioClip() => actionTarget.WorldXY.X == Node.X ? actionSoundShort : actionSoundLong;

    private void FlipFace(Vector2 target)
    {
        // Items face right as drawn, so only a target to the left mirrors them. Mirroring
        // multiplies the scale: a second call with the target still to the left undoes the first.
        if (target.X >= Node.X)
            return;
        Log.Info("FlipFace");
        // Parts under this node are mirrored twice, by themselves and with it, and so keep their
        // look.
        foreach (var part in actionNotNeedToFlip!.Append(Node))
            part.Scale *= new Vector2(-1, 1);
    }

    private void LookAt(Vector2 target)
    {
        // A mirrored item is not turned, which is why FlipFace has to run before this.
        if (!actionNeedLookToTarget || Node.Scale.X < 0)
            return;
        Node.Rotation = float.RadiansToDegrees(MathF.Atan2(target.Y - Node.Y, target.X - Node.X));
        // The item turns and its sparks stay upright.
        particleNeedLookAt!.ForEach(emitter => emitter.StartRotation = -Node.Rotation);
    }

    private IEnumerator ThrowAction(Vector2 target)
    {
        FlipFace(target);
        LookAt(target);

        var start = Node.XY;
        // At speed 10 the item covers 1000 units a second, so 500 units take 0.5 seconds. A
        // distance of zero skips the loop, and with it the division by seconds.
        float distance = Vector2.Distance(start, target), seconds = distance / (actionSpeed * 100);
        float peak = throwType == ActionThrowType.DIRECT ? 0 : distance * actionPeakOfProjectile;
        for (float timer = 0; timer < seconds; timer += App.Delta)
        {
            // The sine is 0 at both ends and 1 halfway: 500 units with a share of 0.2 rise 100 at
            // the middle.
            Node.XY = Vector2.Lerp(start, target, timer / seconds) + new Vector2(0, MathF.Sin(timer / seconds * MathF.PI) * peak);
            yield return null;
        }
        // The loop stops short of the full time, so the last step to the target is made here.
        Node.XY = target;
        Node.Require<Animator>().SetTrigger(TRIGGERNAME);
    }
}
