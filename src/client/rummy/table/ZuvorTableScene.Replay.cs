/*
 * Restores the table from a snapshot of a game in progress. Both entry points share one rebuild,
 * which sets the table as for a fresh round, then puts back hands, slot flags and melds, and last
 * asks for the turn data. updateGameTurnData applies such data and relies on the player state that
 * reconnect has stored.
 */
namespace bvx.zuvor;

// Rebuilding a running game, for a player who is back or a spectator who has come.
public sealed partial class ZuvorTableScene
{
    public bool isFromReconnect { get; private set; }

    public void reconnect(RunningTable game, int playerState, bool bDidGerd)
    {
        Log.Info($" reconnect  : {Room.id}");
        // The rebuild comes first because it clears m_bDidGerd; set any earlier, the restored
        // value would be lost.
        Rebuild(game);
        (ZuvorPlayerState, m_bDidGerd, isFromReconnect) = (playerState, bDidGerd, true);
    }

    public void ObserverJoinAfterStarted(RunningTable game)
    {
        Log.Info("ObserverJoinAfterStarted");
        Rebuild(game);
    }

    public void updateGameTurnData(int sitIndex, int timeLeft, bool isLastTurn)
    {
        // setActivePlayer overwrites the state, so it is kept and put back. Without this, a player
        // who had already drawn (state 4) would fall back to state 3 and be told to draw again.
        int state = ZuvorPlayerState;
        setActivePlayer(sitIndex, isLastTurn);
        m_zuvorTimer?.setTimeLeft(timeLeft);
        ZuvorPlayerState = state;
        if (HasTaken)
            deck.IsEnabled = false;
    }

    public void ReconnectEndGame() => isGameStart = false;

    private void Rebuild(RunningTable game)
    {
        setupDidAniStartRound();
        setupDidStartRound(game.numDeckCardLeft, game.cardOnTable);
        foreach (var player in game.playerDataArray)
        {
            GiveHand(player.sitIndex, player.cardOnHand);
            var slot = getPlayerSlotAtSitIndex(player.sitIndex);
            (slot.isSpecialSpeto2Club, slot.isSpecialSpetoQSpades) = (player.isGerd2Speto, player.isGerdQSpeto);
            (slot.isSpecialGebHua, slot.isBot, slot.score) = (player.isGebHua, player.isBot, player.scoreSumAllRound);
            // The round setup has just shown this, so it can only be hidden afterwards.
            if (player.isGebHua)
                Pile.hideHua();
        }

        foreach (var (sitIndex, melds) in game.gerdCardListArea)
        {
            foreach (var card in melds.SelectMany(meld => meld.cards).OfType<ZuvorCard>())
            {
                // A card laid off on another seat's meld takes its owner's colour: seat 3's card
                // on seat 1's meld is tinted for seat 3. The owner is looked up by uid, then by
                // name.
                var owner = game.cardOwnerDict[card];
                if ((SlotOf(owner) ?? SlotNamed(owner)) is { } layer && layer != getPlayerSlotAtSitIndex(sitIndex))
                    card.setCardColor(layer.PlayerColor);
            }
            melds.ForEach(m_onTableGerdCardListDisplayAreas[sitIndex - 1].addCardList);
        }
        State.zuvorRequestGameTurnData();
    }
}
