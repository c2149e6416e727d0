namespace Zingo.Undersea;

/// <summary>
/// The undersea world's enumerations, beside Common's. Many names are also keys of its configuration, names of classes,
/// settings and folders, or sorting layers, so they are spelt exactly as those are, odd spellings too.
/// </summary>
public abstract class ENumCollection : Zingo.Common.ENumCollection
{
    /// <summary>How the entity manager files the scene's entities.</summary>
    public enum EntityType
    {
        Any, Background, InteractionTrigger, InteractionActivity, Minigame, EnvironmentWaterSimulation, Character, Effect,
        Addressable, ScrollingEntities,
    }

    /// <summary>
    /// The places of the sea that a child can swim to; the whirlpool stands twice. The hub's activities have the same name,
    /// so the area's code says <c>ENumCollection.ActivityName</c>.
    /// </summary>
    public new enum ActivityName
    {
        None, StartGame, Gubbly_Home, Volcano, Island, Fishing_Bot, Sufting_Bot, Bot_Phao, Mermaid, Movie, Ship, Crab_Castle,
        Electric_Eel, Dancing_Eel, Swing, Bath, Stage, Picnic, Octopus_Poison, Clownfish, Octopus_Small, Pufferfish,
        Hermit_Crab, Shop_Bag, Shop_Clothing, Shop_Hat, Food_Submarine, Seaweed, PirateTreasure, HugeMonster, Whirlpool,
    }

    /// <summary>Every little film that a place can play; each is a class of the same name.</summary>
    public enum CutsceneName
    {
        GubblyHomeSceneOne, GubblyHomeSceneTwo, BathSceneOne, BotPhaoSceneOne, ClownfishSceneOne, CrabCastleSceneOne,
        DancingEelSceneOne, DancingEelSceneTwo, DancingEelSceneThree, ElectricEelSceneOne, ElectricEelSceneTwo,
        FishingBotSceneOne, FishingBotSceneTwo, FoodSubmarineSceneOne, HermitCrabSceneOne, IslandSceneOne, MermaidSceneOne,
        MovieSceneOne, StageSceneOneVer1, StageSceneOneVer2, OctopusPoisonSceneOne, OctopusPoisonSceneTwo,
        OctopusSmallSceneOne, PicnicSceneOne, PufferfishSceneOne, SeaweedSceneOne, ShipSceneOne, ShopBagSceneOne,
        ShopBagSceneTwo, ShopClothingSceneOne, ShopClothingSceneTwo, ShopHatSceneOne, ShopHatSceneTwo, SuftingBotSceneOne,
        SwingSceneOne, VolcanoSceneOne, PirateTreasureSceneOne, HugeMonsterSceneOne, WhirlpoolSceneOne,
    }

    public enum MinigameName { ShopBagMinigame, ShopHatMinigame, ShopClothingMinigame, SlotMachineMinigame }

    /// <summary>The scenery that answers when the character swims through it.</summary>
    public enum TriggerEntityName { None, MusicClams, MusicHorses, MusicFishes, Seagull, SeaTurtle, SeaStar, Sun, ShipEyes }

    /// <summary>How often a place can be played.</summary>
    public enum ActivityMode { OnlyOnce, Repeat, ResetWithConditions }

    /// <summary>How a place's list of films is played.</summary>
    public enum CutscenePlayMode { Respective, Random }

    /// <summary>What makes a place that was played ready again.</summary>
    public enum ActivityResetCondition { None, OutOfCameraView, InCameraView, AddAnimations, CompleteSequentialAnimations }

    public enum TimelineState { Idle, Playing, Paused, Resumed, Stopped }

    /// <summary>Where the character is: at the surface or inside the water.</summary>
    public enum WaterState { None, Surface, Interior }

    /// <summary>The kinds of pooled effects.</summary>
    public enum EffectType { None, Signal, WaterBurstBubble, VolcanoBurstBubble, VolcanoLittleBubble }

    /// <summary>The looks of the bubbles, each a settings file of that name.</summary>
    public enum WaterBubbleSettingType
    {
        None, BurstBubbleTapEffectSetting, BurstBubbleEnvironmentEffectSetting, BurstBubbleTrailEffectSetting,
        BurstBubblePoisonEffectSetting,
    }

    /// <summary>The state of the finger that steers the character.</summary>
    public enum InputState { MouseIdle, MouseDown, MouseHold, MouseUp }

    /// <summary>Which way the character or a fish faces; <c>None</c> comes last.</summary>
    public enum FaceDirection { Left, Right, None }

    /// <summary>The parts of the character that the dress-up changes; each is also a folder of their icons.</summary>
    public enum CharacterSkinPart { Body, Bag, Hat }

    public enum CharacterSkinSlotColorId { None, Yellow, Orange, Purple, Pink, Red }

    /// <summary>The world's sorting layers, by their names.</summary>
    public enum SortingLayerType { BG, Water, Interaction, UI }

    /// <summary>The groups inside one sorting layer; the value is the sorting order.</summary>
    public enum SortingOrderType { Back, Middle_Back, Middle, Middle_Front, Front }

    public enum SortingLayerAndOrderMode { Manual, Auto }

    public enum InternetConnectionStatus { NoConnection, Connecting, Connected }

    /// <summary>The steps of loading the sea, which the managers report as they go.</summary>
    public enum GameLoadingInfo
    {
        CollectingAllEntities, LoadingBackgroundEntities, LoadingInteractionEntities, LoadingMinigameEntities,
        LoadingWaterSimulationEntities, LoadingCharacterEntities, LoadingParticleEffectEntities, LoadingAddressablesEntities,
        LoadingEntityComponents, LoadingEnvironmentLayers, InitializingWaterController, LoadingEventManager,
        LoadingCameraController, InitializingCutsceneFactory, CreatingCutscenes, LoadingCutscenesData,
        InitializingMinigameFactory, CreatingMinigames, LoadingMinigamesData, FindindParticleRemovalTriggers,
        LoadingEffectConfig, CreatingEffectPool,
    }
}
