namespace bvx.zuvor;

/// <summary>What differs between builds of the client. On the desktop the settings file says it.</summary>
public static class BVXBuilder
{
    public static ClientSettings Instance => Singleton.Get<ClientSettings>();

    public static ServerType SERVERTYPE => Instance.ServerType;

    public static string GAMESERVERVERSION => Instance.GameServerVersion;

    public static string STOREVERSION => Instance.StoreVersion;

    public static bool ISOPENADS => Instance.OpenAds;

    public static string KEMBOPRODUCTNAME => SERVERTYPE == ServerType.Release ? "Zuvor" : "Zuvor BVX";

    public static string KEMBOBUNDLEIDENTIFIER => Instance.PackageId;
}
