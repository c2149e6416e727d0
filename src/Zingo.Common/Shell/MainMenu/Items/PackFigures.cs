namespace Zingo.Common;

/// <summary>The animals' band.</summary>
public sealed class Menu_Animals_1 : CContentAnimalOneHandler;

/// <summary>The farm.</summary>
public sealed class Menu_Animals_2 : CContentAnimalTwoHandler;

/// <summary>The reef in a bubble.</summary>
public sealed class Menu_Gubbly : CContentGubblyHandler;

/// <summary>The numbers' boat.</summary>
public sealed class Menu_FennimoNumber123 : CContentNew123Handler;

/// <summary>The letters' islet.</summary>
public sealed class Menu_AlphabetNew : CContentNewABCHandler;

/// <summary>The orchard.</summary>
public sealed class Menu_Fruits : CContentFruitsHandler;

/// <summary>The police car, which does its round again and again.</summary>
public sealed class Menu_App_Car : CContentCarAppHandler
{
    public const string Round = "Menu_App_Police";

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        ChangeAnim(Get<RigView>(), Round, loop: true);
    }
}

/// <summary>The letter blocks, which open the old alphabet without a sound.</summary>
public sealed class Menu_AlphabetOld : CContentNewABCHandler
{
    public override string Destination => GlobalDefine.POMBYABC_OLD_MENU;

    protected override string? TapSound => null;
}

/// <summary>The whales under the rainbow, which lead to the old apps.</summary>
public sealed class Menu_PombyAppOld : CContentPombyAppHandler
{
    public override string Destination => GlobalDefine.ZINGO_SCENE_POMBYAPP_CHOICE;
}

/// <summary>The lighthouse, which leads to the TV.</summary>
public sealed class Menu_LightHouse : CContentTVHandler
{
    public override string Destination => GlobalDefine.ZINGO_TV;
}
