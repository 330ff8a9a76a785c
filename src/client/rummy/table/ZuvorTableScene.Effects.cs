/*
 * Plays a batch of the server's animations in order. queueAnimation fills m_tt_ani, and each
 * finished animation calls back into one of the two finish handlers, which dequeues the next and
 * hands it to showAnimation. The queue becomes null once nothing is left, and that differs from an
 * empty one: only an empty queue makes onAnimationFinishNeedSendAniDone send aniDone.
 */
using static bvx.zuvor.ZuvorAnimationTypeID;

namespace bvx.zuvor;

// The server's animations, played one at a time. It waits for their acknowledgement before the game goes on.
public sealed partial class ZuvorTableScene
{
    private const float animationZ = -5;

    private Queue<ZuvorAnimation>? m_tt_ani;

    public void queueAnimation(List<ZuvorAnimation> animations)
    {
        // With two animations that end in the acknowledging handler, it sees 2, then 1, then 0
        // left, and acknowledges only at 0, after the second has ended. An empty list is
        // acknowledged at once.
        m_tt_ani = new(animations);
        onAnimationFinishNeedSendAniDone();
    }

    public void showAnimation(ZuvorAnimationTypeID animationID, string text, int sitIndex)
    {
        Log.Info($"showAnimation {animationID} {text} {sitIndex}");
        if (EffectStaging.Of(animationID, State.isTournamentServer) is not { } effect)
        {
            Log.Warning($"There is no animation {animationID}");
            // An unknown id counts as finished, so the queue moves on instead of stalling.
            onAnimationFinishNeedSendAniDone();
            return;
        }

        // This range test and the one for isVerdict rely on the numeric order of the enum's
        // members.
        if (animationID is >= KNOCK and <= PID_CARD)
            hideAllTimerMC();
        if (animationID == PID_CARD)
            CloseTurn();
        if (animationID == NEW_ROUND)
            setupDidAniStartRound();

        // The verdict on a discard holds nobody up: it is acknowledged as it starts.
        bool isVerdict = animationID <= TING_TEM;
        // A verdict ends in the plain handler because aniDone is sent below, and the other handler
        // could send it again.
        var whenDone = isVerdict || animationID == WAS_FAAKED_SPETO ? nameof(onAnimationFinish) : nameof(onAnimationFinishNeedSendAniDone);
        StartTask(BVXAnimateController.GetInstance().playAnimatorAtPositionAutoDestroy(
            effect.Layout, animationID == NEW_ROUND ? text : null, new Vector3(effect.PlaceFor(sitIndex), animationZ),
            new BVXSelector(this, whenDone)));
        Play(effect.Sound);
        if (isVerdict)
            State.aniDone();
    }

    public void zuvorSpecialGebHua(SeatRef who)
    {
        SlotOf(who).isSpecialGebHua = true;
        Pile.hideHua();
    }

    public void zuvorSpecialSpeto2Club(SeatRef who) => SlotOf(who).isSpecialSpeto2Club = true;

    public void zuvorSpecialSpetoQSpades(SeatRef who) => SlotOf(who).isSpecialSpetoQSpades = true;

    public void zuvorWarningPeeHua() => m_zuvorHint.show(ZuvorHint.HINT_PEE_HUA);

    public void zuvorWarningPeeSpeto() => m_zuvorHint.show(ZuvorHint.HINT_PEE_SPETO);

    private void onAnimationFinish()
    {
        if (m_tt_ani?.TryDequeue(out var next) == true)
            showAnimation(next.ani_id, next.ani_string, next.ani_int);
        else
            m_tt_ani = null;
    }

    private void onAnimationFinishNeedSendAniDone()
    {
        if (m_tt_ani is { Count: 0 })
            State.aniDone();
        onAnimationFinish();
    }
}
