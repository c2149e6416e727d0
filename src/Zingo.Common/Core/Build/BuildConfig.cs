/*
 * Gathers build facts from three sources: constants fixed at compile time, identity values read
 * from the JSON at SettingsPath, and a content address taken from OperatorSettings. Identity
 * properties go through Setting, which BUILD_VERSION_GENERATED also calls for its id and version.
 * Nothing is kept here, so each read asks the source again.
 */
namespace Zingo.Common;

/// <summary>
/// The build's identity and where its downloadable content lies. The identity is in config/build.json.
/// </summary>
public static class BuildConfig
{
    /// <summary>
    /// CONFIG_HASH digests the text found under this same path, so any edit there, even to spacing,
    /// changes the hash.
    /// </summary>
    public const string SettingsPath = "Config/Build";

    public const string BUILD_VERSION = "1.0";
    public const string ANDROID_BUNDLE_CODE = "29";
    public const string IOS_BUNDLE_CODE = "1";
    public const string SCRIPTING_BACKEND = "1";
    public const string STRIPPING_LEVEL = "1";
    public const string FRONT_END_PROTOCOL = "https";
    public const string DEVELOPMENT_BUILD = "False";
    public const string CONNECT_TO_PROFILER = "False";
    public const string ANDROID_APP_BUNDLE = "True";
    public const string COMPRESSION_METHOD = "LZ4HC";
    public const string ASSET_DELIVERY_INCLUDED = "False";
    public const string FRESH_BUILD = "False";
    public const string SPLIT_APPLICATION_BINARY = "False";
    public const string COMPILATION_FLAG = "POST_PROCESSING;APP_BUILT_IN;ASSET_DELIVERY";
    public const string ASSET_DELIVERY_BASE_PATH = "../Build/AssetDelivery";
    public const string ASSET_DELIVERY_BUILD_PATH = "build";
    public const string ASSET_DELIVERY_VERSION_PREFIX = "asset_delivery_";
    public const string ASSET_DELIVERY_VERSION = "1_1";

    /// <summary>
    /// The property's own name is the JSON key, so renaming one without the settings file makes it
    /// read as empty.
    /// </summary>
    public static string COMPANY_NAME => Setting(nameof(COMPANY_NAME));
    public static string PRODUCT_NAME => Setting(nameof(PRODUCT_NAME));
    public static string ANDROID_BUNDLE_ID => Setting(nameof(ANDROID_BUNDLE_ID));
    public static string IOS_BUNDLE_ID => Setting(nameof(IOS_BUNDLE_ID));

    /// <summary>The root of the downloadable content, if the operator serves any.</summary>
    public static string ASSET_DELIVERY_BASE_ADDRESS => OperatorSettings.Get(nameof(ASSET_DELIVERY_BASE_ADDRESS));

    /// <summary>
    /// A key without text gives an empty string, not null.
    /// </summary>
    internal static string Setting(string name) => Json.Load(SettingsPath)[name].Text ?? "";
}
