namespace Zingo.Animals2;

/// <summary>The words that hang a string of coloured bulbs in a game's scene.</summary>
static class BulbBuilding
{
    const float BulbHeight = 112, WireWidth = 7, HookHeight = 84;

    /// <summary>
    /// Hangs <paramref name="count"/> bulbs, unlit, on a wire that sags between two points of the node's space, and gives the
    /// chase that colours them. The answer is the string's node. Indoors the wire hangs from a brass hook on the wall at
    /// each end, <paramref name="hooked"/>.
    /// </summary>
    public static Node BulbString<T>(
        this Node parent, string name, Vector2 from, Vector2 to, int count, float sag, int order, IEnumerable<Color> colours,
        out T chase, float scale = 1, bool hooked = false) where T : LightChase, new()
    {
        var holder = parent.Add(name);
        Vector2 At(float t) => Vector2.Lerp(from, to, t) - new Vector2(0, sag * 4 * t * (1 - t));
        holder.Add("Wire").Line(WireWidth, Enumerable.Range(0, 25).Select(i => At(i / 24f))).Tint(Palette.Ink.WithAlpha(0.55f)).Order(order);
        if (hooked)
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
