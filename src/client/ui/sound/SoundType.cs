namespace bvx.zuvor;

public enum SoundType
{
    BGM = 0,
    EFFECT = 1,
}
