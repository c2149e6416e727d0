/*
 * Turns a recipe's words into a wave by recursive descent, with one method for each level of
 * binding: Layers calls Sequence, Sequence calls Chain, and Chain reads a source and its steps.
 * They share one reader, and each leaves it just behind the words it used. Parentheses lead back
 * into Layers, and "like" runs another Cook on the recipe it names. The reader only moves on, so a
 * Cook serves for one Make.
 */
namespace Zingo.Workbench.Sounds;

/// <summary>Follows one recipe. Steps (",") bind tightest, then sequence ("then"), then layers ("+").</summary>
sealed class Cook(Cookbook book, Recipe recipe)
{
    /// <summary>
    /// Arguments are evaluated from left to right, so the order of the reads in an entry is the
    /// order in which a recipe must write them.
    /// </summary>
    static readonly Dictionary<string, Func<Cook, RecipeReader, Wave>> Sources = new()
    {
        ["("] = (cook, _) => cook.Group(),
        ["like"] = (cook, read) => cook.Like(read.Word()),
        ["say"] = (_, read) => Speech.Say(read.Word(), read.HasArgument ? read.Word() : "teacher"),
        ["foreign"] = (_, read) => Speech.Foreign(read.Word(), read.Word()),
        ["notes"] = (_, read) => Composer.Notes(read),
        ["tune"] = (_, read) => Composer.Tune(read),
        ["sine"] = (_, read) => Synthesiser.Sine(read.Positive(), read.Curve()),
        ["triangle"] = (_, read) => Synthesiser.Triangle(read.Positive(), read.Curve()),
        ["square"] = (_, read) => Synthesiser.Square(read.Positive(), read.Curve()),
        ["saw"] = (_, read) => Synthesiser.Saw(read.Positive(), read.Curve()),
        ["throat"] = (cook, read) => cook.synthesiser.Throat(read.Positive(), read.Curve(), read.Number(0.1)),
        ["noise"] = (cook, read) => cook.synthesiser.Noise(read.Positive()),
        ["crackle"] = (cook, read) => cook.synthesiser.Crackle(read.Positive(), read.Curve()),
        ["bubbles"] = (cook, read) => cook.synthesiser.Bubbles(read.Positive(), read.Curve(), read.Curve()),
        ["sparkle"] = (cook, read) => cook.synthesiser.Sparkle(read.Positive(), read.Curve(), read.Curve()),
    };

    readonly RecipeReader reader = new(recipe.Words);
    readonly Synthesiser synthesiser = new();

    public Wave Make()
    {
        var wave = Layers();
        return reader.AtEnd ? wave : throw new RecipeException($"'{reader.Word()}' is one word too many; is a comma missing?");
    }

    /// <summary>
    /// Recipes that are like each other would recurse here without end; Kitchen.Bake calls
    /// Cookbook.Hash first, which throws for them.
    /// </summary>
    Wave Like(string name) => new Cook(book, book.Find(name, recipe)).Make() with { Gain = 0 };

    Wave Group()
    {
        var wave = Layers();
        return reader.Take(")") ? wave : throw new RecipeException("expected ')'; is a comma missing?");
    }

    Wave Layers()
    {
        List<Wave> layers = [Sequence()];
        while (reader.Take("+"))
            layers.Add(Sequence());
        return layers is [var only] ? only : Wave.Mix(layers);
    }

    Wave Sequence()
    {
        List<Wave> parts = [Chain()];
        // Relies on a delayed wave's Seconds counting its delay: after parts of 1 s and 2 s, the
        // third starts at 3 s.
        while (reader.Take("then"))
            parts.Add(Chain().Delayed(parts[^1].Seconds));
        return parts is [var only] ? only : Wave.Mix(parts);
    }

    Wave Chain()
    {
        var wave = reader.OneOf(Sources, "source")(this, reader);
        // A step changes only its own chain: in "a + b, step" that is b alone, while "(a + b),
        // step" changes both.
        while (reader.Take(","))
            wave = reader.OneOf(Steps.All, "step")(wave, reader);
        return wave;
    }
}
