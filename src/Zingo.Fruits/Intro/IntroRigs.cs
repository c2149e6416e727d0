using Zingo.Mechanics.Films;
using static Zingo.Engine.Motion;

namespace Zingo.Fruits;

/// <summary>
/// The pack's title: a picnic basket drops onto the grass and the nine fruits hop out of it one after another into a ring
/// around it, then cheer; after that they sway and bounce there, out of step, for as long as the title stays.
/// </summary>
sealed class IntroRigs : RigSet
{
    public const string Intro = "PombyFruits_Intro", IntroLoop = "PombyFruits_Intro_Loop";
    const float BasketTop = 250, Hop = 0.18f, FirstHop = 0.5f;

    /// <summary>Where each fruit lands, round the basket, and how tall it is there.</summary>
    static readonly (Fruit_Name Fruit, float X, float Y, float Height)[] Places =
    [
        (Fruit_Name.Watermelon, -760, -40, 300), (Fruit_Name.Pineapple, -520, 170, 370), (Fruit_Name.Grape, -250, 300, 270),
        (Fruit_Name.Strawberry, 30, 330, 260), (Fruit_Name.Banana, 320, 300, 285), (Fruit_Name.Orange, 580, 170, 275),
        (Fruit_Name.Apple, 780, -40, 285), (Fruit_Name.Mango, -520, -70, 250), (Fruit_Name.Cherries, 530, -70, 250),
    ];

    public static Rig Title => title.Value;
    static readonly Remade<Rig> title = new(() => Places.Aggregate(
            Rig.Film("fruits/title").Actor("basket", Rig.From("intro/basket").Standing().Sized(420), 0, -60),
            (rig, place) => rig.Actor($"{place.Fruit}", Cast.Fruits[(int)place.Fruit].Standing().Sized(place.Height), place.X, place.Y))
        .Animation(Intro, [Basket, .. Places.Index().Select(place => HopOut(place.Item, place.Index))])
        .Animation(IntroLoop, [Rock("basket", 1.5f, 3), .. Places.Index().Select(place => Dance(place.Item.Fruit, place.Index))]));

    /// <summary>The basket falls in, squashes and settles, and its bow wags.</summary>
    static Motion Basket => (Moves.DropIn & Turn("bow", (0.7, 0), (0.9, 12), (1.1, -8), (1.3, 0))).On("basket");

    /// <summary>A fruit waits hidden inside the basket, then hops out on an arc to its place and lands with a squash.</summary>
    static Motion HopOut((Fruit_Name Fruit, float X, float Y, float Height) place, int index)
    {
        var start = FirstHop + index * Hop;
        var (dx, dy) = (-place.X, BasketTop - 60 - place.Y);
        var flight = Size(Whole, (0, 0), (start, 0), (start + 0.15, 1, Ease.OutBack))
            & MoveX(Whole, (0, dx), (start, dx), (start + 0.5, 0, Ease.OutSine))
            & MoveY(Whole, (0, dy), (start, dy), (start + 0.25, Math.Max(dy, 0) + 220, Ease.OutQuad), (start + 0.5, 0, Ease.InQuad))
            & Squash(Whole, (start + 0.5, 1), (start + 0.58, 0.8), (start + 0.72, 1.06), (start + 0.85, 1))
            & Face.Surprised.For(start + 0.5f).Then(Face.Happy.For(0.6f));
        var cheerAt = FirstHop + Places.Length * Hop + 0.5f;
        return (flight & Moves.Cheer.After(cheerAt + index * 0.05f)).On($"{place.Fruit}") & Cue(start, "AUDIO_Boing-Fruit");
    }

    /// <summary>Each fruit bounces and sways on its own beat.</summary>
    static Motion Dance(Fruit_Name fruit, int index) =>
        (Moves.Idle & Face.Happy & (index % 3 == 0 ? Moves.Bounce : Rock(Whole, 5, 1.6f + index * 0.13f, index * 0.2f)).Lasting(2.4f))
            .Lasting(4.8f).Looping().On($"{fruit}");
}
