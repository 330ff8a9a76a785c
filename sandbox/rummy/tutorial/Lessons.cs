namespace Zuvor.Sandbox;

/// <summary>Remembers who has been offered the lesson and who has passed it, and pays for passing it once.</summary>
public sealed class Lessons : Feature
{
    public const int Reward = 10_000;

    public Lessons(World world) : base(world)
    {
        Section(LoginSection.Lesson, (session, frame) =>
        {
            var progress = session.Account.State<Progress>();
            frame.Bool(AreWaived || progress.WasOffered).Bool(AreWaived || progress.HasPassed);
        });
        On(PacketId.CS_SEEN_OR_PASS_TUTORIAL, (session, message) => Note(session.Account, message.S()));
    }

    /// <summary>Everyone logs in as having passed, and so is offered nothing.</summary>
    public bool AreWaived { get; set; }

    private static void Note(Account account, string flag)
    {
        var progress = account.State<Progress>();
        if (flag == "isPersuadeLesson")
            progress.WasOffered = true;
        if (flag != "isPassLesson" || progress.HasPassed)
            return;
        progress.HasPassed = true;
        account.Add(Balance.Chips, Reward);
        account.Send(new FrameWriter(PacketId.SC_RESPONSE_FINISHED_TUTORIAL_REWARD).I64(Reward));
    }

    [Kept]
    public sealed class Progress
    {
        public bool WasOffered { get; set; }

        public bool HasPassed { get; set; }
    }
}
