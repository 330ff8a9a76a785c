namespace bvx.zuvor;

/// <summary>A dialog out of the tournament bundle, which may lack it. A press outside does not close it.</summary>
public abstract class TournamentPopup : BVXPopUp
{
    public void Queue() => BVXPopUpController.GetInstance().add(this);

    protected static T? Make<T>(string layout) where T : TournamentPopup => Prefab.TryMake<T>(ZuvorResources.TOURNAMENT_BUNDLE, layout);

    protected static void Track(string label) => ZuvorAnalytic.GetInstance()?.Tournament(label);

    protected override void OnCreated()
    {
        base.OnCreated();
        autoHide = false;
    }
}
