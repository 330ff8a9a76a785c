namespace bvx.zuvor;

/// <summary>Switches the engine's log off for the rest of the run. Only a build made with QuietLog places it.</summary>
public sealed class DebugEnabler : Component
{
    protected override void OnCreated() => App.Log.IsEnabled = false;
}
