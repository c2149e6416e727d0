namespace Zingo.Animals2;

/// <summary>What the digging dog is doing.</summary>
public enum MN_DOG_STATE { Idle, MoveLeft, MoveRight, Fly, DigDown, DigLeft, DigRight, DigFlyUp, DigFlyLeft, DigFlyRight, Fun }

/// <summary>The digging dog's animations.</summary>
public enum MN_DOG_NAME_ANIM
{
    Dog_Walk,
    Dog_Mini_Idle,
    Dog_Mini_Fun,
    Dog_Mini_Fly,

    /// <summary>Digging sideways while floating.</summary>
    Dog_Mini_Dao_Ngang_Fly,

    /// <summary>Digging sideways.</summary>
    Dog_Mini_Dao_Ngang,

    /// <summary>Digging down.</summary>
    Dog_Mini_Dao_Doc,

    /// <summary>Pushed back by the mole.</summary>
    Dog_Mini_ChuotChui,

    /// <summary>Blown back by a bomb.</summary>
    Dog_Mini_Boom,

    /// <summary>Caught in a web.</summary>
    Dog_Mini_MangNhen,
}

/// <summary>The chest's animations: the treasure that comes out, and the opening.</summary>
public enum MN_DOG_NAME_ANIM_COFFER { Mini_CaiRuong_Final, Mini_CaiRuong_Open }

/// <summary>The buried bomb's one animation.</summary>
public enum MN_DOG_NAME_ANIM_BOOM { Mini_Boom }
