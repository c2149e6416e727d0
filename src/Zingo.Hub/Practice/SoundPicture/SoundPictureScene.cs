/*
 * Build creates the manager first, then the scenery, and hands the manager its gates, bot and veil
 * as they are made. AddGate, AddBot and AddCelebration each assemble a node tree and fill in the
 * component that drives it. What appears only during play is built inactive here and switched on
 * later by the game code. The order constants tie the helpers together, since they decide what the
 * veil darkens.
 */
namespace Zingo.Hub.Practice;

/// <summary>Three stone gates behind a bank of sand, with the diver in front.</summary>
sealed class SoundPictureScene() : PracticeScene(GlobalDefine.ZINGO_SCENE_PRACTICE_SOUND_PICTURE)
{
    const float GateY = -3.1f;
    /// <summary>
    /// The veil at 12 covers the sand at 8 but leaves the celebration at 16, the diver at 19 and
    /// the reward at 20 bright. Keep this sequence when changing a number.
    /// </summary>
    const int BankOrder = 8, VeilOrder = 12, PartyOrder = 16, BotOrder = 19, RewardOrder = 20;

    protected override void Build(Stage stage)
    {
        var manager = new CPracticeSoundPictureManager { bounds = [AddBound(stage)] };
        var root = AddGame(stage, manager, "Music-Tiptoe");
        stage.Sounds("Underwater-Pass-By", "Underwater-Bubbles", "Cheering", "Exactly");
        // One above the bank puts the near scenery in front of the sand and still under the veil.
        stage.Underwater(horizon: GateY + 1.2f)["Near"].OrderAll(BankOrder + 1, SortingLayers.Default);
        AddBank(stage.Add("Bank").At(0, GateY).Scaled(Pixel));
        AddPasserby(stage, CPracticeSoundPictureManager.PasserbyTag, HalfHeight - 2.2f);
        // Subtracting 1 centres three gates: with a spacing of 9.6 they stand at -9.6, 0 and 9.6.
        // Their order in the list matters, because the manager finds the treasure gate by its
        // index.
        foreach (var (i, color) in PracticeRigs.Colors.Index())
            manager.gates.Add(AddGate(root.Add($"Gate_{i + 1}").At((i - 1) * Screen.Pick(9.6f, 9.4f, 10.8f), GateY), color));
        manager.bot = AddBot(root.Add("Practice_Bot"));
        // Inactive until FadeInPanel switches it on; FadeOutPanel switches it off again when the
        // fade ends.
        manager.blackPanel = root.Add("Black Panel").Sprite(Sprite.Box(44, 28)).Order(VeilOrder).Inactive().Require<SpriteView>();
        AddCelebration(stage.Add("EffectBotCongratulate2"));
    }

    /// <summary>The sand in front, behind which the gates sink.</summary>
    static void AddBank(Node bank)
    {
        bank.Add("Edge").Sprite($"{Art}/bank").Tiled(Props.StripWidth, 120);
        bank.Band("Sand", -56, -700, Color.Hex("#f3e4b4"));
        bank.Prop("pebbles", -330, -130, 0.8f);
        bank.Prop("shell", 400, -170, 0.55f).Turned(-14);
        bank.Prop("conch", -520, Screen.Pick(-380, -270, -270), 0.6f);
        bank.Prop("pebbles", 640, -110, 0.6f);
        bank.OrderAll(BankOrder);
    }

    static CPracticeGate AddGate(Node node, string color)
    {
        var gate = node.Box(8.8f, 9.6f, y: 4.8f).Attach(new CPracticeGate { openTime = 5, resetTime = 0.8f });
        gate.skeAnimDoor = AddGateway(node, "Door", color);
        // The picture hangs from the slab bone, so it moves with the door as it opens, and its
        // order is one above the door's.
        gate.item = gate.skeAnimDoor.Node.Add("Slab").OnBone("slab").Add("Medallion").At(0, 0.3f).Add("Picture").Scaled(0.37f)
            .Attach(new RigView { Order = DoorOrder + 1 });
        // Every gate gets both a shark and a chest, because the treasure gate is drawn anew on
        // each deal.
        gate.SkeAnimShark = node.Add("Shark").At(0, 3.8f)
            .Rig(PracticeRigs.Shark, $"{SHARK_ANIM.Shark_Swim}", height: 4, SharkOrder).CuedSounds().Require<RigView>();
        gate.skeAnimTreasure = node.Add("Treasure").At(0, 0.7f).Rig(SoundPictureRigs.Chest, height: 5.2f, order: SharkOrder)
            .CuedSounds().Require<RigView>();
        // The item starts hidden, and its rays, being a child, are hidden with it.
        var reward = node.Add("Item").At(0, 3.8f).Scaled(0.3f).Inactive();
        gate.itemReward = reward.Attach(new RigView { Order = RewardOrder });
        // Two below the item gives 18, behind the item and the diver but still above the veil.
        reward.Add("Rays").Sprite($"{Art}/light", 19).Order(RewardOrder - 2).Spin(-25);
        gate.effectShiny = reward.Stardust(14, 14).Inactive().Require<CStardust>();
        return gate;
    }

    static CSoundPictureBot AddBot(Node bot)
    {
        var height = Screen.Pick(6f, 5f, 5f);
        bot.Rig(SoundPictureRigs.Bot, $"{CSoundPictureBot.BOT_ANIM.Wait}", height, BotOrder).Box(6, height - 0.6f, x: 1, y: 0.8f);
        // The offset follows the diver's height: 6 units put the bubble 2.52 to the side, 5 units
        // 2.1.
        bot.Add("Speech").At(height * 0.42f, 1).Sprite(Picture($"{Art}/speech")).Order(BotOrder).Sway(5, 2.5f);
        return bot.Attach<CSoundPictureBot>();
    }

    /// <summary>
    /// The second fish is mirrored because it leaps in from the left. Both start their leap at the
    /// height of the position node, -6, and the rain falls from one unit above the top edge.
    /// </summary>
    static void AddCelebration(Node party) => party.With(new EffectBotCongratulate2
    {
        fish_1 = AddFish(party, 1),
        fish_2 = AddFish(party, 2).Mirrored(),
        showFishPos = party.Add("Show Fish Position").At(0, -6),
        effectFallingItem = party.Add("Effect_Falling_Item").At(0, HalfHeight + 1).Scaled(Pixel).Inactive()
            .Particles(EffectStyles.ConfettiRain with
            {
                Sprites = [Sprite.Named($"{Art}/coin"), Sprite.Named("kit/effects/star")],
                Colors = [],
                Size = (60, 100),
                Rate = 34,
                Duration = 1,
                Speed = (500, 900),
                Drag = 0,
                Lifetime = 2.2f,
            }).Order(PartyOrder),
    });

    /// <summary>
    /// Hidden until its leap begins, but already set to its swimming animation.
    /// </summary>
    static Node AddFish(Node party, int number) => party.Add($"Greating_Fish_Pirate_{number}")
        .Rig(SoundPictureRigs.PirateFish, PracticeRigs.Swimming, height: 4.6f, PartyOrder).Inactive();
}
