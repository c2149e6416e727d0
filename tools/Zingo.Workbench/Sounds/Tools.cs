using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Zingo.Workbench.Sounds;

/// <summary>Runs the outside programs that baking needs.</summary>
static class Tools
{
    const string Packages = "festival festvox-us-slt-hts espeak-ng sox fluidsynth fluid-soundfont-gm vorbis-tools";

    static readonly string RawFormat = $"-t f32 -r {Wave.Rate} -c 1";

    /// <summary>Gives a program its input and returns its output. Arguments are separated by spaces.</summary>
    public static byte[] Run(string program, string arguments, byte[] input)
    {
        using var process = Start(program, arguments);
        var errors = process.StandardError.ReadToEndAsync();
        using var output = new MemoryStream();
        var reading = process.StandardOutput.BaseStream.CopyToAsync(output);
        try
        {
            using var stream = process.StandardInput.BaseStream;
            stream.Write(input);
        }
        catch (IOException)
        {
            // The program gave up before reading everything; its own message follows.
        }
        reading.Wait();
        process.WaitForExit();
        return process.ExitCode == 0 ? output.ToArray() : throw new RecipeException($"{program} failed: {errors.Result.Trim()}");
    }

    /// <summary>Lets a program write to a temporary file, whose path it is given, and returns what it wrote.</summary>
    public static byte[] ThroughFile(Action<string> write)
    {
        var path = Path.GetTempFileName();
        try
        {
            write(path);
            return File.ReadAllBytes(path);
        }
        finally
        {
            File.Delete(path);
        }
    }

    public static Wave Sox(Wave wave, string effects)
    {
        // Sox computes in whole numbers and would clip a loud wave.
        var input = wave.Scaled(0.25 / Math.Max(wave.Peak, 1e-9));
        var output = Run("sox", $"-R {RawFormat} - {RawFormat} - {effects}", MemoryMarshal.AsBytes(
            input.Samples.AsSpan()).ToArray());
        return wave with { Samples = Floats(output) };
    }

    public static Wave FromWav(byte[] wav) => new(Floats(Run("sox", $"-R -v 0.5 -t wav - {RawFormat} -", wav)));

    public static float[] Floats(byte[] bytes) => MemoryMarshal.Cast<byte, float>(bytes).ToArray();

    static Process Start(string program, string arguments)
    {
        try
        {
            return Process.Start(new ProcessStartInfo(program, arguments)
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            })!;
        }
        catch (Win32Exception)
        {
            throw new RecipeException($"{program} is not installed; run: apt-get install {Packages}");
        }
    }
}
