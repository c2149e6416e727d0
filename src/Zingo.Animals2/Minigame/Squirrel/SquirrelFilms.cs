using static Zingo.Animals2.CSquirrelController.SquirrelAnim;

namespace Zingo.Animals2;

/// <summary>
/// The film before the tree game: a sunny morning by the squirrel's tree, until a flood pours across the forest floor;
/// the squirrel takes fright, runs to its tree and leaps up from branch to branch, and looks up at how far it must climb.
/// </summary>
public sealed class CSquirrelIntro : MinigameFilm
{
    public Node squirrel = null!;
    public Node water = null!;
    public Node camera = null!;
    public Node[] branches = [];

    protected override string NextScene => GlobalDefine.MinigameOf(ANIMAL.SQUIRREL);

    protected override string BackScene => GlobalDefine.ActivityOf(ANIMAL.SQUIRREL);

    protected override IEnumerable<Wait> Film()
    {
        // A sunny morning: the squirrel waves from the forest floor.
        skeAnim.Play(SquirrelGameRigs.FilmWave, loop: true);
        yield return Wait.Seconds(1.8f);
        // The flood comes: it looks about, and takes fright.
        AudioManager.Play(SquirrelFilmScenes.FloodSound);
        water.MoveYTo(SquirrelFilmScenes.FloodLine, 4.5f).Eased(Ease.OutSine);
        skeAnim.Play(SquirrelGameRigs.FilmLook, loop: true);
        yield return Wait.Seconds(1.2f);
        skeAnim.Play(nameof(Squirrel_MNG_Scare), loop: true);
        AudioManager.Play(CSquirrelController.ScareSound);
        yield return Wait.Seconds(1.2f);
        // It runs to its tree and leaps up, branch after branch, the camera after it.
        skeAnim.Play(SquirrelGameRigs.FilmRun, loop: true);
        var run = squirrel.MoveXTo(branches[0].X - 160, 1.1f);
        yield return Wait.Until(() => !run.IsPlaying);
        foreach (var (index, branch) in branches.Index())
        {
            skeAnim.Node.LocalScale = skeAnim.Node.LocalScale with { X = (branch.X > squirrel.X ? -1 : 1) * Math.Abs(skeAnim.Node.LocalScale.X) };
            skeAnim.Play(nameof(Squirrel_MNG_Jump));
            var jump = squirrel.JumpTo(branch.XY, 200, 0.7f);
            if (index > 0)
                camera.MoveYTo(branch.Y - 200, 0.9f).Eased(Ease.InOutSine);
            yield return Wait.Until(() => !jump.IsPlaying);
            skeAnim.Play(nameof(Squirrel_MNG_Idle), loop: true);
            yield return Wait.Seconds(0.35f);
        }
        // Safe for now, it looks up at the tall tree: the climb begins.
        skeAnim.Play(SquirrelGameRigs.FilmLook, loop: true);
        camera.MoveYTo(camera.Y + 160, 1.4f).Eased(Ease.InOutSine);
        yield return Wait.Seconds(1.6f);
    }
}

/// <summary>
/// The film after the tree game: the two-leaves bot flies the squirrel across the sky to a dry green hill, sets it down,
/// and the squirrel cheers while the bot waves and flies off. Then the forest comes back.
/// </summary>
public sealed class CSquirrelFinal : MinigameFilm
{
    public Node bot = null!;
    public RigView botFigure = null!;
    public Node squirrel = null!;
    public Node landing = null!;

    protected override string NextScene => GlobalDefine.ActivityOf(ANIMAL.SQUIRREL);

    protected override string BackScene => GlobalDefine.ActivityOf(ANIMAL.SQUIRREL);

    protected override bool EndsByGoingBack => true;

    protected override IEnumerable<Wait> Film()
    {
        // The rescue flight, high over the flooded forest and down to the hill.
        skeAnim.Play(nameof(Squirrel_MNG_Fun), loop: true);
        AudioManager.Play(CSquirrelController.HappySound);
        var over = bot.MoveTo(landing.XY + new Vector2(-260, 420), 3.2f).Eased(Ease.InOutSine);
        yield return Wait.Seconds(1.4f);
        AudioManager.Play("Laugh-Hihi-B");
        yield return Wait.Until(() => !over.IsPlaying);
        var down = bot.MoveTo(landing.XY + new Vector2(0, SquirrelFilmScenes.SquirrelHeight + 40), 1.2f).Eased(Ease.OutQuad);
        yield return Wait.Until(() => !down.IsPlaying);
        // The landing: the squirrel lets go and hops down on the grass.
        squirrel.SetParent(null);
        skeAnim.Play(nameof(Squirrel_MNG_Jump));
        var hop = squirrel.JumpTo(landing.XY, 120, 0.5f);
        yield return Wait.Until(() => !hop.IsPlaying);
        squirrel.KillTweens();
        squirrel.TurnTo(0, 0.2f);
        skeAnim.Play(SquirrelGameRigs.FilmCheer);
        botFigure.Play(SquirrelGameRigs.BotLand);
        yield return Wait.Seconds(1.6f);
        // Goodbye: the bot waves and flies off, and the squirrel waves after it.
        botFigure.Play(SquirrelGameRigs.BotWave, loop: true);
        skeAnim.Play(SquirrelGameRigs.FilmWave, loop: true);
        AudioManager.Play("Laugh-HoHo-B");
        yield return Wait.Seconds(1.2f);
        var away = bot.MoveTo(bot.XY + new Vector2(1500, 900), 2.2f).Eased(Ease.InSine);
        yield return Wait.Until(() => !away.IsPlaying);
        yield return Wait.Seconds(0.4f);
    }
}
