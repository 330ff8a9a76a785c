namespace bvx.zuvor;

/// <summary>What every card table has in common: players who chat, pull faces and throw things at one another.</summary>
public abstract class SocialTable : Component
{
    /// <summary>Posted with the seat's number whenever one is taken or left.</summary>
    public const string SitIndexChanged = "SitIndexChanged";

    private BVXPopUp? zuvorDialogSticker, zuvorDialogEmoticon;

    /// <summary>The table on screen, of whichever game.</summary>
    public static SocialTable? Current => Singleton.Find<SocialTable>();

    /// <summary>The table is showing a score, and what lies over it must make way.</summary>
    public static bool HasEnded => Current is { m_isEndGame: true };

    /// <summary>From a round's score until the next deal. A game without such a pause never sets it.</summary>
    public bool m_isEndGame { get; protected set; }

    /// <summary>In the order of their numbers, from 1.</summary>
    public abstract IReadOnlyList<SocialSeat> Seats { get; }

    /// <summary>Whether the signed-in player may throw things here.</summary>
    public abstract bool CanThrow { get; }

    /// <summary>Which of a player's figures matter here.</summary>
    public abstract StatisticsGrid.Page StatisticsPage { get; }

    private static BVXMuteController Mutes => BVXMuteController.Instance;

    public SocialSeat? SeatAt(int sitIndex) => Seats.ElementAtOrDefault(sitIndex - 1);

    public void chat(TypeChat type, string from, string msg, int sitIndex)
    {
        if (type == TypeChat.Chat && SeatAt(sitIndex)?.m_user is { } speaker && Mutes.IsMuteUser(speaker.uid))
            return;
        ShowChat(new ZuvorChat(type, from, msg, ChatColorOf(from), sitIndex));
        BVXSoundManager.GetInstance().playSoundEffectByFileName(ZuvorSound.SFX_MESSAGE);
    }

    public void showEmoticon(string uid, int sitIndex, int emoticonID)
    {
        if (!Mutes.IsMuteUser(uid))
            SeatAt(sitIndex)?.showEmotion(emoticonID);
    }

    public void showSticker(string uid, int sitIndex, int stickerId)
    {
        if (!Mutes.IsMuteUser(uid))
            SeatAt(sitIndex)?.showSticker(stickerId);
    }

    public void showAction(string uid, List<string> sendToUids, int actionId)
    {
        if (Mutes.IsMuteUser(uid) || !ZuvorSaleActionController.GetInstance().saleActionsData.TryGetValue(actionId, out var action))
            return;
        foreach (string target in sendToUids.Except([uid]))
            ZuvorActionItem.playAction(action.layoutName, NodeOf(uid), NodeOf(target));

        Node? NodeOf(string player) => Seats.FirstOrDefault(seat => seat.m_user?.uid == player)?.Node;
    }

    protected override void OnCreated() => Singleton.Set(this);

    /// <summary>Adds a line that is not muted to the log, and to a bubble if it deserves one.</summary>
    protected abstract void ShowChat(ZuvorChat line);

    protected virtual Color ChatColorOf(string name) => Color.Black;

    protected void onClickButtonEmo() => zuvorDialogEmoticon = Open(ZuvorResources.DIALOG_EMOTICON);

    protected void onClickButtonSticker() => zuvorDialogSticker = Open(ZuvorResources.DIALOG_STICKER);

    protected void ClosePickers()
    {
        zuvorDialogSticker.OrNull()?.Dismiss();
        zuvorDialogEmoticon.OrNull()?.Dismiss();
    }

    private static BVXPopUp Open(string layout)
    {
        var picker = Prefab.Make<BVXPopUp>(layout);
        BVXPopUpController.GetInstance().add(picker);
        return picker;
    }
}
