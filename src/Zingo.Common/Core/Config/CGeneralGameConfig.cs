/*
 * Turns the root configuration object into properties: each initialiser looks up one JSON key and
 * keeps the text found there. It neither opens nor checks what the paths name; that is left to the
 * callers. The setters let a caller replace a value after loading. For most paths the key equals
 * the property's name, but four differ, so renaming a property must leave its key string as it is.
 */
namespace Zingo.Common;

/// <summary>The root configuration: where every other configuration file lies, and which topics the activities have.</summary>
public sealed class CGeneralGameConfig(Json json)
{
    public string? POMBYAPP_SCENE_ASSET_CONFIG_PATH { get; set; } = json["POMBYAPP_SCENE_ASSET_CONFIG_PATH"].Text;
    public string? POMBYAPP_RUNTIME_ASSET_CONFIG_PATH { get; set; } = json["POMBYAPP_RUNTIME_ASSET_CONFIG_PATH"].Text;
    /// <summary>
    /// The key spells out STORYBOARD where the property has STB, so searching the configuration for
    /// the property's name finds nothing.
    /// </summary>
    public string? STB_RUNTIME_ASSET_CONFIG_PATH { get; set; } = json["STORYBOARD_RUNTIME_ASSET_CONFIG_PATH"].Text;
    public string? LOCALIZATION_CONFIG_PATH { get; set; } = json["LOCALIZATION_CONFIG_PATH"].Text;
    public string? LOCALIZATION_FONT_CONFIG_PATH { get; set; } = json["LOCALIZATION_FONT_CONFIG_PATH"].Text;
    /// <summary>
    /// The key has FONT in the singular, unlike the property.
    /// </summary>
    public string? FONTS_ASSET_PATH { get; set; } = json["FONT_ASSET_PATH"].Text;
    public string? ACTIVITY_GAME_CONFIG_PATH { get; set; } = json["ACTIVITY_GAME_CONFIG_PATH"].Text;
    public string? ACTIVITY_MENU_CONFIG_PATH { get; set; } = json["ACTIVITY_MENU_CONFIG_PATH"].Text;
    public string? ACTIVITY_PUZZLE_CONFIG_PATH { get; set; } = json["ACTIVITY_PUZZLE_CONFIG_PATH"].Text;
    public string? ACTIVITY_PAINT_CONFIG_PATH { get; set; } = json["ACTIVITY_PAINT_CONFIG_PATH"].Text;
    public string? ACTIVITY_PIANO_CONFIG_PATH { get; set; } = json["ACTIVITY_PIANO_CONFIG_PATH"].Text;
    public string? PRACTICE_GAME_CONFIG_PATH { get; set; } = json["PRACTICE_GAME_CONFIG_PATH"].Text;
    public string? CARD_MATCHING_COLOR_CONFIG_PATH { get; set; } = json["CARD_MATCHING_COLOR_CONFIG_PATH"].Text;
    public string? CARD_MATCHING_UI_CONFIG_PATH { get; set; } = json["CARD_MATCHING_UI_CONFIG_PATH"].Text;
    public string? TRACING_CONFIG_PATH { get; set; } = json["TRACING_CONFIG_PATH"].Text;
    public string? DANCING_UI_CONFIG_PATH { get; set; } = json["DANCING_UI_CONFIG_PATH"].Text;
    public string? SCREEN_TV_UI_CONFIG_PATH { get; set; } = json["SCREEN_TV_UI_CONFIG_PATH"].Text;
    /// <summary>
    /// Read from the longer key with SOUND_TEXT in it.
    /// </summary>
    public string? PRACTICE_UI_CONFIG_PATH { get; set; } = json["PRACTICE_SOUND_TEXT_UI_CONFIG_PATH"].Text;
    public string? FEATURE_GAME_CONFIG_PATH { get; set; } = json["FEATURE_GAME_CONFIG_PATH"].Text;
    public string? ASSET_DELIVERY_CONFIG_PATH { get; set; } = json["ASSET_DELIVERY_CONFIG_PATH"].Text;
    public string? SCREEN_TRANSITION_PREFAB_RESOURCE_PATH { get; set; } = json["SCREEN_TRANSITION_PREFAB_RESOURCE_PATH"].Text;
    public string? SCREEN_TRANSITION_SHADERS_RESOURCE_PATH { get; set; } = json["SCREEN_TRANSITION_SHADERS_RESOURCE_PATH"].Text;
    public string? TELEVISION_CONFIG_PATH { get; set; } = json["TELEVISION_CONFIG_PATH"].Text;
    /// <summary>
    /// The key orders its words differently and ends in CONFIG_PATH.
    /// </summary>
    public string? FILE_MAPPING_VOICE_PATH { get; set; } = json["MAPPING_VOICE_CONFIG_PATH"].Text;
    public string? APP_ICON_RESOURCE_PATH { get; set; } = json["APP_ICON_RESOURCE_PATH"].Text;
    /// <summary>
    /// Null means that the key is absent, while a key without readable texts gives an empty list,
    /// so callers can tell the two apart. The spread builds a new list that can be edited.
    /// </summary>
    public List<string>? ActivityTopicList { get; set; } = json.Has("ACTIVITY_TOPIC_LIST") ? [.. json["ACTIVITY_TOPIC_LIST"].Texts ?? []] : null;
}
