namespace Zingo.Animals1;

/// <summary>What each menu animal says at the middle of the screen, and the three foods that it is given, by <see cref="ANIMAL"/>.</summary>
static class MenuAnimalLines
{
    /// <summary>The two lines, shown big as they are heard; the second may be empty.</summary>
    public static readonly IReadOnlyList<(string First, string Second)> Lines =
    [
        ("Meow! I love to nap.", "Stroke my soft fur!"),
        ("Woof! Let's play ball!", "I wag my tail."),
        ("Squeak! I'm so tiny.", "I nibble cheese."),
        ("Hello! Hello!", "I can talk like you!"),
        ("I swim round and round.", "Blub, blub, blub!"),
        ("I can change my colours.", "Can you see me?"),
        ("Cluck! I lay eggs.", "Peck, peck, peck!"),
        ("Neigh! I run so fast.", "Ride with me!"),
        ("Baa! My wool is warm.", "I'm fluffy!"),
        ("Hop, hop, hop!", "I love carrots!"),
        ("Oink! I love mud.", "Splish, splash!"),
        ("Moo! I give milk.", "I munch green grass."),
        ("I have a long trunk.", "I spray water!"),
        ("Ooh ooh! I swing in trees.", "Bananas, please!"),
        ("Roar! I'm the king.", "Look at my mane!"),
        ("I'm a big brown bear.", "Yum, sweet honey!"),
        ("Knock, knock, knock!", "I tap on trees."),
        ("I hide my nuts.", "Look at my fluffy tail!"),
        ("Ribbit! I jump high.", "I catch flies!"),
        ("I'm slow and steady.", "My house is on my back."),
        ("Snap! Look at my teeth.", "I swim in the river."),
        ("I build a dam.", "Chomp, chomp, wood!"),
        ("I'm a big hippo.", "I love the water!"),
        ("I stand on one leg.", "I'm pink and tall!"),
    ];

    /// <summary>Three foods that the animal eats, by their names in the food pictures.</summary>
    public static readonly IReadOnlyList<string[]> Foods =
    [
        ["fish", "meat-on-bone", "tropical-fish"],
        ["bone", "meat-on-bone", "cut-of-meat"],
        ["cheese-wedge", "corn", "peanuts"],
        ["peanuts", "apple", "grapes"],
        ["worm", "bug", "fly"],
        ["fly", "cricket", "bug"],
        ["corn", "worm", "beans"],
        ["apple", "hay", "carrot"],
        ["hay", "clover", "carrot"],
        ["carrot", "leafy-green", "apple"],
        ["apple", "corn", "watermelon"],
        ["hay", "clover", "sheaf-of-rice"],
        ["banana", "watermelon", "leafy-green"],
        ["banana", "coconut", "apple"],
        ["meat-on-bone", "cut-of-meat", "bone"],
        ["honey-pot", "fish", "strawberry"],
        ["bug", "worm", "peanuts"],
        ["chestnut", "peanuts", "apple"],
        ["fly", "bug", "cricket"],
        ["lotus", "strawberry", "shrimp"],
        ["fish", "meat-on-bone", "tropical-fish"],
        ["leafy-green", "fallen-leaf", "seedling"],
        ["watermelon", "hay", "lotus"],
        ["shrimp", "lotus", "seedling"],
    ];

    /// <summary>The name that an animal says, and its two lines' sounds.</summary>
    public static string NameSound(ANIMAL animal) => animal == ANIMAL.FISH ? "Animal-Golden Fish" : $"Animal-{Habitats.ObjectNameOf(animal)}";

    public static string VoiceSound(ANIMAL animal, int line) => $"Voice-{Habitats.ObjectNameOf(animal)}-{line}";
}
