/*
 * Plays the logo intro and then brings in the island. InitLogoIntro hides the menu's pieces,
 * starts the animation and leaves the rest to two callbacks: a timer, late in the intro, sends the
 * pieces to their places and starts the music, and the end of the animation swaps the logo for the
 * resting one and lifts the block.
 */
namespace Zingo.Common;

// The logo intro, once for each start of the app.
public sealed partial class MenuController
{
    public const string LogoIntro = "Logo_Intro";
    public const float IntroLogoScale = 0.3f;

    /// <summary>
    /// A 10 second intro starts the arrivals at 9 and lands them at 9.5. They land before the logo
    /// is hidden only if the intro lasts 5 seconds or more.
    /// </summary>
    const float IntroShareBeforeIsland = 0.9f, ArrivalSeconds = 0.5f, IslandSink = 8, SideStep = 5;

    /// <summary>The logo that plays the intro and then flies to the place of the one that stays.</summary>
    public RigView skeAnimLogo = null!;

    public Node restingLogo = null!, zingoIsland = null!, tree = null!, fennimoText = null!, playButton = null!;

    void InitLogoIntro()
    {
        var logo = skeAnimLogo.Node;
        // Read before the logo is moved and scaled for the intro, since it flies back to these
        // values.
        var (logoPlace, logoScale) = (logo.LocalPosition, logo.LocalScale);
        Node[] afterIntro = [uiMenu.ParentGroup, fennimoText, restingLogo];
        (Node Node, Vector2 Away)[] arrivals =
            [(zingoIsland, new(0, -IslandSink)), (tree, new(-SideStep, 0)), (playButton, new(SideStep, 0))];

        GameUtils.DeactiveAll(afterIntro);
        // Each piece is shifted now and moved by the opposite later, so it ends exactly where the
        // scene put it.
        foreach (var (node, away) in arrivals)
            node.Inactive().LocalPosition += away.WithZ(0);

        blocking = true;
        logo.At(0, MathF.Abs(initPos.Y)).Scaled(IntroLogoScale).IsActive = true;
        CMenuItem.ChangeAnim(skeAnimLogo, LogoIntro, loop: false);
        skeAnimLogo.Completed += _ =>
        {
            blocking = false;
            GameUtils.ActiveAll(afterIntro);
            logo.IsActive = false;
        };

        After(IntroShareBeforeIsland * skeAnimLogo.DurationOf(LogoIntro), () =>
        {
            logo.MoveLocalTo(logoPlace, ArrivalSeconds);
            logo.ScaleTo(logoScale, ArrivalSeconds);
            foreach (var (node, away) in arrivals)
            {
                node.IsActive = true;
                node.MoveLocalBy(-away, ArrivalSeconds);
            }
            backgroundMusicZingo.Play();
            // Without a clip the wait is 0, and the menu music follows at once.
            After(backgroundMusicZingo.Clip?.Length ?? 0, backgroundMusicMenu.Play);
        });
    }
}
