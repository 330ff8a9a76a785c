namespace bvx.zuvor;

/// <summary>A widget that shows something of the signed-in user, and redraws whenever their record changes.</summary>
public abstract class UserBar : Component, IBVXObserver
{
    private ZuvorUser? zuvorUser;

    public void notify(IBVXSubject o) => setupWithZuvorUser((ZuvorUser)o);

    public abstract void setupWithZuvorUser(ZuvorUser user);

    /// <summary>The share of the way to the next level.</summary>
    protected static float Progress(ZuvorUser user) => user.requireXP > 0 ? Math.Clamp((float)user.currentXP / user.requireXP, 0, 1) : 0;

    protected override void OnCreated()
    {
        zuvorUser = GameState.Instance.zuvorUser;
        zuvorUser.addObserver(this);
        setupWithZuvorUser(zuvorUser);
    }

    protected override void OnDestroyed() => zuvorUser?.removeObserver(this);
}
