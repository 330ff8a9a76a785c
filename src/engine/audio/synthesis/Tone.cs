namespace Zuvor.Engine;

/// <summary>One note of an instrument, sliding from one frequency to another (or the same) over its seconds.</summary>
internal readonly record struct Tone(Instrument Instrument, float From, float To, float Seconds)
{
    /// <summary>The note's levels at so many samples a second, for the caller to dispose of.</summary>
    public Scratch Render(int rate)
    {
        var writer = new ToneWriter(this, rate);
        var rendered = new Scratch(writer.Length);
        using var steps = new Scratch(writer.Length);
        writer.Write(rendered.Span, steps.Span);
        return rendered;
    }
}
