namespace Zingo.Hub.Practice;

/// <summary>What a stone gate's door can do.</summary>
public enum GATE_ANIM { Gate_Close, Gate_Open, Gate_Wait }

/// <summary>What the shark behind a gate can do.</summary>
public enum SHARK_ANIM { Shark_Idle, Shark_Scare, Shark_Swim }

/// <summary>What the treasure chest can do.</summary>
public enum CHEST_ANIM { KhoBau_Close, KhoBau_Open }

/// <summary>What the menu's octopus can do.</summary>
public enum OCTOPUS_ANIM { Octupus_Swim, Octupus_Tap }

/// <summary>What both halves of a clam can do.</summary>
public enum CLAM_ANIM { Clam_Close, Clam_Open, Clam_Idle }
