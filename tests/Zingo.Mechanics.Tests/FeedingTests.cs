/*
 * Plays the feeding game through its bowl, once with a food that the cow eats and once with one
 * that it refuses. Build sets the cow, the bowl and its panel on a stage, and a tap on the bowl
 * opens the panel with fresh foods. Choosing one calls ActionFood, which walks the cow over and
 * then tells the panel whether it was eaten. Both tests follow the sprites of the chosen food
 * afterwards, to see which node holds them and that they fade.
 */
using Zingo.Mechanics.Animals;
using Zingo.Testing;

namespace Zingo.Mechanics.Tests;

public class FeedingTests
{
    const string Cow = "Cow";

    /// <summary>The food groups and feeding kinds, read when the first bowl asks.</summary>
    sealed class Foods : IFoodStore
    {
        /// <summary>
        /// Lazy puts off reading the document until the property is first asked for, and keeps the
        /// one config for later calls.
        /// </summary>
        readonly Lazy<CFoodGroupInfoConfig> groups = new(() => new(FoodMenu.GroupsDocument));
        readonly Lazy<CFeedingTypeConfig> kinds = new(() => new(FoodMenu.KindsDocument));

        public CFoodGroupInfoConfig FoodGroupInfoConfig => groups.Value;

        public CFeedingTypeConfig FeedingTypeConfig => kinds.Value;
    }

    /// <summary>
    /// A cow beside its bowl: a tap on the bowl offers three foods, one dropped in brings the cow to the bowl, and there it
    /// eats, taking the food up in its mouth, or turns away from the food that it refuses.
    /// </summary>
    static void Build(Stage stage)
    {
        stage.FittedCamera();
        stage.Sounds("Food-Pop", "Bounce", "Chew", "Wrong");
        var cow = stage.Add(Cow).At(-700, -420).Rig(Cast.Cow, "Idle", height: 420);
        var foods = new Foods();
        var bowl = FoodBowl.Add(stage, ANIMAL.COW, new(100, -420), () => foods).Box(260, 130, y: 55);
        var panel = bowl.Require<GP_Food_Controll>();
        panel.p_DoFollowBone = true;
        panel.p_BoneFollower = cow.Add("Mouth").With(new BoneFollower { Bone = "head" });
        bowl.OnTap(() =>
        {
            panel.ActiveChooseFood(true);
            panel.RecreateFood();
        });
        // The index is the food's place among the three offered: 0 and 1 are eaten, 2 is refused.
        panel.ActionFood = (index, eatAt) =>
        {
            var view = cow.Require<RigView>();
            view.Animation = "Walk";
            // Only X is taken from the eating place, so the cow walks level on its own ground
            // line.
            cow.MoveTo(eatAt.Position with { Y = cow.Y }, 1).Then(() =>
            {
                // The animation is set before EatFood because its new value is passed on in that
                // call.
                view.Animation = index < 2 ? "Eat" : "Idle";
                panel.EatFood(index < 2, view.Animation);
            });
        };
    }

    [Fact]
    public void A_food_dragged_onto_the_bowl_drops_in_and_the_cow_comes_and_eats_it_from_its_mouth()
    {
        using var play = Play.Start(Build).UntilReady().Tap("Bowl").UntilSound("Food-Pop").Wait(0.5f);
        var panel = play.Find("Bowl").Require<GP_Food_Controll>();
        var offered = panel.foods[0];
        Assert.Equal(3, panel.foods.Distinct().Count());
        Assert.Equal(Sprite.Named(FoodMenu.PictureOf(offered)), play.Find("Bowl/Panel/Food 1/Food").Require<SpriteView>().Sprite);

        play.Drag("Bowl/Panel/Food 1", "Bowl").UntilSound("Bounce").Wait(0.6f);
        Assert.False(panel.IsOpen);
        // ToList fixes the set of sprites while they lie in the bowl, so the same ones can be
        // followed into the mouth.
        var inBowl = panel.Chosen!.Node.AllInChildren<SpriteView>().ToList();
        Assert.NotEmpty(inBowl);
        Assert.All(inBowl, piece => Assert.True(piece.Alpha > 0.5f));

        play.UntilSound("Chew", 3);
        var cow = play.Find(Cow);
        Assert.Equal("Eat", cow.Require<RigView>().Animation);
        // The cow stops 260 to the right of the bowl, which stands at x = 100, so at 360.
        Assert.InRange(cow.X, 100 + 260 - 1, 100 + 260 + 1);
        // What it eats it carries in its mouth, and there it is gone.
        Assert.All(inBowl, piece => Assert.True(IsIn(piece.Node, play.Find($"{Cow}/Mouth"))));
        play.Wait(4);
        Assert.All(inBowl, piece => Assert.Equal(0, piece.Alpha, 3));
    }

    [Fact]
    public void The_food_that_the_cow_refuses_stays_in_the_bowl_shakes_and_fades_with_a_no()
    {
        using var play = Play.Start(Build).UntilReady().Tap("Bowl").UntilSound("Food-Pop").Wait(0.5f);
        var panel = play.Find("Bowl").Require<GP_Food_Controll>();
        // Food 3 has index 2, so Build answers with EatFood(false), and "Wrong" sounds in place of
        // "Chew".
        play.Tap("Bowl/Panel/Food 3").UntilSound("Bounce").UntilSound("Wrong", 3);
        var pieces = panel.Chosen!.Node.AllInChildren<SpriteView>().ToList();
        Assert.All(pieces, piece => Assert.True(IsIn(piece.Node, play.Find("Bowl"))));
        Assert.False(play.Heard("Chew"));
        play.Wait(2);
        Assert.All(pieces, piece => Assert.Equal(0, piece.Alpha, 3));
    }

    /// <summary>
    /// Walks up the parents until it meets the ancestor or runs out; a node does not count as being
    /// in itself.
    /// </summary>
    static bool IsIn(Node node, Node ancestor)
    {
        for (var above = node.Parent; above is not null; above = above.Parent)
        {
            if (above == ancestor)
                return true;
        }
        return false;
    }
}
