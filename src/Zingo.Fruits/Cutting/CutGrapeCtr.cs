namespace Zingo.Fruits;

/// <summary>
/// The grapes (and the cherries, which pick the same way): the child picks five off the bunch, each flies to its place on
/// the board, and the board slides to the front while the camera looks on.
/// </summary>
public sealed class CutGrapeCtr : BerryCutter
{
    public const float BoardSeconds = 1;

    public Node? m_ObjFinal, m_ChoppingBoard, m_PosChoppingBoardEnd;

    public override void Click()
    {
        base.Click();
        TutorialCtr.HideHand();
    }

    /// <summary>The gathered fruit shows, the camera closes in, the board slides to the front and the camera backs off.</summary>
    public override void ResultCutFruits()
    {
        Show(m_ObjFinal);
        if (m_PosZoom is not { } zoomAt)
            return;
        CookingManager.ST_Instance?.PlayAudioEffect();
        CookingManager.ST_Instance?.PlayAudioZoom();
        var zoom = CameraZoomCtr.ST_Instance;
        void Slide()
        {
            if (m_ChoppingBoard is null || m_PosChoppingBoardEnd is null)
                return;
            m_ChoppingBoard.MoveTo(m_PosChoppingBoardEnd.Position, BoardSeconds).Linear().Then(() =>
            {
                CookingManager.ST_Instance?.PlayAudioZoomOut();
                if (zoom is null)
                    CompleteCutFruits();
                else
                    zoom.ZoomCamera(zoomAt.Position.XY, zoom.p_SizeDefault, CompleteCutFruits);
            });
        }
        if (zoom is null)
            Slide();
        else
            CloseIn(zoom, zoomAt.Position.XY, Slide);
    }
}
