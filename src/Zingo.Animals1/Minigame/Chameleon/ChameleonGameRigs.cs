using static Zingo.Engine.Motion;

namespace Zingo.Animals1;

/// <summary>
/// The chameleon of the colour game, one rig for the chameleon and its double: it looks about and flicks its tongue,
/// creeps along, shoots its tongue out to the fruit before it and munches it, gives a start and a happy wiggle while a
/// new colour washes over it, and at the end cheers and dances through every colour. Its skins are its colours.
/// </summary>
sealed class ChameleonGameRigs : RigSet
{
    /// <summary>The colours of the skins, by name.</summary>
    static readonly Dictionary<string, Color> Colours = new()
    {
        [nameof(MNG_Chameleon.SKIN_NAME.Red)] = Palette.Red,
        [nameof(MNG_Chameleon.SKIN_NAME.Yellow)] = Palette.Sun,
        [nameof(MNG_Chameleon.SKIN_NAME.Blue)] = Palette.Sky,
        [nameof(MNG_Chameleon.SKIN_NAME.Green)] = Color.Hex("#7ed957"),
        [nameof(MNG_Chameleon.SKIN_NAME.Multi)] = Palette.Violet,
    };

    /// <summary>The colours that the finale runs through, and how long each takes to come.</summary>
    public static IReadOnlyList<Color> Rainbow { get; } = [Palette.Red, Palette.Orange, Palette.Sun, Color.Hex("#7ed957"), Palette.Sky, Palette.Violet];

    public const float RainbowStep = 0.45f;

    /// <summary>
    /// Where the tongue's tip reaches from the mouth, in the drawing's units as drawn facing left: the middle of the fruit
    /// that lies ahead of the chameleon's stop, and a flick while it waits.
    /// </summary>
    static readonly Vector2 FruitReach = new(-203, -150), FlickReach = new(-150, -12);

    /// <summary>When in the eating the tip is at the fruit, and when the tongue is back in the mouth with it.</summary>
    public const float TipAtFruit = Herd.ChameleonBefore + Herd.ChameleonOut, TongueBack = TipAtFruit + Herd.ChameleonHold + Herd.ChameleonBack;

    /// <summary>The colour of a skin; the chameleon's own green for none.</summary>
    public static Color ColourOf(string? skin) => skin is not null && Colours.TryGetValue(skin, out var colour) ? colour : Colours["Green"];

    public static Rig Chameleon => chameleon.Value;
    static readonly Remade<Rig> chameleon = new(() => Colours.Aggregate(Herd.Chameleon.Rig("animals1/chameleon-game",
            (nameof(MNG_Chameleon.ANIM_NAME.PombyAnimal_ATV_Walk), "Walk"),
            (nameof(MNG_Chameleon.ANIM_NAME.PombyAnimal_ATV_Multi_Green_Red), "Pink"),
            (nameof(MNG_Chameleon.ANIM_NAME.PombyAnimal_ATV_Multi_Red_Yellow), "Yellow"),
            (nameof(MNG_Chameleon.ANIM_NAME.PombyAnimal_ATV_Multi_Move_Yellow), "Blue"),
            (nameof(MNG_Chameleon.ANIM_NAME.PombyAnimal_ATV_Multi_Blue_LightGreen), "Purple")),
            (rig, skin) => rig.Skin(skin.Key, "skin", skin.Value))
        .Animation(MNG_Chameleon.ANIM_NAME.PombyAnimal_ATV_Wait, Moves.LookAround.Then(Herd.ChameleonTongue(FlickReach)))
        .Animation(MNG_Chameleon.ANIM_NAME.PombyAnimal_ATV_Eat,
            Herd.ChameleonTongue(FruitReach).Then(Moves.Chew.Times(3) & Face.Happy, Moves.Idle.For(0.3f)),
            Cue(TipAtFruit, "AUDIO_Pop"), Cue(TongueBack, "AUDIO_Chew"))
        .Animation(MNG_Chameleon.ANIM_NAME.PombyAnimal_ATV_Multi_Final,
            (Moves.Cheer & Face.Laughing).Then(Moves.Wiggle.Times(2) & Face.Happy, Moves.Cheer & Face.Laughing),
            Cue(0.05f, "AUDIO_Magic"), Cue(0.3f, "AUDIO_Success-Cute")));
}
