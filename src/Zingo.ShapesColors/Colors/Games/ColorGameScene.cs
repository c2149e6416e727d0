namespace Zingo.ShapesColors.Colors.Games;

/// <summary>
/// A colour game's scene: the camera, the game's setting and music, the voice that names colours, the game's manager and
/// objects that the subclass lays out, the hand that shows an idle child the object to tap, and the back button to the colour menu.
/// </summary>
abstract class ColorGameScene(ColorItem item) : MinigameScene(item.Scene)
{
    protected abstract string Music { get; }

    /// <summary>Where the camera keeps its edge on screens lower than 4:3: a game that plays near the ground keeps the bottom.</summary>
    protected virtual MoveDirection CameraMove => MoveDirection.NONE;

    /// <summary>The sounds that the game plays beyond the voice's and the back button's.</summary>
    protected abstract IEnumerable<string> Sounds { get; }

    protected override void Build(Stage stage)
    {
        stage.FittedCamera(move: CameraMove);
        Setting(stage);
        stage.Music(Music, volume: 0.55f);
        stage.Sounds([MinigameManager.BackSound, .. ColorSound.Sounds, .. Sounds]);
        // The game opens on the colour the child chose: it names no other before it.
        ColorSound.Build(stage.Add("ColorSound"), startsSilent: true);
        BuildGame(stage);
        stage.IdleHand(MiniGameBase.HintSeconds, () => (MinigameManager.Current as MiniGameBase)?.NextMove);
        AddBackButton(stage.Canvas(), () => MinigameManager.Current?.OnClickBack());
    }

    /// <summary>The big outlined words that a game's story shows over its picture, such as "Mama!".</summary>
    protected static TextStyle StoryCaption => new()
    {
        Font = Font.ExtraBold,
        Size = 150,
        OutlineColor = Palette.Ink,
        OutlineWidth = 0.08f,
        Wraps = false,
    };

    protected abstract void Setting(Stage stage);

    /// <summary>Lays out the manager, declared before the objects so that its set-up comes first, and the objects.</summary>
    protected abstract void BuildGame(Stage stage);

    /// <summary>
    /// Makes a laid-out slot one of the game's objects: first its colour, shown by <paramref name="figure"/>, then the touch
    /// component that <paramref name="touch"/> makes, told its game and colour, and last the colour on the game's list,
    /// from which the frame deals six.
    /// </summary>
    protected static T Deal<T>(MiniGameBase game, Node slot, GAMECOLOR color, RigView? figure, Func<T> touch)
        where T : TouchColor
    {
        var objColor = slot.Attach(new ObjectColor { m_Color = color, m_renderer = figure });
        var component = touch();
        (component.m_Controller, component.objColor) = (game, objColor);
        slot.Attach(component);
        game.m_listColor.Add(objColor);
        return component;
    }
}
