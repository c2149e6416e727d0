using Zingo.Mechanics.Films;

namespace Zingo.Fruits;

/// <summary>The names of the pack's sounds that more than one scene plays, and each fruit's voices.</summary>
static class FruitSounds
{
    public const string Button = "Bonus-Item", Slide = "Slide", IntroMusic = "Peace-Innocence-Of-A-Child-cut";
    public const string TitleVoice = "Fennimo fruits";
    public const string VoiceTakecare = "Voice-Takecare", VoiceStory = "Voice-Story", VoiceKitchen = "Voice-Kitchen";

    /// <summary>The fruits scenes' own tunes, of which each scene loops one at random.</summary>
    public static readonly string[] Music = ["Music-Orchard", "Music-Kitchen", "Music-Fruit-Market", "Music-Picnic"];

    /// <summary>What a fruit's tap says: its name.</summary>
    public static string TapVoice(Fruit_Name fruit) => fruit switch
    {
        Fruit_Name.Cherries => "Fruit-Cherry",
        Fruit_Name.Grape => "Fruit-Grapes",
        _ => "Fruit-" + fruit,
    };

    /// <summary>What a fruit says of itself when it introduces itself.</summary>
    public static string IntroVoice(Fruit_Name fruit) => fruit switch
    {
        Fruit_Name.Apple => "0-I-apple",
        Fruit_Name.Banana => "7-im-banana",
        Fruit_Name.Cherries => "11-we-are-cherry",
        Fruit_Name.Grape => "8-we-are-grape",
        Fruit_Name.Mango => "8-i-mango",
        Fruit_Name.Orange => "im-orange",
        Fruit_Name.Pineapple => "9-im-pineapple",
        Fruit_Name.Strawberry => "12-I-am-a-Strawberry",
        Fruit_Name.Watermelon => "im-watermelon",
        _ => "",
    };

    public static IEnumerable<string> AllVoices =>
        Enum.GetValues<Fruit_Name>().SelectMany(fruit => new[] { TapVoice(fruit), IntroVoice(fruit) });

    /// <summary>The sounds of the step menu, which every scene that ends a step carries.</summary>
    public static IEnumerable<string> StepMenu => [Button, VoiceTakecare, VoiceStory, VoiceKitchen];
}
