namespace bvx.zuvor;

/// <summary>
/// One of the seven seats of the Pokdeng table: who sits there, their chips, the dealer's mark, the bet, the hand, what the
/// game paid them, and the bot's picture while the server plays for them. The seat's number never changes; its chair does.
/// </summary>
public sealed class PokdengPlayerSlotController : SocialSeat
{
    [Bind] private Node occupant = null!, m_dealerMark = null!, m_botPlayerProfilePic = null!, m_centerOfPlayerSlot = null!;
    [Bind] private Label m_textName = null!, m_textCurrentChip = null!;
    [Bind] private PlayerPortrait portrait = null!;
    [Bind] private PokdengBetChipSlotController m_playerBetChipSlot = null!;
    [Bind] private PokdengChipResultController m_chipResult = null!;
    [Bind] private PokdengMyCardController m_myCardController = null!;
    [Bind] private PokdengAnotherPlayerCardController m_anotherPlayerCardController = null!;
    [Bind] private int m_seatPosition = 0;

    private GameAccountTypeID m_gameAccountTypeID;
    private string m_profilePicID = "0";

    public override GameAccountTypeID m_accountTypeID => m_gameAccountTypeID;

    public override string m_profilePic => m_profilePicID;

    public BVXUser? User => m_user;

    public string UID => m_user?.uid ?? "";

    public string Username => m_user?.name ?? "";

    public GameAccountTypeID AccountTypeID => m_gameAccountTypeID;

    public string ProfilePicID => m_profilePicID;

    public int SeatPosition => m_seatPosition;

    /// <summary>The chair that the seat stands on now, 0 to 6.</summary>
    public int RealChairPosition { get; set; }

    /// <summary>Takes part in the game, or did in the last one: it survives a game's end, as the table needs.</summary>
    public bool IsPlayed { get; set; }

    public bool m_isMyPlayerSlot { get; private set; }

    public bool m_isDealer { get; private set; }

    public bool GetCheckDealer() => m_isDealer;

    /// <summary>The occupant's bet in this game, whole.</summary>
    public long BetChip { get; private set; }

    public long CurrentChip { get; private set; }

    public bool IsBot => m_botPlayerProfilePic.Active;

    public Node centerOfPlayerSlot => m_centerOfPlayerSlot;

    public Vector2 CenterPosition => m_centerOfPlayerSlot.WorldXY;

    public BankingHand Hand => m_isMyPlayerSlot ? m_myCardController : m_anotherPlayerCardController;

    public PokdengBetChipSlotController BetStack => m_playerBetChipSlot;

    private static PokdengTableScene? Table => PokdengTableScene.GetInstance();

    public void setUser(BVXUser? user, GameAccountTypeID accountTypeID, string profilePicID, int level, int currentCrown, int currentFrame)
    {
        m_user = user;
        if (user == null)
        {
            occupant.Active = false;
            m_textName.Text = "";
            return;
        }
        m_isMyPlayerSlot = GameState.Instance.isMe(user.uid);
        m_dealerMark.Active = false;
        (m_gameAccountTypeID, m_profilePicID) = (accountTypeID, profilePicID);
        occupant.Active = true;
        m_playerBetChipSlot.Node.Active = false;
        m_textName.Text = user.name;
        portrait.SetupProfile(accountTypeID, profilePicID);
        // A crown or frame that the catalogue lacks shows nothing, and the seat goes on.
        portrait.Wear(currentCrown, currentFrame, level);
    }

    public void setCurrentChip(long currentChip)
    {
        CurrentChip = currentChip;
        m_textCurrentChip.Text = ZuvorHelper.getTextMoneyWithMoreThanTenM(currentChip);
    }

    /// <summary>The occupant stood up: everything goes.</summary>
    public void reset()
    {
        setUser(null, GameAccountTypeID.None, "0", 0, 0, 0);
        (BetChip, m_isMyPlayerSlot, IsPlayed, m_isDealer) = (0, false, false, false);
        m_dealerMark.Active = m_botPlayerProfilePic.Active = false;
        m_playerBetChipSlot.ClearAnimation();
        m_playerBetChipSlot.Node.Active = false;
        m_myCardController.ClearCard();
        m_anotherPlayerCardController.ClearCard();
    }

    /// <summary>A game ended: the bet and the cards go, and the seat still counts as one that plays.</summary>
    public void Clear()
    {
        m_playerBetChipSlot.Node.Active = false;
        BetChip = 0;
        Hand.ClearCard();
    }

    public void SetJao(bool isDealer)
    {
        m_isDealer = isDealer;
        m_dealerMark.Active = isDealer;
        IsPlayed |= isDealer;
    }

    public void SetBetChip(long betChip, bool withNeedAnimation)
    {
        BetChip = betChip;
        IsPlayed = true;
        if (withNeedAnimation && Table is { } table)
            m_playerBetChipSlot.BetChip(betChip, table.MaximumBetRate, CenterPosition);
    }

    /// <summary>A loss flies the bet to the dealer; a win, 0 included, brings it home.</summary>
    public void SetChipGain(string uid, long chip, Vector2 dealerPosition)
    {
        m_chipResult.Node.XY = ResultPlace(RealChairPosition, m_isMyPlayerSlot);
        if (chip < 0)
        {
            m_playerBetChipSlot.PlayAnimationWinLostChip(chip, CenterPosition, dealerPosition);
            m_chipResult.SetLoseChip(chip);
            return;
        }
        m_playerBetChipSlot.PlayAnimationWinLostChip(chip, dealerPosition, CenterPosition);
        m_chipResult.SetWinChip(chip);
    }

    /// <summary>The own seat shows its cards; another shows two backs, whatever it is sent.</summary>
    public void InitializeCardOnHand(PokdengHand hand)
    {
        if (m_isMyPlayerSlot)
        {
            IsPlayed = true;
            hand.cardList.ToList().ForEach(m_myCardController.AddCard);
            m_myCardController.SetCardResultAndMultiply(hand.cardResult, hand.cardMultiply, hand.cardPoint);
            m_myCardController.PlayAnimationCard();
            return;
        }
        m_anotherPlayerCardController.AddCard(PokdengCard.Back);
        m_anotherPlayerCardController.AddCard(PokdengCard.Back);
        m_anotherPlayerCardController.PlayAnimationCard();
    }

    public void AddCardToHand(PokdengCard? card, PokdengCardResult result, int multiply, int point)
    {
        IsPlayed = true;
        if (m_isMyPlayerSlot && card != null)
        {
            m_myCardController.AddCard(card);
            m_myCardController.SetCardResultAndMultiply(result, multiply, point);
            m_myCardController.PlayAnimationCard();
            return;
        }
        m_anotherPlayerCardController.AddCard(PokdengCard.Back);
        m_anotherPlayerCardController.PlayAnimationCard();
    }

    public void OpenCard(PokdengHand hand)
    {
        if (m_isMyPlayerSlot)
            return;
        IsPlayed = true;
        m_anotherPlayerCardController.OpenPlayAnimationOpenCard(hand.cardList, hand.cardResult, hand.cardMultiply, hand.cardPoint);
    }

    public void BeginMoveSeat()
    {
        m_playerBetChipSlot.Node.Active = false;
        m_playerBetChipSlot.ClearAnimation();
    }

    /// <summary>The bet is stacked again towards the middle of the table, from the seat's new chair.</summary>
    public void EndMoveSeat()
    {
        m_playerBetChipSlot.Node.XY = BetPlace(RealChairPosition);
        if (BetChip > 0 && !m_isDealer && Table is { } table)
            m_playerBetChipSlot.BetChip(BetChip, table.MaximumBetRate, CenterPosition);
    }

    public void BecomeAI() => m_botPlayerProfilePic.Active = true;

    public void UserReconnected() => m_botPlayerProfilePic.Active = false;

    /// <summary>
    /// Where a chair's bet lies, from the seat: towards the felt's middle, clear of the draw and stay buttons; the player's
    /// own on the felt at the left of the picture, below the bet of the chair beside and clear of their own cards. The
    /// lower chairs' lie above their badges, which stand across their cards.
    /// </summary>
    public static Vector2 BetPlace(int chair) => chair switch
    {
        0 => new(120, 10),
        1 => new(117, 90),
        2 => new(96, 136),
        3 => new(-120, 56),
        4 => new(-96, 136),
        5 => new(-117, 90),
        _ => new(-120, 10),
    };

    /// <summary>
    /// Where a chair's result rises, from the seat: on the felt, nearer its own picture or hand than any other seat's or the
    /// dealer's, and clear of the picture, the hand and its badge, of the seats beside and of their results. The side chairs'
    /// go inwards beside the picture, the lower chairs' over the hand and inwards, the own one just over the own cards.
    /// </summary>
    public static Vector2 ResultPlace(int chair, bool isOwn) => (chair, isOwn) switch
    {
        (_, true) => new(0, 196),
        (0, _) => new(125, 16),
        (1, _) => new(116, 98),
        (2, _) => new(40, 134),
        (4, _) => new(-40, 134),
        (5, _) => new(-116, 98),
        (6, _) => new(-125, 16),
        _ => new(0, 134),
    };

    protected override void OnCreated() => reset();

    private void onClickButtonProfileInfo()
    {
        if (m_user is not { } user || ChangedHandsUnderThePress || BVXPopUpController.GetInstance().isPopupOpened || Table is { IsBusy: true })
            return;
        GameState.Instance.OpenProfile(user.uid, user.name, m_gameAccountTypeID, m_profilePicID);
    }
}
