namespace Zingo.Undersea;

/// <summary>Steps the plants of a scene that has no entity manager, such as the title's grass: each direct child's entity.</summary>
public sealed class CMenuPlantDecor : Component
{
    CEntity?[] _entities = [];

    public IReadOnlyList<CEntity?> Entities => _entities;

    protected override void OnCreated() => _entities = [.. Node.Children.Select(static child => child.Get<CEntity>())];

    protected override void OnFirstFrame()
    {
        foreach (var entity in _entities)
        {
            if (entity is null)
                continue;
            entity.Init();
            entity.Node.Get<IManualLoader>()?.LoadManually();
        }
    }

    protected override void OnUpdate()
    {
        foreach (var entity in _entities)
            entity?.UpdateManually();
    }
}
