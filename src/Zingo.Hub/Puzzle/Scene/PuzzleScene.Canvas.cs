/*
 * Builds the puzzle's canvas and fills in the fields that CPuzzleUI works with. The picture list
 * goes into the setting section and the bulb and piece count into the play section, which starts
 * hidden. The list itself is left empty here: CPuzzleUI adds copies of the button template once
 * the first picture has loaded.
 */
namespace Zingo.Hub.Puzzle;

// The picture list, the hint bulb and the number of pieces.
public sealed partial class PuzzleScene
{
    const float Thumbnail = 330, ThumbnailGap = 24;

    /// <summary>
    /// CPuzzleUI finds the parts by the names "Board" and "Spine", so these must match. The outer
    /// plate is the frame that turns orange when chosen; the board inside carries the picture's own
    /// tint.
    /// </summary>
    static readonly Template PictureButton = new("ContentBtn", button =>
    {
        button.Size(Thumbnail, Thumbnail).Plate(Color.White, 52).Button();
        var board = button.Add("Board").Stretch(16).Plate(Color.White, 38);
        board.Add("Halo").Stretch(26).Plate(Color.White.WithAlpha(0.35f), float.PositiveInfinity);
        board.Add("Spine").Anchor(Corner.Center).With<RigView>();
    });

    static CPuzzleUI AddCanvas(Stage stage, Camera camera)
    {
        var canvas = stage.CameraCanvas(camera: camera);
        var ui = canvas.Attach(new CPuzzleUI { m_ContentBtnPrefb = PictureButton });
        AddPictureList(ui.m_SettingSectionGO = canvas.Add("SettingSection").Stretch(), ui);
        AddPlayControls(ui.m_PlaySectionGO = canvas.Add("PlaySection").Stretch().Inactive(), ui);
        // Sits on the canvas itself and not in a section, since it serves both.
        ui.m_btnBack = canvas.TwoTapButton("BackBtn", Icon.Back).Require<TwoTapButton>();
        return ui;
    }

    static void AddPictureList(Node section, CPuzzleUI ui)
    {
        // Two thumbnails and one gap: 2 * 330 + 24 = 684, which shows two columns and two rows. It
        // has to follow ListRows and ColumnsInView.
        const float x = 470, y = 90, window = 2 * Thumbnail + ThumbnailGap, buttonsY = -420;
        section.Add("Shelf").Anchor(Corner.Center, x, y - 6).Panel(window + 100, window + 112, Palette.Sky, cornerRadius: 90);
        ui.m_CustomScrollRect = new() { Axis = Axis.Horizontal };
        // The centred pivot and anchor make X = 0 the middle of the list, on which the scroll
        // range from -scrollReach to scrollReach relies.
        section.Add("Scroll").Size(window, window).Anchor(Corner.Center, x, y)
            .Scrolls(ui.m_CustomScrollRect, content => ui.m_GridGroupLayout = content.Pivot(Corner.Center).Anchor(Corner.Center)
                .Grid(new(Thumbnail), ThumbnailGap, rows: CPuzzleUI.ListRows).Require<GridLayout>());

        Button Arrow(string name, Icon icon, float offset, Action tapped) =>
            section.Add(name).Anchor(Corner.Center, x + offset, buttonsY).RoundButton(icon, 170).OnTap(tapped).Require<Button>();
        ui.m_ScrollPreBtn = Arrow("PreviousBtn", Icon.Previous, -150, ui.OnClickScrollPre);
        ui.m_ScrollNextBtn = Arrow("NextBtn", Icon.Next, 150, ui.OnClickScrollNext);
    }

    static void AddPlayControls(Node section, CPuzzleUI ui)
    {
        // Only a first place: InitPlayUI moves the bulb and the piece count to suit the screen's
        // ratio.
        ui.m_HintBtn = section.Add("HintBtn").Anchor(Corner.Left).Panel(190, 202, Palette.Violet, cornerRadius: 95)
            .OnTap(ui.OnClickHint).With<AnimationUIButton>();
        ui.m_LightBulbImg = ui.m_HintBtn.Add("Lightbulb").Size(120, 120).Anchor(Corner.Center, 0, 10)
            .Image(Icon.Hint.Symbol()).Require<Image>();
        ui.m_PuzzleInfo = section.Add("PuzzleInfo").Anchor(Corner.Center).Size(190, 200)
            .Image("hub/topics/piece").Tint(Palette.Sun).Untouchable();
        ui.m_NumOfPiecesTxt = ui.m_PuzzleInfo.Add("NumOfPieces").Size(110, 110).Anchor(Corner.Center, -4, -2)
            .Words("", 72).Require<TextView>();
    }
}
