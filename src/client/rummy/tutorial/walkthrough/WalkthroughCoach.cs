namespace bvx.zuvor;

/// <summary>The teacher's speech bubble, and the spotlight and finger that show where to tap.</summary>
public sealed class WalkthroughCoach : Component
{
    private const float Halo = 12, LowestFingerFromBelow = 120;

    [Bind] private Node bubble = null!, goOn = null!, spotlight = null!, dimmer = null!, finger = null!;
    [Bind] private Label topic = null!, speech = null!;

    /// <summary>What the player is asked to tap, if anything.</summary>
    public Rect? Target { get; private set; }

    /// <summary>The button for steps that only explain.</summary>
    public Rect GoOn => goOn.WorldRect;

    public string Topic { get => topic.Text; set => topic.Text = value; }

    /// <param name="text">Its bold words are the game's terms, and are shown in red.</param>
    public void Say(string text, bool offersGoOn = false)
    {
        text = text.Replace("<b>", $"<color={App.Resources.Styles["red-ink"]}>").Replace("</b>", "</color>");
        (bubble.Active, goOn.Active) = (true, offersGoOn);
        if (speech.Text == text)
            return;
        (speech.Text, speech.Node.Alpha) = (text, 0.2f);
        speech.Node.FadeTo(1, 0.25);
    }

    public void PointAt(Rect target)
    {
        Target = target;
        (spotlight.Active, spotlight.Alpha) = (true, 0.3f);
        dimmer.Active = !goOn.Active;
        spotlight.FadeTo(1, 0.15);
        spotlight.Size = target.Size + new Vector2(Halo);
        spotlight.WorldXY = target.Center;

        // The hand lies along the bottom edge, with no room under it.
        bool isFromBelow = target.Y > LowestFingerFromBelow;
        finger.Rotation = isFromBelow ? 0 : 180;
        finger.WorldXY = target.At(new Vector2(0.5f, isFromBelow ? 0 : 1));
    }

    public void StopPointing() => (Target, spotlight.Active, goOn.Active) = (null, false, false);
}
