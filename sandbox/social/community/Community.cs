namespace Zuvor.Sandbox;

/// <summary>A made-up invitation code for the community's group chat, which no real build holds.</summary>
public sealed class Community : Feature
{
    public Community(World world) : base(world) => Setting("communityLineGroupCode", () => "sandbox-group-chat-0000000000000000000");
}
