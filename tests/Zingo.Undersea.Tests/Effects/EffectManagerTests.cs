/*
 * Checks how effect copies are pooled, lent out and taken back, and how the list that configures
 * the pools is read. The manager tests do their work inside a single call to the play, so no frame
 * passes between a spawn and the check on it. A pool behaves as a queue whose copies stay children
 * of the pool's node, active while lent and inactive while waiting. The configuration test parses
 * text directly and needs no stage.
 */
using Zingo.Testing;

namespace Zingo.Undersea.Tests.Effects;

public class EffectManagerTests
{
    [Fact]
    public void The_pools_fill_while_loading_and_hand_out_the_same_copies_in_turn_growing_by_one_when_empty()
    {
        // The stage callback adds a trigger box under the effects' root, and the single clear
        // trigger expected at the end is this one.
        var (play, effects) = SeaTest.WithEffects(stage =>
            stage[CEffectManager.RootName].Add("ParticleClearTriggerTop").At(0, 12).Box(60, 2).AsTrigger());
        using var _ = play;
        play.Do(() =>
        {
            Assert.Equal(4 + 5, SeaTest.Loads.Value);
            Assert.Equal(16, play.Find("Effect/WaterBurstBubblePool").Children.Count);
            Assert.All(play.Find("Effect/SignalPool").Children, copy => Assert.False(copy.IsActive));

            var first = effects.SpawnEffectAtPosition(EffectType.Signal, new Vector3(3, 4, 0), Quaternion.Identity, Vector3.One)!;
            Assert.Equal((new Vector3(3, 4, 0), true), (first.Position, first.IsActive));
            effects.ReturnToPool(EffectType.Signal, first);
            Assert.False(first.IsActive);
            // The returned copy went to the back of the queue, so with four in the pool the other
            // three come out first and it comes last. The list is built at once because a lazy
            // query would spawn again at each reading.
            var copies = Enumerable.Range(0, 4).Select(_ => effects.SpawnEffectAtPosition(EffectType.Signal, Quaternion.Identity, Vector3.One)!).ToList();
            Assert.Equal(4, play.Find("Effect/SignalPool").Children.Count);
            Assert.Same(first, copies[^1]);
            // This overload takes no position, so the copy keeps the one from its earlier use.
            Assert.Equal(new Vector3(3, 4, 0), first.Position);
            // All four copies are out by now, so this request makes a fifth, which joins the
            // pool's children.
            Assert.NotNull(effects.SpawnEffectAtPosition(EffectType.Signal, Quaternion.Identity, Vector3.One));
            Assert.Equal(5, play.Find("Effect/SignalPool").Children.Count);

            var carrier = World.Stage.Add("Carrier").At(10, 0);
            var follower = effects.SpawnEffectFollowingObject(EffectType.WaterBurstBubble, carrier, Quaternion.Identity, Vector3.One)!;
            carrier.X = 20;
            // The effect starts at the carrier's place, and moving the carrier does not shift it
            // within this same call.
            Assert.Equal(10, follower.X, 0.001f);
            Assert.Single(effects.ParticleClearTriggers);
        });
    }

    /// <summary>
    /// The refused manager leaves the first as the instance. After the destruction a returned copy
    /// stays active, which shows the return did nothing, and a new spawn gives null.
    /// </summary>
    [Fact]
    public void A_second_manager_is_refused_and_a_destroyed_one_takes_nothing_back()
    {
        var (play, effects) = SeaTest.WithEffects();
        using var _ = play;
        play.Do(() =>
        {
            new CEffectManager().Init();
            Assert.Same(effects, CEffectManager.Instance);
            var copy = effects.SpawnEffectAtPosition(EffectType.WaterBurstBubble, Quaternion.Identity, Vector3.One);
            effects.DestroyOnExit();
            Assert.Null(CEffectManager.Instance);
            effects.ReturnToPool(EffectType.WaterBurstBubble, copy);
            Assert.True(copy!.IsActive);
            Assert.Null(effects.SpawnEffectAtPosition(EffectType.WaterBurstBubble, Quaternion.Identity, Vector3.One));
        });
    }

    [Fact]
    public void Lines_that_break_a_rule_leave_empty_slots_and_the_others_are_read()
    {
        // A number written as text, such as "3", is accepted as a count, and so is -2, while 0 is
        // not. The type must be a name in its exact case: None, signal and a type given as a
        // number are refused, as is the bare 7.
        var config = new CEffectConfig(Json.Parse("""
            [
              { "EffectType": "Signal", "EffectPrefabPath": "a", "EffectMinPoolCount": "3" },
              { "EffectType": "None", "EffectPrefabPath": "b", "EffectMinPoolCount": 1 },
              { "EffectType": "signal", "EffectPrefabPath": "c", "EffectMinPoolCount": 1 },
              { "EffectType": "Signal", "EffectPrefabPath": "", "EffectMinPoolCount": 1 },
              { "EffectType": "Signal", "EffectPrefabPath": "d", "EffectMinPoolCount": 0 },
              { "EffectType": "3", "EffectPrefabPath": "d", "EffectMinPoolCount": 2 },
              7,
              { "EffectType": "VolcanoLittleBubble", "EffectPrefabPath": "e", "EffectMinPoolCount": -2 }
            ]
            """));
        Assert.Equal(8, config.EffectInfos.Length);
        // Refused lines leave null in their own slot instead of closing the gap, so the last good
        // line is still found at index 7.
        Assert.Equal([0, 7], config.EffectInfos.Select((info, i) => (info, i)).Where(slot => slot.info is not null).Select(slot => slot.i));
        Assert.Equal((EffectType.Signal, "a", 3), (config.EffectInfos[0]!.EffectType, config.EffectInfos[0]!.EffectPrefabPath, config.EffectInfos[0]!.EffectMinPoolCount));
        Assert.Equal(-2, config.EffectInfos[7]!.EffectMinPoolCount);
    }
}
