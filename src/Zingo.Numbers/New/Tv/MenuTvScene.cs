namespace Zingo.Numbers;

/// <summary>
/// The pack's wall of TVs: a TV for every number, its screen showing the still of the number's film with the number in
/// front and its number on the panel. A TV tapped says "S2-n" and its film plays on the pack's TV screen; the panel of the TV tapped last stands out.
/// </summary>
sealed class MenuTvScene() : TvsScene(GlobalDefine.NUMBERS_MENU_TV)
{
    protected override IReadOnlyList<Tv> Tvs
    {
        get
        {
            var last = Prefs.GetInt(MenuTvManagerPomby123_New.ClickTvNumber);
            return [.. Enumerable.Range(1, NumberVoices.Last).Select(number => TvOf(number) with { IsLastChosen = number == last })];
        }
    }

    protected override string BackScene => GlobalDefine.NUMBERS_MENU;

    protected override string StoryboardScene => GlobalDefine.NUMBERS_SCREEN_TV;

    protected override bool FiguresTakeTurns => true;

    public override IReadOnlyList<string> Entries => NumberVoices.Languages;

    public override void Prepare(string? entry) => NumberVoices.Prepare(entry);

    static Tv TvOf(int number) => new($"{number}", () => NumberFigure.WholeRig(number), Color.Hex(FilmLooks.Of(number).Sky[^1]),
        MenuTvManagerPomby123_New.VoiceOf(number), () => MenuTvManagerPomby123_New.OnClickTv(number))
    {
        Still = screen => FilmLooks.PaintOnScreen(screen, number),
        Label = $"{number}",
    };
}
