using Zingo.Mechanics.DigitTracing;
using Zingo.Mechanics.Paths;

namespace Zingo.Mechanics.Strokes;

/// <summary>What sets one digit's scene apart.</summary>
/// <param name="Moving">The character's animation on its way, unless its player chooses that.</param>
/// <param name="Marks">The pictures that the marks show in turn.</param>
/// <param name="Sounds">The player's own sounds.</param>
public sealed record DigitRow(
    string Name, Func<(DrawGameBase, PlayerBase)> Play, Func<ColliderBase> Mark, StrokeLook Look,
    Rig Character, float Height, string? Moving, string[] Marks, string[] Sounds);

/// <summary>The scene of one digit, as its row describes it; an area names it and says where it leads by its home.</summary>
public abstract class DigitScene(StrokeHome home, DigitRow row) : StrokeScene(home, Figures.Named(row.Name), row.Look)
{
    const float MarkSpacing = 135;

    /// <summary>How far the character's picture waits clear of a stroke's start for the child: past its mark, within reach of it.</summary>
    public const float StandAside = 80;

    static readonly KeyClip Waddle = new KeyClip(0.5f, loops: true).Turn("", (0, -5), (0.25f, 5), (0.5f, -5));

    protected override void Build(Stage stage)
    {
        AddFrame(stage);
        stage.Sounds(DrawGameBase.Fanfare);
        var (game, player) = row.Play();
        var figure = AddFigure(stage, game, player);
        player.m_DrawGame = game;
        player.m_PlayerSound = [.. row.Sounds.Select(SoundClip.Named).OfType<SoundClip>()];
        player.m_EffectFinalDrawManager = AddCelebration(stage, start: 2.3f, seconds: 2.9f);

        // A character of its own is not put at the start of a later stroke, so only digits of one stroke have one.
        if (Strokes.Count == 1 && player is not LeadingPlayer)
            player.Charater = figure.Add("Charater").At(player.Node.XY);
        var walker = AddCharacter(player.Charater ?? player.Node, row.Character, row.Height, row.Moving);
        walker.StandAside = StandAside;
        game.OnEndPlay += () => walker.Resting = "Dance";
        AddMarks(game, MarkSpacing, (mark, number) => DressMark(mark, row.Marks[number % row.Marks.Length]));
        AddExtras(stage, player, walker.Figure);
    }

    void DressMark(Node node, string picture)
    {
        var mark = row.Mark();
        node.Sprite(MarkPicture(picture)).With(mark);
        mark.GetSpriteRenderer.Hidden = mark is ColliderFive or ColliderSix or ColliderNine;
        if (mark is ChangingCollider changing)
            (changing.m_Sprite_1, changing.m_Sprite_2) = (MarkPicture(picture), MarkPicture(picture + "_passed"));
        if (mark is not ColliderFour)
            node.Sway(8, 2.4f);
    }

    static void AddExtras(Stage stage, PlayerBase player, RigView character)
    {
        var game = player.m_DrawGame;
        if (player is PlayerZero or PlayerOne or PlayerThree or PlayerEight)
            player.m_Animator = character.Node.Animator(Waddle).Require<Animator>();
        switch (player)
        {
            case PlayerZero zero:
                zero.m_EffectHeart = stage.Add("Hearts").Add("Heart").Particles(RisingHeart).Order(CharacterOrder + 1).Inactive();
                break;
            case PlayerTwo two:
                two.m_Path = game.m_list_path[0];
                two.m_FollowObject = AddFollowers(game.Node, game, StrokeRigs.Duckling, count: 2, height: 120, "Swim");
                two._distance_follow_ = 14;
                break;
            case PlayerFour four:
                var companion = stage.Add("Companion").At(-640, -380).Sprite(Halo(Palette.Sun));
                four.Node.Faded(1);
                (four.p_SkeAnim, four.m_spritePlayerTemp) = (character, companion.Require<SpriteView>());
                four.p_SkeAnimTemp = companion.Add("Body").Mirrored()
                    .Rig(Cast.Police, "Wiggle", height: 190, order: 1, centered: true).Require<RigView>();
                break;
            case PlayerFive five:
                five.p_SkeAnim = character;
                var spray = character.Node.Add("Spray").At(-140, 0).Particles(Spray, plays: false).Order(CharacterOrder - 1);
                game.OnPlayForWard += () => spray.Require<Emitter>().Emit(1);
                break;
            case PlayerSix six:
                six.p_SkeAnim = character;
                break;
            case PlayerSeven seven:
                seven.m_Path = game.m_list_path[0];
                seven.m_FollowObject = AddFollowers(game.Node, game, Cast.Fish, count: 7, height: 76, "Swim");
                seven._distance_follow_ = 8;
                break;
        }
    }

    static ParticleStyle RisingHeart => EffectStyles.Hearts with { Bursts = [new(1)], Area = default, Size = (70, 100) };

    static ParticleStyle Spray => EffectStyles.Splash with
    {
        Bursts = [],
        Area = new(16),
        Direction = (100, 170),
        Speed = (150, 380),
        Size = (24, 40),
        Acceleration = new(0, -1400),
    };
}
