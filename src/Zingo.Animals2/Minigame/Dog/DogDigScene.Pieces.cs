namespace Zingo.Animals2;

// What is buried: the chest, the key, the hazards, the mole, the doos, the fossil and the finds.
sealed partial class DogDigScene
{
    const float Floor = 8 - Side / 2, Reach = 300, FindHeight = 220;

    static MN_Dog_DataManager AddPieces(Stage stage, MN_Dog_Manager manager, MN_Dog_Controll dog)
    {
        var buried = stage.Add("Buried");
        var key = AddKey(buried, manager, dog);
        var data = new MN_Dog_DataManager
        {
            p_ListOption = DogDigLayouts.All,
            m_Rock = new Template("Rock", rock => rock.Sprite(DogDigRigs.Art + "boulder").Order(BuriedOrder)),
            m_RockParent = buried.Add("Rocks"),
            m_Coffer = AddChest(buried, key),
            m_Doo = AddDoos(buried),
            m_BotMouse = AddMole(buried, manager),
            m_BotSkeleton = AddSkeleton(buried.Add("BotSkeleton")),
            m_Key = key.Node,
            m_Spider_1 = manager.m_Spider1 = AddWeb(buried, "Spider1"),
            m_Spider_2 = manager.m_Spider2 = AddWeb(buried, "Spider2"),
            m_Boom_1 = AddBomb(buried, "Boom1", out manager.m_BoomControll_1),
            m_Boom_2 = AddBomb(buried, "Boom2", out manager.m_BoomControll_2),
            m_ListItemDefault = [.. new[] { "gem", "gold", "bone", "ammonite", "crystals", "gem" }.Select(find => AddFind(buried, find))],
        };
        return buried.Attach(data);
    }

    /// <summary>The key, carried in the dog's mouth once found.</summary>
    static UpdateFollowBone AddKey(Node buried, MN_Dog_Manager manager, MN_Dog_Controll dog)
    {
        var key = buried.Add("Key");
        key.Add("Picture").Do(node => node.LocalAngle = -30).Sprite(DogDigRigs.Art + "key", height: 340).Order(BuriedOrder + 1)
            .Stardust(200, 200, count: 3);
        var follower = key.Attach(new UpdateFollowBone
        {
            skeletonRenderer = dog.m_SpineDogControll.Require<RigView>(),
            boneName = DogDigRigs.KeyBone,
        });
        manager.m_KeyControll = follower;
        // The key is dug up 340 high, as large as a bomb or a web in the ground, so that a child sees what was found. In
        // the dog's mouth 0.38 of that, about 130, is a third of the 410-high dog and still reads as a key; the manager's
        // 0.16 would leave a 54-unit speck at the dog's muzzle.
        manager.m_SizeKeyConnectDog = new(0.38f);
        return follower;
    }

    static Node AddChest(Node buried, UpdateFollowBone key)
    {
        var chest = buried.Add("Coffer").Inactive();
        var figure = chest.Add("Figure").At(0, Floor).Rig(DogDigRigs.Chest, height: 330, order: BuriedOrder + 2);
        var treasure = chest.Add("Treasure").At(0, 40).Scaled(0.3f, 0.3f)
            .Rig(DogDigRigs.Treasure, height: 420, order: HintOrder + 5).Inactive();
        chest.Box(Reach, Reach).AsTrigger().With(new MN_Dog_CofferControll
        {
            m_SpineControll = figure.Attach<SpineControll>(),
            m_SpineControllFinal = treasure.Attach<SpineControll>(),
            m_KeyControll = key,
            m_TranPosUseKey = chest.Add("Lock").At(0, Floor + 130),
            m_MeshRD = figure.Require<RigView>(),
        });
        return chest;
    }

    static Node AddDoos(Node buried)
    {
        var group = buried.Add("Doo").Inactive();
        group.Box(Reach, Reach).AsTrigger().With(new MN_Dog_DooControll
        {
            m_ListDoo = [.. DiggingRigs.Doo.SkinNames.Select((skin, i) => group.Add(skin).At(115 * (i - 1), Floor)
                .Rig(DiggingRigs.Doo, nameof(MN_Dog_DooControll.MN_DOG_NAME_ANIM_DOO.Mini_Doo_Wait), 170, BuriedOrder, skin)
                .CuedSounds().Attach<SpineControll>())],
            p_TransPos = [.. Enumerable.Range(-1, 3).Select(i => group.Add("Spot").At(120 * i, Floor))],
            m_TransPosDooFall = group.Add("Depths").At(0, -8 * Side),
        });
        return group;
    }

    static Node AddMole(Node buried, MN_Dog_Manager manager)
    {
        var mole = buried.Add("BotMouse").Inactive();
        var figure = mole.Add("Figure").At(0, Floor).Rig(DiggingRigs.Mole, order: DogOrder - 1).CuedSounds();
        manager.m_BotMouseControll = mole.Attach(new CHeroBot_BotMouse
        {
            m_ControllSpine = figure.Attach<SpineControll>(),
            m_audioController = figure.Require<AudioController>(),
            Crumble = GroundCrumble.AddTo(buried, CrumbleOrder, DogOrder + 1),
        });
        return mole;
    }

    static Node AddSkeleton(Node node) => node.Box(260, 260).AsTrigger()
        .Rig(DiggingRigs.Skeleton, order: BuriedOrder, centered: true).Sound("Bones-Rattle")
        .With(new MN_Dog_BotSkeleControll { p_Sound = node.Require<SoundSource>() }).Do(bones => bones.Attach<SpineControll>());

    static Node AddWeb(Node buried, string name) => buried.Add(name).Rig(DiggingRigs.Web, "Idle", height: 360, order: BuriedOrder);

    static Node AddBomb(Node buried, string name, out SpineControll? controll)
    {
        var bomb = buried.Add(name);
        controll = bomb.Add("Figure").At(0, Floor).Rig(DogDigRigs.Bomb, height: 340, order: BuriedOrder).CuedSounds()
            .Attach<SpineControll>();
        return bomb;
    }

    /// <summary>A find lying in the earth, which comes loose when the dog touches it and drops into the open cells below.</summary>
    static Node AddFind(Node buried, string picture) => buried.Add(picture).At(0, 9000)
        .Sprite(Picture(picture).Pivoted(0.5f, 0.5f), height: FindHeight).Order(BuriedOrder)
        .Circle(75).Set<Collider>(solid => solid.Meets = LayerMask.All.Without(DogLayer)).Box(150, 150).AsTrigger()
        .Body(BodyKind.Kinematic, gravityScale: 150, Frozen.X | Frozen.Turning).With(new MN_Dog_Item { m_Layer = -5 });
}
