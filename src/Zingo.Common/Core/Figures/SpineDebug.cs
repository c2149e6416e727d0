namespace Zingo.Common;

/// <summary>A developer's aid that makes a figure see-through and logs what it plays.</summary>
public sealed class SpineDebug : Component
{
    public bool ShowDebug;
    public float alpha = 1;

    RigView? skeAnim;

    protected override void OnFirstFrame()
    {
        skeAnim = Get<RigView>();
        skeAnim?.Color = Color.White.WithAlpha(alpha);
    }

    protected override void OnUpdate()
    {
        if (ShowDebug && Game.Current.Options.DeveloperMode && skeAnim?.Current is { } play)
            Log.Error($"{play.Name}: {play.Time}");
    }
}
