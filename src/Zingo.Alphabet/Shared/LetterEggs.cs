namespace Zingo.Alphabet;

/// <summary>The pack's eggs: a speckled egg in a topic's colour with a letter or a picture on its front.</summary>
public static class LetterEggs
{
    public const string Body = "Body", Shine = "Shine", Letter = "Letter", Picture = "Picture";

    /// <summary>An egg's height for its width in the drawing.</summary>
    public const float Aspect = 1.25f;

    static readonly TextStyle LetterStyle = new() { Size = 100, Color = Color.White, OutlineColor = Color.Hex("#2b2350"), OutlineWidth = 0.06f };

    /// <summary>An egg of this height, standing on its foot, with the letter on it; the egg's body takes the colour.</summary>
    public static Node LetterEgg(this Node parent, string name, string letter, Color color, float height) =>
        parent.Add(name, egg =>
        {
            egg.Add(Body).At(0, height / 2).Sprite("menu/egg", height: height).Tint(color);
            egg.Add(Shine).At(0, height / 2).Sprite("menu/egg-shine", height: height);
            egg.Add(Letter).At(0, height * 0.44f).Label(letter, LetterStyle with { Size = height * 0.5f });
        });

    /// <summary>Gives an egg, and the letter on it, a topic's colours.</summary>
    public static void Paint(Node egg, Color body, Color letter)
    {
        egg.Find(Body)?.Tint(body);
        if (egg.Find(Letter)?.Get<TextView>() is { } text)
            text.Style = text.Style with { Color = letter };
    }
}
