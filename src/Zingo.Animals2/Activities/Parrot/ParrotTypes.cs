namespace Zingo.Animals2;

/// <summary>Whether the parrot is on its way somewhere or stays where it is.</summary>
public enum PARROT_GL_STATE { Move, Idle }

/// <summary>The places of the parrot's room that it goes to.</summary>
public enum PARROT_GL_STATE_POS { Tree, Cup, Nest, Bridge, Food }

/// <summary>What the parrot plays: each member's name is its animation's.</summary>
public enum PARROT_GL_ANIM
{
    Parrot_Bridge, Parrot_Eat_Convert, Parrot_Eat_Scare_Convert, Parrot_Gameplay_Wrong, Parrot_Fly, Parrot_Idle, Parrot_Nest,
    Parrot_Nest_Angry, Parrot_Pick, Parrot_Read, Parrot_Spray, Parrot_Tap_1, Parrot_Tap_2, Parrot_Tap_3, Parrot_Toy, Parrot_Wait,
    Parrot_Walk,
}

/// <summary>The sorting layers that the cup table moves between: each member's name is a layer's.</summary>
public enum PARROT_GL_LAYER { BG, Item, Item2 }

/// <summary>The three foods of the parrot's choice.</summary>
public enum PARROT_GL_FOOD { Food_1, Food_2, Food_3 }

/// <summary>Where a cup is drawn among the others while two of them change places: the top one behind, the bottom one in front.</summary>
public enum LAYER_CUP { TOP = 9, CENTER = 10, BOTTOM = 11 }
