namespace Zingo.Animals2;

/// <summary>
/// The cat's paws game in its room: the shared game, whose goal is followed, once the victory has been heard, by a ping
/// and the way back to the cat's room.
/// </summary>
public sealed class MNG_Cat_Bot_Controller : CatPawsGame
{
    public static MNG_Cat_Bot_Controller? Instance => Current as MNG_Cat_Bot_Controller;

    protected override string BackScene => GlobalDefine.ActivityOf(ANIMAL.CAT);

    protected override void AfterGoal() => BackToSceneActivity();

    public void BackToSceneActivity()
    {
        AudioManager.Instance.StopAudioWorker(VictoryMusic);
        AudioManager.Play(BackSound);
        BackToActivity();
    }
}
