namespace bvx.zuvor;

/// <summary>A value shown between two limits, with the buttons that would pass a limit switched off there.</summary>
public static class BetLimits
{
    /// <summary>Answers the value kept: the nearest limit when it lies outside them.</summary>
    public static int Show(int value, int least, int most, BVXButton down, BVXButton? toLeast, BVXButton up, BVXButton? toMost, Label text)
    {
        foreach (var button in (ReadOnlySpan<BVXButton?>)[down, toLeast, up, toMost])
            button?.Interactable = true;
        if (value <= least)
        {
            value = least;
            down.Interactable = false;
            toLeast?.Interactable = false;
        }
        else if (value >= most)
        {
            value = most;
            up.Interactable = false;
            toMost?.Interactable = false;
        }

        text.Text = $"{value}";
        return value;
    }
}
