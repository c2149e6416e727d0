namespace Zingo.Alphabet;

/// <summary>The pack's eggs: a speckled egg in a topic's colour with a letter or a picture on its front.</summary>
public static class LetterEggs
{
    public const string Body = "Body", Shine = "Shine", Letter = "Letter", Lower = "Lower", Picture = "Picture";
    public const string Shadow = "Shadow", Dark1 = "Dark 1", Dark2 = "Dark 2", Decor = "Decor ";

    /// <summary>An egg's height for its width in the drawing.</summary>
    public const float Aspect = 1.25f;

    /// <summary>The drawing's size, in which the speckles stand.</summary>
    const float DrawnWidth = 200, DrawnHeight = 250;

    /// <summary>The upper speckles, in the first shade, and the lower ones, in the second: centre and radius in the drawing.</summary>
    static readonly (float X, float Y, float R)[] UpperSpots = [(150, 96, 10), (38, 138, 8)], LowerSpots = [(158, 176, 7), (70, 196, 6)];

    static readonly TextStyle LetterStyle = new() { Size = 100, Color = Color.White, OutlineColor = Color.Hex("#2b2350"), OutlineWidth = 0.06f };

    /// <summary>An egg of this height, standing on its foot, with the letter on it; the egg's body takes the colour.</summary>
    public static Node LetterEgg(this Node parent, string name, string letter, Color color, float height) =>
        parent.Add(name, egg =>
        {
            egg.Add(Body).At(0, height / 2).Sprite("menu/egg", height: height).Tint(color);
            egg.Add(Shine).At(0, height / 2).Sprite("menu/egg-shine", height: height);
            egg.Add(Letter).At(0, height * 0.44f).Label(letter, LetterStyle with { Size = height * 0.5f });
        });

    /// <summary>
    /// The menu's egg, painted part by part: body, two shades and two sets of speckles, each topic's decoration (hidden
    /// until its topic is chosen), the shine and the capital letter; with <paramref name="lower"/> the small letter stands
    /// beside the capital.
    /// </summary>
    public static Node MenuEgg(this Node parent, string name, string letter, float height, string? lower = null) =>
        parent.Add(name, egg =>
        {
            var paint = new Menu_EggColorControll();
            var middle = new Vector2(0, height / 2);
            egg.Add(Shadow).At(middle).Sprite("menu/egg-shadow", height: height);
            paint.m_RdEggFull = egg.Add(Body).At(middle).Sprite("menu/egg-full", height: height).Get<SpriteView>();
            paint.m_RdEggDark1 = egg.Add(Dark1).At(middle).Sprite("menu/egg-dark1", height: height).Get<SpriteView>();
            paint.m_RdEggDark2 = egg.Add(Dark2).At(middle).Sprite("menu/egg-dark2", height: height).Get<SpriteView>();
            foreach (var (spots, list, first) in new[] { (UpperSpots, paint.m_ListRdEggCircle2, 1), (LowerSpots, paint.m_ListRdEggCircle1, 3) })
            {
                foreach (var (i, (x, y, r)) in spots.Index())
                {
                    var at = new Vector2((x - DrawnWidth / 2) / DrawnHeight, (DrawnHeight - y) / DrawnHeight) * height;
                    list.Add(egg.Add($"Spot {first + i}").At(at).Sprite(Sprite.Disc(2 * r / DrawnHeight * height)).Get<SpriteView>());
                }
            }
            foreach (var level in Enum.GetValues<LEVEL>())
                egg.Add(Decor + level).At(middle).Sprite(DecorPicture(level), height: height).Inactive();
            egg.Add(Shine).At(middle).Sprite("menu/egg-shine", height: height);
            if (lower is null)
                egg.Add(Letter).At(0, height * 0.44f).Label(letter, LetterStyle with { Size = height * 0.5f });
            else
            {
                // A narrowed pair draws closer together, to the middle of the egg.
                var narrowed = Narrowed(letter);
                var (size, closer) = (height * narrowed, height * (1 - narrowed));
                egg.Add(Letter).At(-height * 0.09f + closer * 0.1f, height * 0.45f).Label(letter, LetterStyle with { Size = size * 0.44f });
                egg.Add(Lower).At(height * 0.2f - closer * 0.25f, height * 0.4f).Label(lower, LetterStyle with { Size = size * 0.3f });
            }
            egg.With(paint);
        });

    /// <summary>How much smaller than the rest the widest capitals are set, so that they keep inside the egg.</summary>
    public static float Narrowed(string letter) => letter switch
    {
        "W" => 0.82f,
        "M" => 0.94f,
        _ => 1,
    };

    /// <summary>The drawing that decorates an egg of a topic: paws, a daisy, a strawberry's cap, stars, or icing and a paper cup.</summary>
    public static string DecorPicture(LEVEL level) => level switch
    {
        LEVEL.Animal => "menu/decor-animal",
        LEVEL.Natural => "menu/decor-nature",
        LEVEL.Fruit => "menu/decor-fruit",
        LEVEL.Thing => "menu/decor-thing",
        _ => "menu/decor-food",
    };
}
