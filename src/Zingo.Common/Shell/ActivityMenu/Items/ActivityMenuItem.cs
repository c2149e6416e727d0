namespace Zingo.Common;

/// <summary>
/// A figure that opens an activity. A tap stores the choice; the zoom, its spoken name and the curtain follow in turn.
/// </summary>
public abstract class ActivityMenuItem(ActivityName activity, string scene) : CMenuItem
{
    public SoundSource? buttonVoice;

    protected RigView Figure => Require<RigView>();

    public override void OnTouch()
    {
        if (!CGameMasterInput.AllowMasterInput)
            return;
        CGameMasterInput.AllowMasterInput = false;
        UserCache.SetActivityName(activity);
        HandOver();
        ZoomIn(GameplayScene.Activity);
    }

    public override void DeloyCameraTransition() =>
        PlayButtonVoice(() => Utilities.LoadSceneByNameWithTransition(scene, SceneTransitionType.Flash));

    public void PlayButtonVoice(Action? callback) => PlayVoice(buttonVoice, callback);

    /// <summary>Leaves whatever else the next scene needs to know.</summary>
    protected virtual void HandOver() { }

    /// <summary>Lets each of two animations follow the other for ever.</summary>
    protected void Alternate(Enum first, Enum second, bool clearsTrack)
    {
        string[] pair = [$"{first}", $"{second}"];
        Figure.Completed += _ =>
        {
            if (Array.IndexOf(pair, Figure.Animation) is var played and >= 0)
                ChangeAnim(Figure, pair[1 - played], loop: false, clearsTrack);
        };
    }
}

/// <summary>Opens the puzzle's topics.</summary>
public sealed class MenuActivity_Puzzle() : ActivityMenuItem(ActivityName.Puzzle, GlobalDefine.ZINGO_SCENE_TITLE_CHOICE);
