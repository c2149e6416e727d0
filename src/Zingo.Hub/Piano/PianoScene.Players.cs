/*
 * Fills the data manager with the five players and makes the two slots for them. For each player,
 * the local Add hangs an inactive node in the pool, with far and near scenery, two tinted bots and
 * the mascot between them, then lists it with its ground picture and colour. The landscape methods
 * place their props mostly through Row, Kit and Own, and leave the drawing order of far and near
 * to Add.
 */
using static Zingo.Hub.Piano.CPianoCharController;

namespace Zingo.Hub.Piano;

// The players, each with two companions and a landscape that slides in with it.
public sealed partial class PianoScene
{
    const float PlayerScale = 1.22f, BotHeight = 290, BotDistance = 430;

    static void AddPlayers(Stage stage, CPianoDataManager data)
    {
        var slots = stage.Add("CharTemplate");
        (data.CharTemplate_1, data.CharTemplate_2) = (AddSlot("Template_1"), AddSlot("Template_2"));
        // The pool must exist before the first Add below, which hangs its player there.
        data.CharPool = stage.Add("CharPool");
        Add("Yorv", PianoRigs.Yorv, Palette.Orange, Palette.Sky, AddMountains);
        Add("Pirro", PianoRigs.Pirro, Palette.Red, Palette.Violet, AddVolcano);
        Add("Zud", PianoRigs.Zud, Color.Hex("#8fd43a"), Palette.Orange, AddSwamp);
        Add("Wendra", PianoRigs.Wendra, Color.Hex("#ff8fb8"), Palette.Violet, AddGarden);
        Add("Quaf", PianoRigs.Quaf, Color.Hex("#3aa8f5"), Palette.Red, AddBeach);

        CPianoCharTemplate AddSlot(string name)
        {
            var slot = slots.Add(name);
            // Item starts without a picture; its order puts it between the far scenery at -30 and
            // the near scenery at -10.
            slot.Add("Item").With<SpriteView>().Order(GroundOrder);
            return slot.Attach<CPianoCharTemplate>();
        }

        // The name is more than a label: it also picks the ground picture, the voices and the wait
        // animation, so it must match the name used in PianoRigs.
        void Add(string name, Rig rig, Color color, Color botColor, Action<Node, Node> addSetting)
        {
            var player = data.CharPool.Add(name).Inactive();
            var (far, near) = (player.Add("Far"), player.Add("Near"));
            addSetting(far, near);
            // The ordering follows addSetting because it is meant for the props that were just
            // hung there.
            far.OrderAll(FarOrder);
            near.OrderAll(SettingOrder);
            AddCompanion(player.Add("Bot_Left").At(-BotDistance, 12), botColor);
            AddCompanion(player.Add("Bot_Right").At(BotDistance, 12), botColor);
            player.Add("Main").Scaled(PlayerScale).Rig(rig, order: PlayerOrder).Box(340, 400, 0, 200).CuedSounds()
                .With(new StbSoundPlayerUtility { loopAnimName = AnimationName(CharType.Main, name, PianoCharAnim.Wait) })
                .With(new CPianoCharController { m_TapSounds = Voices($"{name}-Laugh", $"{name}-Yay", $"{name}-Wow") });
            data.CharsSpineDataList.Add(new(name, player, Sprite.Named($"{Folder}/grounds#{name}"), color));
        }
    }

    static void AddCompanion(Node bot, Color color) => bot
        .Rig(PianoRigs.Bot.Tint("shell", color), height: BotHeight, order: PlayerOrder).Box(200, BotHeight, 0, BotHeight / 2)
        .With(new CPianoCharController
        {
            m_CharType = CharType.Bot,
            m_TapSounds = Voices("Giggle-Cute-B", "Happy-B", "Bot-Beep"),
        });

    /// <summary>
    /// OfType drops nulls, so a clip that comes back as null shortens the list instead of leaving a
    /// hole in it.
    /// </summary>
    static List<SoundClip> Voices(params string[] names) => [.. names.Select(SoundClip.Named).OfType<SoundClip>()];

    static void AddMountains(Node far, Node near)
    {
        Own(far, "peaks", -620, 80, 400);
        Own(far, "peaks", 700, 80, 340).Flipped();
        Kit(near, "cottage", 700, 85, 230);
        Row(near, "pine", 330, 70, -1150, -740, 930, 1170);
        Row(near, "pine", 220, 85, -920, -290);
        Row(near, "daisy", 100, -12, -800, -680, -260, 280, 690, 830, -1090, 1100);
    }

    static void AddVolcano(Node far, Node near)
    {
        Own(far, "volcano", 620, 90, 380);
        Own(far, "volcano", -700, 90, 270);
        // The clouds repeat the x of the two volcanoes, 620 and -700, so a volcano and its cloud
        // must be moved together.
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(620, 510), (-700, 395)])
            Kit(far, "cloud-small", x, y, 70).Bob(14).Pulse(0.12f);
        foreach (var (x, height) in (ReadOnlySpan<(float, float)>)[(-1130, 340), (-740, 220), (780, 190), (1120, 310)])
            Own(near, "cactus", x, 30, height).Sway(2);
        Kit(near, "rocks", -880, 0, 80);
        Kit(near, "rock", 920, 0, 90);
        Kit(near, "pebbles", 270, 30, 26);
    }

    static void AddSwamp(Node far, Node near)
    {
        Row(far, "oak", 560, 80, -1050, 1080);
        Row(far, "fern", 220, 90, -330, 330);
        Row(near, "mushroom", 330, 70, -700);
        Row(near, "mushrooms", 260, 70, 720);
        Row(near, "reeds", 240, 20, -1180, -900, 940, 1190);
        Kit(near, "lotus", -730, -6, 80).Bob(3);
        Kit(near, "log", 780, -10, 70);
        // StaysInWorld is off so that the fireflies travel with the landscape as it slides in.
        near.Add("Fireflies").At(0, 320).Particles(EffectStyles.Fireflies with { StaysInWorld = false });
    }

    static void AddGarden(Node far, Node near)
    {
        // Pivoted at the middle of its lower edge, the rainbow stands with its feet at 60,
        // whatever its height.
        far.Add("Rainbow").At(0, 60).Sprite(Sprite.Named($"{Props.Folder}/rainbow").Pivoted(0.5f, 0), width: 1080);
        Row(near, "tree-blossom", 440, 75, -740, 760);
        Row(near, "bush-flowers", 130, 50, -1050, 1060);
        Row(near, "tulip", 130, -12, -1150, -830, -680, 280, 760, 1120);
        Row(near, "bluebell", 110, -12, -930, -270, 680, 870);
        near.Butterfly(-430, 460);
        near.Butterfly(480, 400);
    }

    static void AddBeach(Node far, Node near)
    {
        Kit(far, "lighthouse", -660, 115, 300);
        Kit(near, "sailboat", 300, 95, 150).Sway(4).Bob(4);
        Row(near, "palm", 520, 50, -1080, 780, 1180);
        Kit(near, "sandcastle", -780, 0, 160);
        Kit(near, "starfish", 690, 14, 60);
        Kit(near, "beach-ball", 900, 0, 90);
        // Hung from the player and not from near, the marimba escapes the order that Add gives to
        // near, and at 1 it is drawn in front of Quaf at 0.
        near.Parent!.Add("Marimba").At(0, -22).Sprite($"{Folder}/marimba", width: 500).Order(PlayerOrder + 1);
    }

    /// <summary>
    /// Height comes before y here, unlike in Kit: 330, 70 in the mountains means pines 330 high at
    /// y 70.
    /// </summary>
    static void Row(Node parent, string plant, float height, float y, params float[] places)
    {
        foreach (var x in places)
            Kit(parent, plant, x, y, height).Sway(2);
    }

    static Node Kit(Node parent, string name, float x, float y, float height) =>
        parent.Add(name).At(x, y).Sprite($"{Props.Folder}/{name}", height: height);

    /// <summary>
    /// Takes a picture from the piano's own scenery sheet, where Kit takes one from the props
    /// folder.
    /// </summary>
    static Node Own(Node parent, string name, float x, float y, float height) =>
        parent.Add(name).At(x, y).Sprite($"{Folder}/scenery#{name}", height: height);
}
