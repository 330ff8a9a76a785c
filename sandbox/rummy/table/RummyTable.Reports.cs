using static Zuvor.Sandbox.RoundEvent;

namespace Zuvor.Sandbox;

// Tells the table what a move did. The mover is told too: a client changes nothing until it hears its own move.
public sealed partial class RummyTable
{
    private const int SecondsPerEffect = 2;
    private const int AcknowledgementSeconds = 4;

    internal void Acknowledge(RummySeat seat) => gate.Hear(seat, PacketId.CS_ANI_DONE);

    /// <summary>Returns the effects to play before the game goes on.</summary>
    private List<Cue> Report(IReadOnlyList<RoundEvent> events, bool atOnce)
    {
        List<Cue> cues = [];
        foreach (var happened in events)
        {
            // A knock's effects all go into one list: one played beside the list would end it unacknowledged.
            if (happened is Penalised { Penalty: var penalty } && (atOnce || MidTurnMessage(penalty) is null))
                cues.Add(CueAt(happened.Seat, EffectOf(penalty)));
            else
                Report(happened, room.At(happened.Seat)!);
        }
        if (Round.Knock is { } knocked)
        {
            var folly = cues.FindIndex(cue => cue.Effect == TableEffect.FedKnock);
            cues.InsertRange(folly < 0 ? cues.Count : folly,
                [CueAt(knocked.Seat, TableEffect.LastCard), CueAt(knocked.Seat, TableEffect.Knock + knocked.Grade)]);
        }
        return cues;
    }

    private void Report(RoundEvent happened, RummySeat seat)
    {
        switch (happened)
        {
            case Drew drew:
                room.Broadcast(viewer => seat.Frame(viewer is null ? PacketId.SC_OBSERVER_SEE_JUA : PacketId.SC_ZUVOR_JUA)
                    .U8((viewer == seat ? drew.Card : Card.Hidden).Value));
                break;
            case PickedUp pickUp:
                room.Broadcast(seat.Frame(PacketId.SC_ZUVOR_GEB).U8(pickUp.From.Value).Bool(pickUp.TookHead));
                if (pickUp.TookHead) room.Broadcast(seat.Frame(PacketId.SC_ZUVOR_SPECIAL_GEB_HUA));
                break;
            case Melded meld:
                room.Broadcast(seat.Frame(PacketId.SC_ZUVOR_GERD).Cards(meld.Cards));
                MarkSpetos(seat, meld.Cards);
                break;
            case LaidOff layOff:
                room.Broadcast(seat.Frame(PacketId.SC_ZUVOR_FAAK).Cards(layOff.Target).Cards(layOff.Cards));
                MarkSpetos(seat, layOff.Cards);
                break;
            case Discarded discard:
                room.Broadcast(seat.Frame(PacketId.SC_ZUVOR_TING).U8(discard.Card.Value));
                break;
            case Penalised penalised:
                room.Broadcast(seat.Frame(MidTurnMessage(penalised.Penalty)!.Value));
                break;
            case Warned warned:
                seat.Send(new FrameWriter(
                    warned.Penalty == Penalty.FedHead ? PacketId.SC_ZUVOR_WARNING_PEE_HUA : PacketId.SC_ZUVOR_WARNING_PEE_SPETO));
                break;
        }
    }

    private void MarkSpetos(RummySeat seat, Card[] laid)
    {
        if (laid.Contains(Card.TwoOfClubs)) room.Broadcast(seat.Frame(PacketId.SC_ZUVOR_SPECIAL_SPETO_2_CLUB));
        if (laid.Contains(Card.QueenOfSpades)) room.Broadcast(seat.Frame(PacketId.SC_ZUVOR_SPECIAL_SPETO_Q_SPADES));
    }

    private void Show(List<Cue> cues, Action then)
    {
        if (cues.Count == 0)
        {
            then();
            return;
        }
        room.Broadcast(new FrameWriter(PacketId.SC_ANI)
            .List8(cues, (frame, cue) => frame.U8((int)cue.Effect).I32(cue.Seat).S(cue.Text)));
        // A client acknowledges each verdict on a discard as it starts, and any other effect only by ending the list with it.
        var acknowledgements = cues.Count(cue => cue.IsVerdict) + (cues[^1].IsVerdict ? 0 : 1);
        var allowance = room.Seats.Any(seat => seat.IsAttended) ? AcknowledgementSeconds : 0;
        gate.Wait(PacketId.CS_ANI_DONE, acknowledgements, cues.Count * SecondsPerEffect + allowance, then);
    }

    private Cue CueAt(int seat, TableEffect effect) => new(effect, seat, room.At(seat)!.Account.Name);

    /// <summary>Penalties that strike while the mover plays on have messages of their own, which hold nothing up.</summary>
    private static PacketId? MidTurnMessage(Penalty penalty) => penalty switch
    {
        Penalty.FedHead => PacketId.SC_ZUVOR_ANI_TING_PEE_HUA,
        Penalty.FedSpeto => PacketId.SC_ZUVOR_ANI_TING_PEE_SPETO,
        Penalty.TookSpeto => PacketId.SC_ZUVOR_ANI_WAS_FAAKED_SPETO,
        _ => null,
    };

    private static TableEffect EffectOf(Penalty penalty) => Enum.Parse<TableEffect>($"{penalty}");

    private sealed record Cue(TableEffect Effect, int Seat, string Text)
    {
        public bool IsVerdict => Effect <= TableEffect.FilledPile;
    }
}
