namespace Zingo.Engine;

/// <summary>
/// The area in whose folder a short resource path is looked up first: the active scene's, or, while a rig of an area builds
/// its skeleton, the rig's own, which is then shared by every scene that shows it.
/// </summary>
public static class ContentArea
{
    // Like the running game, this belongs to one thread, and only for the length of a call.
    [ThreadStatic]
    static string? building;

    public static string? Current => building ?? Game.CurrentOrNone?.Scenes.Stage.Scene?.Area;

    /// <summary>The area of the assembly that defines a scene or a table: "animals2" for Zingo.Animals2.</summary>
    public static string Of(System.Reflection.Assembly assembly) => assembly.GetName().Name!.Split('.')[^1].ToLowerInvariant();

    /// <summary>Makes something with short paths looked up in the area first, or as they would be without one.</summary>
    public static T Within<T>(string? area, Func<T> make)
    {
        var outer = building;
        building = area ?? outer;
        try
        {
            return make();
        }
        finally
        {
            building = outer;
        }
    }
}
