using Zingo.Mechanics.OldPacks;

namespace Zingo.Numbers.Old;

/// <summary>The tutorial scene's steps.</summary>
public enum GAMESTATE { INITIALIZATION, BEGIN, TUTORIAL, USERDRAW, ANIMATIONONE, ANIMATIONTWO, END }

/// <summary>What the tutorial scene reports through.</summary>
public delegate void EventGamePlay();

/// <summary>
/// A digit's tutorial scene: an opening film, the tutorial itself (whichever of the three the tutorial object carries),
/// the digit stepping into the middle to say its name, then a closing film in which every tap sparkles, and the end.
/// </summary>
/// <remarks>
/// Order of events: opening (its animation or its frame tutorial completes) → tutorial (its completion) → 0.5 s → the
/// digit walks to the middle, growing, and says its name → its animation completes → 2.5 s → the closing film → the
/// film's end → <see cref="OnEndGame"/>. Each frame the state is read in the order initialisation, character, particles.
/// </remarks>
sealed class MainGamePlay : Component
{
    public const string CharacterAnimation = NumberRigs.Cheer;

    const float MusicVolume = 0.1f, DoneDelay = 0.5f, ClosingDelay = 2.5f, WalkSpeed = 200, Growth = 1.01f;
    const float HomeCornerWidth = 0.125f, HomeCornerHeight = 0.75f;

    static readonly Slot<MainGamePlay?> _instance = new(() => null);

    public GAMESTATE m_eStateScene;

    public event EventGamePlay? OnBeginGame, OnEndGame;

    public Node? m_gAnimationBegin;
    public Node m_gAnimationTutorial = null!, m_gAnimationOne = null!, m_gAnimationTwo = null!;
    public Node m_gParticleTemplate = null!;
    public bool m_isCallParticle = true;

    /// <summary>The digit whose name is said, read from the pack's current scene.</summary>
    public int Digit;

    public static MainGamePlay? Instance => _instance.Value;

    protected override void OnCreated()
    {
        _instance.Value = this;
        m_eStateScene = GAMESTATE.INITIALIZATION;
        AudioGameController.Instance.CreateBackGround(Node, MusicVolume);
    }

    protected override void OnDestroyed()
    {
        if (_instance.Value == this)
            _instance.Value = null;
    }

    protected override void OnUpdate()
    {
        if (m_eStateScene == GAMESTATE.INITIALIZATION)
            GotoBeginGame();
        if (m_eStateScene == GAMESTATE.USERDRAW)
            StepCharacter();
        if (m_eStateScene == GAMESTATE.ANIMATIONTWO)
            AnimationTwo();
    }

    public void InitializtionGame() => GotoBeginGame();

    public void GotoBeginGame()
    {
        OnBeginGame?.Invoke();
        m_eStateScene = GAMESTATE.BEGIN;
        if (m_gAnimationBegin is not { } opening)
        {
            GotoTutorialGame();
            return;
        }
        opening.IsActive = true;
        if (opening.Get<RigView>() is { } film)
            film.Completed += _ => OpeningDone(opening);
        else if (opening.Get<AnimationControl>() is { } frames)
            frames.onFinish += () => OpeningDone(opening);
    }

    void OpeningDone(Node opening)
    {
        if (m_eStateScene != GAMESTATE.BEGIN)
            return;
        opening.IsActive = false;
        GotoTutorialGame();
    }

    public void GotoTutorialGame()
    {
        m_eStateScene = GAMESTATE.TUTORIAL;
        m_gAnimationTutorial.IsActive = true;
        m_gAnimationOne.IsActive = true;
        // The tutorial object carries its tutorial on itself or on a part of it.
        var tutorial = m_gAnimationTutorial;
        if (tutorial.GetInChildren<AnimationControl>(includeInactive: true) is { } frames)
            frames.onFinish += TutorialDone;
        else if (tutorial.GetInChildren<NewTutorial>(includeInactive: true) is { } sprites)
            sprites.OnFinish += TutorialDone;
        else if (tutorial.GetInChildren<AnimationTutorialController>(includeInactive: true) is { } path)
            path.EndComplete += TutorialDone;
        else
            Log.Error("Missing script controller");
    }

    void TutorialDone()
    {
        if (m_eStateScene != GAMESTATE.TUTORIAL)
            return;
        m_gAnimationTutorial.IsActive = false;
        Run(DelayDoneTutorial());
    }

    public IEnumerable<Wait> DelayDoneTutorial()
    {
        var character = m_gAnimationOne.Require<RigView>();
        character.Clear();
        yield return Wait.Seconds(DoneDelay);
        GotoUserDraw();
    }

    public void GotoUserDraw() => m_eStateScene = GAMESTATE.USERDRAW;

    /// <summary>Each frame: the digit walks to the middle, growing, and there says its name.</summary>
    void StepCharacter()
    {
        var character = m_gAnimationOne;
        if (character.X != 0)
        {
            character.XY = Vector2.MoveTowards(character.XY, new(0, character.Y), WalkSpeed * Time.Delta);
            character.LocalScale *= Growth;
            return;
        }
        var figure = character.Require<RigView>();
        figure.Play(CharacterAnimation);
        AudioGameController.Instance.CreateSoundEffect(Node, SOUNDEFFECT.TUT_END, Digit)?.IsActive = true;
        GotoAnimationOne();
        figure.Completed += OnceCharacterDone;
    }

    void OnceCharacterDone(RigPlay _)
    {
        m_gAnimationOne.Require<RigView>().Completed -= OnceCharacterDone;
        Run(DelayGotoAnimationTwo());
    }

    public void GotoAnimationOne() => m_eStateScene = GAMESTATE.ANIMATIONONE;

    public IEnumerable<Wait> DelayGotoAnimationTwo()
    {
        yield return Wait.Seconds(ClosingDelay);
        m_gAnimationOne.IsActive = false;
        GotoAnimationTwo();
    }

    public void GotoAnimationTwo()
    {
        m_eStateScene = GAMESTATE.ANIMATIONTWO;
        m_gAnimationTwo.IsActive = true;
    }

    /// <summary>A tap anywhere but the home corner sparkles where it lands.</summary>
    public void AnimationTwo()
    {
        if (m_isCallParticle && Input.Pressed)
            CallParticle();
    }

    public void CallParticle()
    {
        var screen = Input.Position;
        if (screen.X < HomeCornerWidth * Screen.Width && screen.Y > HomeCornerHeight * Screen.Height)
            return;
        var world = Camera.Main.ScreenToWorld(screen);
        CloneParticle(world.X, world.Y);
    }

    public void CloneParticle(float pos_x, float pos_y) =>
        m_gParticleTemplate.Copy(Node.Stage, new(pos_x, pos_y, m_gParticleTemplate.Position.Z)).IsActive = true;

    public void GotoEndGame()
    {
        m_eStateScene = GAMESTATE.END;
        OnEndGame?.Invoke();
    }

    public void BeginGame() { }

    public void TutorialGame() { }

    public void AnimationOne() { }

    public void EndGame() { }
}
