namespace bvx.zuvor;

/// <summary>A dialog that may open at a table: it makes way for the score, and hands the pointer back to the player popup.</summary>
public abstract class TicketDialog : BVXPopUp
{
    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (SocialTable.HasEnded)
            Dismiss();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        if (!BVXPopUpController.GetInstance().isPopupOpened)
            ZuvorActionPopup.actionPopup?.DisableRaycast();
    }
}

/// <summary>Says that the player's chips buy no ticket.</summary>
public sealed class ZuvorCantBuyTicket : TicketDialog;
