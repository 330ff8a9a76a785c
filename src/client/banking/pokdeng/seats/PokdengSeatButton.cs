namespace bvx.zuvor;

/// <summary>An empty chair's button. It offers whichever seat stands on its chair, which changes when the chairs turn.</summary>
public sealed class PokdengSeatButton : Component
{
    public int SeatPosition { get; set; }

    private void OnClickSitButton()
    {
        if (PokdengTableScene.GetInstance() is { IsHistoryOpen: false } table)
            table.OnClickButtonSit(SeatPosition);
    }
}
