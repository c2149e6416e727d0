using System.Globalization;

namespace Zingo.Common;

/// <summary>The record "DLC_INFO", with which a content server can describe what it holds.</summary>
public sealed class DLCConfigInfo(Json json)
{
    public Vector2 VersionV2 { get; } =
        json["Version"].Text?.Split('_') is [var first, var second] && int.TryParse(first, out var major)
        && int.TryParse(second, out var minor) ? new(major, minor) : default;

    public DateTime DateCreated { get; } =
        DateTime.TryParse(json["DateCreated"].Text, CultureInfo.InvariantCulture, out var date) ? date : DateTime.MinValue;

    public bool ClearOldCachedVersions { get; } = json["ClearOldCachedVersions"].Bool();
}
