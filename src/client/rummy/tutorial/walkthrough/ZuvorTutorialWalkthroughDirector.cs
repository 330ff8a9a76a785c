/*
 * Counts the events of the running phase and uses that count to keep taps, tap areas and chapters
 * in step. An event either asks for a tap, and the button is laid over the phase's newest mark, or
 * ends a chapter. A tap goes back to the phase as a raised step number, which lets its script go
 * on. The four chapters send 49 taps and 4 ends, 53 events in all.
 */
namespace bvx.zuvor;

/// <summary>Runs the guided game: phase after phase, with one place to tap between each two steps.</summary>
public sealed class ZuvorTutorialWalkthroughDirector : Component
{
    /// <summary>Where the taps are asked for, in order.</summary>
    public readonly List<Vector2> buttonDirectorMarks = [];

    [Bind] private int maxTutorialStep = 0;
    [Bind] private List<ZuvorTutorialWalkthroughPhaseData> tutorialPhases = [];
    [Bind] private Button buttonDirector = null!;
    [Bind] private WalkthroughTable table = null!;
    [Bind] private WalkthroughCoach coach = null!;
    private ZuvorTutorialWalkthroughSkipPopup _skipPopup = null!;
    /// <summary>
    /// _completedStep is the event count at which the current phase began. The marks need their own
    /// index because chapter ends leave none: step 4, the first tap of chapter 2, uses mark 3.
    /// </summary>
    private int _currentStep, _currentPhase, _completedStep, _nextAnimationMarksIndex;

    public WalkthroughTable Table => table;

    public WalkthroughCoach Coach => coach;

    private static BVXPopUpController Popups => BVXPopUpController.GetInstance();

    private static ZuvorUser User => GameState.Instance.zuvorUser;

    private ZuvorTutorialWalkthroughPhaseData? Phase => tutorialPhases.ElementAtOrDefault(_currentPhase);

    public void StartTutorial() => tutorialPhases.FirstOrDefault()?.SetActive(true);

    public void OnAnimationEventReceived()
    {
        int step = _currentStep++;
        // These events follow the 3, 11 and 13 taps of the first three chapters and end them. The
        // last chapter ends with step 52, which asks for no tap and leaves _currentStep at 53.
        if (step is 3 or 15 or 29)
            OnCompletedTutorialPhase();
        else if (step <= 51)
            ShowButtonDirector(TapAreaOf(step));
        if (_currentStep >= maxTutorialStep)
            OnFinishedTutorial();
    }

    public void ShowButtonDirector(Vector2 size)
    {
        buttonDirector.Node.Size = size;
        // The phase adds its mark before it sends the event, so the entry is there by now.
        buttonDirector.Node.WorldXY = buttonDirectorMarks[_nextAnimationMarksIndex++];
        buttonDirector.Interactable = true;
    }

    public void OnClickCompleteStep()
    {
        // Shut before the step is raised, so a second tap on the same question doesn't count.
        buttonDirector.Interactable = false;
        OnCompletedTutorialStep();
    }

    /// <summary>A tap on what the coach has lit, which counts as long as the step waits for its tap.</summary>
    public void OnClickLitArea()
    {
        if (buttonDirector.Interactable)
            OnClickCompleteStep();
    }

    public void OnCompletedTutorialStep()
    {
        if (Phase is not { } phase)
            return;
        // The event has already moved _currentStep on, so a phase's first tap gives 1, which
        // passes the 0 it waits at.
        int taken = _currentStep - _completedStep;
        if (taken < phase.stepAmount)
            phase.SetCurrentStep(taken);
        else
            OnCompletedTutorialPhase();
    }

    public void OnCompletedTutorialPhase()
    {
        // Past the last phase, Phase is null and both calls do nothing.
        Phase?.SetActive(false);
        _currentPhase++;
        Phase?.SetActive(true);
        _completedStep = _currentStep;
    }

    public void OnFinishedTutorial()
    {
        // A repeat is logged as such and gets the exit popup; only a first pass is sent on and
        // marked.
        if (User.isPassLesson)
        {
            ZuvorAnalytic.GetInstance()?.PlayTutorialWalkthroughAgain();
            Popups.swap(ZuvorTutorialExitPopup.CreateTutorialExitPopup());
            return;
        }
        GameState.Instance.sendHavePassedTutorial();
        User.isPassLesson = true;
        AttributionController.Instance.AFFinishTutorial(true);
        ZuvorAnalytic.GetInstance()?.FinishTutorialWalkthrough();

        // Not at the back of the queue, which stands still here: behind a popup that waits for the lobby it would never show.
        Popups.swap(ZuvorTutorialWalkthroughFinishedPopup.CreatePopup());
    }

    public void OnClickSkipTutorial()
    {
        if (User.isPassLesson)
        {
            SkipTutorial();
        }
        else if (!_skipPopup.IsShow)
        {
            // The phase's timed waits stand still until ResumeTutorial restores the speed.
            StartTask(_skipPopup.Show());
            Phase?.SetAnimateSpeed(0);
        }
    }

    public void ResumeTutorial()
    {
        StartTask(_skipPopup.Hide());
        Phase?.SetAnimateSpeed(1);
    }

    public void SkipTutorial()
    {
        if (!User.isPassLesson)
        {
            ZuvorAnalytic.GetInstance()?.SkipTutorialWalkthrough();
            AttributionController.Instance.AFFinishTutorial(false);
        }
        Popups.close(_skipPopup);
        BVXSceneController.Go(BVXSceneController.LobbyScene);
    }

    protected override void OnCreated()
    {
        buttonDirector.Interactable = false;
        tutorialPhases.ForEach(phase => phase.SetDefault());
        _skipPopup = ZuvorTutorialWalkthroughSkipPopup.GetInstance();
        // The popup is kept between visits, so its callbacks are pointed at this director anew.
        _skipPopup.SetCallbackResume(ResumeTutorial);
        _skipPopup.SetCallbackSkip(SkipTutorial);
        BVXSoundManager.GetInstance().playSoundEffectByFileName(ZuvorSound.BGM_TABLE_SCENE, SoundType.BGM);
    }

    protected override void OnStarted() => Popups.swap(ZuvorFastPopup.CreatePopup());

    /// <summary>
    /// Keyed by event, so chapter ends take up numbers too: Knock asks at 30 to 37, and DarkKnock
    /// opens at 38. An added question shifts each later number, here and in
    /// OnAnimationEventReceived.
    /// </summary>
    private static Vector2 TapAreaOf(int step) => step switch
    {
        0 or 12 or 18 => new(100, 100),
        1 or 10 => new(100, 120),
        2 => new(140, 90),
        4 => new(80, 80),
        5 => new(85, 100),
        6 or 8 => new(145, 90),
        7 => new(75, 100),
        9 => new(120, 95),
        11 or 25 => new(125, 125),
        13 or 19 => new(120, 120),
        14 => new(125, 100),
        16 => new(55, 120),
        17 => new(76, 125),
        20 or 21 => new(370, 187),
        23 or 24 or 26 => new(70, 125),
        27 => new(145, 125),
        28 => new(380, 190),
        30 => new(55, 125),
        31 => new(68, 125),
        33 => new(144, 95),
        34 => new(400, 260),
        35 => new(90, 120),
        36 or 44 or 49 or 51 => new(150, 120),
        37 => new(375, 380),
        38 => new(1400, 660),
        45 => new(400, 360),
        _ => new(70, 120),
    };
}
