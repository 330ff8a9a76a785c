namespace bvx.zuvor;

/// <summary>Opens a panel by name from "Prefabs/Dialog/GameLogs/" under one root of the scene, made on first use.</summary>
public static class CreateUI
{
    public const string Folder = "Prefabs/Dialog/GameLogs/";
    public const string RootName = "Create UI Position";

    /// <summary>A new copy every call, opened; the caller keeps it.</summary>
    public static Node Open(CreateNewUI name)
    {
        var root = App.Current.World.Roots.FirstOrDefault(node => node.Name == RootName && !node.IsDoomed) ?? new Node(RootName);
        Log.Info($"{Folder}{name}");
        var panel = Prefab.Make<BVXBasePlane>(Folder + name, root, Vector3.Zero);
        panel.Node.Scale = Vector2.One;
        panel.OpenUI(new BasePlaneData { node = panel.Node });
        return panel.Node;
    }

    /// <summary>Holds no panel: a panel closes itself and stays for the next opening.</summary>
    public static void Close(CreateNewUI name) => Log.Info($"CreateUI Close: {name}");
}
