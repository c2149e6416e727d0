/*
 * Builds the player's stage: the waiting interval, the canvas that carries ScreenTVPlayer, and its
 * buttons. Prepare stores a pack in UserCache, and ScreenTVPlayer reads it from there on its first
 * frame, so Prepare has to run before that. The interval starts inactive and is shown by the
 * player while no film has been created.
 */
using Zingo.Mechanics.Films;

namespace Zingo.Hub.Tv;

/// <summary>The screen on which the TV's films play; where one is still to come, the bot dozes on a cloud.</summary>
public sealed class PlayerScene() : Scene(GlobalDefine.ZINGO_SCENE_TV_PLAYER)
{
    const string Back = "Button Back";
    /// <summary>
    /// Centres 420 apart leave 120 between two buttons of diameter 300.
    /// </summary>
    const float ButtonDiameter = 300, ButtonPitch = 420;

    /// <summary>A film plays here, and a child follows all of it.</summary>
    public override bool IsCalmAtRest => false;

    public override IReadOnlyList<string> Entries =>
        [nameof(FennimoApps.PombyShape), nameof(FennimoApps.PombyColor), nameof(FennimoApps.PombyABC_Old)];

    public override void Prepare(string? entry)
    {
        // No entry means the first, PombyShape. ScreenTVPlayer does not choose by group for these
        // three packs, so ALL serves for them.
        UserCache.TV_SaveInfo(entry ?? Entries[0], nameof(GROUP_APP_POMBY.ALL));
        UserCache.SaveStatusPlayingZingoTV(true);
    }

    protected override void Build(Stage stage)
    {
        stage.Camera(Screen.Height / 2f, Palette.Cream);
        stage.Sounds(Enum.GetNames<ScreenTV_PombyColor_Old.SkinColorName>());
        var player = new ScreenTVPlayer { Interval = stage.Add("Interval", AddInterval).Inactive() };
        var canvas = stage.Canvas("TV Player").With<ScreenTVPlayerUI>().With(player);
        canvas.Add("UI Zingo").Stretch().RoundButton(Back, Icon.Back, Corner.TopLeft).OnTap(player.OnClickBack);

        var packButtons = canvas.Add("UI Fennimo").Stretch().Inactive();
        var dim = packButtons.Add("Dim Screen").Dim();
        dim.Add("Button Prev").Anchor(Corner.Center, -ButtonPitch).RoundButton(Icon.Previous, ButtonDiameter);
        dim.Add("ReplayBtn").Anchor(Corner.Center).RoundButton(Icon.Replay, ButtonDiameter);
        dim.Add("Button Next").Anchor(Corner.Center, ButtonPitch).RoundButton(Icon.Next, ButtonDiameter);
        packButtons.RoundButton(Back, Icon.Back, Corner.TopLeft);
    }

    static void AddInterval(Node interval)
    {
        interval.Sky(Daytime.Night);
        interval.Music("Music-Lullaby");
        // Cloud and bot hang under one node, so the bobbing carries both together.
        var bed = interval.Add("Bed").At(0, -130).Bob(14, 5);
        bed.Prop("cloud", 0, 0, 1.9f);
        bed.Add("Bot").At(0, -40).Rig(Cast.Bot.WithoutShadow(), "Sleep", height: 440, order: 1);
    }
}
