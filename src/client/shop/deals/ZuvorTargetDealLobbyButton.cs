using System.Globalization;

namespace bvx.zuvor;

/// <summary>A deal's button in the lobby: the time left in its largest unit, and the deal's popup on a press.</summary>
public sealed class ZuvorTargetDealLobbyButton : Component
{
    [Bind] private BVXButton m_button = null!;
    [Bind] private Label? m_timeText = null;
    private ZuvorTargetDealObject m_targetDealObject = null!;

    public int DealID => m_targetDealObject.ID;

    /// <summary>From the deals' bundle under parent, the theme's under parentTop or the tournament's under parentTour; else null.</summary>
    public static ZuvorTargetDealLobbyButton? CreateTargetDealLobbyButton(ZuvorTargetDealObject targetDeal, Node parent, Node parentTop, Node parentTour)
    {
        string name = targetDeal.LobbyLayoutName;
        var button = Prefab.TryMake<ZuvorTargetDealLobbyButton>(ZuvorResources.PACKAGE_DEAL_BUNDLE, name, parent)
            ?? Prefab.TryMake<ZuvorTargetDealLobbyButton>(ZuvorResources.THEME_BUNDLE, name, parentTop)
            ?? Prefab.TryMake<ZuvorTargetDealLobbyButton>(ZuvorResources.TOURNAMENT_BUNDLE, name, parentTour);
        button?.m_targetDealObject = targetDeal;
        return button;
    }

    /// <summary>The count and unit of the largest part of the time left; empty once it has run out.</summary>
    public static string TimeLeftText(TimeSpan left) => left switch
    {
        { Days: > 0 } => Format(left.Days, "วัน"),
        { Hours: > 0 } => Format(left.Hours, "ชม."),
        { Minutes: > 0 } => Format(left.Minutes, "นาที"),
        { Seconds: > 0 } => Format(left.Seconds, "วินาที"),
        _ => "",
    };

    /// <summary>Keeps a label telling the largest unit of the time left to an end.</summary>
    public static void ShowTimeLeft(Label label, Func<long> end) =>
        Clock.Of(label).Show(() => BVXHelper.SecondsLeft(end()), static seconds => TimeLeftText(TimeSpan.FromSeconds(seconds)));

    protected override void OnStarted()
    {
        m_button.Click += OnClickButton;
        if (m_timeText != null)
            ShowTimeLeft(m_timeText, () => m_targetDealObject.EndTime);
        StartTask(UpdateTimer());
    }

    // Under a second left, the button goes.
    private IEnumerator UpdateTimer()
    {
        yield return Wait.Until(() => BVXHelper.SecondsLeft(m_targetDealObject.EndTime) == 0);
        Node.Destroy();
    }

    public void OnClickButton()
    {
        int id = m_targetDealObject.ID;
        ZuvorAnalytic.GetInstance()?.OpenTargetDealFromLobby(id.ToString(CultureInfo.InvariantCulture));
        ZuvorTargetDealController.Instance.RemoveAlreadyShowTargetDealID(id);
        GameState.Instance.RequestOpenTargetDealPopup(id);
    }

    private static string Format(int count, string unit) => string.Create(CultureInfo.InvariantCulture, $"{count}<size=80%> {unit}");
}
