namespace Zingo.Undersea.DancingEel;

// The three dances of the eel, each a film of the common flow.

public sealed class DancingEelSceneOne(CutsceneName name) : CStoryCutscene(name);

public sealed class DancingEelSceneTwo(CutsceneName name) : CStoryCutscene(name);

public sealed class DancingEelSceneThree(CutsceneName name) : CStoryCutscene(name);
