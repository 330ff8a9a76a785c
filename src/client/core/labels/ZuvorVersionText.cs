namespace bvx.zuvor;

/// <summary>Writes the client's version into the label on its node.</summary>
public sealed class ZuvorVersionText : Component
{
    protected override void OnCreated() => Node.Require<Label>().Text = "Version " + Game.GAME_CLIENT_VERSION;
}
