namespace Zingo.Animals2;

/// <summary>The words that hang a string of coloured bulbs in a game's scene.</summary>
static class BulbBuilding
{
    const float BulbHeight = 112, WireWidth = 7, HookHeight = 84, PostWidth = 44;

    /// <summary>Where a post's top stands from the end of the wire, so that the hook's screw is in its face.</summary>
    static readonly Vector2 PostTop = new(14, 76);

    /// <summary>
    /// Hangs <paramref name="count"/> bulbs, unlit, on a wire that sags between two points of the node's space, and gives the
    /// chase that colours them. The answer is the string's node. Indoors the wire hangs from a brass hook on the wall at
    /// each end, <paramref name="hooked"/>; outdoors the hooks are screwed into two wooden posts that stand on the ground at
    /// <paramref name="posts"/>, below the ends, drawn at <paramref name="postOrder"/> so that a scene can stand them behind its
    /// ground.
    /// </summary>
    public static Node BulbString<T>(
        this Node parent, string name, Vector2 from, Vector2 to, int count, float sag, int order, IEnumerable<Color> colours,
        out T chase, float scale = 1, bool hooked = false, float? posts = null, int? postOrder = null) where T : LightChase, new()
    {
        var holder = parent.Add(name);
        Vector2 At(float t) => Vector2.Lerp(from, to, t) - new Vector2(0, sag * 4 * t * (1 - t));
        holder.Add("Wire").Line(WireWidth, Enumerable.Range(0, 25).Select(i => At(i / 24f))).Tint(Palette.Ink.WithAlpha(0.55f)).Order(order);
        if (posts is { } ground)
            foreach (var (side, top) in new[] { ("Left", from + PostTop with { X = -PostTop.X }), ("Right", to + PostTop) })
                holder.Add($"Post {side}").At(top).Sprite("minigame/post", width: PostWidth, height: top.Y - ground).Order(postOrder ?? order - 1);
        if (hooked || posts is not null)
        {
            holder.Add("Hook Left").At(from).Sprite("minigame/hook", height: HookHeight).Order(order + 4);
            holder.Add("Hook Right").At(to).Scaled(-1, 1).Sprite("minigame/hook", height: HookHeight).Order(order + 4);
        }
        var lights = new List<SpriteView?>();
        for (var i = 0; i < count; i++)
        {
            var t = (i + 0.5f) / count;
            var bulb = holder.Add($"Bulb {i + 1}").At(At(t)).Scaled(scale).Sway(4, 1.8f + 0.2f * (i % 3));
            bulb.Add("Socket").Sprite("minigame/bulb", height: BulbHeight).Order(order + 1);
            lights.Add(bulb.Add("Glass").Sprite("minigame/bulb-glass", height: BulbHeight).Order(order + 2).Require<SpriteView>());
            bulb.Add("Shine").Sprite("minigame/bulb-shine", height: BulbHeight).Order(order + 3);
        }
        chase = holder.Attach(new T { m_ListRenderLight = lights, m_ListColor = [.. colours] });
        return holder;
    }
}
