namespace Zingo.Animals2;

/// <summary>
/// A room's ways out by its buttons: a tapped button swells and settles, and then the room leaves, once. A scene that has
/// not come yet opens the curtain here again, and then the buttons answer again, so that the child is never left at a
/// scene whose ways out are all spent.
/// </summary>
public sealed class RoomExits(Component room)
{
    /// <summary>Set from the tap on a way out until the room has gone, or has stayed because its scene has not come.</summary>
    public bool HasLeft { get; set; }

    /// <summary>The button swells and settles, and then <paramref name="then"/> leaves; a second way out is not taken.</summary>
    public void Leave(Node button, Action then)
    {
        if (HasLeft)
            return;
        HasLeft = true;
        var scale = button.LocalScale;
        button.ScaleTo(scale * 1.1f, 0.2f).Then(() => button.ScaleTo(scale, 0.2f).Then(then));
    }

    /// <summary>Asks for the scene behind the curtain, and answers again if it does not come.</summary>
    public void Load(string scene, SceneTransitionType transition = SceneTransitionType.Fade)
    {
        var curtain = CSceneTransitionManager.Instance;
        curtain.DeloyTransition(() => Utilities.LoadSceneByName(scene), transition);
        room.Run(AnswerAgainIfStaying(curtain));
    }

    IEnumerable<Wait> AnswerAgainIfStaying(CSceneTransitionManager curtain)
    {
        yield return Wait.Frame;
        while (curtain.IsTransiting || curtain.IsClosed)
            yield return Wait.Frame;
        HasLeft = false;
    }
}
