namespace Zingo.Animals2;

/// <summary>What a fruit fly plays, and the splash where one is caught.</summary>
public enum FRUIT_FLIES_ANIMS { Chameleon_Fly, Chameleon_Fly_Tap, Charmeleon_Tap }

/// <summary>What a flying bot plays: its flight, and the two ways it takes a lick of the tongue.</summary>
public enum BOT_FLY_ANIMS { Char_Bot_Fly, Char_Bot_Tap1, Char_Bot_Tap2 }

/// <summary>What the chameleon plays on its branch in the flies game.</summary>
public enum CHAMELEON_MINI_ANIMS { Cham_Mini_Idle, Cham_Mini_Gulp, Cham_Mini_Win }
