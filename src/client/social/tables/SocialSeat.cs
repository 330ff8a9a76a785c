namespace bvx.zuvor;

/// <summary>A seat at any table, as far as talk goes. Its origin is the middle of the player's picture.</summary>
public abstract class SocialSeat : Component
{
    private const float StillStickerSeconds = 3;

    private ChatBubble? bubble;
    private Node? emoticon, sticker;
    private long seatedIn = -1, pressedIn;

    /// <summary>Who sits here, if anyone.</summary>
    public BVXUser? m_user
    {
        get;
        protected set
        {
            if (value?.uid != field?.uid)
                seatedIn = App.Frame;
            field = value;
        }
    }

    /// <summary>
    /// The seat changed hands after the latest press began: a click that ends that press was aimed at whoever sat here
    /// before, or at the empty chair, and opens nobody.
    /// </summary>
    protected bool ChangedHandsUnderThePress => seatedIn >= pressedIn;

    public abstract GameAccountTypeID m_accountTypeID { get; }

    public abstract string m_profilePic { get; }

    public void onChat(string text)
    {
        bubble ??= Prefab.Make<ChatBubble>(ChatBubble.LayoutPath, Node);
        bubble.Say(text);
    }

    public void showEmotion(int emoticonID) =>
        Replace(ref emoticon, App.Resources.Load<Layout>($"{ZuvorResources.ANIMATION_EMOTICON}{emoticonID:00}"));

    public void showSticker(int stickerId)
    {
        var chosen = Sticker.FromId(stickerId);
        var animation = chosen.Animation;
        Replace(ref sticker, animation ?? chosen.Picture);
        if (animation == null && sticker != null)
            StartTask(Shake(sticker));
    }

    protected override void OnUpdate()
    {
        if (App.Input.WasPressed)
            pressedIn = App.Frame;
    }

    private void Replace(ref Node? shown, Layout? layout)
    {
        shown.OrNull()?.Destroy();
        shown = layout?.Instantiate(Node);
        shown?.SortingLayer = SortingLayer.Animation;
    }

    private IEnumerator Shake(Node picture)
    {
        picture.Scale = new Vector2(0.3f);
        picture.ScaleTo(1, 0.25, Ease.OutBack);
        for (float left = StillStickerSeconds; left > 0 && picture.IsAlive(); left -= App.Delta)
        {
            picture.X = picture.X == 0 ? 1 : 0;
            yield return null;
        }
        picture.OrNull()?.Destroy();
    }
}
