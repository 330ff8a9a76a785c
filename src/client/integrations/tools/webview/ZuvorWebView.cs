namespace bvx.zuvor;

/// <summary>Goes on a scene's live button: asks the server where the stream is.</summary>
public sealed class ZuvorWebView : Component
{
    public static ZuvorWebView? GetInstance() => Singleton.Find<ZuvorWebView>();

    public void CallUrlLiveFromServer() => GameState.Instance.SendRequestOpenPokdengLive(true);

    protected override void OnCreated() => Singleton.Set(this);
}
