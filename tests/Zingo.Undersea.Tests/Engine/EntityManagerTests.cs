/*
 * Checks how entities are found, loaded, updated and called back, with the entity manager as the
 * one manager that the game manager gets. Sea dresses a stage with a test's own entities and then
 * adds the game manager. Most of the checks first wait until input is allowed, which means that
 * loading is over, and then reach the entities through CEntityManager.Instance. Fish counts the
 * calls it receives, so a test can tell one load or update from several.
 */
using Zingo.Testing;

namespace Zingo.Undersea.Tests.Engine;

public class EntityManagerTests
{
    /// <summary>A fish of the background that needs so many loads and counts its updates.</summary>
    sealed class Fish : CBackgroundEntity
    {
        public int loads = 1, inits, loaded, updates;

        public override void Init() => inits++;

        /// <summary>
        /// Counting goes on past the target, so a count equal to loads also shows that loading
        /// stopped in time. With loads at 3, the first two calls leave the fish unloaded and the
        /// third finishes it.
        /// </summary>
        public override void Load() => _isLoaded = ++loaded >= loads;

        public override void UpdateManually() => updates++;

        public void Rest() => _allowLogicActivation = false;
    }

    static Play Sea(Action<Stage> dress) => Play.Start(stage =>
    {
        stage.Camera(576).With<CCameraController>();
        dress(stage);
        // A second manager lends its list of makers. The list keeps its length and order, because
        // a maker's index is its ManagerKind; unwanted kinds get a maker of null instead of being
        // removed.
        stage.Add("Game").With(new CGameManager { managerMakers = [.. new CGameManager().managerMakers.Select(OnlyEntities)] });
    });

    /// <summary>The entity manager alone, so that nothing else of the sea moves the entities.</summary>
    static Func<CBaseComponent?> OnlyEntities(Func<CBaseComponent?> make, int kind) => kind == (int)CGameManager.ManagerKind.Entity ? make : () => null;

    [Fact]
    public void Entities_inactive_ones_too_are_found_loaded_and_updated_unless_resting()
    {
        using var play = Sea(stage =>
        {
            stage.Add("Nemo").With(new Fish { loads = 3 });
            stage.Add("Dory").Inactive().With<Fish>();
            stage.Add("Rock").With<CBackgroundEntity>();
        });
        var game = play.Get<CGameManager>();
        play.Until(() => game.AllowUpdatingInput(), 2);
        var fish = play.All<Fish>(includeInactive: true);
        Assert.All(fish, one => Assert.Equal((1, true), (one.inits, one.IsLoaded)));
        Assert.Equal(3, fish.Single(one => one.Name == "Nemo").loaded);

        var manager = CEntityManager.Instance!;
        // Three counts the inactive Dory and the plain Rock as well as Nemo.
        Assert.Equal(3, manager.FindEntitiesByType(EntityType.Background)!.Length);
        Assert.Equal("Dory", manager.FindEntity(EntityType.Background, "dory", caseSensitive: false)!.Name);
        Assert.Null(manager.FindEntity(EntityType.Background, "dory", caseSensitive: true));
        // Dory exists, but as a background entity: the type must match too, and a miss gives an
        // empty array, not null.
        Assert.Empty(manager.FindEntities(EntityType.Minigame, "Dory", caseSensitive: false));

        var dory = fish.Single(one => one.Name == "Dory");
        play.Do(dory.Rest);
        // Both fish have been updated since the sea opened, so only the growth over the next five
        // frames is compared.
        int before = dory.updates, nemo = fish.Single(one => one.Name == "Nemo").updates;
        play.Frames(5);
        Assert.Equal(before, dory.updates);
        Assert.Equal(nemo + 5, fish.Single(one => one.Name == "Nemo").updates);
    }

    [Fact]
    public void An_entity_that_never_loads_is_named_and_the_child_goes_back_to_the_menu()
    {
        using var play = Sea(stage => stage.Add("Stuck Fish").With(new Fish { loads = int.MaxValue }));
        var game = play.Get<CGameManager>();
        // The culprit has to be named while the sea is still waiting, before the menu replaces the
        // scene.
        play.Until(() => CEntityManager.Instance is { } manager && manager.Unloaded.Contains("Stuck Fish"), 2);
        Assert.Contains("Stuck Fish", CEntityManager.Instance!.Waiting);
        play.UntilScene(GlobalDefine.GUBBLY_MENU, CGameManager.LoadingPatienceFrames / 60f + 5);
    }

    [Fact]
    public void The_character_is_an_entity_with_its_reach_and_calls_back_once_after_its_delay()
    {
        using var play = Sea(stage =>
        {
            var player = stage.Add("Player").At(10, 20).With<CCharacterEntity>();
            player.Add(CCharacterEntity.EffectTriggerName).With(new TriggerBox { Size = new(4, 4, 4) });
        });
        var game = play.Get<CGameManager>();
        play.Until(() => game.AllowUpdatingInput(), 2);
        var character = (CCharacterEntity)CEntityManager.Instance!.FindEntity(EntityType.Character, "Player", caseSensitive: true)!;
        // The box is 4 units wide and centred on the character at (10, 20, 0), so it reaches 2
        // units each way: 8 to 12, 18 to 22 and -2 to 2.
        Assert.Equal((new Vector3(8, 18, -2), new Vector3(12, 22, 2)), character.EffectTrigger!.Bounds);
        Assert.Equal((InputState.MouseIdle, false, CCharacterEntity.Nowhere),
            (character.GetCurrentInputState(), character.IsCharacterMoving(), character.GetCharacterTailBonePosition()));

        int calls = 0;
        play.Do(() => character.SetAnimationCallback(0.2f, () => calls++));
        // The delay is 0.2 seconds: nothing may happen by 0.1, and by 0.6 a callback that repeated
        // would have shown itself.
        play.Wait(0.1f);
        Assert.Equal(0, calls);
        play.Wait(0.5f);
        Assert.Equal(1, calls);

        // A second's delay calls back on its sixtieth frame, not a frame after.
        play.Do(() => character.SetAnimationCallback(1, () => calls++)).Frames(59);
        Assert.Equal(1, calls);
        play.Frames(1);
        Assert.Equal(2, calls);
        play.Wait(2);
        Assert.Equal(2, calls);
        // Set in world space and read back in local space, the point is the same because the
        // player stands directly on the stage.
        play.Do(() => character.SetPosition(local: false, new(1, 2, 0)));
        Assert.Equal(new Vector3(1, 2, 0), character.GetPosition(local: true));
    }
}
