namespace bvx.zuvor;

/// <summary>Covers the screen, through every scene, while the player is taken to another server. There is one at a time.</summary>
public abstract class TravelOverlay : Component
{
    /// <summary>For wherever a move ends: in the next scene after the sign-in, in a refusal or in a lost connection.</summary>
    public static void Dismiss() => Singleton.Find<TravelOverlay>()?.Node.Destroy();

    protected override void OnCreated()
    {
        if (Singleton.Find<TravelOverlay>() is { Node.IsDoomed: false })
        {
            Node.Destroy();
            return;
        }
        Singleton.Set(this);
        Node.IsKept = true;
    }
}
