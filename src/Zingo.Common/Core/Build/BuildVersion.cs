namespace Zingo.Common;

/// <summary>A label that can name the build. It hides itself at its first frame.</summary>
public sealed class BuildVersion : Component
{
    public void SetBuildVersion() => Require<TextView>().Text =
        $"BUILD VERSION: {BUILD_VERSION_GENERATED.CONFIG_VERSION}\nBUILD ID: {BUILD_VERSION_GENERATED.BUILD_ID}";

    protected override void OnFirstFrame() => Node.IsActive = false;
}
