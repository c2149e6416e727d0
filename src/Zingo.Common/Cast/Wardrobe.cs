namespace Zingo.Common;

/// <summary>The hats, costumes and held things in cast/wardrobe, whose names begin with the bone they go on.</summary>
/// <remarks>
/// They are drawn to the bot's size. Each becomes a bone of its own name, which motions can move, hide and reveal.
/// </remarks>
public static class Wardrobe
{
    /// <summary>
    /// Puts things on: <c>bot.Dressed("hat_pirate", "costume_pirate", "hand_sword")</c>. Held things go in the right hand.
    /// </summary>
    public static Rig Dressed(this Rig rig, params string[] things) => things.Aggregate(rig, (dressed, thing) =>
    {
        var bone = thing.Split('_')[0];
        return dressed.Attach(bone == "hand" ? "hand_right" : bone, Thing(thing));
    });

    /// <summary>One thing, to attach in some other way.</summary>
    public static Rig Thing(string name) => Rig.From("cast/wardrobe/" + name);
}
