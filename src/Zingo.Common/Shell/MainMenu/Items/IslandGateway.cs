namespace Zingo.Common;

/// <summary>
/// A figure on the island that opens a scene: a splash, the camera's flight to it, its spoken name, then the curtain.
/// </summary>
public abstract class IslandGateway : CMenuItem
{
    public const string VoiceChild = "Voice_Item", WaterChild = "BG_Water";

    SoundSource? voice;

    /// <summary>The scene that the figure opens.</summary>
    public abstract string Destination { get; }

    protected virtual string? TapSound => "Water-Oar";

    public override void OnTouch()
    {
        if (!CGameMasterInput.AllowMasterInput || !Touchable)
            return;
        OnChosen();
        if (TapSound is not null)
            AudioManager.Play(TapSound);
        CGameMasterInput.AllowMasterInput = false;
        ZoomIn(GameplayScene.MainMenu);
    }

    public override void DeloyCameraTransition() =>
        PlayVoice(voice, () => CSceneTransitionManager.Instance.DeloyTransition(ProceedLoadingData, SceneTransitionType.Flash));

    public void ProceedLoadingData() => GameUtils.LoadScene(Destination);

    protected override void OnFirstFrame()
    {
        voice = Node.Find(VoiceChild)?.Get<SoundSource>();
        Node.Find(WaterChild)?.IsActive = false;
    }

    /// <summary>Notes the child's choice for the scenes to come.</summary>
    protected abstract void OnChosen();
}
