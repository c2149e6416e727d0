namespace Zingo.Animals2;

/// <summary>The puffs of the games' thought bubbles: white, over a lilac shade that lies a little below them.</summary>
static class ThoughtBuilding
{
    static readonly Color Shade = Color.Hex("#e6dcf0");

    /// <summary>A round puff of a thought, its shade showing along its lower edge.</summary>
    public static Sprite Puff(float diameter) =>
        Sprite.Stack(Sprite.Disc(diameter).Tinted(Shade).Moved(0, -diameter * 0.05f), Sprite.Disc(diameter));
}
