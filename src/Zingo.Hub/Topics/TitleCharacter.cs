namespace Zingo.Hub.Topics;

/// <summary>Keeps the child company on the topic choice: it plays when it is tapped, or by itself after a quiet while.</summary>
/// <typeparam name="TAnimation">The first kind's play and wait, then the second kind's two plays and its wait.</typeparam>
public abstract class TitleCharacter<TAnimation> : Component where TAnimation : struct, Enum
{
    const int FirstPlay = 0, FirstWait = 1, SecondFinal = 2, SecondTap = 3, SecondWait = 4;

    static readonly IReadOnlyList<string> Animations = Enum.GetNames<TAnimation>();

    public SpineObject spineAnim = null!;
    public CTitleChoiceUI uiManager = null!;
    public float unactiveTime = 6;
    public TYPE type;

    readonly Timer timer = new();
    bool isPlaying;

    /// <summary>The first kind also makes the mix button wobble.</summary>
    public enum TYPE { OPTION_1, OPTION_2 }

    public void OnClick()
    {
        if (isPlaying)
            return;
        isPlaying = true;
        timer.SetCountDown(unactiveTime);
        var play = type == TYPE.OPTION_1 ? FirstPlay : Rand.Value > 0.5f ? SecondTap : SecondFinal;
        spineAnim.ChangeAnim(Animations[play], loop: false);
    }

    protected override void OnFirstFrame()
    {
        uiManager.EnableTimer(false);
        Rest();
        spineAnim.skeAnimation.Completed += _ =>
        {
            if (isPlaying)
                Rest();
        };
    }

    protected override void OnUpdate()
    {
        if (!timer.Tick())
            return;
        OnClick();
        if (type == TYPE.OPTION_1)
            uiManager.RotateBigButton();
    }

    void Rest()
    {
        isPlaying = false;
        timer.SetCountDown(unactiveTime);
        spineAnim.ChangeAnim(Animations[type == TYPE.OPTION_1 ? FirstWait : SecondWait], loop: true);
    }
}

/// <summary>A Doodoo, on the puzzle's topic choice.</summary>
public sealed class CTitleDoo : TitleCharacter<CTitleDoo.ANIM_NAME>
{
    public enum ANIM_NAME { Doo_1_Fun, Doo_1_Wait, Doo_2_Final, Doo_2_Tap, Doo_2_Wait }
}

/// <summary>A bat, on the cards' topic choice.</summary>
public sealed class CTitleBat : TitleCharacter<CTitleBat.ANIM_NAME>
{
    public enum ANIM_NAME { Bat_1_Final, Bat_1_Wait, Bat_2_Final, Bat_2_Tap, Bat_2_Wait }
}
