/*
 * Tests the synthesised clips themselves and the sound manager that plays them. The first test
 * turns each clip into samples and measures them. The others open a Stage, drive BVXSoundManager
 * or a layout, let stage time pass, and read the result from the audio sources, from stage.Heard
 * or from the host's count of vibrations.
 */
using System.Text;

namespace Zuvor.Client.Tests;

public sealed class SoundTests
{
    private static readonly AssetLibrary Resources =
        AssetLibrary.FromFolder(Path.Combine(AppContext.BaseDirectory, "resources"), new ComponentCatalog(typeof(ZuvorSound).Assembly));

    [Fact]
    public async Task EveryPathHasASoftSoundOfItsOwnWithNoClickAtItsEnds()
    {
        // Reflection brings in each public path constant, so a newly added one is tested without a
        // change here. Those that end in a slash are folders, not clips.
        var paths = typeof(ZuvorSound).GetFields().Select(field => (string)field.GetValue(null)!).Where(path => !path.EndsWith('/'));
        var clips = paths.Append("Sound/alert").Select(Resources.Require<AudioClip>).ToList();
        var sounds = Array.ConvertAll(await Task.WhenAll(clips.Select(clip => clip.Synthesise())), pcm => Array.ConvertAll(pcm, AudioClip.Level));

        Assert.All(clips.Zip(sounds), pair =>
        {
            var (clip, samples) = pair;
            Assert.Equal(clip.Path.StartsWith(ZuvorSound.SERVER_SOUND_BGM_URL), clip.IsLoop);
            Assert.Equal(clip.Length, (double)samples.Length / clip.Rate, 0.001);
            // The loudest sample must be strong enough to hear, yet at most half of full level.
            Assert.InRange(samples.Max(Math.Abs), 0.05, 0.5);
            // A loop clicks if its last sample does not meet its first, so the gap between them is
            // measured. Other clips must start and end near silence.
            Assert.InRange(clip.IsLoop ? Math.Abs(samples[0] - samples[^1]) : Math.Abs(samples[0]) + Math.Abs(samples[^1]), 0, 0.005);
        });
        // Length and one sample serve as a fingerprint, so two paths with the same sound fail.
        // Each clip needs more than 1000 samples.
        Assert.Distinct(sounds.Select(samples => (samples.Length, samples[1000])));
    }

    [Fact]
    public void MusicIsOneSoundThatKeepsItsFirstSettings()
    {
        using var stage = new Stage(Resources);
        var player = BVXSoundManager.GetInstance();
        player.bMuteSoundBgm = true;
        player.playSoundEffectByFileName(ZuvorSound.BGM_LOBBY_SCENE, SoundType.BGM, 1.5f);
        // Asking again for the music that is playing neither restarts it nor resets its pitch: it
        // is heard once, and 1.5 remains.
        player.playSoundEffectByFileName(ZuvorSound.BGM_LOBBY_SCENE, SoundType.BGM);
        stage.App.Preferences.SetString("Roomtype", "Private");
        player.playSoundEffectByFileName(ZuvorSound.BGM_TABLE_SCENE, SoundType.BGM);

        Assert.Equal([ZuvorSound.BGM_LOBBY_SCENE, ZuvorSound.BGM_TABLE_SCENE], stage.Heard);
        Assert.False(player.isAlreadyPlay(ZuvorSound.BGM_LOBBY_SCENE));
        // The table's music took over the lobby's source instead of adding one, which is why the
        // pitch set at first still holds.
        var music = Assert.Single(player.Node.GetAllInChildren<AudioSource>());
        Assert.Equal((1.5f, 0.5f, true, true), (music.Pitch, music.Volume, music.Loop, music.Mute));

        player.bMuteSoundBgm = false;
        player.bMuteSoundEffect = true;
        // The music switch acts on music already playing, and the effects switch leaves it alone.
        Assert.False(music.Mute);
        player.playSoundEffectByFileName(ZuvorSound.SFX_KNOCK);
        Assert.Equal(0.2f, player.Node.Find(ZuvorSound.SFX_KNOCK)!.Require<AudioSource>().Volume);
    }

    [Fact]
    public void EffectsFollowTheSwitchAndGoWhenTheyEnd()
    {
        using var stage = new Stage(Resources);
        var player = BVXSoundManager.GetInstance();
        // A path without a clip is passed over without an exception and leaves nothing playing.
        player.playSoundEffectByFileName("Sound/none");
        Assert.False(player.isAlreadyPlay("Sound/none"));
        player.playSoundEffectByFileName(ZuvorSound.SFX_KNOCK);
        player.StartTask(player.playSoundEffectByAudioClipAndAutoDestroy(Resources.Load<AudioClip>("Sound/alert")));

        player.bMuteSoundEffect = true;
        stage.Wait(1);
        // Both effects began before the switch was set. It silences them but lets them run on to
        // their end.
        Assert.Equal([(true, true), (true, true)], player.Node.GetAllInChildren<AudioSource>().Select(s => (s.Mute, s.IsPlaying)));
        Assert.Equal(-80, stage.App.Audio.GetLevel("AudioEffect"));

        // A second manager removes itself, and the first stays in place with its settings.
        var second = new Node("second").Add<BVXSoundManager>();
        stage.Wait(3);
        Assert.False(second.IsAlive());
        Assert.True(BVXSoundManager.GetInstance().bMuteSoundEffect);
        // Ended effects take their nodes with them.
        Assert.Empty(player.Node.Children);
    }

    /// <summary>
    /// Setting bVibrateEffect to true turns vibration off. Of two vibrations, one comes within 0.9
    /// seconds and the other later; a count of zero gives none.
    /// </summary>
    [Theory]
    [InlineData(2, false, 1, 2)]
    [InlineData(0, false, 0, 0)]
    [InlineData(2, true, 0, 0)]
    public void VibrationsAreASecondApart(int count, bool switchedOff, int atFirst, int inAll)
    {
        using var stage = new Stage(Resources);
        var player = BVXSoundManager.GetInstance();
        player.bVibrateEffect = switchedOff;
        player.StartTask(player.playVibrate(count));
        stage.Wait(0.9);
        Assert.Equal(atFirst, stage.Host.Vibrations);
        stage.Wait(3);
        Assert.Equal(inAll, stage.Host.Vibrations);
    }

    [Fact]
    public void ALayoutPlaysOneOfItsClipsEachTimeItIsShown()
    {
        const string Xml = """<BVXAudioSourceRandom with="AudioSource" m_randomClips="Sound/alert Sound/SFX/4-5_Knock" />""";
        // The new library holds only the layout and finds the clips through Resources, its
        // fallback.
        using var stage = new Stage(new([new AssetFile("Cheer.xml", () => Encoding.UTF8.GetBytes(Xml))], Resources.Components, Resources));
        var node = stage.App.Resources.Require<Layout>("Cheer").Instantiate<BVXAudioSourceRandom>().Node;
        // Making the layout plays the first clip, and 19 hidings and showings bring the total to
        // 20. If both clips are equally likely, only about one run in 500,000 would play the same
        // one throughout.
        for (var i = 1; i < 20; i++)
        {
            node.Active = false;
            node.Active = true;
        }

        Assert.Equal(20, stage.Heard.Count);
        Assert.Equal(2, stage.Heard.Distinct().Count());
    }
}
