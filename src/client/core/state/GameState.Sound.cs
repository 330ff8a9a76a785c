namespace bvx.zuvor;

// The server keeps the three sound switches, so that they follow the account.
public partial class GameState
{
    private static BVXSoundManager Sound => BVXSoundManager.GetInstance();

    public void soundBackground() => _Packet.SendSoundBackground(Sound.bMuteSoundBgm ? 1 : 0);

    public void soundEffect() => _Packet.SendSoundEffect(Sound.bMuteSoundEffect ? 1 : 0);

    public void vibrate() => _Packet.SendVibrate(Sound.bVibrateEffect ? 1 : 0);

    private static void ApplySoundSettings(ZuvorUser user)
    {
        Sound.bMuteSoundBgm = user.isMuteSoundBackground;
        Sound.bMuteSoundEffect = user.isMuteSoundEffect;
        Sound.bVibrateEffect = user.isVibrate;
    }
}
