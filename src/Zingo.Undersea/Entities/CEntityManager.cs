/*
 * Loads the sea's entities as a state machine that moves at most one step for each paced Load
 * call. The first step takes a snapshot of the entities under the stage. Each group then gets one
 * step that calls Init on its members, and as many steps as it needs that call Load, and the next
 * group starts only when all of them report loaded. The finders and both update passes read that
 * snapshot and the group arrays, so they yield nothing before the step that fills them.
 * DestroyOnExit empties the arrays and frees the static instance.
 */
namespace Zingo.Undersea;

/// <summary>
/// Finds every entity of the sea once, files them into nine groups by class, and initialises and loads the groups in
/// turn, a step a frame; then updates every entity each frame and the water simulations at each physics step. A group
/// whose class is not built yet stays empty, as a group without entities does.
/// </summary>
public sealed class CEntityManager : CBaseComponent, IManager
{
    public enum LoadingEntityState
    {
        /// <summary>
        /// The numeric order is calculated with: the groups run from Background (1) to
        /// ScrollingEntities (9), and their Processing states from 11 to 19 in the same order. A
        /// group added to one run only, or in another place, would make Load work on the wrong
        /// group.
        /// </summary>
        CollectAllEntities, Background, InteractionTrigger, InteractionActivity, Minigame, EnvironmentWaterSimulation,
        Character, Effect, Addressable, ScrollingEntities, ProcessingCollectAllEntities, ProcessingBackground,
        ProcessingInteractionTrigger, ProcessingInteractionActivity, ProcessingMinigame, ProcessingEnvironmentWaterSimulation,
        ProcessingCharacter, ProcessingEffect, ProcessingAddressable, ProcessingScrollingEntities, Complete,
    }

    const int Groups = 9;
    /// <summary>
    /// 11 - 1 = 10, the distance from a group's own state to the state that loads it: Minigame (4)
    /// leads to ProcessingMinigame (14).
    /// </summary>
    const int ProcessingOffset = LoadingEntityState.ProcessingBackground - LoadingEntityState.Background;

    /// <summary>The class of each group, in loading order from <see cref="EntityType.Background"/>.</summary>
    static readonly Type?[] GroupClasses =
        [typeof(CBackgroundEntity), typeof(CTriggerEntity), typeof(CActivityEntity), typeof(CMinigameEntity), typeof(CWaterSimulationEntity),
            typeof(CCharacterEntity), typeof(CEffectBase), typeof(CAddressableBaseEntity), typeof(CScrollingEntity)];

    static readonly Slot<CEntityManager?> instance = new();

    /// <summary>
    /// Indexed by a group's distance from Background. An entry is null until the group's init step
    /// has run, and an empty array when no entity matched.
    /// </summary>
    readonly CEntity[]?[] _groups = new CEntity[]?[Groups];
    CEntity[]? _allEntities;
    LoadingEntityState _loadingEntityState;

    public static CEntityManager? Instance => instance.Value;

    public LoadingEntityState LoadingState => _loadingEntityState;

    /// <summary>The entities that keep the sea waiting, by name.</summary>
    public IEnumerable<string> Unloaded => (_allEntities ?? []).Where(entity => !entity.IsLoaded).Select(entity => entity.Name);

    public override string Waiting => $"{nameof(CEntityManager)} ({_loadingEntityState}: {string.Join(", ", Unloaded)})";

    public override void Init()
    {
        // A second manager leaves the first one registered and returns before it sets its own
        // state.
        if (instance.Value is not null)
        {
            Error("[CEntityManager] Error - No more than one entity manager!");
            return;
        }
        instance.Value = this;
        (_loadingEntityState, _loadedFramesCount) = (LoadingEntityState.CollectAllEntities, -1);
    }

    public override void Load()
    {
        // With an interval of 1, and every group holding entities that are ready after one Load,
        // IsLoaded turns true on the 21st call: two for collecting, two for each of the nine
        // groups, and one in Complete.
        if (!PaceLoading())
            return;
        var state = _loadingEntityState;
        switch (state)
        {
            case LoadingEntityState.CollectAllEntities:
                // The copy is taken once, inactive entities included. An entity that joins the
                // stage later is not loaded or stepped from here, and one destroyed later stays in
                // the array, which is why the update loops ask IsAlive.
                _allEntities = [.. World.Stage.AllInChildren<CEntity>(includeInactive: true)];
                _loadingEntityState = LoadingEntityState.ProcessingCollectAllEntities;
                break;
            case LoadingEntityState.ProcessingCollectAllEntities:
                _loadingEntityState = LoadingEntityState.Background;
                break;
            case >= LoadingEntityState.Background and <= LoadingEntityState.ScrollingEntities:
                InitSpecificEntities(state);
                break;
            case >= LoadingEntityState.ProcessingBackground and <= LoadingEntityState.ProcessingScrollingEntities:
                LoadSpecificEntities(state);
                break;
            case LoadingEntityState.Complete:
                _isLoaded = true;
                break;
        }
    }

    public void SetLoadingEntityState(LoadingEntityState state) => _loadingEntityState = state;

    public void InitSpecificEntities(LoadingEntityState group)
    {
        int index = group - LoadingEntityState.Background;
        var groupClass = GroupClasses[index];
        // IsInstanceOfType accepts derived classes too, so a group holds every subclass of its
        // class, in the order of the snapshot.
        CEntity[] entities = groupClass is null ? [] : [.. (_allEntities ?? []).Where(groupClass.IsInstanceOfType)];
        _groups[index] = entities;
        if (entities.Length == 0)
        {
            Error($"[CEntityManager-InitSpecificEntities] Error - No specific entities found in {group + ProcessingOffset}");
            // With nothing to wait for, the group's Processing state is skipped.
            _loadingEntityState = NextGroup(group);
            return;
        }
        // The whole group is initialised in this step, before any member gets its first Load in a
        // later one.
        foreach (var entity in entities)
            entity.Init();
        _loadingEntityState = group + ProcessingOffset;
    }

    /// <summary>
    /// Each step calls Load on all members, also on those already loaded, so an entity's Load must
    /// bear being repeated while a slower neighbour is still busy.
    /// </summary>
    public void LoadSpecificEntities(LoadingEntityState processing)
    {
        var entities = _groups[processing - LoadingEntityState.ProcessingBackground];
        foreach (var entity in entities ?? [])
            entity.Load();
        // From ProcessingMinigame, 14 - 10 gives Minigame (4), and the next group is
        // EnvironmentWaterSimulation (5).
        if (AreEntitiesLoaded(entities))
            _loadingEntityState = NextGroup(processing - ProcessingOffset);
    }

    /// <summary>
    /// Null and empty both count as loaded, so a group without an array cannot hold up the loading.
    /// </summary>
    public static bool AreEntitiesLoaded(CEntity[]? entities) => entities is null || entities.All(entity => entity.IsLoaded);

    /// <summary>
    /// The index is the distance from EntityType.Background, so EntityType must keep its groups in
    /// the order of GroupClasses. Null means a group not filled yet or a type outside the range; an
    /// empty array means a group without entities.
    /// </summary>
    public CEntity[]? FindEntitiesByType(EntityType type) => type switch
    {
        EntityType.Any => _allEntities,
        >= EntityType.Background and <= EntityType.ScrollingEntities => _groups[type - EntityType.Background],
        _ => null,
    };

    public CEntity? FindEntity(EntityType type, string name, bool caseSensitive) =>
        FindEntitiesByType(type)?.FirstOrDefault(entity => SameName(entity.Name, name, caseSensitive));

    public CEntity[] FindEntities(EntityType type, string name, bool caseSensitive) =>
        [.. (FindEntitiesByType(type) ?? []).Where(entity => SameName(entity.Name, name, caseSensitive))];

    /// <summary>The character whose object has exactly this name; the sea's is "Player".</summary>
    public CCharacterEntity? FindCharacterEntityByName(string name)
    {
        const string Where = "[CEntityManager-FindCharacterEntityByName]";
        // Only a group that is not filled yet is reported here; an empty one passes through the
        // loop and gives null without a log line.
        if (FindEntitiesByType(EntityType.Character) is not { } characters)
        {
            Error($"{Where} - Entity name: {name} not found!");
            return null;
        }
        foreach (var entity in characters)
        {
            // A detached character ends the search even if a later one has the name, whereas
            // FindNamed passes over such an entry and goes on.
            if (entity is not CCharacterEntity { IsAttached: true } character)
            {
                Error($"{Where} - Selected entity is null");
                return null;
            }
            if (character.Node.Name == name)
                return character;
        }
        return null;
    }

    /// <summary>The place of that name; of two places with one name, the first.</summary>
    public CActivityEntity? FindActivityByName(ENumCollection.ActivityName name) =>
        FindNamed<CActivityEntity>(EntityType.InteractionActivity, "FindActivityByName", name.ToString(), entity => entity.Activity_Name == name);

    public CTriggerEntity? FindTriggerEntityByName(TriggerEntityName name) =>
        FindNamed<CTriggerEntity>(EntityType.InteractionTrigger, "FindTriggerEntityByName", name.ToString(), entity => entity.TriggerName == name);

    /// <summary>
    /// The predicate alone decides the match; the name serves the error line. An empty group is
    /// reported like an unfilled one, but a search that simply finds no match returns null without
    /// a log line.
    /// </summary>
    T? FindNamed<T>(EntityType type, string operation, string name, Func<T, bool> matches) where T : CEntity
    {
        if (FindEntitiesByType(type) is not { Length: > 0 } entities)
        {
            Error($"[CEntityManager-{operation}] - Entity {name} not found!");
            return null;
        }
        foreach (var entity in entities)
        {
            if (entity is not T { IsAttached: true } found)
            {
                Error($"[CEntityManager-{operation}] - Selected entity is null");
                continue;
            }
            if (matches(found))
                return found;
        }
        return null;
    }

    public override void UpdateManually()
    {
        // Runs over the snapshot rather than the groups, so an entity that fits none of the group
        // classes is stepped as well.
        foreach (var entity in _allEntities ?? [])
        {
            if (entity.IsAlive() && entity.AllowLogicActivation)
                entity.UpdateManually();
        }
    }

    public override void FixedUpdateManually()
    {
        foreach (var entity in FindEntitiesByType(EntityType.EnvironmentWaterSimulation) ?? [])
        {
            if (entity.IsAlive() && entity.AllowLogicActivation)
                entity.FixedUpdateManually();
        }
    }

    public void LateUpdateManually() { }

    public override void DestroyOnExit()
    {
        // Clearing sets the entries back to null, so the finders answer as they did before
        // loading.
        Array.Clear(_groups);
        _allEntities = null;
        // A second manager that was refused in Init must not unregister the first.
        if (instance.Value == this)
            instance.Value = null;
    }

    /// <summary>
    /// Takes a group's own state, so callers coming from a Processing state subtract the offset
    /// first. The last group needs its own case: 9 + 1 is ProcessingCollectAllEntities, which would
    /// start again at Background and never reach Complete.
    /// </summary>
    static LoadingEntityState NextGroup(LoadingEntityState group) =>
        group == LoadingEntityState.ScrollingEntities ? LoadingEntityState.Complete : group + 1;

    static bool SameName(string a, string b, bool caseSensitive) =>
        string.Equals(a, b, caseSensitive ? StringComparison.Ordinal : StringComparison.OrdinalIgnoreCase);

    static void Error(string message) =>
        CCustomLog.Log(CCustomLog.LogDependentCompilation.EditorOnly, CCustomLog.LogType.Error, CCustomLog.LogLimit.OnlyOnce, message);
}
