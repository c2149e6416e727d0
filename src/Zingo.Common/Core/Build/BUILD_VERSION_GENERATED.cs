using System.Security.Cryptography;
using System.Text;

namespace Zingo.Common;

/// <summary>What tells one build from another; a release build writes its id and counter into config/build.json.</summary>
public static class BUILD_VERSION_GENERATED
{
    /// <summary>The build machine's name, two dots, then the date and time.</summary>
    public static string BUILD_ID => BuildConfig.Setting(nameof(BUILD_ID));

    public static string CONFIG_VERSION => BuildConfig.Setting(nameof(CONFIG_VERSION));

    /// <summary>Forty hexadecimal digits that change with the build's settings.</summary>
    public static string CONFIG_HASH => Convert.ToHexStringLower(
        SHA256.HashData(Encoding.UTF8.GetBytes(Catalog.Current.ReadText(BuildConfig.SettingsPath) ?? "")))[..40];
}
