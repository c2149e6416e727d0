/*
 * Gives these sea films a type each without adding state or behaviour: every constructor hands its
 * CutsceneName straight up to CStoryCutscene, which runs the film. No class picks or checks its
 * name, so whoever constructs one decides which name it carries. A change to the shared flow in
 * CStoryCutscene therefore reaches them all, while a change for one film belongs in its own class.
 */
namespace Zingo.Undersea;

// The films whose flow is the common one: each places the character, turns it, plays its timeline and is done.

public sealed class GubblyHomeSceneTwo(CutsceneName name) : CStoryCutscene(name);

public sealed class BathSceneOne(CutsceneName name) : CStoryCutscene(name);

public sealed class ClownfishSceneOne(CutsceneName name) : CStoryCutscene(name);

public sealed class CrabCastleSceneOne(CutsceneName name) : CStoryCutscene(name);

public sealed class ElectricEelSceneOne(CutsceneName name) : CStoryCutscene(name);

/// <summary>
/// Derives from CStoryCutscene and not from ElectricEelSceneOne, so code added to the first eel
/// scene does not reach this one.
/// </summary>
public sealed class ElectricEelSceneTwo(CutsceneName name) : CStoryCutscene(name);

public sealed class FishingBotSceneOne(CutsceneName name) : CStoryCutscene(name);

public sealed class FishingBotSceneTwo(CutsceneName name) : CStoryCutscene(name);

public sealed class HermitCrabSceneOne(CutsceneName name) : CStoryCutscene(name);

public sealed class IslandSceneOne(CutsceneName name) : CStoryCutscene(name);

public sealed class MermaidSceneOne(CutsceneName name) : CStoryCutscene(name);

public sealed class OctopusSmallSceneOne(CutsceneName name) : CStoryCutscene(name);

public sealed class PicnicSceneOne(CutsceneName name) : CStoryCutscene(name);

public sealed class PufferfishSceneOne(CutsceneName name) : CStoryCutscene(name);

public sealed class ShipSceneOne(CutsceneName name) : CStoryCutscene(name);

public sealed class ShopBagSceneOne(CutsceneName name) : CStoryCutscene(name);

public sealed class ShopClothingSceneOne(CutsceneName name) : CStoryCutscene(name);

public sealed class ShopHatSceneOne(CutsceneName name) : CStoryCutscene(name);

public sealed class SuftingBotSceneOne(CutsceneName name) : CStoryCutscene(name);

public sealed class SwingSceneOne(CutsceneName name) : CStoryCutscene(name);

public sealed class VolcanoSceneOne(CutsceneName name) : CStoryCutscene(name);

public sealed class HugeMonsterSceneOne(CutsceneName name) : CStoryCutscene(name);

/// <summary>The stage's film; its two versions differ only in their settings, and so in what is played.</summary>
public class StageSceneOne(CutsceneName name) : CStoryCutscene(name);

/// <summary>
/// The name passes through StageSceneOne on its way up, so a type test for StageSceneOne matches
/// this version too.
/// </summary>
public sealed class StageSceneOneVer1(CutsceneName name) : StageSceneOne(name);

/// <summary>
/// Sibling of StageSceneOneVer1: behaviour for both versions goes in StageSceneOne, which is left
/// unsealed so they can inherit it.
/// </summary>
public sealed class StageSceneOneVer2(CutsceneName name) : StageSceneOne(name);
