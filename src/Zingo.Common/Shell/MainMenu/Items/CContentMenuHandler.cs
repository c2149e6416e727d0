namespace Zingo.Common;

/// <summary>A figure that leads into a content pack, and names that pack in the hand-over record.</summary>
public abstract class CContentMenuHandler(FennimoApps appNameToLoad, string assetNameToLoad) : IslandGateway
{
    public CSerializedGUID? m_SerializedGUID;

    public override string Destination => assetNameToLoad;

    public void SavedContentUnlockSettings()
    {
        CContentUnlockData.ROOT_SCENE_NAME = Scenes.ActiveName;
        CContentUnlockData.APP_NAME_TO_LOAD = appNameToLoad;
        CContentUnlockData.ASSET_NAME = assetNameToLoad;
        if (m_SerializedGUID.IsAlive())
            CContentUnlockData.SERIALIZED_GUID = m_SerializedGUID.UniqueGUID;
    }

    protected override void OnChosen() => SavedContentUnlockSettings();
}

/// <summary>Hands over to the first animal pack.</summary>
public abstract class CContentAnimalOneHandler() : CContentMenuHandler(FennimoApps.PombyAnimal_1, GlobalDefine.POMBYANIMAL_INTRO);

/// <summary>Hands over to the second animal pack.</summary>
public abstract class CContentAnimalTwoHandler() : CContentMenuHandler(FennimoApps.PombyAnimal_2, GlobalDefine.ANIMAL_2_INTRO);

/// <summary>Hands over to the undersea pack.</summary>
public abstract class CContentGubblyHandler() : CContentMenuHandler(FennimoApps.PombyGubbly, GlobalDefine.GUBBLY_MENU);

/// <summary>Hands over to the cars pack.</summary>
public abstract class CContentCarAppHandler() : CContentMenuHandler(FennimoApps.PombyCar, GlobalDefine.POMBYCAR_SCENE_INTRO);

/// <summary>Hands over to the fruits pack.</summary>
public abstract class CContentFruitsHandler() : CContentMenuHandler(FennimoApps.PombyFruit, GlobalDefine.POMBYFRUITS_INTRO);

/// <summary>Hands over to the new numbers pack, which opens on its logo and then its intro.</summary>
public abstract class CContentNew123Handler() : CContentMenuHandler(FennimoApps.Pomby123_New, GlobalDefine.FENNIMO123_NEW_LOGO);

/// <summary>Hands over to the new alphabet pack.</summary>
public abstract class CContentNewABCHandler()
    : CContentMenuHandler(FennimoApps.DududEzuredoz, GlobalDefine.ALPHABET_NEW_SCENE_INTRO);

/// <summary>Names no pack: the old apps are chosen on the next screen.</summary>
public abstract class CContentPombyAppHandler() : CContentMenuHandler(FennimoApps.None, "");

/// <summary>Names no pack: the TV belongs to the hub.</summary>
public abstract class CContentTVHandler() : CContentMenuHandler(FennimoApps.None, "");
