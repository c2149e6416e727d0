namespace Zingo.Cars;

/// <summary>A puff of dust where a lump was flattened: each time it is shown it billows up and thins away.</summary>
public sealed class SteamrollerPuff : Component
{
    public const float Seconds = 0.9f;

    protected override void OnEnabled()
    {
        if (Node.Children is not [var cloud, ..])
            return;
        cloud.KillTweens();
        (cloud.LocalScale, cloud.LocalPosition) = (new Vector3(0.5f), Vector3.Zero);
        var view = cloud.Require<SpriteView>();
        view.Alpha = 1;
        cloud.ScaleTo(1.4f, Seconds).Eased(Ease.OutQuad);
        cloud.MoveLocalYTo(60, Seconds).Eased(Ease.OutQuad);
        view.FadeTo(0, Seconds).Eased(Ease.InQuad);
    }
}
