namespace Zingo.Workbench.Sounds;

/// <summary>Bakes the sounds of a content folder from their recipes, and checks the baked files.</summary>
static class Kitchen
{
    const double SilentDecibels = -40, ClippingDecibels = -1;

    /// <summary>Bakes what changed (or everything), removes what lost its recipe, and returns the problems.</summary>
    public static List<string> Bake(string contentFolder, TextWriter report, bool everything = false)
    {
        var book = new Cookbook(contentFolder);
        report = TextWriter.Synchronized(report);

        // Each cook blocks on pipes that other pool threads serve.
        ThreadPool.SetMinThreads(Environment.ProcessorCount * 4, 1);
        var problems = ProblemsOf(book, recipe =>
        {
            var hash = book.Hash(recipe);
            if (!everything && BakedSound.HashOf(recipe.OggFile) == hash)
                return;
            var wave = Loudness.Master(new Cook(book, recipe).Make());
            BakedSound.Write(recipe.OggFile, wave, hash);
            report.WriteLine($"{recipe.Name}\t{wave.Seconds:0.00} s\t{Loudness.Of(wave):0} LUFS");
        });

        // A line that could not be read may be the recipe of a file that looks stray.
        if (book.Problems.Count == 0)
            foreach (var stray in book.Strays.Where(file => BakedSound.HashOf(file) is not null))
                File.Delete(stray);
        return problems;
    }

    /// <summary>The sounds that are stale, silent, clipping or without a recipe. Needs none of the baking tools.</summary>
    public static List<string> Check(string contentFolder)
    {
        var book = new Cookbook(contentFolder);
        var problems = ProblemsOf(book, recipe =>
        {
            if (BakedSound.HashOf(recipe.OggFile) != book.Hash(recipe))
                throw new RecipeException("the sound does not match its recipe; run ./workbench bake");
            var peak = BakedSound.Read(recipe.OggFile).Peak;
            if (peak < Wave.Amplitude(SilentDecibels))
                throw new RecipeException("the sound is silent");
            if (peak > Wave.Amplitude(ClippingDecibels))
                throw new RecipeException("the sound clips; lower its level");
        });
        return [.. problems, .. book.Strays.Select(file => $"{file}: the sound has no recipe")];
    }

    static List<string> ProblemsOf(Cookbook book, Action<Recipe> work)
    {
        var problems = new string?[book.Sounds.Count];
        Parallel.For(0, problems.Length, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, i =>
        {
            try
            {
                work(book.Sounds[i]);
            }
            catch (RecipeException exception)
            {
                problems[i] = $"{book.Sounds[i]}: {exception.Message}";
            }
        });
        return [.. book.Problems, .. problems.OfType<string>()];
    }
}
