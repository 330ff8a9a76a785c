namespace bvx.zuvor;

// What a seat shows of the game: its marks, its cards, its result, and where its stack stands.
public sealed partial class KawkeaPlayerSlotController
{
    private List<BaseCardData> tempCards = [];

    /// <summary>The seat's score as the game log writes it.</summary>
    public string GetScoreCard { get; private set; } = "";

    /// <summary>The own seat shows only a fold; another shows the mark of its last action.</summary>
    public void SetNotification(string uid, KawkeaFightType fightType)
    {
        if (m_isMyPlayerSlot)
        {
            if (fightType == KawkeaFightType.Fold)
                (m_foldUI.Active, GetFold) = (true, true);
            return;
        }
        resetNoti();
        m_notificationObject[(int)fightType].Active = true;
        GetAllIn |= fightType == KawkeaFightType.AllIn;
        GetFold |= fightType == KawkeaFightType.Fold;
    }

    public void resetNoti()
    {
        m_notificationObject.ForEach(mark => mark.Active = false);
        (m_foldUI.Active, m_winAnimate.Active, m_loseAnimate.Active) = (false, false, false);
    }

    /// <summary>The marks go; the first round's amount now counts against the chips.</summary>
    public void ResetStateNoti()
    {
        m_notificationObject.ForEach(mark => mark.Active = false);
        TwoKea = TempTwoKea;
    }

    /// <summary>Set after seating, which would hide it.</summary>
    public void SetLastWinner(bool on)
    {
        IsWinner = on;
        m_winnerGameObject.Active = on;
        IsPlayed |= on;
    }

    public void SetResultAnimate(bool win) => (win ? m_winAnimate : m_loseAnimate).Active = true;

    /// <summary>The deal: the own hand face up with its rank, anyone else's face down, as many as the mode deals.</summary>
    public void InitializeCardOnHand(IReadOnlyList<PokdengCard> cards, KawkeaCardResult result, int point)
    {
        if (!m_isMyPlayerSlot)
        {
            for (int i = 0; i < Math.Min(GameState.Instance.ModeGame, 3); i++) m_anotherPlayerCardController.AddCard(PokdengCard.Back);
            m_anotherPlayerCardController.PlayAnimationCard();
            return;
        }
        IsPlayed = true;
        cards.ToList().ForEach(m_myCardController.AddCard);
        m_myCardController.SetKawkeaCardResultAndMultiply(result, -1, point);
        m_myCardController.PlayAnimationCard();
        tempCards = [];
        SetLogScore(result, point);
        tempCards.AddRange(cards.Where(card => card.CheckCardData()).Select(card => card.GetConvertToBaseCardData()));
    }

    /// <summary>One more card: face down for others; the own seat takes only a card that it may see.</summary>
    public void AddCardToHand(PokdengCard card, KawkeaCardResult result, int multiply, int point)
    {
        IsPlayed = true;
        if (!m_isMyPlayerSlot)
        {
            m_anotherPlayerCardController.AddCard(PokdengCard.Back);
            m_anotherPlayerCardController.PlayAnimationCard();
            return;
        }
        if (!card.CheckCardData()) return;
        m_myCardController.AddCard(card);
        m_myCardController.SetKawkeaCardResultAndMultiply(result, multiply, point);
        m_myCardController.PlayAnimationCard();
        SetLogScore(result, point);
        tempCards.Add(card.GetConvertToBaseCardData());
    }

    public void OpenCard(IReadOnlyList<PokdengCard> cards, KawkeaCardResult result, int multiply, int point)
    {
        if (!m_isMyPlayerSlot)
        {
            IsPlayed = true;
            m_anotherPlayerCardController.OpenPlayAnimationKawkeaOpenCard(cards, result, multiply, point);
        }
        tempCards = [.. cards.Where(card => card.CheckCardData()).Select(card => card.GetConvertToBaseCardData())];
        SetLogScore(result, point);
    }

    public void SetLogScore(KawkeaCardResult result, int point)
    {
        if (result == KawkeaCardResult.NONE) return;
        GetScoreCard = result switch
        {
            KawkeaCardResult.STRAIGHT_FLUSH => "STRAIGHTFLUSH",
            KawkeaCardResult.POINT => $"POINT{point}",
            _ => result.ToString(),
        };
    }

    public List<BaseCardData> GetBaseCardsData() => [.. tempCards];

    public void ClearLogTempData() => (GetScoreCard, tempCards, GetFold, GetAllIn) = ("", [], false, false);

    /// <summary>The end of a game for a seat that took part.</summary>
    public void Clear()
    {
        m_playerBetChipSlot.Node.Active = false;
        (UserKeaChip, TwoKea, TempTwoKea) = (0, 0, 0);
        resetNoti();
        m_myCardController.ClearCard();
        m_anotherPlayerCardController.ClearCard();
        ClearLogTempData();
    }

    /// <summary>
    /// A loss shows on the label; a win shows gain plus bet, and the stack's chips fly from where they lie, the pot, to the
    /// seat, without their amount.
    /// </summary>
    public void SetChipGain(long chipGain, long bet, Vector2 dealerPosition)
    {
        if (!m_isMyPlayerSlot) resetNoti();
        m_chipResult.Node.XY = ResultPlace(RealChairPosition, m_isMyPlayerSlot);
        m_chipResult.Node.Active = true;
        if (chipGain <= 0)
        {
            m_chipResult.SetLoseChip(chipGain);
            return;
        }
        m_playerBetChipSlot.PlayAnimationWinLostChip(chipGain - bet, dealerPosition, CenterPosition);
        m_chipResult.SetWinChip(chipGain + bet);
    }

    /// <summary>
    /// Where the mark of who starts stands, from the seat: beside the name, on the side that nothing else takes. Above the
    /// picture the crown and the turn's seconds would hide it.
    /// </summary>
    public static Vector2 FirstPlayerPlace(int chair)
    {
        var left = Math.Min(chair, 6 - chair) switch
        {
            1 => new Vector2(-105, -50),
            2 => new Vector2(-105, -62),
            _ => new Vector2(105, -50),
        };
        return chair > 3 ? left with { X = -left.X } : left;
    }

    /// <summary>
    /// Where a chair's result rises, from the picture: on the felt, nearer its own picture or hand than any other seat's, and
    /// clear of every seat's picture, name, purse and hand, and of the other results. The side chairs stand one above the
    /// other, so theirs go inwards: beside the picture on the upper chair, above and beside the hand on the lower, short of
    /// the pots. The own one stands just over the own cards. The right half mirrors the left.
    /// </summary>
    public static Vector2 ResultPlace(int chair, bool isOwn)
    {
        if (isOwn) return new(0, 196);
        var left = Math.Min(chair, 6 - chair) switch
        {
            0 => new Vector2(120, 8),
            1 => new Vector2(130, 95),
            2 => new Vector2(40, 136),
            _ => new Vector2(0, 136),
        };
        return chair > 3 ? left with { X = -left.X } : left;
    }

    public void BeginMoveSeat()
    {
        m_playerBetChipSlot.ClearAnimation();
        m_playerBetChipSlot.Node.Active = false;
    }

    /// <summary>The stack and the mark of who starts go to the places of the new chair; the stack is dealt again if it holds chips.</summary>
    public void EndMoveSeat()
    {
        m_playerBetChipSlot.Node.XY = BetSlotDefaultPosition[RealChairPosition];
        m_winnerGameObject.XY = FirstPlayerPlace(RealChairPosition);
        if (UserKeaChip > 0)
        {
            m_playerBetChipSlot.Node.Active = true;
            m_playerBetChipSlot.BetChip(UserKeaChip, Math.Max(1, m_currentMaxChipInTurn), CenterPosition);
        }
    }

    public void BecomeAI() => m_botPlayerProfilePic.Active = true;

    public void UserReconnected() => m_botPlayerProfilePic.Active = false;

    private void onClickButtonProfileInfo()
    {
        var table = KawkeaTableScene.GetInstance();
        if (m_user == null || ChangedHandsUnderThePress || table == null || table.IsShowBetConsole || table.IsShowJuaYuuConsole
            || table.CheckOpenKewkeaLog()) return;
        GameState.Instance.OpenProfile(m_user.uid, m_user.name, m_gameAccountTypeID, m_profilePicID);
    }
}
