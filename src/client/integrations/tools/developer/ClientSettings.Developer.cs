namespace bvx.zuvor;

// The master servers that a developer build offers to sign in to.
public sealed partial record ClientSettings
{
    public string ChooseServerProductionHost { get; init; } = "master.zuvor.example";

    public string ChooseServerLocalHost { get; init; } = "192.168.1.20";
}
