/*
 * Builds what the play section needs for each board size before any game starts. For each cut it
 * adds the board's lines, one place per piece and a hidden group of pieces, and registers board
 * and group under the same size, by which a new game finds them. Place and piece of one index get
 * equal matching data, which is how a drop is judged. The pieces all echo one shared figure.
 */
namespace Zingo.Hub.Puzzle;

// The play section: the boards with their places, the tray, and the pieces of every size.
public sealed partial class PuzzleScene
{
    /// <summary>The side of a waiting piece without its knobs, and the distance between two slots.</summary>
    const float WaitingCell = 176, SlotPitch = 296;

    // As shares of a cell. Together they make just under a half, so that a piece is always over one place and never two.
    const float PieceReach = 0.1f, PlaceReach = 0.399f;

    static CPuzzlePlaySection AddPlaySection(Node node, RigView figure)
    {
        var section = node.At(Config.PlayBoardPos).Attach<CPuzzlePlaySection>();
        node.Add("Easel").Sprite(Art + "easel").Order(EaselOrder);
        section.m_BoardBGRenderer = node.Add("Board_BG").Sprite(Sprite.Box(Jigsaw.Side, Jigsaw.Side))
            .Tint(Color.Hex("#f1d9b5")).Order(BoardOrder).Box().Require<SpriteView>();
        AddTray(node.Add("Panel"), section);

        var boards = node.Add("Puzzle_Board");
        section.m_ObjPiecesGO = node.Add("ObjPieces");
        // A new game takes the first board and group of the chosen size and throws if there is
        // none, so the cuts must cover each size that can be chosen.
        foreach (var cut in Cuts)
        {
            var (board, group) = (AddLines(boards, cut, width: 5), section.m_ObjPiecesGO.Add($"Pieces_{cut.Size}").Inactive());
            foreach (int index in cut.Pieces)
                AddPlace(board, cut, index);
            section.m_BoardDataList.Add(new(cut.Size, board, section.m_BoardBGRenderer));
            section.m_ObjPieceGroupDataList.Add(
                new(group, cut.Size, [.. cut.Pieces.Select(index => AddPiece(group, cut, index, figure))]));
        }
        return section;
    }

    static void AddTray(Node panel, CPuzzlePlaySection section)
    {
        panel.Add("Table").Sprite(Art + "table").Order(EaselOrder);
        var layout = panel.Add("Layout").Sprite(Art + "tray").Order(FrameOrder);
        // Kept apart from the layout, which takes the game's random colour, so the rim keeps its
        // own.
        panel.Add("Rim").Sprite(Art + "tray-rim").Order(FrameOrder);
        (section.m_PanelGO, section.m_PanelLayoutRenderer) = (panel, layout.Require<SpriteView>());
        section.m_StartingPiecePlace = layout.Add("StartingPiecePlace").At(900, -SlotPitch / 2);
        section.PoolPos = layout.Add("PoolPos");
        // Fills two rows from the top left: slots 0 to 3 lie at (-148, 148), (148, 148), (-148,
        // -148) and (148, -148). The row needs the whole-number division. Pieces are dealt to
        // these children by index, so their order and number matter.
        for (int slot = 0; slot < CPuzzleManager.PieceStackSize; slot++)
            section.PoolPos.Add($"Slot_{slot}").At((slot % 2 - 0.5f) * SlotPitch, (0.5f - slot / 2) * SlotPitch);
    }

    static void AddPlace(Node board, Jigsaw cut, int index)
    {
        // A place is 0.798 of a cell wide, which leaves 0.202 between neighbours. The circle that
        // tests a piece is 0.2 wide, so it cannot touch both.
        float side = 2 * PlaceReach * cut.Cell;
        var place = board.Add($"Place_{index}").At(cut.CenterOf(index)).Box(side, side).OnLayer(Colliders.IgnoredLayer);
        place.With(MatchingData(cut, index)).With(new CPuzzleBoardPieceController { ColToMatch2D = place.Require<Collider>() });
    }

    static CPuzzleObjPieceController AddPiece(Node group, Jigsaw cut, int index, RigView figure)
    {
        const float grip = 1.25f;
        // Outlines are drawn in the whole picture's coordinates. Shifting the visuals back by the
        // cell's centre puts that centre on the piece's origin: for a centre at (100, 50) they
        // move by (-100, -50).
        var (outline, toMiddle) = (cut.Shape(index), -cut.CenterOf(index));
        var piece = group.Add($"Piece_{index}").Inactive().Box(grip * cut.Cell, grip * cut.Cell);

        var picture = AddPicture(piece.Add("Picture").At(toMiddle), outline, "Spine", new RigEcho { View = figure }, "ImgRender");
        // Inactive visuals count too, as the piece is built hidden. The background alone stays
        // unmasked.
        foreach (var visual in picture.Node.AllInChildren<Visual>(includeInactive: true).Except([picture.Background]))
            visual.Masking = Masking.Inside;
        var mask = picture.Node.Add("PieceMask").Mask(outline, scope: picture.Node);
        // The circle's offset undoes the shift, so it lies at the piece's middle. It judges drops,
        // while the larger box on the piece itself is 1.25 cells wide.
        var stroke = piece.Add("piece_stroke").At(toMiddle).Sprite(cut.Stroke(3 + cut.Cell / 60, index))
            .Circle(PieceReach * cut.Cell, -toMiddle.X, -toMiddle.Y);
        var shadow = piece.Add("MainShadow").At(toMiddle).Sprite(outline).Tint(Palette.Ink.WithAlpha(0.3f));

        var controller = new CPuzzleObjPieceController
        {
            Picture = picture,
            Outline = outline,
            PieceMask = mask.Require<Mask>(),
            m_StrokeRenderer = stroke.Require<SpriteView>(),
            ColToMatch2D = stroke.Require<Collider>(),
        };
        return piece
            .With(MatchingData(cut, index))
            .With(new CPuzzlePieceShadow { m_ShadowTrans = shadow, m_PieceMaskTrans = mask, p_ShadowPosOffset = new(4, -14) })
            .With(new PuzzlePiece { Game = controller, Reach = controller.ColToMatch2D, Trembling = CPuzzleObjPieceController.Trembling })
            .Attach(controller);
    }

    /// <summary>
    /// Each call makes a new object, because a place and a piece each record their own partner when
    /// they are matched.
    /// </summary>
    static CPuzzleMatchingData MatchingData(Jigsaw cut, int index)
    {
        var (type, form) = cut.ClassOf(index);
        return new() { p_PieceType = type, p_PieceForm = form, PieceIndex = index };
    }
}
