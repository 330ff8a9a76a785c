namespace Zuvor.Engine;

/// <summary>A timbre: sine overtones and a band of noise, each dying away at its own rate.</summary>
internal sealed record Instrument(params Instrument.Overtone[] Overtones)
{
    private const float Held = float.PositiveInfinity;

    private static readonly Dictionary<string, Instrument> ByName = new()
    {
        // Struck and plucked
        ["ranat"] = new(new(1, 1, .17f), new(3.01f, .22f, .05f), new(6.2f, .06f, .018f)) { Noise = new(2, .25f, .005f) },
        ["khong"] = new(new(1, 1, .34f), new(2.01f, .3f, .2f), new(2.76f, .12f, .09f), new(4.1f, .04f, .05f)),
        ["gong"] = new(new(1, 1, .6f), new(1.012f, .5f, .6f), new(2, .5f, .45f), new(2.92f, .22f, .3f), new(4.2f, .08f, .15f))
            { Attack = .012f },
        ["bell"] = new(new(1, 1, .28f), new(2, .18f, .16f), new(4.07f, .07f, .06f)),
        ["khim"] = new(new(1, .6f, .32f), new(1.003f, .4f, .32f), new(2, .45f, .22f), new(3, .24f, .14f), new(4.01f, .1f, .09f),
            new(5.02f, .05f, .06f)),
        ["bass"] = new(new(1, 1, .3f), new(2, .45f, .18f), new(3, .16f, .1f)) { Attack = .008f },

        // Blown: these sound for as long as the note is held
        ["khlui"] = new(new(1, 1, Held), new(2, .16f, Held), new(3, .07f, Held))
            { Attack = .05f, Release = .12f, Vibrato = .006f, Noise = new(2, .05f, Held) },
        ["khaen"] = new(new(1, 1, Held), new(2.002f, .45f, Held), new(3, .3f, Held), new(4.004f, .12f, Held), new(5, .07f, Held))
            { Attack = .09f, Release = .2f },

        // Percussion
        ["ching"] = new(new(1, 1, .26f), new(1.006f, .5f, .26f), new(2.32f, .2f, .1f)) { Pitch = 2637 },
        ["chap"] = new(new(1, .7f, .016f), new(2.32f, .3f, .01f)) { Pitch = 2637, Noise = new(1.5f, .7f, .012f) },
        ["klong"] = new(new(1, 1, .11f), new(1.6f, .3f, .05f), new(2.3f, .15f, .03f))
            { Pitch = 98, Bend = .5f, Noise = new(7, .3f, .012f) },
        ["krap"] = new(new(1, 1, .022f), new(2.4f, .4f, .01f)) { Pitch = 880, Noise = new(1.8f, .5f, .005f) },

        // Things on a table
        ["chip"] = new(new(1, 1, .012f), new(1.47f, .6f, .016f), new(2.2f, .3f, .007f))
            { Pitch = 2349, Attack = .001f, Noise = new(1.3f, .6f, .004f) },
        ["card"] = new(new Overtone(.11f, .35f, .014f)) { Pitch = 1760, Attack = .004f, Noise = new(1, 1, .022f) },
        ["swish"] = new() { Pitch = 1320, Attack = .07f, Release = .09f, Noise = new(1, 1, Held) },
        ["bubble"] = new(new Overtone(1, 1, .04f)) { Pitch = 660, Bend = -.45f, Attack = .004f },
    };

    /// <summary>The frequency of an "x".</summary>
    public float Pitch { get; init; } = 440;

    public float Attack { get; init; } = .002f;

    /// <summary>The fade after a held note ends. Zero for a struck instrument, which rings out instead.</summary>
    public float Release { get; init; }

    /// <summary>How far off pitch a note starts, as a fraction, like a drum's skin.</summary>
    public float Bend { get; init; }

    public float Vibrato { get; init; }

    public Overtone? Noise { get; init; }

    public static Instrument? Find(string name) => ByName.GetValueOrDefault(name);

    /// <summary>For how many seconds a note sounds. After four time constants little is left of a struck one.</summary>
    public float Ring(float held) => Release > 0
        ? held + Release
        : 4 * Overtones.Append(Noise ?? default).Max(overtone => overtone.Decay);

    /// <param name="Ratio">Its frequency over the note's.</param>
    /// <param name="Decay">Seconds in which it falls to 1/e.</param>
    public readonly record struct Overtone(float Ratio, float Gain, float Decay);
}
