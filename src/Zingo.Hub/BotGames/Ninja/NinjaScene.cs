/*
 * Puts the ninja game together: camera, sounds, scenery, play area, managers and canvas. Build
 * creates the nodes in order of need, since the game manager is handed the spawners, the ninja,
 * the dimming layer and the frames as finished objects. Data supplies the templates and launch
 * points, AddNinja the two figures, and AddNinjaCanvas the skin buttons with their darts and
 * voices.
 */
using static Zingo.Hub.BotGames.Ninja.CNinjaBotController;
using static Zingo.Hub.BotGames.Ninja.CNinjaBotWeapon;

namespace Zingo.Hub.BotGames.Ninja;

/// <summary>A temple yard in blossom, where a ninja throws darts at the boards that fly up from behind the wall.</summary>
sealed partial class NinjaScene()
    : BotGameScene<CNinjaBotManager>(GlobalDefine.ZINGO_SCENE_FEATURE_GAME_NINJA_BOT, ChooserLook.Veranda)
{
    public const int DartOrder = 50;

    /// <summary>
    /// Drawing orders rise from the boards and bombs at 10 through the yard at 20, the ninja at 40,
    /// the weapon in his hand at 41 and a flying dart at 50 to the dimming at 100. Items must stay
    /// below YardOrder, or the wall no longer hides them as they start.
    /// </summary>
    const int YardOrder = 20, NinjaOrder = 40, DimOrder = 100;
    const float NinjaHeight = 370, NinjaFeet = -535, LaunchHeight = -560;
    const string Idle = nameof(NinjaBotAnim.Bot_Idle);

    /// <summary>Where things are flung from, and how far to the left they lean.</summary>
    static readonly (float X, float Tilt)[] Launchers = [(-760, -9), (-520, -3), (-260, 7), (260, -7), (520, 3), (760, 9)];

    protected override void Build(Stage stage)
    {
        stage.FittedCamera(taps: false);
        stage.Sounds("Throw", "Appear-2", "Wood-Box-Break", "Explosion-blast-23").Music("Music-Ninja");
        stage.TapEffects();
        AddLandscape(stage.Add("Landscape"));
        AddYard(stage.Add("Yard"));

        // The play area starts switched off, and the manager gets it as Playsection.
        var play = stage.Add("Playsection").Inactive();
        var spawners = play.Add("Spawners").With(new CNinjaBoardSpawner { m_BoardScaleRange = new(0.95f, 1.15f) }).With<CNinjaWeaponSpawner>();
        stage.Add("GameManager").With(Data(stage.Add("ItemLocations"))).With(new CNinjaBotManager
        {
            Playsection = play,
            m_WeaponSpawner = spawners.Require<CNinjaWeaponSpawner>(),
            Ninja = AddNinja(play.Add("Character").At(0, NinjaFeet)),
            m_DimBG = play.DimLayer(DimOrder, SortingLayers.Default),
            m_BGList = AddFrames(stage.Add("NinjaBot_MainBG")),
        });
        AddNinjaCanvas(stage);
    }

    /// <summary>
    /// Dart templates follow the order of the WeaponType values, so a new value gets its template
    /// without a change here. Each launcher becomes a turned node at LaunchHeight: the one at -760
    /// turns by -9 and leans right, towards the middle, while the one at -260 turns by 7 and leans
    /// outwards.
    /// </summary>
    static CNinjaBotDataManager Data(Node locations) => new()
    {
        m_NinjaBoardPrefab = NinjaTemplates.Board,
        m_NinjaBombPrefab = NinjaTemplates.Bomb,
        m_NinjaWeaponPrefab = [.. Enum.GetValues<WeaponType>().Select(NinjaTemplates.Dart)],
        m_BombSprList = [Picture("bomb-dark"), Picture("bomb-red"), Picture("bomb-blue")],
        m_ItemSpawnPoints = [.. Launchers.Select(point => locations.Add("Point").At(point.X, LaunchHeight).Turned(point.Tilt))],
    };

    static CNinjaBotController AddNinja(Node character) => character.Attach(new CNinjaBotController
    {
        m_NinjaMale = AddFigure(character.Add("Male"), NinjaRigs.Boy),
        m_NinjaFemale = AddFigure(character.Add("Female").Inactive(), NinjaRigs.Girl),
    });

    /// <summary>
    /// The weapon hangs from the right hand's bone and moves with the animation, whereas the
    /// spawner hangs from the figure itself and keeps its place. The weapon's sprite is empty at
    /// first; only its height is set.
    /// </summary>
    static CNinjaBotController.Figure AddFigure(Node node, Rig rig) => new(
        node.Rig(rig, Idle, NinjaHeight, NinjaOrder).CuedSounds().Require<RigView>(),
        node.Add("Hand").OnBone("hand_right").Add("Weapon").At(22, -26).Turned(-100)
            .Sprite(sprite: null, height: 110).Order(NinjaOrder + 1).Require<SpriteView>(),
        node.Add("WeaponSpawner").At(130, 260));

    static Sprite Picture(string name) => Sprite.Named(NinjaRigs.Art + name);

    void AddNinjaCanvas(Stage stage)
    {
        var ui = new CNinjaBotUI();
        AddCanvas(stage, ui, out var board);
        AddBoardBot(ui, board, NinjaRigs.Boy, Idle, nameof(NinjaBotAnim.Bot_Tap_1), nameof(NinjaBotAnim.Bot_Tap_2));
        ui.m_AudioControllerNinjaBoy = VoiceOf(NinjaRigs.Boy, "AudioControllerNinjaBoy");
        ui.m_AudioControllerNinjaGirl = VoiceOf(NinjaRigs.Girl, "AudioControllerNinjaGirl");
        // Button, weapon type and dart picture share one index, so Skin_1 belongs to entry 0 of
        // both lists. Adding to one list without the other would pair skins with the wrong darts.
        foreach (var (index, outfit) in NinjaRigs.Outfits.Index())
        {
            var dart = Sprite.Named(outfit.Dart);
            AddSkinButton(ui, $"Skin_{index + 1}", outfit.IsGirl ? NinjaRigs.Girl : NinjaRigs.Boy, outfit.Name, Idle)
                .Add("Dart").Anchor(Corner.BottomRight, -44, 56).Image(dart.Sized(height: 84));
            ui.m_WeaponTypeList.Add(outfit.Weapon);
            ui.m_WeaponImgList.Add(dart);
        }

        AudioController VoiceOf(Rig rig, string name) =>
            board.Add(name).SoundBoard(StbSoundPlayer.SoundsCuedBy(rig)).Require<AudioController>();
    }
}
