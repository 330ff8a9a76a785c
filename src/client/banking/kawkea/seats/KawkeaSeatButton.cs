namespace bvx.zuvor;

/// <summary>The place to sit on an empty chair. It moves round with the seat of its number.</summary>
public sealed class KawkeaSeatButton : Component
{
    public int SeatPosition { get; set; }

    private void OnClickSitButton()
    {
        Log.Info("m_seatPosition : " + SeatPosition);
        if (KawkeaTableScene.GetInstance() is { } table && !table.CheckOpenKewkeaLog()) table.OnClickButtonSit(SeatPosition);
    }
}
