/*
 * Hangs props, backdrops and a shadow on the bones of one rigged figure and checks where they end
 * up, along with a few small pieces that set drawing order, sorting layer and animation. The tests
 * share the rig Figure and take its deepest bone through DeepestChain, so no real bone name is
 * written down. Each builds its scene inside play.Do, lets three frames run so that the attached
 * pieces can act, and only then reads parents, positions and orders.
 */
using Zingo.Mechanics.Rigs;
using Zingo.Testing;

namespace Zingo.Cars.Tests;

public class BonePropsTests
{
    /// <summary>
    /// The one animation lasts 0.3 s, which the backdrop test relies on when it waits 0.4 s to get
    /// past its end. Its name has to match the "Short" given to Rig and to p_listAnim below.
    /// </summary>
    static readonly Rig Figure = Cast.Zud.Animation("Short", Moves.Idle.For(0.3f));

    /// <summary>The figure's deepest bone, with the chain from its root down to it.</summary>
    static IReadOnlyList<string> DeepestChain(RigView view) =>
        view.Rig!.BoneNames.Select(view.BonesDownTo).MaxBy(chain => chain.Count)!;

    [Fact]
    public void Things_listed_for_a_bone_hang_on_its_node_where_they_stood_and_a_bone_whose_node_an_earlier_chain_made_gets_none_of_its_own()
    {
        using var play = Play.Start("Choose_Police").UntilReady();
        SpineIntro intro = null!;
        Node prop = null!;
        IReadOnlyList<string> chain = [];
        play.Do(() =>
        {
            var figure = World.Stage.Add("Figure").Rig(Figure, "Short");
            prop = World.Stage.Add("Prop");
            prop.Position = new(300, 200, 0);
            chain = DeepestChain(figure.Require<RigView>());
            // The order of the entries matters. Hanging the prop on chain[^1] makes nodes for the
            // whole chain down to it, so the entry for its parent chain[^2] finds that bone
            // already served. The unknown name must yield nothing and still let the intro finish.
            intro = figure.Attach(new SpineIntro
            {
                p_followers =
                [
                    new() { p_BoneName = chain[^1], p_Objects = [prop] },
                    new() { p_BoneName = chain[^2], p_BoneMode = BoneMode.Override },
                    new() { p_BoneName = "no such bone" },
                ],
            });
        }).Frames(3);
        Assert.True(intro.IsFinish);
        Assert.NotNull(intro.FindBone(chain[^1]));
        Assert.Null(intro.FindBone(chain[^2]));
        Assert.Null(intro.FindBone("no such bone"));
        Assert.Same(intro.FindBone(chain[^1]), prop.Parent);
        // The prop now has the bone's node as its parent, yet its place in the world is unchanged,
        // to one decimal.
        Assert.Equal(300, prop.Position.X, 1);
        Assert.Equal(200, prop.Position.Y, 1);
        // One node per bone of the chain, the root's included, none twice.
        Assert.Equal(chain.Count, intro.Node.AllInChildren<BoneFollower>().Count);
    }

    [Fact]
    public void Backdrops_hang_on_the_spawners_bone_once_the_second_hidden_and_after_each_animation_the_second_takes_the_first_ones_place()
    {
        using var play = Play.Start("Choose_Police").UntilReady();
        Node first = null!, second = null!;
        BoneSpawner spawner = null!;
        play.Do(() =>
        {
            var figure = World.Stage.Add("Figure").Rig(Figure, "Short", loop: true);
            first = World.Stage.Add("First");
            first.Position = new(3, 1, 0);
            second = World.Stage.Add("Second");
            spawner = figure.Attach(new BoneSpawner { p_nameBone = DeepestChain(figure.Require<RigView>())[^1] });
            // With p_resetLocalPosition on, the (3, 1, 0) set on the stage becomes the offset from
            // the bone, whereas the prop in the test above keeps its place in the world.
            figure.Attach(new BackgroundAdder { p_background = first, p_background_1 = second, p_resetLocalPosition = true, p_hideBG_1 = true });
        }).Frames(3);
        Assert.Same(spawner.LastBone, first.Parent);
        Assert.Same(spawner.LastBone, second.Parent);
        Assert.Equal(new Vector3(3, 1, 0), first.LocalPosition);
        Assert.True(first.IsActive);
        Assert.False(second.IsActive);
        // Waiting 0.4 s passes the end of the 0.3 s animation, which is the moment the two
        // backdrops change over.
        play.Wait(0.4f);
        Assert.False(first.IsActive);
        Assert.True(second.IsActive);
    }

    [Fact]
    public void Held_pictures_rise_and_come_back_to_their_first_order_a_shadow_slides_with_its_bone_and_a_bot_plays_its_one_animation()
    {
        using var play = Play.Start("Choose_Police").UntilReady();
        SpriteHolder holder = null!;
        Visual a = null!, b = null!, ordered = null!;
        RigView bot = null!, layered = null!;
        Node shadow = null!, walker = null!;
        play.Do(() =>
        {
            a = World.Stage.Add("A").Sprite("album/room").Order(3).Require<Visual>();
            b = World.Stage.Add("B").Sprite("album/room").Order(7).Require<Visual>();
            holder = World.Stage.Add("Holder").Attach(new SpriteHolder { p_sprites = [a, b] });
            ordered = World.Stage.Add("Ordered").Sprite("album/room").Attach(new SortingOderChanger { p_sortingOder = 42 }).Node.Require<Visual>();
            var botNode = World.Stage.Add("Bot").Rig(Figure);
            // The bot's rig is given no animation, so the "Short" read later can only come from
            // this list, and with a single entry the pick is certain.
            botNode.Attach(new SetAnimBotsStart { p_listAnim = ["Short"] });
            bot = botNode.Require<RigView>();
            var layeredNode = World.Stage.Add("Layered").Rig(Figure);
            layeredNode.Attach(new SortingLayerTemp { NameLayer = SortingLayerTemp.Layer.Shadow });
            layered = layeredNode.Require<RigView>();
            walker = World.Stage.Add("Walker").Rig(Figure);
            shadow = World.Stage.Add("Shadow");
            shadow.Position = new(0, -50, 0);
            walker.Attach(new SetShadowWithBone { p_Shadow = shadow, p_NameBone = DeepestChain(walker.Require<RigView>())[^1] });
        }).Frames(3);
        // Returning before anything was raised must leave the orders at 3 and 7.
        holder.ReturnOriginLayer();
        Assert.Equal((3, 7), (a.Order, b.Order));
        // The number is added to each picture's own order, 3 + 100 and 7 + 100, so the two keep
        // their order among themselves.
        holder.SetNewLayer(100);
        Assert.Equal((103, 107), (a.Order, b.Order));
        // A second rise and return shows that nothing adds up from round to round.
        holder.ReturnOriginLayer();
        holder.SetNewLayer(100);
        holder.ReturnOriginLayer();
        Assert.Equal((3, 7), (a.Order, b.Order));
        Assert.Equal(42, ordered.Order);
        Assert.Equal("Short", bot.Animation);
        Assert.Equal("Shadow", layered.SortingLayer);

        // The shadow takes only the sideways movement: its height stays at -50. The bound of 200
        // rather than 400 leaves room for the bone's own offset from the walker.
        play.Do(() => walker.Position = new(400, 0, 0)).Frames(3);
        Assert.True(shadow.Position.X > 200);
        Assert.Equal(-50, shadow.Position.Y, 1);
    }
}
