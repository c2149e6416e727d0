using Zingo.Mechanics.OldPacks;

namespace Zingo.Alphabet.Old;

/// <summary>The old pack's scene names and the sizes it shares.</summary>
public static class OldPack
{
    public const string Intro = GlobalDefine.POMBYABC_OLD_INTRO, Menu = GlobalDefine.POMBYABC_OLD_MENU, Gameplay = "PombyABC_Gameplay";

    /// <summary>Where the letter templates lie, by the names of <see cref="SceneCtrlABC.SCENE_NAME"/>.</summary>
    public const string TemplateFolder = "Prefabs/Gameplay/";

    /// <summary>
    /// The old pack's scenes are laid out in units half the size of the screen's: its letters play within x ±450 and
    /// y ±250, on a root node that doubles them.
    /// </summary>
    public const float Unit = 2;

    public const int Letters = 26;

    /// <summary>The letter of an index, "A" for 0.</summary>
    public static string LetterOf(int index) => ((char)('A' + Math.Clamp(index, 0, Letters - 1))).ToString();
}

/// <summary>The letter now played, carried from scene to scene for the whole run and never stored.</summary>
public static class SaveScene
{
    static readonly Slot<int> scene = new(0);
    static readonly Slot<SceneCtrlABC.SCENE_NAME> name = new(SceneCtrlABC.SCENE_NAME.PombyABC_A);

    /// <summary>The index of the current letter, 0 (A) to 25 (Z).</summary>
    public static int Scene { get => scene.Value; set => scene.Value = value; }

    /// <summary>The same letter as a member of <see cref="SceneCtrlABC.SCENE_NAME"/>.</summary>
    public static SceneCtrlABC.SCENE_NAME strScene { get => name.Value; set => name.Value = value; }
}

/// <summary>The old pack's scene changer: one object kept across scenes, made on first use.</summary>
public sealed class SceneCtrlABC : Component
{
    /// <summary>The 26 letters; a member's name is its letter template's.</summary>
    public enum SCENE_NAME
    {
        PombyABC_A, PombyABC_B, PombyABC_C, PombyABC_D, PombyABC_E, PombyABC_F, PombyABC_G, PombyABC_H, PombyABC_I,
        PombyABC_J, PombyABC_K, PombyABC_L, PombyABC_M, PombyABC_N, PombyABC_O, PombyABC_P, PombyABC_Q, PombyABC_R,
        PombyABC_S, PombyABC_T, PombyABC_U, PombyABC_V, PombyABC_W, PombyABC_X, PombyABC_Y, PombyABC_Z,
    }

    static readonly Slot<SceneCtrlABC?> instance = new();

    /// <summary>The changer, made on a new node "SceneCtrl" kept across scenes when there is none.</summary>
    public static SceneCtrlABC Instance
    {
        get
        {
            if (instance.Value is { } live && live.IsAttached)
                return live;
            var node = new Node("SceneCtrl");
            node.KeepAcrossScenes();
            return node.Attach<SceneCtrlABC>();
        }
    }

    protected override void OnCreated()
    {
        if (instance.Value is { } live && live != this && live.IsAttached)
        {
            Node.Destroy();
            return;
        }
        instance.Value = this;
    }

    protected override void OnDestroyed()
    {
        if (instance.Value == this)
            instance.Value = null;
    }

    /// <summary>Makes a letter the current one and opens its game.</summary>
    public void ChangSceneABC(int index)
    {
        SaveScene.Scene = index;
        SaveScene.strScene = (SCENE_NAME)index;
        LoadNextScene(OldPack.Gameplay);
    }

    public void LoadNextScene(string scene) =>
        CSceneTransitionManager.Instance.DeloyTransition(() => Utilities.LoadSceneByName(scene), SceneTransitionType.Fade);
}

/// <summary>The old pack's on/off flags, stored under their names; <c>NOFIRSTPLAY</c> is the older numbers' flag too.</summary>
public enum PROFILE_BOOL_ABC
{
    NOMUSIC, NOFIRSTPLAY, A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
}

/// <summary>The old pack's flags, kept by the older packs' <see cref="GameProfile"/> under the same keys.</summary>
public static class GameProfileABC
{
    public static void SaveProfileBool(PROFILE_BOOL_ABC flag, bool value) => GameProfile.SaveProfileBool(flag.ToString(), value);

    public static void SaveProfileBool(string key, bool value) => GameProfile.SaveProfileBool(key, value);

    public static bool GetProfileBool(PROFILE_BOOL_ABC flag) => GameProfile.GetProfileBool(flag.ToString());

    public static bool GetProfileBool(string key) => GameProfile.GetProfileBool(key);
}

/// <summary>Puts the current letter's template into the gameplay scene.</summary>
public sealed class GameplayPombyABC : Component
{
    protected override void OnFirstFrame() => Run(LoadData(SaveScene.strScene.ToString(), template =>
    {
        if (template is not null)
            Node.Add(template.Create()).IsActive = true;
    }));

    static IEnumerable<Wait> LoadData(string asset, Action<Template?> done)
    {
        done(Template.Load(OldPack.TemplateFolder + asset));
        yield return Wait.Frame;
    }
}
