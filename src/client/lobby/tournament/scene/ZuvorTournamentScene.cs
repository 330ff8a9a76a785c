/*
 * Runs the tournament lobby from the round and permissions in ZuvorTournamentManager and the user
 * in GameState. OnCreated sends the blacklist request, starts the music and places the round's
 * art, and OnStarted may queue a credit offer. InitJoinMatchingButton sets the lock, then has
 * SetTournamentRoundPermission refresh art, time, text and join button. The same refresh runs
 * again when the lock's countdown ends.
 */
namespace bvx.zuvor;

/// <summary>The lobby of the tournament server: the stage, the way into a game, and the buttons around them.</summary>
public sealed partial class ZuvorTournamentScene : UserBar
{
    [Bind] private BVXButton buttonActiveJoinMatch = null!;
    [Bind] private Node buttonLockJoinMatch = null!, closeState = null!, buttonRoomList = null!, roomList = null!;
    [Bind] private Node canPlayFianlObject = null!, stage = null!;
    [Bind] private Label timeBlackList = null!, tournament_time = null!, canPlayFinal = null!;
    /// <summary>
    /// The art now on the stage. Its Name holds the layout it was made from, which
    /// InitTournamentData compares with the round's layout.
    /// </summary>
    private Node? tableBG;

    private static ZuvorTournamentManager Tournament => ZuvorTournamentManager.Instance;

    private static TournamentRound Round => Tournament.getTournamentRound;

    private static ZuvorUser User => GameState.Instance.zuvorUser;

    /// <summary>
    /// An unknown round gives null, which leaves the present art in place.
    /// </summary>
    private static string? StageLayout => Round switch
    {
        TournamentRound.CLOSE => "TournamentLobby_Close",
        TournamentRound.QUALIFY => "TournamentLobby_Qualify",
        TournamentRound.RESTING => "TournamentLobby_Resting",
        TournamentRound.FINAL => "TournamentLobby_FinalRound",
        TournamentRound.PREPARING => "TournamentLobby_Preparing",
        _ => null,
    };

    public static ZuvorTournamentScene? GetInstance() => Singleton.Find<ZuvorTournamentScene>();

    /// <param name="timeLeft">Seconds of the lock; 0 for the whole of one.</param>
    public void InitJoinMatchingButton(bool isBlackList, int timeLeft)
    {
        // A countdown from an earlier call must stop first, or it would keep writing the label and
        // could lift the new lock too early.
        StopTask(nameof(timerBlackList));
        // Set before the refresh, since CheckUserPermission takes this node's state as the lock.
        buttonLockJoinMatch.Active = isBlackList;
        SetTournamentRoundPermission();
        if (isBlackList)
            StartTask(timerBlackList(timeLeft > 0 ? timeLeft : GameState.blackListTime));
    }

    public void SetTournamentRoundPermission()
    {
        InitTournamentData();
        SetTimeLeft();
        setText(User);
        CheckUserPermission();
    }

    /// <summary>
    /// The bar and the leaderboard are each skipped if they are not there.
    /// </summary>
    public void ResetTournamentData()
    {
        ZuvorTounamentProfile.instance?.resetUserDataTournament();
        ZuvorTournamentLeaderboardController.instance?.Refresh();
    }

    public override void setupWithZuvorUser(ZuvorUser user) => setText(user);

    protected override void OnCreated()
    {
        GameState.Instance.requestCheckUserBlacklist();
        Singleton.Set(this);
        base.OnCreated();
        BVXSoundManager.GetInstance().playSoundEffectByFileName(ZuvorSound.BGM_TOURNAMENT_LOBBY_SCENE, SoundType.BGM);
        InitTournamentData();
        Log.Info($"Is Gm or not {User.isGM}");
        buttonRoomList.Active = User.isGM;
    }

    protected override void OnStarted()
    {
        // The special offer comes only while the user's count still equals the maximum: with a
        // maximum of 3, a count of 3 queues it and 2 does not.
        if (Round == TournamentRound.QUALIFY && User.tournamentCanBuyCreditQualify == Tournament.tournamentMaxBuyCreditQualify)
            ZuvorTournamentBuyCreditQualifyPopup.CreateTournamentBuyCreditPopup("ExchangeCreditSpecial_Qualify")?.Queue();
    }

    private void InitTournamentData()
    {
        // The same art stays, so that its animation does not jump when a lock ends.
        if (StageLayout is not { } layout || tableBG?.Name == layout)
            return;
        // The new art is placed before the old is destroyed, so a failed placement leaves the old
        // one on the stage.
        if (Lobby.Place(ZuvorResources.TOURNAMENT_BUNDLE, layout, stage) is not { } art)
            return;
        tableBG?.Destroy();
        (tableBG, art.Name) = (art, layout);
    }

    private void CheckUserPermission()
    {
        closeState.Active = !Tournament.getUserIsPassQualification;
        // Joining needs both the qualification and an inactive lock, so this must run again
        // whenever either changes.
        buttonActiveJoinMatch.Interactable = Tournament.getUserIsPassQualification && !buttonLockJoinMatch.Active;
    }

    private void setText(ZuvorUser user)
    {
        // The count shows only in the final and to those who passed, but its text is written even
        // while hidden.
        canPlayFianlObject.Active = Round == TournamentRound.FINAL && Tournament.getUserIsPassQualification;
        canPlayFinal.Text = $"{user.tournamentCanPlayFinal}";
    }
}
