namespace bvx.zuvor;

/// <summary>What the rows of friends and of requests have in common: who it is, and a line about them.</summary>
public abstract class FriendCell : Component
{
    [Bind] protected Label textBarStatus = null!;
    [Bind] private PlayerPortrait profilePic = null!;
    [Bind] private Label textLevel = null!, textName = null!;

    public string friendUID => Shown.uid;

    protected FriendUserData Shown { get; private set; } = new();

    protected FriendPair Pair => FriendPair.Of(GameState.m_userUID, friendUID);

    public virtual void ClearCell()
    {
        Show(new FriendUserData { level = "1" });
        textBarStatus.Text = "";
    }

    protected void Show(FriendUserData user)
    {
        Shown = user;
        profilePic.SetupProfile(user.account_type, user.profile_pic_id);
        (textLevel.Text, textName.Text) = (user.level, user.name);
    }
}
