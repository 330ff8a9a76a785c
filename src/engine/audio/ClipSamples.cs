namespace Zuvor.Engine;

/// <summary>
/// What a voice reads, by the sample's place from the first playing on through every repeat: a sound's samples kept
/// whole, or a loop's made as it plays.
/// </summary>
internal abstract class ClipSamples
{
    /// <summary>Whether that sample is ready to read.</summary>
    public abstract bool Has(long index);

    public abstract short this[long index] { get; }

    /// <summary>The voice will read nothing before this sample again.</summary>
    public virtual void Reached(long index) { }

    /// <summary>A short sound, synthesised once and shared by all of its voices.</summary>
    public sealed class Whole(short[] samples) : ClipSamples
    {
        public override bool Has(long index) => true;

        public override short this[long index] => samples[index % samples.Length];
    }
}
