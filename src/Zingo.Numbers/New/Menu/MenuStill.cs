namespace Zingo.Numbers;

/// <summary>
/// The still of the middle number's film, framed on its card behind the number: the film's setting and its friends, as
/// many as the film first brings on, standing in a row. It is made anew whenever another number comes to the middle.
/// </summary>
public sealed class MenuStill : Component
{
    public const string StillName = "Still";

    public const float Width = 410, Height = 200;

    const float FriendHeight = 78, FriendPitch = 70, Corner = 26, Rim = 12, MostFriends = 5;

    /// <summary>The number whose still is shown; 0 for none.</summary>
    public int Number { get; private set; }

    /// <summary>Shows the still of a number on its tile, and takes it off the tile before.</summary>
    public void SetScreenshot(MenuNumber tile, float y)
    {
        if (Number == tile.Number && tile.Node.Find(StillName) is not null)
            return;
        foreach (var other in Node.AllInChildren<MenuNumber>())
            other.Node.Find(StillName)?.Destroy();
        Number = tile.Number;
        Paint(tile.Node.Add(StillName).At(0, y), tile.Number);
    }

    static void Paint(Node still, int number)
    {
        var look = FilmLooks.Of(number);
        still.Add("Frame").Sprite(Sprite.Box(Width + 2 * Rim, Height + 2 * Rim, Corner + Rim)).Tint(Color.Hex("#ffd98a"));
        var inside = still.Add("Picture");
        inside.Add("Window").Mask(Sprite.Box(Width, Height, Corner), scope: inside);
        inside.Add("Sky").Sprite(Sprite.Gradient(Width, Height, [.. look.Sky.Select(Color.Hex)])).Masked();
        inside.Add("Ground").At(0, -Height / 2 + look.GroundHeight / 2).Sprite(Sprite.Box(Width, look.GroundHeight)).Tint(Color.Hex(look.Ground)).Masked();
        if (look.Water is { } water)
            inside.Add("Water").At(0, -Height / 2 + look.GroundHeight + 14).Sprite(Sprite.Box(Width, 28)).Tint(Color.Hex(water)).Masked();
        inside.Add(look.Prop).At(look.PropX, -Height / 2 + look.GroundHeight - 6).Scaled(look.PropScale).Sprite($"{Props.Folder}/{look.Prop}").Masked();
        var ten = NumberStories.TenOf(number);
        var friends = (int)Math.Min(MostFriends, NumberStories.FriendsShown(number));
        var first = -(friends - 1) * FriendPitch / 2;
        for (var i = 0; i < friends; i++)
            inside.Add($"Friend {i + 1}").At(first + i * FriendPitch + 40, -Height / 2 + 14 + 6 * (i % 2))
                .Rig(ten.Friend, "Idle", height: FriendHeight).Masked();
    }
}
