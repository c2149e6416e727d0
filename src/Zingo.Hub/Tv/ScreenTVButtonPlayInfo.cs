/*
 * Turns a tap into a stored choice and a change of scene. OnClick writes pack and group to
 * UserCache, where ScreenTVPlayer finds them once its scene has opened; which field supplies the
 * group depends on the pack. The clip is played first and the scene changes when its length has
 * passed, except for Pomby123_New, which changes at once.
 */
using Zingo.Mechanics.Films;

namespace Zingo.Hub.Tv;

/// <summary>A button of the TV's grids: it stores its pack and group, says its name and opens the player.</summary>
public sealed class ScreenTVButtonPlayInfo : Component
{
    /// <summary>
    /// A group of value 3 starts at 3 * 10 + 1 = 31.
    /// </summary>
    const int NumbersInGroup = 10;

    public FennimoApps appName;
    public SoundClip? voiceClip;
    public GROUP_APP_POMBY groupPomby;
    public GROUP_Number123_100 groupNumber100;
    public GROUP_ANIMAL groupAnimal;
    public GROUP_ALPHABET groupAlphabet;
    public CAR_TYPE groupCar;
    public Fruit_Name groupFruit;

    SoundSource audioSource = null!;
    bool loadingNextScene;

    Enum? Group => appName switch
    {
        FennimoApps.Pomby123_New => groupNumber100,
        FennimoApps.PombyAnimal_1 or FennimoApps.PombyAnimal_2 => groupAnimal,
        FennimoApps.PombyFruit => groupFruit,
        FennimoApps.DududEzuredoz => groupAlphabet,
        FennimoApps.PombyCar => groupCar,
        FennimoApps.PombyABC_Old or FennimoApps.PombyShape or FennimoApps.Pomby123_Old or FennimoApps.PombyColor => groupPomby,
        _ => null,
    };

    /// <summary>The first number of a group.</summary>
    public static int FindSTBIndex(GROUP_Number123_100 group) =>
        group == GROUP_Number123_100.NONE ? 1 : (int)group * NumbersInGroup + 1;

    public void OnClick()
    {
        // A second tap while the name is being said would start the voice and the scene change
        // again.
        if (loadingNextScene)
            return;
        loadingNextScene = true;
        UserCache.SaveStatusPlayingZingoTV(true);
        if (Group is not { } group)
            return;
        // The choice is made: while its name is said, no other button may store another.
        Node.GetInParents<UiGroup>()?.CatchesPointer = false;
        UserCache.TV_SaveInfo($"{appName}", $"{group}");
        if (appName == FennimoApps.Pomby123_New)
        {
            // The number films also need to know where to begin: a group of value 2 gives 21.
            NumberFilms.CurrentPlayingStbNumber = FindSTBIndex(groupNumber100);
            DeloyCameraTransition();
        }
        else
        {
            PlayVoice(DeloyCameraTransition);
        }
    }

    public void PlayVoice(Action? callback)
    {
        // With no clip the callback runs at once, so that the scene changes all the same.
        if ((audioSource.Clip = voiceClip) is null)
        {
            callback?.Invoke();
            return;
        }
        audioSource.Play();
        After(audioSource.Clip.Length, callback);
    }

    public void DeloyCameraTransition() =>
        Utilities.LoadSceneAsyncByNameWithTransition(this, GlobalDefine.ZINGO_SCENE_TV_PLAYER, SceneTransitionType.Fade);

    protected override void OnFirstFrame()
    {
        audioSource = Node.Attach<SoundSource>();
        Require<Button>().Clicked.Listen(OnClick);
    }
}
