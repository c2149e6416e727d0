namespace Zingo.Cars;

/// <summary>
/// What a vehicle has been played with: a driver's name once that driver has driven it in this round, and a key of driver,
/// vehicle and mode ("QUAF_POLICE_CAR_PUZZLE") once that driver has played it so. A missing key counts as not played.
/// </summary>
public sealed class GameData
{
    public Dictionary<string, bool> Data { get; } = [];

    public bool IsPlayed(string key) => Data.GetValueOrDefault(key);
}
