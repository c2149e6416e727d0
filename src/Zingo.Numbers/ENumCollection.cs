namespace Zingo.Numbers;

/// <summary>The pack's enumerations; a member's name is also the animation, parameter, scene, panel or stored value it names.</summary>
public abstract class ENumCollection : Common.ENumCollection
{
    protected ENumCollection()
    {
    }

    /// <summary>What a number character is doing in the counting game.</summary>
    public enum FSMState { None, Intro, Wander, Sleep, Watch, Drag, ThrowAway, Matching, EndingCount, EndingPlus }

    /// <summary>How many digits a number has: below 10, below 100, or 100.</summary>
    public enum NumberDigit { One_Digit, Two_Digits, Three_Digits }

    /// <summary>What became of a number character that was dropped.</summary>
    public enum NumberMatchingResult { None, Correct, Incorrect }

    /// <summary>The states of a number character's animator.</summary>
    public enum NumberCount_Anim
    {
        Intro_Land, Intro_Land_Plus, Intro_Pronounce, Intro_FireOff, Drag_Wrong_FireOff, EmptyState, Matching_Succeed,
        MatchingEnd_Pronounce, MatchingEnd_Pronounce_2, MatchEnd_Pronounce_Rotate_Left, MatchEnd_Pronounce_Rotate_Right,
        MatchingEnd_Slide_Left_Out, MatchingEnd_Slide_Slightly_Left_Pronounce, MatchingEnd_Disapper, MatchingEnd_Disappear_For_One,
        PlusEnd_Pipe, PlusEnd_LeftNumber, PlusEnd_RightNumber, PlusEnd_PrimaryNumber,
    }

    /// <summary>The switches of a number's animations, each on while its animation plays; the vacuum's pull one side or the other.</summary>
    public enum NumberCount_Anim_Condition
    {
        isPlayingIntro_Land, isPlayingIntro_Land_Plus, isPlayingIntro_Pronounce, isPlayingIntro_FireOff, isPlayingDrag_Wrong_FireOff,
        isPlayingMatching_Succeed, isPlayingMatchingEnd_Pronounce, isPlayingMatchingEnd_Pronounce_Rotate_Left,
        isPlayingMatchingEnd_Pronounce_Rotate_Right, isPlayingMatchingEnd_Slide_Left_Out, isPlayingMatchingEnd_Slide_Slightly_Left_Pronounce,
        isPlayingPlusEnd_Pipe, isPlayingPlusEnd_LeftNumber, isPlayingPlusEnd_RightNumber, isPlayingPlusEnd_PrimaryNumber, isPlayingLeftVacuum,
        isPlayingRightVacuum,
    }

    /// <summary>What the touch game's digit figures play.</summary>
    public enum NumberTouch_Anim { Shake, Vacuum, Oscillate, Oscillate_100 }

    /// <summary>The pack's scenes.</summary>
    public enum SceneName
    {
        Intro_Pomby123_New, Menu25_Pomby123_New, Menu100_Pomby123_New, Touch_Pomby123_New, Count_Pomby123_New,
        Storyboard_Pomby123_New, MenuTV_Pomby123_New, ScreenTV_Pomby123_New, MenuTracing_Pomby123_New, SceneTracing_Pomby123_New,
    }

    /// <summary>The languages that the pack speaks; the name is what is stored as the current language.</summary>
    public enum Language { English, Japanese, Korean, Spanish, Portuguese, Chinese }

    /// <summary>The panels of the pack's bar, by the names of their objects.</summary>
    public enum UIPanelName { DirectionPanel = 1, NotificationOneBtnPanel, BuildVersionPanel }

    /// <summary>The links for parents on the settings panel.</summary>
    public enum SocialNetwork { Facebook, Youtube }
}
