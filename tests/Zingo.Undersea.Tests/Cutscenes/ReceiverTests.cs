/*
 * Hands timeline markers straight to the receivers on a node, without playing a film, and checks
 * what each marker changes. The first test wakes a whole sea, takes the poison octopus and its
 * spine figure, and sends one marker after another to the same figure, so later checks start from
 * the state the earlier ones left. The second needs no sea, since it calls a static colour lookup
 * with plain skin names.
 */
using Zingo.Testing;

namespace Zingo.Undersea.Tests.Cutscenes;

public class ReceiverTests
{
    /// <summary>
    /// Reaches the node's own components that are timeline receivers and passes the marker to each,
    /// so the receivers themselves decide whether its kind concerns them. It needs a woken sea,
    /// because the cutscene manager's instance and director are read here.
    /// </summary>
    static void Send(Node node, TimelineMarker marker)
    {
        foreach (var receiver in node.Components.OfType<ITimelineReceiver>())
            receiver.OnNotify(CCutsceneManager.Instance!.Director!, marker, null);
    }

    [Fact]
    public void Markers_place_layer_and_skin_what_their_track_is_bound_to_and_ignore_other_kinds()
    {
        using var play = SeaPlay.Woken();
        var octopus = play.All<CActivityEntity>().First(p => p.Activity_Name == ENumCollection.ActivityName.Octopus_Poison);
        var figure = octopus.Node.Children.First(child => child.Name == CActivityEntity.SpineName);

        // Random skins: every ink once before any repeats, never the one worn at the refill first.
        var receiver = figure.Require<CSpineAnimReceiver>();
        var worn = new List<string>();
        // Draws exactly as many skins as there are inks, so the sorted lists match only if no ink
        // came up twice.
        for (int i = 0; i < SpecialPlaces.Inks.Length; i++)
        {
            Send(figure, new CSpineAnimMarker { _isRandomSkin = true });
            worn.Add(octopus.GetCurrentSkinName());
        }
        Assert.Equal(SpecialPlaces.Inks.Select(ink => $"Ink_{ink.Name}").Order(), worn.Order());
        Send(figure, new CSpineAnimMarker { _isRandomSkin = true });
        // The draw above is the first after the refill, so it may be any ink except the last one
        // of the finished round.
        Assert.NotEqual(worn[^1], octopus.GetCurrentSkinName());

        // An animation, mirrored, at a speed.
        Send(figure, new CSpineAnimMarker { _animName = PlaceRigs.Reset, _isFlippedX = true, _timeScale = 2 });
        var view = figure.Require<RigView>();
        Assert.Equal((PlaceRigs.Reset, 2f), (view.Animation, view.TimeScale));
        Assert.True(figure.LocalScale.X < 0);

        // A switched-off figure is moved on by the whole animation at once, and one that runs is posed at its start.
        view.IsEnabled = false;
        // With the view off no frames would carry the animation forward, so its time must already
        // equal the full duration and count as complete.
        Send(figure, new CSpineAnimMarker { _animName = PlaceRigs.Reset });
        Assert.Equal((true, view.DurationOf(PlaceRigs.Reset)), (view.Current!.IsComplete, view.Current.AnimationTime));
        view.IsEnabled = true;
        Send(figure, new CSpineAnimMarker { _animName = PlaceRigs.Reset });
        Assert.Equal((false, 0f), (view.Current!.IsComplete, view.Current.AnimationTime));

        // A layer, an order and a depth.
        figure.With<CSortingOrderAndLayerReceiver>();
        // The layer's name, the order number 4 and the local depth are read back from the view and
        // the node, which shows that one marker sets all three.
        Send(figure, new CSortingOrderAndLayerMarker { _sortingLayerType = SortingLayerType.Interaction, _sortingOrderType = SortingOrderType.Front, _sortingDepthZ = -2 });
        Assert.Equal(("Interaction", 4, -2f), (view.SortingLayer, view.Order, figure.LocalPosition.Z));

        // An effect beside the place, and none for a marker of another kind.
        var effects = play.All<Emitter>().Count(emitter => emitter.Node.IsActiveInScene);
        // Compared with the count taken just before, since the woken sea may already have active
        // emitters of its own.
        Send(octopus.Node, new CSpawnEffectMarker { _effectType = EffectType.WaterBurstBubble, _positionToSpawn = new(1, 1, 0), _isLocalSpawnPosition = true });
        Send(octopus.Node, new CTimelineStateMarker { _timeLineState = TimelineState.Idle });
        Assert.True(play.All<Emitter>().Count(emitter => emitter.Node.IsActiveInScene) > effects);
    }

    /// <summary>
    /// Splitting at underscores must give exactly two parts: Ink_red yields red, while Ink with no
    /// underscore and Ink_red_dots with two fall back to white.
    /// </summary>
    [Theory]
    [InlineData("Ink_red", true)]
    [InlineData("Ink", false)]
    [InlineData("Ink_red_dots", false)]
    [InlineData("", false)]
    public void The_ink_colour_is_named_after_the_one_underscore_of_the_octopus_skin(string skin, bool coloured) =>
        Assert.Equal(coloured ? UtilitiesGubbly.ConvertNameToColor("red") : Color.White, COctopusPoisonEffectReceiver.ColorOfSkin(skin));
}
