/*
 * Checks that a one-second fade reaches zero although the ambient light changes meanwhile, by
 * fading a fully opaque picture in a light's group as the camera rig moves 12 units down.
 */
using Zingo.Testing;

namespace Zingo.Undersea.Tests.Scenery;

public class AmbientLightTests
{
    [Fact]
    public void A_picture_fading_out_while_the_camera_dives_fades_all_the_way_under_the_changing_light()
    {
        using var play = SeaPlay.Woken();
        var light = play.All<CAmbientLight>().First(light => light.groups.Count > 0);
        var picture = light.groups.SelectMany(group => group.AllInChildren<Visual>()).First(visual => visual.Alpha == 1);
        var rig = Camera.Main.Node;
        var before = CEnvironmentManager.Instance!.WaterController!.AmbientLight;
        play.Do(() =>
        {
            picture.FadeTo(0, 1);
            rig.MoveTo(rig.Position + new Vector3(0, -12, 0), 1);
        }).Wait(1.3f);
        // Without a real change of light, the alpha check below would prove nothing about the two
        // working together.
        Assert.NotEqual(before, CEnvironmentManager.Instance.WaterController.AmbientLight);
        Assert.Equal(0, picture.Alpha);
    }
}
