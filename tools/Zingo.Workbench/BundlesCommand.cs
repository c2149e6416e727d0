/*
 * Builds the remote bundles and their manifests into the output folder and prints a tab-separated
 * line for each, with its count of files.
 */
using System.CommandLine;
using Zingo.Testing;

namespace Zingo.Workbench;

/// <summary>The "bundles" command, which builds what a content server serves.</summary>
static class BundlesCommand
{
    public static Command Create()
    {
        var output = new Option<string>("--output", "-o")
        {
            Description = "The folder to serve at the content address.",
            DefaultValueFactory = _ => Utility.AssetBundlesOutputPath,
        };
        var command = new Command("bundles", "Builds the remote bundles and their manifests from content/.") { output };
        command.SetAction(parsed =>
        {
            // Held until the lambda returns, so the started game outlives the whole loop, even
            // where the builder yields its results one by one.
            using var play = Play.Start("");
            foreach (var (manifest, bundle, files) in BundleBuilder.Build(parsed.GetValue(output)!))
                Console.WriteLine($"{manifest}\t{bundle}\t{files} files");
        });
        return command;
    }
}
