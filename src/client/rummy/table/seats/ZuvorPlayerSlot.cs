/*
 * Shows one seat and holds its state: the player, the hand, the score and the marks. Seat fills
 * the place after a full reset, reset empties it, and ResetForNewRound clears the hand and the
 * round's marks while player and score stay. The slot observes its current hand, so a change in
 * that list reaches notify and renews the count; TakeCards moves that observation from one list to
 * the next.
 */
namespace bvx.zuvor;

/// <summary>One of the table's four seats: who sits there, how many cards they hold, their score and their marks.</summary>
public sealed partial class ZuvorPlayerSlot : SocialSeat, IBVXObserver
{
    /// <summary>Below this a player's conduct is pointed out to the others before a game.</summary>
    private const int DoubtfulConduct = 80;

    [Bind] private Node occupant = null!, vacancy = null!;
    [Bind] private Node turnMark = null!, hostMark = null!, readyMark = null!, botMark = null!, vipMark = null!;
    [Bind] private Node gebHuaMark = null!, speto2ClubMark = null!, spetoQSpadesMark = null!;
    [Bind] private Node ratingMark = null!, conductWarning = null!, cards = null!, scorePill = null!, levelBadge = null!;
    [Bind] private Label nameText = null!, levelText = null!, cardCount = null!, scoreText = null!;
    [Bind] private Node timerAnchor = null!, bannerAnchor = null!;
    [Bind] private PlayerPortrait portrait = null!;

    /// <summary>The tint of the cards that this seat lays off.</summary>
    public Color PlayerColor { get; set; }

    public Color ChatColor { get; set; }

    public SeatedPlayer? Player { get; private set; }

    public override GameAccountTypeID m_accountTypeID => Player?.accountTypeID ?? default;

    public override string m_profilePic => Player?.profileID ?? "";

    /// <summary>The seat's hand. Another player's holds stand-ins for the cards that may not be seen.</summary>
    public BVXCardList cardList { get; private set; } = new ZuvorCardList();

    /// <summary>
    /// The node's visibility is itself the stored value, so there is no second flag to keep in
    /// step. The turn and host marks switch at once, whereas those that go through Show pop in.
    /// </summary>
    public bool isTurn { get => turnMark.Active; set => turnMark.Active = value; }
    public bool isHost { get => hostMark.Active; set => hostMark.Active = value; }
    public bool isReady { get => readyMark.Active; set => Show(readyMark, value); }
    public bool isBot { get => botMark.Active; set => Show(botMark, value); }
    public bool isSpecialGebHua { get => gebHuaMark.Active; set => Show(gebHuaMark, value); }
    public bool isSpecialSpeto2Club { get => speto2ClubMark.Active; set => Show(speto2ClubMark, value); }
    public bool isSpecialSpetoQSpades { get => spetoQSpadesMark.Active; set => Show(spetoQSpadesMark, value); }

    /// <summary>Shown on the player's crown, or on a plain badge when they wear none.</summary>
    public int level
    {
        get;
        set
        {
            field = value;
            // Player must be set before level, because the crown and frame come from it; an empty
            // seat wears 0 for both. Wear runs before the badge is decided, as that reads the
            // portrait's crown.
            portrait.Wear(Player?.currentCrown ?? 0, Player?.currentFrame ?? 0, value);
            levelText.Text = $"{value}";
            levelBadge.Active = portrait.Crown == null;
        }
    }

    /// <summary>The sum of the rounds played so far.</summary>
    public int score
    {
        get;
        set
        {
            field = value;
            scoreText.Text = ZuvorHelper.GetScorePointString(value) + " P";
            // A negative score shows as well; the pill is hidden just for 0.
            scorePill.Active = value != 0;
        }
    }

    public Node TimerAnchor => timerAnchor;

    /// <summary>Where this seat's cards fly to and from, in the scene.</summary>
    public Rect CardsRect => cards.WorldRect;

    public void Seat(SeatedPlayer player)
    {
        // Clearing first drops the former player's hand, score and marks, and leaves the occupant
        // hidden so that Show below can pop it in.
        reset();
        (Player, m_user) = (player, new BVXUser(player.uid, player.name));
        portrait.SetupProfile(player.accountTypeID, player.profileID);
        nameText.Text = player.name;
        (isHost, isReady, level) = (player.isHost, player.isReady, player.level);
        vipMark.Active = player.isVIP;
        conductWarning.Active = player.conductPoint < DoubtfulConduct;

        int rating = ZuvorUser.calculateRatingMCFrame(player.playCount, player.disconnectCount);
        ratingMark.Require<Box>().Color = App.Resources.Styles[rating switch { 1 => "green", 2 => "gold", _ => "red" }];
        vacancy.Active = false;
        Show(occupant, true);
    }

    public void reset()
    {
        ResetForNewRound();
        (Player, m_user, score) = (null, null, 0);
        isTurn = isBot = occupant.Active = false;
        vacancy.Active = true;
    }

    /// <summary>
    /// Runs on its own and as part of reset. The host mark and the conduct warning go down too;
    /// Seat sets both again after its reset, but a caller that keeps the player seated must see to
    /// the host mark itself.
    /// </summary>
    public void ResetForNewRound()
    {
        isReady = isHost = isSpecialGebHua = isSpecialSpeto2Club = isSpecialSpetoQSpades = conductWarning.Active = false;
        TakeCards(new ZuvorCardList(), showsCount: false);
    }

    public void TakeCards(BVXCardList hand, bool showsCount)
    {
        // The old hand must let go of this seat before cardList is replaced; otherwise its later
        // changes would still call notify here.
        cardList.removeObserver(this);
        cardList = hand;
        hand.addObserver(this);
        cards.Active = showsCount;
        // Replacing the list is not a change within it, so the count is refreshed by hand. notify
        // reads cardList and not its argument, so the new hand has to be in place by now.
        notify(hand);
    }

    public void notify(IBVXSubject o) => cardCount.Text = $"{cardList.numCard}";

    public void showLevelUp(int newLevel, int rewardChip, bool isMe)
    {
        // The seat's own level changes at once, while the banner plays as a task of its own.
        level = newLevel;
        var banner = Prefab.Make<ZuvorDialogLevelUp>(ZuvorResources.ANIMATION_LEVELUP, bannerAnchor, Vector3.Zero);
        banner.StartTask(banner.show(newLevel, rewardChip, isMe));
    }

    protected override void OnCreated() => reset();

    /// <summary>
    /// A press on an empty seat does nothing, nor does one for which ChangedHandsUnderThePress
    /// holds.
    /// </summary>
    private void onClickButtonProfileInfo()
    {
        if (Player is { } player && !ChangedHandsUnderThePress)
            GameState.Instance.OpenProfile(player.uid, player.name, player.accountTypeID, player.profileID);
    }

    /// <summary>
    /// Pops a mark in from 0.4 to full size over 0.3 seconds, but only on the change from hidden to
    /// shown; setting true again does not restart it. Active is written last because the test needs
    /// the old value.
    /// </summary>
    private static void Show(Node mark, bool isShown)
    {
        if (isShown && !mark.Active)
        {
            mark.Scale = new Vector2(0.4f);
            mark.ScaleTo(1, 0.3, Ease.OutBack);
        }
        mark.Active = isShown;
    }
}
