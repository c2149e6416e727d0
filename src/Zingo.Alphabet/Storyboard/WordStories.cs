using Zingo.Mechanics.Films;
using static Zingo.Common.Moves;
using static Zingo.Engine.Motion;
using static Zingo.Mechanics.Films.Stagecraft;
using static Zingo.Mechanics.Films.Story;

namespace Zingo.Alphabet;

/// <summary>
/// The 130 word stories, one for each word of the five topics, each a template "STB_" + topic + "_" + word that plays once
/// and is made only when it is shown. In each, the word meets a friend: an animal naps until a bird wakes it, or plays
/// ball, or splashes with a fish; a thing of nature grows or blows in before a friend who is amazed; a fruit or a food
/// drops to a hungry friend who eats it up, or a fruit cheers a sad friend up; a thing is found, or brought as a present.
/// The word is said as it comes on and again at the end. The sounds are the film's events: "Snore_LOOP" starts a snore,
/// "Snore_STOP" fades it, "Bounce_CONT" lets bounces overlap.
/// </summary>
sealed class WordStories : StoryReels
{
    public const string Prefix = "STB_";
    const float HeroHeight = 560, FriendHeight = 470, ThingHeight = 380;

    static Rig[] Friends => friends.Value;
    static readonly Remade<Rig[]> friends = new(() => [Cast.Yorv, Cast.Pirro, Cast.Zud, Cast.Wendra, Cast.Quaf, Cast.Bot, Cast.Monkey, Cast.Squirrel, Cast.Beaver]);
    static Rig[] Birds => birds.Value;
    static readonly Remade<Rig[]> birds = new(() => [Cast.Parrot, Cast.Woodpecker, Cast.Owl, Cast.Duck]);

    /// <summary>
    /// The words that the cast plays in person, as on their pictures; the others are their pictures. The robot's story
    /// keeps the bot among the friends, so its hero is its picture.
    /// </summary>
    static bool PlayedInPerson(string word, out Rig? figure) =>
        WordPictures.CastOf.TryGetValue(word, out figure) && figure != Cast.Bot;

    static readonly HashSet<string> Swimmers = new(StringComparer.Ordinal) { "Jellyfish", "Narwhal", "Octopus", "Whale" };

    /// <summary>The call of each animal that has one of its own.</summary>
    static readonly Dictionary<string, string> Calls = new(StringComparer.Ordinal)
    {
        ["Alligator"] = "Call-Alligator",
        ["Bear"] = "Call-Bear",
        ["Cat"] = "Call-Cat",
        ["Dog"] = "Call-Dog",
        ["Elephant"] = "Call-Elephant",
        ["Frog"] = "Call-Frog",
        ["Horse"] = "Call-Horse",
        ["Lion"] = "Call-Lion",
        ["Monkey"] = "Call-Monkey",
        ["Rabbit"] = "Call-Rabbit",
        ["Whale"] = "Call-Whale",
        ["Quail"] = "Call-Bird",
    };

    /// <summary>Every word of every topic, in table order.</summary>
    public static IEnumerable<(string Level, string Word, int Index)> Words => Enum.GetValues<LEVEL>().SelectMany(level =>
        Table(level.ToString()).Select((word, i) => (level.ToString(), word, i)));

    protected override IEnumerable<Reel> Reels => Words.Select(entry =>
        new Reel(PathOf(entry.Level, entry.Word), StoryNameOf(entry.Level, entry.Word), () => Make(entry.Level, entry.Word, entry.Index), Dress));

    /// <summary>The template of a word's story.</summary>
    public static string PathOf(string level, string word) => $"{Prefix}{level}_{word}";

    static string StoryNameOf(string level, string word) => $"Word{level}{word}";

    static IEnumerable<string> Table(string level) => WordPictures.Words(level);

    /// <summary>The template gives the story its event player and its end controller.</summary>
    static void Dress(Node root, Node screen, Story story) =>
        screen.With(new StbSoundPlayerAlphabet()).With(new SpineControllAlphabet()).With(new STB_Controll());

    static Story Make(string level, string word, int index)
    {
        var voice = DataTcAndDragManager.VoiceOf(level, word);
        var picture = WordPictures.Of(level, word) ?? "stock/star";
        var friend = Friends[(index + (int)Enum.Parse<LEVEL>(level) * 2) % Friends.Length];
        var name = StoryNameOf(level, word);
        var hero = PlayedInPerson(word, out var figure) ? figure : null;
        var plot = index % 3;
        var other = Friends[(index + 3) % Friends.Length];
        return level switch
        {
            nameof(LEVEL.Animal) when Swimmers.Contains(word) => Splash(name, voice, hero!),
            nameof(LEVEL.Animal) when plot == 0 => Nap(name, voice, hero, picture, Birds[index / 2 % Birds.Length], Calls.GetValueOrDefault(word), index),
            nameof(LEVEL.Animal) when plot == 1 => Ball(name, voice, hero, picture, friend, Calls.GetValueOrDefault(word), index),
            nameof(LEVEL.Animal) => HideAndSeek(name, voice, hero, picture, friend, Calls.GetValueOrDefault(word), index),
            nameof(LEVEL.Natural) when plot == 0 => Sprout(name, voice, picture, friend, index),
            nameof(LEVEL.Natural) when plot == 1 => Breeze(name, voice, picture, friend, index),
            nameof(LEVEL.Fruit) when hero is not null && plot != 2 => CheerUp(name, voice, hero, friend, index),
            nameof(LEVEL.Fruit) or nameof(LEVEL.Food) when plot == 0 => Hungry(name, voice, picture, friend, level, index),
            nameof(LEVEL.Fruit) or nameof(LEVEL.Food) when plot == 1 => Picnic(name, voice, picture, friend, Friends[(index + 4) % Friends.Length], level),
            nameof(LEVEL.Fruit) or nameof(LEVEL.Food) => GrowBig(name, voice, picture, friend, index),
            _ when plot == 0 => Found(name, voice, picture, friend, index),
            _ when plot == 1 => Present(name, voice, picture, friend, other, index),
            _ => Toss(name, voice, picture, friend, other, index),
        };
    }

    static Action<Node> Outdoors(int index) => (index % 4) switch
    {
        0 => stage => stage.Meadow(),
        1 => stage => stage.Forest(),
        2 => stage => stage.Farm(),
        _ => stage => stage.Beach(),
    };

    static Action<Node> Indoors(int index, string wall) => index % 3 == 2 ? Outdoors(index) : stage => Playroom(stage, wall);

    /// <summary>Says the word as it comes on, and again at the end.</summary>
    static Story Said(Story story, string voice, float first, float last) => story.Sound(first, voice).Sound(last, voice);

    /// <summary>The animal walks in, yawns and falls asleep, snoring, until a bird flies in and pecks it awake; then they dance.</summary>
    static Story Nap(string name, string voice, Rig? hero, string picture, Rig bird, string? call, int index)
    {
        var story = new Story(name, 13, "Music-Lullaby", Outdoors(index));
        story = hero is not null
            ? story.Actor("hero", hero.Flipped(), -Wings, Ground, HeroHeight,
                (0, Go(Walk, 2.4f, Wings - 250)), (2.6, Yawn), (3.6, FallAsleep), (4.4, Sleep.For(3.4f)), (7.8, Wake),
                (8.6, Surprise), (9.6, Dance.For(3.4f)))
            : story.Prop("hero", Thing(picture, ThingHeight), -Wings, Ground,
                (0, Glide(2.4f, Wings - 250, 0, Ease.OutSine) & Bob(Whole, 24, 0.4f).For(2.4f)),
                (3.6, Turn(Whole, (0.6, -12, Ease.InOutSine))), (4.2, Squash(Whole, (1, 0.93), (2, 1), (3, 0.93)).For(3.6f)),
                (7.8, Turn(Whole, (0.3, 0, Ease.OutBack))), (8.6, Arc(Whole, 0, 0, 120, 0.5f)),
                (9.6, Arc(Whole, 0, 0, 90, 0.45f).Times(6)));
        return Said(story
            .Actor("bird", bird, Wings, Ground + 520, FriendHeight * 0.7f,
                (4.6, Go(Fly, 2, -Wings + 420, -320)), (6.8, Peck.Times(2)), (9.6, Dance.For(3.4f)))
            .Sound(2.7f, call ?? "Surprised-B").Sound(4.4f, "Snore_LOOP").Sound(6.9f, "Knock").Sound(7.4f, "Knock")
            .Sound(7.7f, "Snore_STOP").Sound(8.6f, "Surprised-B").Sound(9.7f, "Laugh-Hihi-B")
            .Burst(9.6f, Effect.Confetti, -60, 80, 1.3f), voice, 1.2f, 11.4f);
    }

    /// <summary>The animal plays ball with a friend: the ball bounces away, the friend kicks it back, and they cheer.</summary>
    static Story Ball(string name, string voice, Rig? hero, string picture, Rig friend, string? call, int index)
    {
        var story = new Story(name, 12, "Music-Playtime", Outdoors(index + 1))
            .Prop("ball", Scenery("beach-ball", 150).Centered(), -200, Ground + 75,
                (2.6, Arc(Whole, 900, 0, 420, 1.1f) & Turn(Whole, (1.1, -500))),
                (5.8, Arc(Whole, -900, 0, 460, 1.2f) & Turn(Whole, (1.2, 540))),
                (8.4, Arc(Whole, 0, 0, 260, 0.6f).Times(3) & Turn(Whole, (1.8, -360))));
        story = hero is not null
            ? story.Actor("hero", hero.Flipped(), -Wings, Ground, HeroHeight,
                (0, Go(Run, 2, Wings - 560)), (2.4, Hop), (3.8, Surprise), (5, Wave), (7, Wiggle.For(1.2f)), (8.4, Cheer), (9.6, Dance.For(2.4f)))
            : story.Prop("hero", Thing(picture, ThingHeight), -Wings, Ground,
                (0, Glide(2, Wings - 560, 0, Ease.OutSine) & Bob(Whole, 24, 0.35f).For(2)), (2.4, Arc(Whole, 0, 0, 160, 0.5f)),
                (3.8, Rock(Whole, 10, 0.4f).For(1.2f)), (8.4, Arc(Whole, 0, 0, 120, 0.5f).Times(5)));
        return Said(story
            .Actor("friend", friend, Wings, Ground, FriendHeight,
                (0.8, Go(Walk, 2.4f, -Wings + 700)), (3.6, Point), (4.9, Jump), (6.8, Clap), (8.4, Cheer), (9.6, Dance.For(2.4f)))
            .Sound(2.6f, "Bounce_CONT").Sound(3.7f, "Bounce_CONT").Sound(4.2f, call ?? "Wow-cute-B").Sound(5.8f, "Jump-Fun")
            .Sound(7f, "Bounce_CONT").Sound(8.4f, "Bounce_CONT").Sound(9f, "Bounce_CONT").Sound(9.6f, "Cheering")
            .Burst(9.6f, Effect.Hearts, 0, 60, 1.2f), voice, 1f, 10.8f);
    }

    /// <summary>A sea animal swims in, a little fish plays tag round it in a stream of bubbles, and they spin for joy.</summary>
    static Story Splash(string name, string voice, Rig hero) => Said(new Story(name, 12, "Music-Underwater", stage => stage.Underwater())
        .Actor("hero", hero.Flipped(), -Wings, Ground + 120, HeroHeight,
            (0, Go(Swim, 2.6f, Wings - 200)), (3, Surprise), (5.4, Swim.For(2.4f).By(260, 80, Ease.InOutSine)),
            (7.8, Swim.For(1.4f).By(-260, -80, Ease.InOutSine)), (9.4, Wiggle.For(2.6f)))
        .Actor("fish", Cast.Clownfish, Wings, Ground + 300, FriendHeight * 0.55f,
            (1.8, Go(Swim, 2.2f, -Wings + 150)), (4.2, Revolve(1, 2.4f, 260)), (7.8, Revolve(1, 2, 200)), (9.8, Swim.For(2.2f)))
        .Sound(2.8f, "Underwater-Bubbles_LOOP").Sound(4.2f, "Giggle-Cute-B").Sound(7.8f, "Whoosh").Sound(9.4f, "Underwater-Bubbles_STOP")
        .Sound(9.5f, "Laugh-HoHo-B")
        .Burst(9.4f, Effect.Sparkle, 0, 80, 1.4f), voice, 1.4f, 10.6f);

    /// <summary>A friend walks into an empty place and wishes; the thing of nature grows out of the ground, and the friend is amazed.</summary>
    static Story Sprout(string name, string voice, string picture, Rig friend, int index) => Said(new Story(name, 12, "Music-Tiptoe", Outdoors(index))
        .Prop("glow", Rig.From("kit/effects/glow").Sized(900), 260, Ground + 200, (3.2, Fade(Whole, (0, 0), (0.6, 0.6))), (9, Fade(Whole, (1, 0))))
        .Prop("thing", Thing(picture, ThingHeight * 1.3f), 260, Ground - 10,
            (0, Size(Whole, (0, 0))), (3.4, Grow(1.2f)), (5.2, Wobble(4, 2.4f)), (8.6, Squash(Whole, (0.2, 1.08), (0.5, 1))))
        .Actor("friend", friend.Flipped(), -Wings, Ground, FriendHeight,
            (0, Go(Walk, 2.2f, Wings - 460)), (2.3, LookAround), (3.6, Surprise), (5, Point), (6.6, Wiggle.For(1.6f)),
            (8.6, Cheer), (9.6, Dance.For(2.4f)))
        .Sound(3.2f, "Magic-Chime").Sound(3.8f, "Rise-Up").Sound(3.9f, "Sparkle_CONT").Sound(5f, "Wow-cute-B").Sound(8.8f, "Sparkle_CONT")
        .Sound(9.6f, "Cheering")
        .Burst(3.6f, Effect.Sparkle, 260, Ground + 260, 1.4f).Burst(9.6f, Effect.Stars, 0, 120, 1.2f), voice, 4.4f, 10.6f);

    /// <summary>The wind picks up, the thing of nature tumbles in on it, and the friend catches it as the wind drops.</summary>
    static Story Breeze(string name, string voice, string picture, Rig friend, int index) => Said(new Story(name, 12, "Music-Stroll", Outdoors(index + 2))
        .Actor("friend", friend, Wings, Ground, FriendHeight,
            (0, Go(Walk, 2.2f, -Wings - 460)), (2.4, LookAround), (3.2, Surprise), (4, Tremble.For(2) & Face.Afraid),
            (6.6, Jump), (7.6, Clap), (8.8, Cheer), (9.8, Dance.For(2.2f)))
        .Prop("thing", Thing(picture, ThingHeight), -Wings, Ground + 340,
            (2.8, Arc(Whole, 700, -80, 260, 1.4f).Then(Arc(Whole, 600, -120, 200, 1.2f)) & Turn(Whole, (2.6, 720, Ease.OutSine))),
            (5.6, Wobble(12, 1)), (6.6, Arc(Whole, 380, -140, 200, 0.7f) & Turn(Whole, (0.7, 0))), (8.8, Arc(Whole, 0, 0, 140, 0.5f).Times(4)))
        .Sound(0.4f, "Wind_LOOP").Sound(2.9f, "Whoosh").Sound(4.2f, "Whoosh").Sound(6.6f, "Wind_STOP").Sound(7.3f, "Snap")
        .Sound(7.6f, "Laugh-Hihi-B")
        .Burst(7.4f, Effect.Stars, 0, Ground + 300, 1.2f), voice, 3.4f, 10.6f);

    /// <summary>A sad friend sits alone; the fruit hops in, dances a silly dance, and the friend laughs and dances along.</summary>
    static Story CheerUp(string name, string voice, Rig hero, Rig friend, int index) => Said(new Story(name, 12, "Music-Meadow", Outdoors(index + 2))
        .Actor("friend", friend, 380, Ground, FriendHeight,
            (0, Sad.For(2)), (2.2, Cry.For(1.6f)), (4.2, Surprise), (6.4, Laugh), (7.6, Dance.For(4.4f)))
        .Actor("hero", hero.Flipped(), -Wings, Ground, HeroHeight,
            (0.8, Go(Walk, 2.2f, Wings - 300)), (3.2, Wave), (4.6, Wiggle.Times(2)), (6.4, Somersault), (7.6, Dance.For(4.4f)))
        .Sound(0.6f, "Sad-Cute-B").Sound(4.6f, "Wiggle").Sound(6.4f, "Jump-Fun").Sound(6.8f, "Laugh-HoHo-B").Sound(7.6f, "Cheering")
        .Burst(7.6f, Effect.Hearts, 80, 80, 1.3f), voice, 3.2f, 10.6f);

    /// <summary>A hungry friend rubs its tummy; the fruit or food drops from the sky, and the friend eats it up with a happy dance.</summary>
    static Story Hungry(string name, string voice, string picture, Rig friend, string level, int index) => Said(new Story(name, 12,
        level == nameof(LEVEL.Food) ? "Music-Playtime" : "Music-Meadow", level == nameof(LEVEL.Food) ? Indoors(index, "#ffe9c9") : Outdoors(index))
        .Actor("friend", friend.Flipped(), -Wings, Ground, FriendHeight,
            (0, Go(Walk, 2, Wings - 420)), (2.2, Sad.For(1.6f)), (4.2, Surprise), (5.2, Eat.For(2.6f)), (8, Cheer), (9, Dance.For(3)))
        .Prop("food", Thing(picture, ThingHeight * 0.7f), -130, Ground + 1300,
            (3.2, MoveY(Whole, (0.7, -1300, Ease.OutBounce))), (5.4, Size(Whole, (0.8, 0.7), (1.6, 0.4), (2.4, 0, Ease.InBack))))
        .Sound(2.3f, "Sad-Cute-B").Sound(3.6f, "Fall-short").Sound(4f, "Bounce").Sound(5.2f, "Chew_LOOP").Sound(7.6f, "Chew_STOP")
        .Sound(7.7f, "Gulp").Sound(8f, "Eat-Yummy-B")
        .Burst(4.1f, Effect.Stars, -130, Ground + 100).Burst(8f, Effect.Hearts, -300, 80, 1.3f), voice, 4.6f, 10.6f);

    /// <summary>Two friends meet on a picnic; the fruit or food slides in between them, they share it and laugh.</summary>
    static Story Picnic(string name, string voice, string picture, Rig one, Rig other, string level) => Said(new Story(name, 12,
        "Music-Stroll", level == nameof(LEVEL.Food) ? stage => Playroom(stage, "#e3f1ff") : stage => stage.Meadow())
        .Actor("one", one.Flipped(), -Wings, Ground, FriendHeight,
            (0, Go(Walk, 2.2f, Wings - 520)), (2.4, Wave), (4.4, Point), (5.6, Eat.For(2)), (8, Laugh), (9, Dance.For(3)))
        .Actor("other", other, Wings, Ground, FriendHeight,
            (0, Go(Walk, 2.2f, -Wings + 520)), (2.4, Wave), (4.4, Wiggle.For(1)), (5.6, Eat.For(2)), (8, Laugh), (9, Dance.For(3)))
        .Prop("food", Thing(picture, ThingHeight * 0.8f), 0, Ground + 1200,
            (3.2, MoveY(Whole, (0.8, -1200, Ease.OutBounce))), (5.6, Size(Whole, (1, 0.6), (2, 0, Ease.InBack))))
        .Sound(2.4f, "Giggle-Cute-B").Sound(3.6f, "Whoosh").Sound(4f, "Bounce").Sound(5.6f, "Chew_LOOP").Sound(7.6f, "Chew_STOP")
        .Sound(8f, "Laugh-HoHo-B").Sound(9f, "Cheering")
        .Burst(9f, Effect.Confetti, 0, 100, 1.3f), voice, 4.4f, 10.6f);

    /// <summary>A friend looks for something; the thing pops up, spins and dances, and the friend claps and cheers.</summary>
    static Story Found(string name, string voice, string picture, Rig friend, int index) => Said(new Story(name, 12, "Music-Tiptoe", Indoors(index, "#e6e0ff"))
        .Actor("friend", friend.Flipped(), -Wings, Ground, FriendHeight,
            (0, Go(Walk, 2.2f, Wings - 420)), (2.4, LookAround), (3.4, Think), (4.6, Surprise), (6, Clap), (7.6, Jump), (9, Dance.For(3)))
        .Prop("thing", Thing(picture, ThingHeight), 300, Ground,
            (0, Size(Whole, (0, 0))), (4.4, Grow(0.5f)), (5, Arc(Whole, 0, 0, 220, 0.6f) & Turn(Whole, (0.6, 360))),
            (6.2, Wobble(8, 1.2f)), (7.6, Arc(Whole, 0, 0, 180, 0.5f).Times(2)), (9, Bob(Whole, 30, 0.5f).For(3)))
        .Sound(3.4f, "Tick-Tock").Sound(4.4f, "Pop").Sound(5f, "Magic-Wand").Sound(6f, "Applause").Sound(7.6f, "Jump-B")
        .Burst(4.4f, Effect.Sparkle, 300, Ground + 200, 1.3f).Burst(9f, Effect.Confetti, 0, 100, 1.3f), voice, 4.8f, 10.6f);

    /// <summary>One friend brings the thing to another as a present; the other is delighted and both dance.</summary>
    static Story Present(string name, string voice, string picture, Rig giver, Rig taker, int index) => Said(new Story(name, 12, "Music-Parade", Indoors(index, "#dff5e1"))
        .Actor("taker", taker, 420, Ground, FriendHeight,
            (0, Sad.For(2)), (2.8, Surprise), (5, Wiggle.For(1.4f)), (6.6, Cheer), (8, Dance.For(4)))
        .Prop("thing", Thing(picture, ThingHeight * 0.8f), -Wings + 220, Ground + 200,
            (0.4, Glide(2.4f, Wings - 320, 0, Ease.OutSine) & Bob(Whole, 14, 0.4f).For(2.4f)),
            (3.6, Arc(Whole, 220, -200, 260, 0.8f) & Turn(Whole, (0.8, 360))), (5, Wobble(6, 1.4f)), (8, Bob(Whole, 24, 0.5f).For(4)))
        .Actor("giver", giver.Flipped(), -Wings, Ground, FriendHeight,
            (0.4, Go(Walk, 2.4f, Wings - 220)), (3.2, Point), (4.4, Wave), (6.6, Clap), (8, Dance.For(4)))
        .Sound(2.8f, "Surprised-B").Sound(3.6f, "Whoosh").Sound(4.4f, "Magic-Chime").Sound(6.6f, "Party-Popper").Sound(8f, "Cheering")
        .Burst(6.6f, Effect.Confetti, 300, 120, 1.3f), voice, 4.6f, 10.6f);

    /// <summary>The animal hides behind a bush while a friend counts; the friend looks everywhere, and out it jumps: boo!</summary>
    static Story HideAndSeek(string name, string voice, Rig? hero, string picture, Rig friend, string? call, int index)
    {
        var story = new Story(name, 12, "Music-Tiptoe", Outdoors(index + 1));
        story = hero is not null
            ? story.Actor("hero", hero.Flipped(), -Wings, Ground, HeroHeight,
                (0, Go(Run, 2.2f, Wings + 380)), (2.4, LookAround.For(4.4f)), (7, Glide(0.6f, 320, 0, Ease.OutBack)), (7.6, Jump),
                (8.6, Laugh), (9.6, Dance.For(2.4f)))
            : story.Prop("hero", Thing(picture, ThingHeight), -Wings, Ground,
                (0, Glide(2.2f, Wings + 380, 0, Ease.OutSine) & Bob(Whole, 24, 0.35f).For(2.2f)),
                (7, Arc(Whole, 320, 0, 260, 0.6f)), (9.6, Arc(Whole, 0, 0, 120, 0.5f).Times(4)));
        return Said(story
            .Prop("bush", Scenery("bush", 540), 380, Ground - 10)
            .Actor("friend", friend, Wings, Ground, FriendHeight,
                (0.4, Go(Walk, 2.6f, -Wings - 250)), (3, Think.For(1.4f)), (4.4, LookAround), (5.6, TurnAround), (6.4, LookAround),
                (7.4, Surprise), (8.6, Laugh), (9.6, Dance.For(2.4f)))
            .Sound(2.8f, "Tick-Tock").Sound(4.4f, "Whoosh").Sound(7f, call ?? "Surprised-B").Sound(7.4f, "Jump-Fun").Sound(8.6f, "Laugh-HoHo-B")
            .Burst(7.2f, Effect.Stars, 380, Ground + 300, 1.3f), voice, 1f, 10.8f);
    }

    /// <summary>Two friends throw the thing to each other, higher and higher, until it lands on one's head and they laugh.</summary>
    static Story Toss(string name, string voice, string picture, Rig one, Rig other, int index) => Said(new Story(name, 12, "Music-Playtime", Outdoors(index + 3))
        .Actor("one", one.Flipped(), -Wings, Ground, FriendHeight,
            (0, Go(Walk, 2, Wings - 480)), (2.2, Wave), (3.2, Point), (5.2, Clap), (7.2, Jump), (9, Laugh), (10, Dance.For(2)))
        .Actor("other", other, Wings, Ground, FriendHeight,
            (0, Go(Walk, 2, -Wings + 480)), (2.2, Wave), (4.2, Clap), (6.2, Jump), (9, Laugh), (10, Dance.For(2)))
        .Prop("thing", Thing(picture, ThingHeight * 0.7f), -Wings + 560, Ground + 320,
            (0, Glide(2, Wings - 500, 0, Ease.OutSine)), (3.2, Arc(Whole, 700, 0, 300, 0.9f) & Turn(Whole, (0.9, 360))),
            (4.2, Arc(Whole, -700, 0, 420, 1) & Turn(Whole, (1, -360))), (5.2, Arc(Whole, 700, 0, 560, 1.1f) & Turn(Whole, (1.1, 540))),
            (6.4, Arc(Whole, -350, 120, 500, 0.9f)), (7.4, Wobble(10, 1.4f)), (10, Bob(Whole, 20, 0.5f).For(2)))
        .Sound(3.2f, "Whoosh").Sound(4.2f, "Whoosh").Sound(5.2f, "Whoosh").Sound(7.3f, "Bounce").Sound(9f, "Laugh-Hihi-B")
        .Burst(7.3f, Effect.Stars, 0, Ground + 420, 1.2f), voice, 2.4f, 10.6f);

    /// <summary>A friend finds a tiny fruit or food; it grows and grows until it is huge, and the friend takes a big happy bite.</summary>
    static Story GrowBig(string name, string voice, string picture, Rig friend, int index) => Said(new Story(name, 12, "Music-Meadow", Outdoors(index))
        .Actor("friend", friend.Flipped(), -Wings, Ground, FriendHeight,
            (0, Go(Walk, 2.2f, Wings - 520)), (2.4, LookAround), (3.4, Point), (4.6, Surprise), (6.2, Scared.For(1)), (7.6, Laugh),
            (8.4, Eat.For(1.6f)), (10, Dance.For(2)))
        .Prop("food", Thing(picture, ThingHeight * 1.4f), 320, Ground,
            (0, Size(Whole, (0, 0.25f))), (3.6, Size(Whole, (0.6, 0.55f, Ease.OutBack))), (4.6, Size(Whole, (0.8, 0.85f, Ease.OutBack))),
            (6, Size(Whole, (0.8, 1.2f, Ease.OutBack))), (7.2, Wobble(6, 1)), (8.4, Size(Whole, (1.4, 0.7f))), (10, Bob(Whole, 20, 0.5f).For(2)))
        .Sound(3.6f, "Rise-Up").Sound(4.6f, "Rise-Up").Sound(6f, "Rise-Up").Sound(6.2f, "Surprised-B").Sound(8.4f, "Chew_LOOP")
        .Sound(9.8f, "Chew_STOP").Sound(10f, "Eat-Yummy-B")
        .Burst(6f, Effect.Sparkle, 320, Ground + 300, 1.4f).Burst(10f, Effect.Hearts, 0, 80, 1.2f), voice, 2.6f, 10.8f);
}
