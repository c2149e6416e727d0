namespace Zingo.Cars;

/// <summary>
/// The pack's stored preferences: a flag per storyboard once it has been watched, and per vehicle the driver of its last
/// picture in the album, under the vehicle's name followed by "Album".
/// </summary>
public abstract class UserCache : Common.UserCache
{
    public const string ALBUM_KEY_ENDING = "Album";

    protected UserCache()
    {
    }

    public static string AlbumKey(CAR_TYPE car) => car + ALBUM_KEY_ENDING;
}
