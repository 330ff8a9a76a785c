namespace bvx.zuvor;

/// <summary>The crown and the frame that a player wears; 0 when not known.</summary>
public class ZuvorProfileItemActiveID
{
    public int profileCrownActiveID;
    public int profileFrameActiveID;
}
