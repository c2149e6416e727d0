namespace Zingo.Common;

/// <summary>The words with which a scene adds the app's round buttons. Each answers the button's node.</summary>
public static class KitButtons
{
    /// <summary>From the edge of the screen to the middle of a button in its corner.</summary>
    public const float EdgeDistance = 136;

    /// <summary>The name of the button that <see cref="HomeButton"/> adds, for a scene's <see cref="Scene.Exit"/>.</summary>
    public const string HomeButtonName = "HomeBtn";

    /// <summary>
    /// Adds a round button in a corner of a UI node. On a stage it goes into "Canvas", which is added if need be.
    /// </summary>
    public static Node RoundButton(this Node parent, string name, Icon icon, Corner corner, Color? color = null) =>
        HolderFor(parent).Add(name).InCorner(corner).RoundButton(icon, color: color);

    /// <summary>
    /// Makes a UI node a round button that bounces when it is clicked. All of it is the node's one image. A home or back
    /// button is the scene's exit unless the scene declares another.
    /// </summary>
    public static Node RoundButton(this Node node, Icon icon, float diameter = ButtonPictures.Diameter, Color? color = null) =>
        node.Image(AtDiameter(icon.Button(color), diameter)).Button().With<AnimationUIButton>().Showing(icon).MarkedAsExit(icon);

    /// <summary>The soft sound with which a two-tap button says that it waits for the second tap.</summary>
    public const string ArmedSound = "Exit-Armed";

    /// <summary>
    /// Adds a <see cref="Common.TwoTapButton"/> in a corner, like a round button; the second tap calls
    /// <paramref name="confirmed"/>. Armed, it turns green, ripples and chimes softly.
    /// </summary>
    public static Node TwoTapButton(
        this Node parent, string name, Icon icon, Corner corner = Corner.TopLeft, Action? confirmed = null) =>
        HolderFor(parent).Add(name, button =>
        {
            button.InCorner(corner).RoundButton(icon).Sound(ArmedSound);
            button.Add(Common.TwoTapButton.HaloName).Anchor(Corner.Center).Image(ButtonPictures.Halo()).Untouchable();
            var twoTap = button.Attach(new TwoTapButton { Icon = icon, RestingPicture = icon.RestingButton(), ArmedPicture = icon.ArmedButton() });
            if (confirmed is not null)
                twoTap.Confirmed.Listen(confirmed);
        });

    /// <summary>The name of the button that <see cref="BackButton"/> adds.</summary>
    public const string BackButtonName = "BackBtn";

    /// <summary>Adds the two-tap button in a corner that goes back to the island.</summary>
    public static Node HomeButton(this Node parent, Corner corner = Corner.TopLeft) =>
        parent.HomeButton(Utilities.ReturnToIsland, corner);

    /// <summary>
    /// Adds the two-tap home button in a corner, the way out of a pack: for the island, the chooser of the older packs or
    /// the activities' menu, whichever <paramref name="leave"/> opens. The first tap arms it and shows it, the second leaves.
    /// </summary>
    public static Node HomeButton(this Node parent, Action leave, Corner corner = Corner.TopLeft, string name = HomeButtonName) =>
        parent.TwoTapButton(name, Icon.Home, corner, leave);

    /// <summary>
    /// Adds the one-tap back button in a corner, a step back inside a pack: a game to its menu, a menu to the pack's first
    /// screen. It answers at once, so a child who tapped by mistake only comes back.
    /// </summary>
    public static Node BackButton(this Node parent, Action back, Corner corner = Corner.TopLeft, string name = BackButtonName) =>
        parent.RoundButton(name, Icon.Back, corner).OnTap(back);

    /// <summary>Makes a node of the world a round button with a collider. Its camera needs a <see cref="Raycaster"/>.</summary>
    public static Node WorldButton(this Node node, Icon icon, float diameter = ButtonPictures.Diameter, Color? color = null) =>
        node.Sprite(AtDiameter(icon.Button(color), diameter)).Circle(diameter / 2).Button().With<AnimationUIButton>()
            .Showing(icon).MarkedAsExit(icon);

    /// <summary>
    /// Anchors a UI node where a button stands in a corner, or the given number of places towards the middle from there.
    /// </summary>
    public static Node InCorner(this Node node, Corner corner, int place = 0)
    {
        var inward = Vector2.One - 2 * corner.Fraction();
        return node.Anchor(corner, inward.X * EdgeDistance * (1 + PlaceSpacing * place), inward.Y * EdgeDistance);
    }

    /// <summary>
    /// Anchors a UI node where a button stands in a corner, or the given number of places from there up or down its side of
    /// the screen, towards the middle, as a column of buttons stands along an edge.
    /// </summary>
    public static Node InCornerColumn(this Node node, Corner corner, int place = 0)
    {
        var inward = Vector2.One - 2 * corner.Fraction();
        return node.Anchor(corner, inward.X * EdgeDistance, inward.Y * EdgeDistance * (1 + PlaceSpacing * place));
    }

    /// <summary>How far from its side of the screen a round button in a corner reaches, at the given place towards the middle.</summary>
    public static float CornerReach(int place = 0) => EdgeDistance * (1 + PlaceSpacing * place) + ButtonPictures.Diameter / 2;

    /// <summary>How far apart the places in a corner are, in edge distances.</summary>
    const float PlaceSpacing = 1.6f;

    static Node Showing(this Node node, Icon icon)
    {
        node.Require<AnimationUIButton>().Symbol = icon;
        return node;
    }

    static Node MarkedAsExit(this Node node, Icon icon) => icon is Icon.Home or Icon.Back ? node.GetOrAttach<SceneExit>().Node : node;

    static Node HolderFor(Node parent) => parent is Stage ? parent.Find("Canvas") ?? parent.Canvas() : parent;

    static Sprite AtDiameter(Sprite button, float diameter) => button.Sized(button.Size.X * diameter / ButtonPictures.Diameter);
}
