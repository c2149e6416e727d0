namespace Zingo.Cars;

/// <summary>
/// The album book on the wheel's screen: it plays "Album_1" over and over and "Album_2" after every fifth time, and a tap
/// opens the album of saved pictures, without the new picture's flight.
/// </summary>
public sealed class Album : Component, ITapHandler
{
    const int LoopsBetweenFlourishes = 5;

    RigView skeAnim = null!;
    int counter;
    bool leaving;

    protected override void OnFirstFrame()
    {
        skeAnim = Require<RigView>();
        skeAnim.Completed += OnComplete;
        skeAnim.Play("Album_1", loop: true);
    }

    void OnComplete(RigPlay play)
    {
        if (skeAnim.Animation == "Album_2")
            skeAnim.Play("Album_1", loop: true);
        if (++counter < LoopsBetweenFlourishes)
            return;
        counter = 0;
        skeAnim.Play("Album_2");
    }

    /// <summary>The pictures of the wheel are drawn at once, so the book opens on the first tap.</summary>
    public void OnTap(Pointer pointer)
    {
        if (leaving)
            return;
        leaving = true;
        AudioManager.Play("Take-2");
        GameManager.Instance.p_EffectAlbum = false;
        GameManager.LoadScene(GlobalDefine.POMBYCAR_SCENE_ALBUM);
    }
}
