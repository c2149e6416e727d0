/*
 * Checks how touches become pointer events on nodes: which node is hit, in what order its handlers
 * are told and what cuts a gesture short. The gestures come from Touching, where a press, move or
 * release queues one report and then steps one frame, so counting calls counts frames. Listener
 * notes pointer events as words and Toucher does the same for plain collider callbacks, which lets
 * a test compare a whole history as one string. Keeper instead holds on to the pointer it was
 * given.
 */
using static Zingo.Engine.Tests.Touching;

namespace Zingo.Engine.Tests;

public sealed class PointerEventTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so no stage, finger or listener
    /// is carried over from one case to the next.
    /// </summary>
    readonly TestGame game = new(stage => stage.Camera(576).With<Raycaster>());

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(5, "enter press release tap exit")]
    [InlineData(30, "enter press begin drag drag release dragged-tap end exit")]
    [InlineData(300, "enter press exit begin drag drag release end")]
    public void Events_bubble_up_and_come_in_order(float step, string expected)
    {
        // Only the child has a box to hit. What the parent's listener hears must therefore have
        // bubbled up.
        var parent = game.Stage.Add("Parent");
        parent.Add("Child").Box(200, 200);
        var listener = parent.Attach<Listener>();
        // Two moves of 5 end 10 away from the press, too little for a drag. A first move of 30 is
        // enough, and 60 is still inside the box, which reaches 100 from the middle, so a tap
        // follows. At 300 the finger has left the box: it exits before the drag begins and taps
        // nothing. The three still frames add no more drags.
        game.Slide(Middle, new(step, 0), frames: 2).Step(3);
        game.Release();
        Assert.Equal(expected, listener.Heard);
    }

    [Fact]
    public void A_press_on_a_child_reaches_its_parent_whose_kept_pointer_then_tells_the_hit_the_world_point_and_the_drag_live()
    {
        // With the camera off the origin, a world point that was really a screen offset would show
        // up as wrong: the middle of the screen must read as (300, 0).
        World.Find<Camera>()!.Node.At(300, 0, -10);
        var parent = game.Stage.Add("Chain").At(300, 0);
        var child = parent.Add("Button").Box(200, 200);
        var keeper = parent.Attach<Keeper>();
        game.Press(Middle);
        var pointer = keeper.Pressed!;
        Assert.Equal((child, new Vector2(300, 0), false), (pointer.Over, pointer.WorldPosition.XY, pointer.IsDragging));
        // The same pointer object is read again without a new press. The finger is now at 300 + 90
        // = 390, still inside the button, which spans 200 to 400.
        game.Move(Middle + new Vector2(60, 30)).Move(Middle + new Vector2(90, 40));
        Assert.Equal((child, new Vector2(390, 40), true), (pointer.Over, pointer.WorldPosition.XY, pointer.IsDragging));
        game.Release();
        Assert.False(pointer.IsDown);
    }

    [Fact]
    public void A_sliding_finger_enters_each_key_but_presses_only_the_first()
    {
        // A spans -45 to 45 and B spans 55 to 145, so one move of 100 goes from one to the other.
        // Release and drag stay with A, which was pressed, and neither key is tapped.
        var first = game.Stage.Add("A").Box(90, 90).Attach<Listener>();
        var second = game.Stage.Add("B").At(100, 0).Box(90, 90).Attach<Listener>();
        game.Slide(Middle, new(100, 0), frames: 1).Release();
        Assert.Equal(("enter press exit begin drag release end", "enter exit"), (first.Heard, second.Heard));
    }

    [Fact]
    public void The_topmost_in_draw_order_wins_then_the_nearest()
    {
        Node Thing(string name, int order, float z) =>
            game.Stage.Add(name).At(0, 0, z).Sprite(Sprite.Disc(50)).Order(order).Circle(25);
        // Order outranks depth: High is the farthest of the three at z 5 and still comes first.
        // Near and Far share an order, so z decides between them.
        Thing("High", 9, 5);
        Thing("Near", 1, -1);
        Thing("Far", 1, 1);
        // Order 5 puts the camera canvas between High with 9 and the two discs with 1.
        game.Stage.CameraCanvas("Among").Order(5).Add("Between").Stretch().Plate(Color.White);
        var overlay = game.Stage.Canvas();
        // A fully clear plate is still hit, while Decor, though opaque and added last, is left out
        // because it is untouchable.
        overlay.Add("First").Stretch().Plate(Color.Clear);
        overlay.Add("Last").Stretch().Touchable();
        overlay.Add("Decor").Stretch().Plate(Color.White).Untouchable();
        game.Step();
        Assert.Equal(["Last", "First", "High", "Between", "Near", "Far"], PointerEvents.AllAt(Middle).Select(node => node.Name));
    }

    [Theory]
    [InlineData("raycaster")]
    [InlineData("mask")]
    [InlineData("events")]
    [InlineData("cover")]
    public void Plain_collider_callbacks_come_whatever_stops_pointer_events(string obstacle)
    {
        var thing = game.Stage.Add("Thing").Box(200, 200);
        var (listener, toucher, raycaster) = (thing.Attach<Listener>(), thing.Attach<Toucher>(), World.Find<Raycaster>()!);
        // Each case switches on exactly one obstacle and leaves the other three out of the way.
        raycaster.IsEnabled = obstacle != "raycaster";
        raycaster.Layers = obstacle == "mask" ? LayerMask.Of(5) : LayerMask.All;
        PointerEvents.Enabled = obstacle != "events";
        game.Stage.Canvas().Add("Cover").Stretch().Touchable().IsActive = obstacle == "cover";
        // Press, move, step and release make four frames, and the toucher hears one word in each.
        // Moving the finger to the screen's origin does not end the hold.
        game.Press(Middle).Move(Vector2.Zero).Step();
        game.Release();
        Assert.Equal(("", "down held held up "), (listener.Heard, toucher.Heard));
    }

    [Fact]
    public void Switching_events_off_forgets_the_finger_and_the_next_scene_has_them_again()
    {
        var listener = game.Stage.Add("Thing").Box(200, 200).Attach<Listener>();
        game.Press(Middle);
        PointerEvents.Enabled = false;
        // The exit comes in this frame, while events are off. The release below then finds a
        // forgotten finger and adds neither a release nor a tap.
        game.Step();
        PointerEvents.Enabled = true;
        game.Release();
        Assert.Equal("enter press exit", listener.Heard);

        PointerEvents.Enabled = false;
        Scenes.Open(new InlineScene("Next", null));
        Assert.True(PointerEvents.Enabled);
    }

    [Fact]
    public void A_finger_that_the_system_takes_away_is_lifted_everywhere_but_taps_nothing()
    {
        var parent = game.Stage.Add("Parent");
        parent.Add("Child").Box(200, 200);
        var listener = parent.Attach<Listener>();
        game.Press(Middle);
        game.After(queue => queue.Cancel(0));
        // The cancelled finger stays listed for this one frame as ended, and is gone after the
        // next step.
        Assert.True(Input.Released);
        Assert.False(Input.Held);
        Assert.True(Input.Fingers[0] is { Phase: FingerPhase.Ended, IsCancelled: true });
        game.Step();
        Assert.Equal("enter press release exit", listener.Heard);
        Assert.True(Input.Fingers.IsEmpty);
    }

    [Fact]
    public void A_relay_takes_only_what_is_listened_to_and_may_destroy_its_node()
    {
        var parent = game.Stage.Add("Parent");
        var (listener, relay) = (parent.Attach<Listener>(), parent.Add("Child").Box(200, 200).Attach<PointerRelay>());
        // Only Released has a listener here, so the relay lets enter and press bubble on to the
        // parent but keeps the release. The parent still hears the exit although the child is
        // destroyed in the middle of the tap.
        relay.Released.Listen(relay.Node.DestroyNow);
        game.Tap(Middle);
        Assert.Equal("enter press exit", listener.Heard);
    }

    [Fact]
    public void A_node_that_is_destroyed_as_it_is_entered_troubles_nobody()
    {
        var relay = game.Stage.Add("Bubble").Box(200, 200).Attach<PointerRelay>();
        relay.Entered.Listen(relay.Node.DestroyNow);
        // The node is gone from the first frame on, so the later moves and the release must run
        // through without throwing.
        game.Slide(Middle, new(30, 0), frames: 2).Release();
        Assert.True(relay.IsDestroyed);
    }

    sealed class Keeper : Component, IPressHandler, IDragHandler
    {
        public Pointer? Pressed;

        public void OnPress(Pointer pointer) => Pressed = pointer;

        public void OnDrag(Pointer pointer) { }
    }

    sealed class Listener : Component, ICrossingHandler, IPressHandler, IDragHandler, IReleaseHandler, ITapHandler
    {
        readonly List<string> heard = [];

        public string Heard => string.Join(' ', heard);

        public void OnEnter(Pointer pointer) => heard.Add("enter");

        public void OnPress(Pointer pointer) => heard.Add("press");

        public void OnDragBegin(Pointer pointer) => heard.Add("begin");

        public void OnDrag(Pointer pointer) => heard.Add("drag");

        public void OnRelease(Pointer pointer) => heard.Add("release");

        /// <summary>
        /// The tap comes before the drag's end, so IsDragging can still be true here and marks a
        /// tap that closes a drag.
        /// </summary>
        public void OnTap(Pointer pointer) => heard.Add(pointer.IsDragging ? "dragged-tap" : "tap");

        public void OnDragEnd(Pointer pointer) => heard.Add("end");

        public void OnExit(Pointer pointer) => heard.Add("exit");
    }

    sealed class Toucher : Component, ITouchHandler
    {
        public string Heard = "";

        public void OnTouchDown() => Heard += "down ";

        public void OnTouchHeld() => Heard += "held ";

        public void OnTouchUp() => Heard += "up ";
    }
}
