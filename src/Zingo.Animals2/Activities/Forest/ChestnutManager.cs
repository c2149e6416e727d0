namespace Zingo.Animals2;

/// <summary>What a forest floor tells the chestnuts dropped on it: how large a thing stands at a point, and in what order it is drawn.</summary>
public interface IChestnutGround
{
    Vector3 FindSquirrelScaleRatio(Vector3 point);

    int FindSortingLayer(Vector3 point);
}

/// <summary>
/// Drops chestnuts one at a time at random spots of the forest floor, so that there are always one or two to pick up; it
/// serves the squirrel's forest and the woodpecker's.
/// </summary>
/// <remarks>
/// For the scene's life: wait <see cref="spawnTime"/>; unless two chestnuts are out already, take the first one put away,
/// stand it on a spot, sized and ordered for its depth, and fade it in with its shadow; it can be picked up once it shows
/// whole.
/// </remarks>
public sealed class ChestnutManager : Component
{
    /// <summary>How many chestnuts may lie out at once.</summary>
    public const int MaxOut = 2;

    public const float FadeSeconds = 1, ShadowBehind = 5;

    /// <summary>The squirrel's forest, which sizes and orders a chestnut for where it lies.</summary>
    public IChestnutGround? SquirrelController;

    /// <summary>The woodpecker's forest, asked when there is no squirrel's.</summary>
    public IChestnutGround? woodpeckerController;

    /// <summary>The chestnuts, each with a picture and a shadow; one that is put away is free to drop.</summary>
    public List<ActivityObject> items = [];

    /// <summary>The spots; only those with something under them count, and one with a rectangle drops anywhere in it.</summary>
    public List<Node> positons = [];

    public float spawnTime = 10;

    readonly List<Node> spots = [];
    readonly Dictionary<ActivityObject, Color> shadowColors = [];

    protected override void OnFirstFrame()
    {
        foreach (var item in items)
        {
            if (item.shadow?.Get<SpriteView>() is { } shade)
                shadowColors[item] = shade.Color;
        }
        Run(SpawnFood());
    }

    /// <summary>How many chestnuts lie out now.</summary>
    public int CountActive() => items.Count(item => item.Node.IsActiveInScene);

    /// <summary>A spot drawn at random among those with something under them; null when there is none.</summary>
    public Node? RandomPos()
    {
        spots.Clear();
        spots.AddRange(positons.Where(spot => spot.Children.Count > 0));
        return spots.Count == 0 ? null : spots[Rand.Range(0, spots.Count)];
    }

    IEnumerable<Wait> SpawnFood()
    {
        while (true)
        {
            yield return Wait.Seconds(spawnTime);
            if (CountActive() >= MaxOut || items.Find(item => !item.Node.IsActive) is not { } chestnut || RandomPos() is not { } spot)
                continue;
            Spawn(chestnut, spot);
        }
    }

    void Spawn(ActivityObject chestnut, Node spot)
    {
        var node = chestnut.Node;
        chestnut.isReady = false;
        node.IsActive = true;
        var ground = SquirrelController ?? woodpeckerController;
        if (spot.Get<Box2D_Utils>() is { } area)
        {
            area.GetBound();
            var at = new Vector3(Rand.Range(area.Left, area.Right), Rand.Range(area.Bottom, area.Top), 0);
            node.Position = at;
            node.LocalEulerAngles = Vector3.Zero;
            var local = node.LocalScale;
            node.LocalScale = ground?.FindSquirrelScaleRatio(at) ?? new Vector3(MathF.Abs(local.X), MathF.Abs(local.Y), local.Z);
        }
        else
        {
            node.Position = spot.Position;
        }
        chestnut.CacheValue();

        var picture = node.Find("Picture")?.Get<SpriteView>();
        picture?.Color = Color.White.WithAlpha(0);
        picture?.FadeTo(1, FadeSeconds).Then(() => chestnut.isReady = true);
        if (picture is null)
            chestnut.isReady = true;
        var order = ground?.FindSortingLayer(node.Position) ?? picture?.Order ?? 0;
        picture?.Order = order;
        // A shadow put away when its chestnut was picked up comes back with the new one.
        if (chestnut.shadow is { } shadow && shadow.Get<SpriteView>() is { } shade)
        {
            shadow.IsActive = true;
            shade.Order = order - (int)ShadowBehind;
            var color = shadowColors.GetValueOrDefault(chestnut, shade.Color);
            shade.Color = color.WithAlpha(0);
            shade.FadeTo(color.A, FadeSeconds);
        }
    }
}
