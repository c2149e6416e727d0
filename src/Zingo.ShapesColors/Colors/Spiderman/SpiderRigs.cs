using Zingo.ShapesColors.Colors.Spiderman;
using static Zingo.Engine.Motion;
using static Zingo.ShapesColors.Colors.Spiderman.SPIDER_GAME;

namespace Zingo.ShapesColors.Colors;

// The spider-suit game's figures.
sealed partial class ColorRigs
{
    static Rig InTenSkins(Rig rig) => ControlColor.Taught.Aggregate(rig, (skinned, color) =>
        skinned.Skin(SkinOf(color)!, BotShell, ControlColor.GetColor(color)));

    const string BotShell = "shell";

    /// <summary>The bot as the boy, in the ten colours of the suits: he breathes and looks round, and shakes his head at a wrong suit.</summary>
    public static Rig Boy => boy.Value;
    static readonly Remade<Rig> boy = new(() => InTenSkins(Rig.From(Cast.Bot.Name).Named(Folder + "color-boy"))
        .Animation(nameof(BOY_ANIM.PombyColor_MNG_Spiderman_Idle), Moves.Idle & Moves.LookAround)
        .Animation(nameof(BOY_ANIM.PombyColor_MNG_Spiderman_Wrong), (Moves.Surprise & Face.Surprised).Then(Moves.ShakeHead & Face.Sad)));

    /// <summary>The bot dressed as a hero in a suit's colour, with a golden cape and a trumpet: he jumps for joy and blows it.</summary>
    public static Rig DressedBoy => dressedBoy.Value;
    static readonly Remade<Rig> dressedBoy = new(() => InTenSkins(Rig.From(Cast.Bot.Name).Named(Folder + "color-hero")
            .Attach("back", Rig.From("colors/spiderman/cape"), y: 10, height: 190, behind: true)
            .Attach("hand_right", Rig.From("colors/spiderman/trumpet"), height: 60))
        .Animation(nameof(SPIDERMAN_ANIM.PombyColor_MNG_Spiderman_Right),
            (Moves.Jump & Face.Laughing).Then(Moves.Cheer & Face.Excited) & Sway("cape", 8, 0.5f)));

    /// <summary>A hero suit on its hanger, gently swinging.</summary>
    public static Rig Suit => suit.Value;
    static readonly Remade<Rig> suit = new(() => Rig.From("colors/spiderman/suit").Named(Folder + "color-suit")
        .Animation(nameof(SPIDERMAN_ANIM.PombyColor_MNG_Spiderman_Outfit), Sway("suit", 3, 2.6f)));

    public const string SpiderStory = "Spiderman_Story";

    /// <summary>
    /// The hero's story: the bot in the suit of the asked colour leaps up out of sight, swoops across the sky with his cape
    /// flying while the cat beside him looks up in wonder, lands back where he stood with a bounce and blows his trumpet,
    /// and the cat cheers.
    /// </summary>
    public static IReadOnlyList<Rig> SpiderStories => spiderStories.Value;
    static readonly Remade<IReadOnlyList<Rig>> spiderStories = new(() => [.. ControlColor.Taught.Select(color => Rig.Film($"colors/spiderman/story-{Lower(color)}")
        .Actor("cat", Cast.Cat, x: 280, height: 260)
        .Actor("hero", DressedBoy.Wearing(SkinOf(color)!), height: 440)
        .Animation(SpiderStory,
            MoveY("hero", (0, 0), (0.5, -30), (1.1, 1000, Ease.InQuad), (1.6, 500), (3.2, 520), (3.9, 0, Ease.OutBack), (6.5, 0))
            & MoveX("hero", (0, 0), (1.1, 0), (1.6, 1300), (3.2, -1300), (3.21, 0), (6.5, 0))
            & Turn("hero", (1.6, -20), (3.2, -20), (3.3, 0))
            & Moves.Jump.Then(Moves.Idle.For(2.2f)).Then(Moves.Jump).Then(Moves.Cheer).Then(Moves.Cheer).On("hero") & Sway("cape", 14, 0.4f).On("hero")
            & Moves.Idle.For(1.4f).Then(Moves.Surprise).Then(Moves.LookAround).Then(Moves.Cheer).Then(Moves.Cheer).On("cat"),
            Cue(0.9f, "AUDIO_" + WhooshSound), Cue(1.8f, "AUDIO_" + WhooshSound), Cue(4f, "AUDIO_" + TouchSpider.TrumpetSound)))]);

    public const string WhooshSound = "Hero-Whoosh";
}
