namespace Zingo.Common;

/// <summary>The angler of one colour, with its rod, its catches, its monster and the voice that names the colour.</summary>
public sealed class FishingColorData : Component
{
    public COLOR_TYPE colorName;
    public Color colorValue;
    public RigView skeAnimChar = null!, skeAnimRob = null!, skeAnimMonster = null!;

    /// <summary>The hook.</summary>
    public Node attachSlot = null!;

    public SoundClip? voiceClip;
    public SoundSource audioSource = null!;
    public List<Node> items = [];

    /// <summary>After more catches than the first the monster may bite; after more than the second it does.</summary>
    public Vector2 hitMonsterRatio = new(2, 3);

    Action? endFishingCallback;
    int numComplete;

    /// <summary>The rod's animations: a catch, the monster, and waiting.</summary>
    public enum ROB_ANIM { Fishing_Rod_1, Fishing_Rod_2, Fishing_Rod_Wait }

    /// <summary>The monster's animations: a peep, and its leap.</summary>
    public enum BIG_MONSTER_ANIM { Pig_Water, Pig_Water_Final }

    /// <summary>The monster's skins, in the order of the colours.</summary>
    public enum BIG_MONSTER
    {
        Crab_Orange, Crab_Red, Cuttle_Black, Cuttle_Purple, Eel_Green, Jellyfish_White, Ray_Yellow, Shark_Blue, Shark_Brown,
        Whale_Pink,
    }

    public bool ReadyToTouch { get; private set; } = true;

    public (string Catch, string Monster, string Wait) Animations => AnimationsOf(colorName);

    /// <summary>The names of an angler's animations. Some colours share another's.</summary>
    public static (string Catch, string Monster, string Wait) AnimationsOf(COLOR_TYPE color)
    {
        var owner = color switch
        {
            COLOR_TYPE.RED or COLOR_TYPE.GREEN or COLOR_TYPE.BLUE => "Red",
            COLOR_TYPE.BLACK or COLOR_TYPE.WHITE or COLOR_TYPE.YELLOW => "Black",
            COLOR_TYPE.PURPLE => "Purple",
            COLOR_TYPE.BROWN => "Brown",
            COLOR_TYPE.PINK => "Pink",
            _ => "Orange",
        };
        return ($"{owner}_Color_1", $"{owner}_Color_2", $"{owner}_Color_Wait");
    }

    public bool HitMonster() => numComplete > hitMonsterRatio.Y || (numComplete > hitMonsterRatio.X && Rand.Chance(0.5f));

    public void PlayFishing(Node item, Action? callback = null)
    {
        item.SetParent(attachSlot, keepWorldPose: false);
        item.At(0, 0);
        (ReadyToTouch, endFishingCallback) = (false, callback ?? endFishingCallback);
    }

    public void ShowMonster()
    {
        (numComplete, ReadyToTouch) = (0, false);
        ChangeAnimMonster(nameof(BIG_MONSTER_ANIM.Pig_Water_Final), loop: false);
    }

    /// <summary>Starts afresh, also when the angler was last hidden in the middle of a catch.</summary>
    public void ResetValue()
    {
        numComplete = 0;
        GameUtils.DeactiveAll(items);
        skeAnimMonster.Clear();
        skeAnimMonster.ResetPose();
        RestRod();
        ChangeAnimChar(Animations.Wait, loop: true);
    }

    public void PlayVoice(float delay)
    {
        (audioSource.Clip, audioSource.Loop) = (voiceClip, false);
        audioSource.PlayDelayed(delay);
    }

    public void ChangeAnimChar(string animation, bool loop) => CMenuItem.ChangeAnim(skeAnimChar, animation, loop);

    public void ChangeAnimRob(string animation, bool loop) => CMenuItem.ChangeAnim(skeAnimRob, animation, loop, clearState: true);

    public void ChangeAnimMonster(string animation, bool loop) => CMenuItem.ChangeAnim(skeAnimMonster, animation, loop);

    public void ChangeSkinMonster(string skin)
    {
        skeAnimMonster.Skin = skin;
        skeAnimMonster.ResetPose();
    }

    protected override void OnFirstFrame()
    {
        skeAnimChar.Completed += _ => OnCharacterCompleted();
        skeAnimRob.Completed += _ =>
        {
            if (skeAnimRob.Animation != nameof(ROB_ANIM.Fishing_Rod_1))
                return;
            numComplete++;
            RestRod();
        };
    }

    void OnCharacterCompleted()
    {
        var (caught, monster, wait) = Animations;
        if (skeAnimChar.Animation == caught)
            endFishingCallback?.Invoke();
        else if (skeAnimChar.Animation == monster)
            RestRod();
        else
            return;
        ChangeAnimChar(wait, loop: true);
    }

    void RestRod()
    {
        ReadyToTouch = true;
        ChangeAnimRob(nameof(ROB_ANIM.Fishing_Rod_Wait), loop: true);
    }
}
