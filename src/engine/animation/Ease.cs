namespace Zuvor.Engine;

/// <summary>How a change is paced. In starts slowly, Out ends slowly, Back overshoots, Step holds until the end.</summary>
public enum Ease
{
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InExpo, OutExpo, InOutExpo,
    InBack, OutBack, InOutBack,
    InElastic, OutElastic, InOutElastic,
    InBounce, OutBounce, InOutBounce,
    Step,
}

public static class Easing
{
    /// <summary>The share of the way covered after a share of the time. Exactly 0 at the start and 1 at the end.</summary>
    public static float At(this Ease ease, float t)
    {
        if (t <= 0 || t >= 1 || ease == Ease.Linear)
            return Math.Clamp(t, 0, 1);

        // Each family is its In curve, that curve mirrored, and the two joined.
        int variant = (ease - Ease.InSine) % 3;
        var family = ease - variant;
        return variant switch
        {
            0 => In(family, t),
            1 => 1 - In(family, 1 - t),
            _ => t < 0.5f ? InHalf(family, 2 * t) / 2 : 1 - InHalf(family, 2 - 2 * t) / 2,
        };
    }

    // The usual in-out back and elastic swing further than their In curves joined: they have half the time for each end.
    private static float InHalf(Ease family, float t) => family switch
    {
        Ease.InBack => t * t * (3.5949095f * t - 2.5949095f),
        Ease.InElastic => float.Exp2(10 * t - 10) * float.CosPi((1 - t) * 40 / 9),
        _ => In(family, t),
    };

    private static float In(Ease family, float t) => family switch
    {
        Ease.InSine => 1 - float.CosPi(t / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InExpo => float.Exp2(10 * t - 10),
        Ease.InBack => t * t * (2.70158f * t - 1.70158f),
        Ease.InElastic => float.Exp2(10 * t - 10) * float.CosPi((1 - t) * 20 / 3),
        Ease.InBounce => 1 - Bounce(1 - t),
        _ => 0,
    };

    private static float Bounce(float t)
    {
        var (apex, height) = (t * 2.75f) switch { < 1 => (0f, 0f), < 2 => (1.5f, 0.75f), < 2.5f => (2.25f, 0.9375f), _ => (2.625f, 0.984375f) };
        float fromApex = t * 2.75f - apex;
        return fromApex * fromApex + height;
    }
}
