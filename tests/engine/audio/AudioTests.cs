using System.Text;

namespace Zuvor.Engine.Tests;

public sealed class AudioTests : IDisposable
{
    private readonly Stage stage = new(Library("loop=2 peak=-20\nkhlui: A4 A4"));
    private readonly AudioSource source;

    public AudioTests() => source = new Node("source").Add(new AudioSource { Clip = stage.App.Resources.Require<AudioClip>("tune") });

    public void Dispose() => stage.Dispose();

    [Fact]
    public void WithoutADeviceASourceKeepsTimeAndSynthesisesNothing()
    {
        source.Play();
        stage.Wait(1);
        source.Pitch = 2;
        stage.Wait(0.4);
        Assert.True(source.IsPlaying);
        stage.Wait(0.2);
        Assert.False(source.IsPlaying);

        source.Loop = true;
        Assert.False(source.IsPlaying);
        source.Play();
        stage.Wait(5);
        Assert.True(source.IsPlaying);
        source.Node.Active = false;
        Assert.False(source.IsPlaying);

        Assert.Equal(["tune", "tune"], stage.Heard);
        Assert.False(source.Clip!.IsSynthesisStarted);
    }

    [Fact]
    public void TheMixFollowsPitchVolumeMuteAndTheChannelsLevel()
    {
        var mixer = stage.App.Audio;
        mixer.HasDevice = true;
        source.Loop = true;
        source.Play();
        Assert.InRange(Frequency(), 430, 450);
        Assert.Equal(0.1, Peak(), 0.005);

        source.Pitch = 2;
        Assert.InRange(Frequency(), 860, 900);
        source.Volume = 0.5f;
        mixer.SetLevel(AudioMixer.Effects, -6);
        Assert.Equal(0.025, Peak(), 0.002);

        source.Mute = true;
        Assert.Equal(0, Peak());
        source.Mute = false;
        mixer.SetLevel(AudioMixer.Effects, AudioMixer.Silence);
        Assert.Equal(0, Peak());
        source.Channel = "Music";
        Assert.Equal(0.05, Peak(), 0.003);
        source.Stop();
        Assert.Equal(0, Peak());
    }

    /// <summary>Music is kept at half the device's rate, in half the memory, and still sounds at its pitch and for its length.</summary>
    [Fact]
    public void AClipAtHalfTheRateSoundsAtItsPitchForItsLength()
    {
        using var half = new Stage(Library("loop=2 peak=-20 rate=24000\nkhlui: A4 A4"));
        var clip = half.App.Resources.Require<AudioClip>("tune");
        var music = new Node("music").Add(new AudioSource { Clip = clip, Loop = true });
        half.App.Audio.HasDevice = true;
        var whole = clip.Synthesise();
        Assert.True(SpinWait.SpinUntil(() => whole.IsCompleted, TimeSpan.FromMinutes(1)));
        Assert.Equal(2 * 24000, whole.Outcome().Length);
        music.Play();

        var samples = Listen(half.App.Audio);
        Assert.InRange(Frequency(samples), 430, 450);
        Assert.Equal(0.1, samples.Max(Math.Abs), 0.005);
        Assert.Contains("24000 or 48000", Assert.Throws<AssetException>(() => Library("rate=44100\nkhlui: A4").Load<AudioClip>("tune")).Message);
    }

    /// <summary>
    /// A loop is made as it plays, a block at a time on a worker, each round afresh: it must be the whole loop's samples,
    /// round after round, where its end rings on into its start and its echoes carry over from block to block. The
    /// second rings for longer than a round, onto all of it.
    /// </summary>
    [Theory]
    [InlineData("tempo=120 loop=8 room=.4\nkhlui step=.5 repeat=4: A4 C5 - E5\ngong at=6.5: C3\nchap step=.25 repeat=8: x . x x")]
    [InlineData("tempo=240 loop=1 rate=24000 room=.2\ngong: C3\nranat step=.25 below=.5: C5 E5 G5 C6")]
    public void AStreamedLoopIsTheWholeLoopRoundAfterRound(string text)
    {
        var recipe = RecipeReader.Read("tune.sound", text);
        var whole = recipe.Synthesise();
        var stream = new LoopStream(recipe, recipe.Open());

        var heard = new short[5 * whole.Length / 2 + 3 * Performance.Block];
        for (var i = 0; i < heard.Length; i++)
        {
            if (!stream.Has(i))
            {
                stream.Reached(i);
                Assert.True(SpinWait.SpinUntil(() => stream.Has(i), TimeSpan.FromMinutes(1)));
            }

            heard[i] = stream[i];
        }

        Assert.Equal(Enumerable.Range(0, heard.Length).Select(i => whole[i % whole.Length]), heard);
    }

    /// <summary>A voice that moves on while a fill runs finds it busy: the fill itself must go on, or the voice starves.</summary>
    [Fact]
    public void AFillThatTheVoiceOutranGoesOnUntilTheRingIsFull()
    {
        var recipe = RecipeReader.Read("tune.sound", "loop=2 peak=-20\nkhlui: A4 A4");
        var fills = new Queue<LoopStream>();
        var stream = new LoopStream(recipe, recipe.Open(), fills.Enqueue);
        stream.Reached(Performance.Block);
        while (fills.TryDequeue(out var fill))
            fill.Fill();

        Assert.True(stream.Has(Performance.Block + 24 * Performance.Block));
    }

    /// <summary>Mixed in arrays, a minute of music left twice its samples in garbage, for a full collection to compact.</summary>
    [Fact]
    public void SynthesisAllocatesLittleBeyondTheSamplesThatItGives()
    {
        var recipe = RecipeReader.Read("tune.sound", "tempo=120 room=.25\nranat step=.5 repeat=60 below=.5: C5 E5 G5 C6");
        recipe.Synthesise();
        long before = GC.GetAllocatedBytesForCurrentThread();
        var samples = recipe.Synthesise();
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.InRange(samples.Length, 55 * AudioClip.SampleRate, 65 * AudioClip.SampleRate);
        Assert.InRange(allocated, samples.Length * sizeof(short), samples.Length * sizeof(short) + 256 * 1024);
    }

    [Theory]
    [InlineData("peak=-9\nkazoo: C5", "tune.sound:2: unknown instrument")]
    [InlineData("ranat: C5\n  D5 H5", "tune.sound:2: \"H5\" is not a note")]
    [InlineData("ranat gian=2: C5", "tune.sound:1: unknown setting")]
    [InlineData("peak=6\nranat: C5", "tune.sound:1: \"6\" is not a number")]
    [InlineData("ranat step=60 repeat=200: C5", "lasts over")]
    [InlineData("// nothing", "no notes")]
    public void AWrongRecipeFailsWithItsPlace(string recipe, string message) =>
        Assert.Contains(message, Assert.Throws<AssetException>(() => Library(recipe).Load<AudioClip>("tune")).Message);

    private static AssetLibrary Library(string recipe) =>
        new([new AssetFile("tune.sound", () => Encoding.UTF8.GetBytes(recipe))], new ComponentCatalog());

    private float Peak() => Listen(stage.App.Audio).Max(Math.Abs);

    private double Frequency() => Frequency(Listen(stage.App.Audio));

    private static double Frequency(float[] twoSeconds) => twoSeconds.Zip(twoSeconds.Skip(1)).Count(pair => pair is ( < 0, >= 0)) / 2.0;

    /// <summary>Two seconds of the mix, once changes of gain have settled.</summary>
    private static float[] Listen(AudioMixer mixer)
    {
        var samples = new float[2 * AudioClip.SampleRate];
        Mix(mixer, samples.AsSpan(0, 1000));
        Mix(mixer, samples);
        return samples;
    }

    /// <summary>Mixes as a device does, in small buffers, each as soon as synthesis keeps up, which it does in real time.</summary>
    private static void Mix(AudioMixer mixer, Span<float> samples)
    {
        for (var at = 0; at < samples.Length; at += 512)
        {
            var count = Math.Min(512, samples.Length - at);
            Assert.True(SpinWait.SpinUntil(() => mixer.IsReady(count), TimeSpan.FromMinutes(1)));
            mixer.Mix(samples.Slice(at, count));
        }
    }
}
