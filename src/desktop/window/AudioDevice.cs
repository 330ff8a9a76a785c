/*
 * Plays a mixer's sound through an SDL audio stream. The constructor opens the stream and resumes
 * it, after which SDL calls Feed whenever it wants more samples, and Feed pulls them from the
 * mixer through a GCHandle. A null stream means no sound, and the other members allow for it.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Zuvor.Desktop;

/// <summary>Feeds the system's default output from a mixer. Where there is none the game is simply silent.</summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    private readonly SDL_AudioStream* stream;
    /// <summary>
    /// Feed is static and gets only a pointer, so this handle is how it finds the mixer.
    /// </summary>
    private GCHandle<AudioMixer> mixer;

    public AudioDevice(AudioMixer source)
    {
        mixer = new(source);
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 1, freq = AudioClip.SampleRate };
        AlsaMessages.Silence();
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<AudioMixer>.ToIntPtr(mixer));

        source.HasDevice = stream != null;
        if (stream == null)
            Log.Info($"No sound: {SDL_GetError()}");
        else
            SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>The mix goes on unheard. Were it halted, everything played meanwhile would sound at once afterwards.</summary>
    public bool IsSilent
    {
        get;
        set
        {
            if (field != value && stream != null)
                SDL_SetAudioStreamGain(stream, value ? 0 : 1);
            field = value;
        }
    }

    public void Dispose()
    {
        // The stream goes first, so that Feed cannot run with a freed handle.
        SDL_DestroyAudioStream(stream);
        mixer.Target.HasDevice = false;
        mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int totalBytes)
    {
        const int Chunk = 512;
        var samples = stackalloc float[Chunk];
        // Whole chunks of 2048 bytes are supplied, so a request is rounded up: 3000 bytes wanted
        // puts 4096 in the stream.
        for (; bytesWanted > 0; bytesWanted -= Chunk * sizeof(float))
        {
            GCHandle<AudioMixer>.FromIntPtr(mixer).Target.Mix(new Span<float>(samples, Chunk));
            SDL_PutAudioStreamData(stream, (nint)samples, Chunk * sizeof(float));
        }
    }
}
