namespace bvx.user;

/// <summary>A player's id and display name.</summary>
public class BVXUser(string uid, string name)
{
    public string uid { get; } = uid;

    public string name { get; set; } = name;
}
