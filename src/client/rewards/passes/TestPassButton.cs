namespace bvx.zuvor;

/// <summary>The lobby's door to the login pass: it asks for pass 1, and opens what the server sends of type 1.</summary>
public sealed class TestPassButton : Component
{
    private const int LoginPassID = 1;

    [Bind] private BVXButton testPassButton = null!;

    public static TestPassButton? GetInstance() => Singleton.Find<TestPassButton>();

    public void GetPassByID(int id) => GameState.Instance.SendRequestGetPassByID(id);

    /// <summary>Opens the pass in this scene, outside the popup queue. A layout that the bundle lacks opens nothing.</summary>
    public void OpenPassPopup(PassData passData)
    {
        var layout = ZuvorResources.DAILY_LOGIN_STAMP_BUNDLE.Load<Layout>(passData.prefabName);
        if (layout?.Instantiate<LoginPassPanel>() is not { } panel)
            return;
        panel.Init();
        panel.SetPassData(passData);
    }

    protected override void OnCreated()
    {
        Singleton.Set(this);
        testPassButton.Click += () => GetPassByID(LoginPassID);
    }
}
