namespace bvx.zuvor;

/// <summary>Keeps the label on its node showing the user's id.</summary>
public sealed class ZuvorUIDTextInfo : Component
{
    protected override void OnUpdate() => Node.Require<Label>().Text = "UID : " + GameState.m_userUID;
}
