namespace bvx.zuvor;

/// <summary>A player's picture in the frame that they wear, under the crown that bears their level. It fits its node's width.</summary>
public sealed class PlayerPortrait : ZuvorProfilePicController
{
    private const float DrawnWidth = 100;

    /// <summary>Any smaller, and the level could not be read.</summary>
    private const float LeastCrownScale = 0.64f;

    [Bind] private Node m_drawing = null!;
    [Bind] private Node m_crownPivot = null!;
    [Bind] private Node m_crownHolder = null!;
    [Bind] private Node m_frameHolder = null!;
    [Bind] private Node m_standIn = null!;
    private int crownID, frameID;

    public ZuvorProfileItem? Crown { get; private set; }

    public ZuvorProfileItem? Frame { get; private set; }

    public void Show(ZuvorUser user)
    {
        SetupProfile(user.accountTypeID, user.profileID);
        Wear(user);
    }

    public void Wear(ZuvorUser user) =>
        Wear(user.zuvorProfileItemActiveID.profileCrownActiveID, user.zuvorProfileItemActiveID.profileFrameActiveID, user.level);

    /// <summary>An id of 0, or one that the catalogue lacks, shows nothing in its place.</summary>
    public void Wear(int crown, int frame, int level)
    {
        if (Crown == null || crown != crownID)
            Crown = Replace(m_crownHolder, crownID = crown, foreOrder: 9, backOrder: 1);
        if (Frame == null || frame != frameID)
            Frame = Replace(m_frameHolder, frameID = frame, foreOrder: 8, backOrder: 0);
        Crown?.setTextLevel(level);
    }

    public override void SetMyProfile() => Show(GameState.Instance.zuvorUser);

    protected override void OnArrange()
    {
        float scale = Math.Max(Node.Width, 1) / DrawnWidth;
        m_drawing.Scale = new Vector2(scale);
        m_crownPivot.Scale = new Vector2(Math.Max(1, LeastCrownScale / scale));
        m_standIn.Active = Picture == null;
    }

    private static ZuvorProfileItem? Replace(Node holder, int id, int foreOrder, int backOrder)
    {
        holder.DestroyChildren();
        var item = ZuvorProfileItemData.GetProfileItemDataWithKey(id);
        return ZuvorProfileItemData.CreateProfileItem(item, 0, 0, holder, SortingLayer.Default, foreOrder, backOrder);
    }
}
