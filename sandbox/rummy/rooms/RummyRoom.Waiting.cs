namespace Zuvor.Sandbox;

// What happens by itself before a game: bots arrive, and those who keep the others waiting are sent out.
public sealed partial class RummyRoom
{
    public const int KickSeconds = 30;
    public const int FirstBotSeconds = 4;
    /// <summary>A private room leaves time for friends to come.</summary>
    public const int FirstPrivateBotSeconds = 20;

    private Alarm? nextBotAct;

    /// <summary>Seats bots at once, ready, as far as there is place.</summary>
    public void SeatBots(int count)
    {
        for (; count > 0 && HasPlace; count--) SetReady(Sit(Hall.FreeBot(settings.LeastChips)), true);
    }

    private static FrameWriter KickNotice(string title, string text) => new FrameWriter(PacketId.SC_ZUVOR_KICK).S(title).S(text);

    private void ResetTimers()
    {
        foreach (var seat in seats.Where(seat => seat.IsAttended))
        {
            var holdsUp = seat.IsHost ? AllReady && IsFull : !seat.IsReady && (IsFull || !settings.IsPrivate);
            if (!holdsUp) StopCountdown(seat);
            else if (seat.Patience is null) StartCountdown(seat);
        }

        nextBotAct?.Cancel();
        var firstBot = settings.IsPrivate ? FirstPrivateBotSeconds : FirstBotSeconds;
        nextBotAct = After(seats.Exists(seat => seat.Account.IsBot) ? 0.8 : firstBot, LetABotAct);
    }

    /// <summary>They all sit before any is ready, so that the host's Start does not blink.</summary>
    private void LetABotAct()
    {
        if (!IsWaiting) return;
        if (Hall.BotsFill && !IsFull && seats.Exists(seat => seat.IsAttended)) Sit(Hall.FreeBot(settings.LeastChips));
        else if (seats.Find(seat => seat is { Account.IsBot: true, IsHost: false, IsReady: false }) is { } bot) SetReady(bot, true);
        else if (Host is { Account.IsBot: true } host && (IsFull || seats.Exists(seat => seat.IsAttended))) StartBy(host);
    }

    private void StartCountdown(RummySeat seat)
    {
        seat.Send(new FrameWriter(PacketId.SC_START_WAIT_READY_TIMEOUT).I8(KickSeconds));
        seat.Patience = After(KickSeconds, () =>
        {
            seat.Send(KickNotice("ถูกเชิญออกจากห้อง",
                seat.IsHost ? "ท่านไม่ได้กดเริ่มเกมในเวลาที่กำหนด" : "ท่านไม่ได้กดพร้อมในเวลาที่กำหนด"));
            StandUp(seat);
        });
    }

    private static void StopCountdown(RummySeat seat)
    {
        if (seat.Patience is null) return;
        seat.Patience.Cancel();
        seat.Patience = null;
        seat.Send(new FrameWriter(PacketId.SC_STOP_WAIT_READY_TIMEOUT));
    }
}
