using static Zingo.Common.Moves;
using static Zingo.Engine.Motion;
using static Zingo.Mechanics.Films.Stagecraft;
using static Zingo.Mechanics.Films.Story;

namespace Zingo.Mechanics.Films;

/// <summary>
/// A word of the older alphabet: its letter, the word, the cast figure that plays it or else its picture, what the
/// storyteller says in its film, and what happens there.
/// </summary>
public sealed record LetterWord(char Letter, string Word, Rig? Figure, string Picture, string Line, LetterPlot Plot)
{
    /// <summary>The voice that says the word.</summary>
    public string Voice => $"Word-{Word}";

    /// <summary>The storyteller's line.</summary>
    public string LineVoice => $"Story-Letter-{Word}";

    /// <summary>The word as written under the picture.</summary>
    public string Caption => Word;
}

/// <summary>What happens in a word's film.</summary>
public enum LetterPlot { Dance, Nap, Drop, Found, Gift }

/// <summary>
/// The 52 films of the older alphabet, two for each letter, each with the word's figure or picture and a friend: a figure
/// comes to play and dances with a friend, or naps until a bird wakes it; a picture drops from the sky to a friend, is
/// found in hiding, or is brought as a present. Each has two events: "Sound", when the storyteller speaks, and "Text",
/// when the word is written. The TV's letter films are the first of each letter.
/// </summary>
public static class LetterStories
{
    public const float Seconds = 10, LineAt = 1.2f, TextAt = 4.2f;

    static Rig[] Friends => friends.Value;
    static readonly Remade<Rig[]> friends = new(() => [Cast.Bot, Cast.Yorv, Cast.Pirro, Cast.Zud, Cast.Wendra, Cast.Quaf, Cast.Squirrel, Cast.Monkey]);
    static Rig[] Birds => birds.Value;
    static readonly Remade<Rig[]> birds = new(() => [Cast.Parrot, Cast.Woodpecker, Cast.Owl]);
    static readonly string[] Musics = ["Music-Meadow", "Music-Playtime", "Music-Stroll", "Music-Tiptoe", "Music-Parade"];

    static LetterWord W(char letter, string word, Rig? figure, string picture, LetterPlot plot, string line) =>
        new(letter, word, figure, picture, line, plot);

    /// <summary>Every word, two a letter, in order.</summary>
    public static IReadOnlyList<LetterWord> All { get; } =
    [
        W('A', "Apple", Cast.Apple, "stock/red-apple", LetterPlot.Dance, "A happy apple comes to play. Let's dance!"),
        W('A', "Alligator", Cast.Alligator, "stock/crocodile", LetterPlot.Nap, "The alligator takes a nap. Wake up, alligator!"),
        W('B', "Banana", Cast.Banana, "stock/banana", LetterPlot.Dance, "The banana wiggles and dances. Hooray!"),
        W('B', "Bear", Cast.Bear, "stock/bear", LetterPlot.Nap, "The big bear is sleepy. Good morning, bear!"),
        W('C', "Cat", Cast.Cat, "stock/cat", LetterPlot.Dance, "The little cat wants to play. Meow!"),
        W('C', "Crab", Cast.Crab, "stock/crab", LetterPlot.Dance, "The crab walks sideways. Clap, clap!"),
        W('D', "Dog", Cast.Dog, "stock/dog", LetterPlot.Dance, "Here comes the dog. Woof, woof!"),
        W('D', "Duck", Cast.Duck, "stock/duck", LetterPlot.Nap, "The duck dozes off. Quack! Wake up!"),
        W('E', "Elephant", Cast.Elephant, "stock/elephant", LetterPlot.Dance, "The elephant stomps and dances. Boom, boom!"),
        W('E', "Egg", null, "stock/egg", LetterPlot.Found, "Peekaboo! An egg was hiding here."),
        W('F', "Frog", Cast.Frog, "stock/frog", LetterPlot.Dance, "The frog hops along. Ribbit!"),
        W('F', "Fish", Cast.Fish, "stock/tropical-fish", LetterPlot.Nap, "The fish has a little rest. Blub, blub!"),
        W('G', "Giraffe", Cast.Giraffe, "stock/giraffe", LetterPlot.Dance, "The tall giraffe says hello!"),
        W('G', "Grapes", Cast.Grape, "stock/grapes", LetterPlot.Dance, "Sweet grapes roll in to dance."),
        W('H', "Horse", Cast.Horse, "stock/horse", LetterPlot.Dance, "The horse trots in. Neigh!"),
        W('H', "Hippo", Cast.Hippo, "stock/hippopotamus", LetterPlot.Nap, "The hippo has a nap. Wake up, hippo!"),
        W('I', "Icecream", null, "stock/ice-cream", LetterPlot.Drop, "Look! An ice cream for a hot day."),
        W('I', "Insect", null, "stock/lady-beetle", LetterPlot.Found, "A tiny insect was hiding. Hello!"),
        W('J', "Jellyfish", Cast.Jellyfish, "stock/jellyfish", LetterPlot.Dance, "The jellyfish floats and wiggles."),
        W('J', "Juice", null, "stock/beverage-box", LetterPlot.Gift, "Here is some juice for you. Slurp!"),
        W('K', "Kangaroo", Cast.Kangaroo, "stock/kangaroo", LetterPlot.Dance, "The kangaroo jumps high. Boing!"),
        W('K', "King", null, "stock/person-with-crown", LetterPlot.Gift, "The king comes to visit. Bow, bow!"),
        W('L', "Leaf", null, "stock/leaf-fluttering-in-wind", LetterPlot.Drop, "A leaf falls down from the tree."),
        W('L', "Lion", Cast.Lion, "stock/lion", LetterPlot.Nap, "The lion naps in the sun. Roar!"),
        W('M', "Monkey", Cast.Monkey, "stock/monkey", LetterPlot.Dance, "The funny monkey dances. Ooh ooh!"),
        W('M', "Mouse", Cast.Mouse, "stock/mouse", LetterPlot.Nap, "The little mouse is sleepy. Squeak!"),
        W('N', "Nest", null, "stock/nest-with-eggs", LetterPlot.Found, "Look up! A nest with eggs."),
        W('N', "Nose", null, "stock/nose", LetterPlot.Gift, "A nose to smell the flowers. Sniff!"),
        W('O', "Orange", Cast.Orange, "stock/tangerine", LetterPlot.Dance, "The orange rolls in to play."),
        W('O', "Owl", Cast.Owl, "stock/owl", LetterPlot.Nap, "The owl sleeps all day. Hoo, hoo!"),
        W('P', "Pig", Cast.Pig, "stock/pig", LetterPlot.Dance, "The pink pig dances. Oink!"),
        W('P', "Pineapple", Cast.Pineapple, "stock/pineapple", LetterPlot.Dance, "The pineapple spins around."),
        W('Q', "Queen", null, "stock/princess", LetterPlot.Gift, "The queen waves hello. Hooray!"),
        W('Q', "Quilt", null, "stock/bed", LetterPlot.Found, "A warm quilt for a cozy nap."),
        W('R', "Rabbit", Cast.Rabbit, "stock/rabbit", LetterPlot.Dance, "The rabbit hops and hops."),
        W('R', "Rain", null, "stock/cloud-with-rain", LetterPlot.Drop, "Pitter patter, here comes the rain."),
        W('S', "Sheep", Cast.Sheep, "stock/ewe", LetterPlot.Nap, "The sheep is sleepy. Baa!"),
        W('S', "Squirrel", Cast.Squirrel, "stock/chipmunk", LetterPlot.Dance, "The squirrel loves to jump."),
        W('T', "Tomato", null, "stock/tomato", LetterPlot.Drop, "A red tomato. Yum, yum!"),
        W('T', "Turtle", Cast.Turtle, "stock/turtle", LetterPlot.Nap, "The slow turtle takes a nap."),
        W('U', "Umbrella", null, "stock/umbrella", LetterPlot.Gift, "An umbrella keeps us dry."),
        W('U', "Unicorn", null, "stock/unicorn", LetterPlot.Found, "A magic unicorn! Wow!"),
        W('V', "Vase", null, "stock/amphora", LetterPlot.Gift, "A pretty vase for the flowers."),
        W('V', "Veggie", null, "stock/broccoli", LetterPlot.Drop, "Eat your veggies. Crunch!"),
        W('W', "Watermelon", Cast.Watermelon, "stock/watermelon", LetterPlot.Dance, "The watermelon dances. Splash!"),
        W('W', "Wolf", null, "stock/wolf", LetterPlot.Found, "A friendly wolf says hello. Awoo!"),
        W('X', "Xmas", null, "stock/christmas-tree", LetterPlot.Gift, "It is Xmas! Presents for all."),
        W('X', "Xray", null, "stock/x-ray", LetterPlot.Found, "An X-ray shows our bones."),
        W('Y', "Yarn", null, "stock/yarn", LetterPlot.Drop, "A ball of yarn rolls away."),
        W('Y', "Yoyo", null, "stock/yo-yo", LetterPlot.Gift, "Up and down goes the yoyo."),
        W('Z', "Zebra", Cast.Zebra, "stock/zebra", LetterPlot.Dance, "The zebra has black and white stripes."),
        W('Z', "Zero", null, "stock/keycap-0", LetterPlot.Found, "Zero is round like a ball."),
    ];

    /// <summary>A letter's two words.</summary>
    public static IReadOnlyList<LetterWord> WordsOf(string letter) =>
        [.. All.Where(word => word.Letter.ToString().Equals(letter, StringComparison.OrdinalIgnoreCase))];

    /// <summary>The template of a word's film: the letter for its first word, as the TV names it, and "_2" after it for the second.</summary>
    public static string FilmPathOf(LetterWord word) =>
        $"Prefabs/Letter_Stories/{word.Letter}{(WordsOf(word.Letter.ToString())[0] == word ? "" : "_2")}";

    /// <summary>The story of a word: who plays, where, and when the line is said and the word written.</summary>
    public static Story Of(LetterWord word)
    {
        var index = All.ToList().IndexOf(word);
        var friend = Friends[index % Friends.Length];
        var name = $"Letter{word.Word}";
        var story = new Story(name, Seconds, Musics[index % Musics.Length], Setting(index));
        story = word.Plot switch
        {
            LetterPlot.Dance => Playtime(story, word, friend),
            LetterPlot.Nap => Nap(story, word, Birds[index / 2 % Birds.Length]),
            LetterPlot.Drop => Drop(story, word, friend),
            LetterPlot.Found => Found(story, word, friend),
            _ => Gift(story, word, friend, Friends[(index + 3) % Friends.Length]),
        };
        return story.Cue(LineAt, "Sound").Cue(TextAt, "Text");
    }

    static Action<Node> Setting(int index) => (index % 5) switch
    {
        0 => stage => stage.Meadow(),
        1 => stage => stage.Farm(),
        2 => stage => stage.Forest(),
        3 => stage => stage.Beach(),
        _ => stage => Playroom(stage, "#fff1d6"),
    };

    static Rig Hero(LetterWord word, float height) => word.Figure ?? Thing(word.Picture, height);

    /// <summary>The figure walks in, waves and jumps; a friend comes and they dance together.</summary>
    static Story Playtime(Story story, LetterWord word, Rig friend) => word.Figure is { } figure
        ? story.Actor("hero", figure.Flipped(), -Wings, Ground, 560,
                (0, Go(Walk, 2, Wings - 380)), (2.2, Wave), (3.4, Jump), (4.6, Cheer), (6, Dance.For(4)))
            .Actor("friend", friend, Wings, Ground, 460, (2.6, Go(Walk, 2, -Wings + 400)), (4.8, Clap), (6, Dance.For(4)))
            .Sound(3.4f, "Jump-Fun").Sound(6, "Cheering").Burst(6, Effect.Confetti, 0, 120, 1.3f)
        : Found(story, word, friend);

    /// <summary>The figure yawns and falls asleep, snoring, until a bird pecks it awake; then it stretches and cheers.</summary>
    static Story Nap(Story story, LetterWord word, Rig bird) => story
        .Actor("hero", Hero(word, 420).Flipped(), -Wings, Ground, 560,
            (0, Go(Walk, 1.8f, Wings - 200)), (2, Yawn), (2.8, FallAsleep), (3.4, Sleep.For(2.6f)), (6, Wake), (6.8, Surprise),
            (7.8, Cheer), (8.8, Dance.For(1.2f)))
        .Actor("bird", bird, Wings, Ground + 520, 320, (3.6, Go(Fly, 1.8f, -Wings + 450, -300)), (5.5, Peck.Times(2)), (7.8, Dance.For(2.2f)))
        .Sound(3.4f, "Snore").Sound(5.6f, "Knock").Sound(6.8f, "Surprised-B").Sound(7.8f, "Laugh-Hihi-B")
        .Burst(7.8f, Effect.Stars, 0, 100, 1.2f);

    /// <summary>The picture falls from the sky with a bounce; a friend catches it and cheers.</summary>
    static Story Drop(Story story, LetterWord word, Rig friend) => story
        .Actor("friend", friend.Flipped(), -Wings, Ground, 480,
            (0, Go(Walk, 2, Wings - 450)), (2.2, LookAround), (3.4, Surprise), (4.6, Clap), (6, Cheer), (7.2, Dance.For(2.8f)))
        .Prop("thing", Hero(word, 380), 260, Ground + 1300,
            (2.6, MoveY(Whole, (0.8, -1300, Ease.OutBounce))), (4.6, Wobble(8, 1.2f)), (7.2, Arc(Whole, 0, 0, 160, 0.5f).Times(4)))
        .Sound(2.6f, "Whoosh").Sound(3.3f, "Bounce").Sound(6, "Cheering").Burst(3.4f, Effect.Sparkle, 260, Ground + 200, 1.3f);

    /// <summary>A friend looks around; the picture pops up from hiding, spins and dances, and the friend claps.</summary>
    static Story Found(Story story, LetterWord word, Rig friend) => story
        .Actor("friend", friend.Flipped(), -Wings, Ground, 480,
            (0, Go(Walk, 2, Wings - 420)), (2.2, LookAround), (3.2, Think), (4.2, Surprise), (5.4, Clap), (7, Dance.For(3)))
        .Prop("thing", Hero(word, 400), 300, Ground,
            (0, Size(Whole, (0, 0))), (3.8, Grow(0.5f)), (4.4, Arc(Whole, 0, 0, 220, 0.6f) & Turn(Whole, (0.6, 360))),
            (5.6, Wobble(8, 1.2f)), (7, Bob(Whole, 30, 0.5f).For(3)))
        .Sound(3.8f, "Pop").Sound(4.4f, "Magic-Wand").Sound(5.4f, "Applause")
        .Burst(3.8f, Effect.Sparkle, 300, Ground + 200, 1.3f).Burst(7, Effect.Confetti, 0, 100, 1.3f);

    /// <summary>One friend brings the picture to another as a present; the other is delighted and both dance.</summary>
    static Story Gift(Story story, LetterWord word, Rig giver, Rig taker) => story
        .Actor("taker", taker, 420, Ground, 460, (0, Sad.For(2)), (2.8, Surprise), (4.6, Wiggle.For(1.4f)), (6.2, Cheer), (7.4, Dance.For(2.6f)))
        .Prop("thing", Hero(word, 330), -Wings + 220, Ground + 200,
            (0.4, Glide(2.2f, Wings - 320, 0, Ease.OutSine) & Bob(Whole, 14, 0.4f).For(2.2f)),
            (3.4, Arc(Whole, 220, -200, 260, 0.8f) & Turn(Whole, (0.8, 360))), (4.8, Wobble(6, 1.4f)), (7.4, Bob(Whole, 24, 0.5f).For(2.6f)))
        .Actor("giver", giver.Flipped(), -Wings, Ground, 460,
            (0.4, Go(Walk, 2.2f, Wings - 220)), (3, Point), (4.2, Wave), (6.2, Clap), (7.4, Dance.For(2.6f)))
        .Sound(2.8f, "Surprised-B").Sound(3.4f, "Whoosh").Sound(4.2f, "Magic-Chime").Sound(6.2f, "Party-Popper")
        .Burst(6.2f, Effect.Confetti, 300, 120, 1.3f);
}

/// <summary>
/// Makes the letter stories into templates: "Prefabs/Letter_Stories/A" is the first word's film of A, which the TV plays,
/// and ".../A_2" the second. Each film carries its caption as its first child and the storyteller's voice as its second.
/// </summary>
sealed class LetterFilms : StoryReels
{
    const float CaptionSize = 70;
    static readonly Vector3 TallTextPos = new(0, 520, 0), WideTextPos = new(0, 400, 0);

    protected override IEnumerable<Reel> Reels => LetterStories.All.Select(word => new Reel(LetterStories.FilmPathOf(word), $"Letter{word.Word}",
        () => LetterStories.Of(word), (root, _, _) => Dress(root, word)));

    static void Dress(Node root, LetterWord word)
    {
        var caption = root.Add("Caption").Label(word.Caption, Captions.Style(CaptionSize, Palette.Orange)).Order(40).Inactive();
        caption.SiblingIndex = 0;
        var voice = root.Add("Voice").Sound(word.LineVoice);
        voice.SiblingIndex = 1;
        root.With(new ScreenTV_PombyABC_Old { LagreScreenTextPos = TallTextPos, smallScreenTextPos = WideTextPos });
    }
}
