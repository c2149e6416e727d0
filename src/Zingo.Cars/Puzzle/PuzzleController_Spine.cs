namespace Zingo.Cars;

/// <summary>
/// One vehicle's puzzle: the loose parts in the tray and their places on the outline. A part dragged up grows from its tray
/// size to its own; let go on its place it snaps there with a little swell and a rising combo, on another place it shakes
/// its head and glides home with a wrong sound, anywhere else it glides home quietly. A child who waits sees a part
/// tremble. The last part brings the whole vehicle, which grows and drives down with the stars and the cheering bots.
/// </summary>
/// <remarks>
/// While a drop is played out nothing answers a touch, the hint's clock included. No hint starts while a part is held or
/// landing, and a part that is hinting when it is taken is put back first, so that it never returns to a filled place.
/// A part is tested where it is let go.
/// </remarks>
public sealed class PuzzleController_Spine : Component, IPieceGame
{
    public const float SnapSeconds = 0.1f, SwellSeconds = 0.1f, ReturnSeconds = 0.3f, ShakeSeconds = 0.05f, TrembleStep = 0.03f;
    public const float ShakeDegrees = 20, TrembleReach = 8, FinishSeconds = 0.6f, CarDrop = 250, TrayDrop = 500;

    public CAR_TYPE p_carType;
    public VehicleBoneMaker p_assemblySpine = null!;
    public Node p_rootParts = null!, p_rootActiveParts = null!, p_carSpine = null!;
    public Node? p_effect;
    public List<PartInfo> p_carParts = [];
    public List<LinePartInfo> p_carLineParts = [];
    public float p_beginScaleY, p_fullScaleY;
    public float p_timeDelayChangeScene;
    public float p_timeDelayVibrate = 3;
    public bool p_autoFindTarget = true;
    public int p_numCarLine;

    public PartInfo? m_part, m_vibratePart;
    public Vector3 m_MousePos, m_originPos, m_originScale, m_originRotation;
    public bool m_isClickable = true, m_isMouseDown, m_isPlayingAnim;

    readonly Timer p_runtime = new();

    /// <summary>Whether every place is filled.</summary>
    public bool IsFinished => p_carLineParts.Count > 0 && p_carLineParts.All(line => line.p_isActivePart);

    protected override void OnFirstFrame()
    {
        p_assemblySpine.SpawnBone();
        p_numCarLine = p_carLineParts.Count;
        if (PuzzleManager.Instance is { } manager)
        {
            var mine = p_carType == manager.p_carType;
            p_carParts.ForEach(part => part.Node.IsActive = mine);
            p_carLineParts.ForEach(line => line.Node.IsActive = mine);
            if (!mine)
                Node.IsActive = false;
        }
        p_runtime.SetCountDown(p_timeDelayVibrate);
    }

    protected override void OnUpdate()
    {
        if (!m_isClickable)
            return;
        if (Input.Pressed)
        {
            m_isMouseDown = true;
            ResetVibrateTime();
        }
        if (m_part is { } held && held.Piece.IsHeld)
        {
            m_MousePos = held.Node.XY.WithZ(0);
            ScaleCarPart();
        }
        if (Input.Released)
            m_isMouseDown = false;
        if (m_isPlayingAnim || m_part is not null || Input.Held)
            return;
        p_runtime.Update(Time.Delta);
        if (!p_runtime.IsDone())
            return;
        m_isPlayingAnim = true;
        m_vibratePart = RandomChooseActivePart();
        if (m_vibratePart is { } part)
        {
            NoteHint(part);
            VibratePart(part, ResetVibrateTime);
        }
        else
            ResetVibrateTime();
    }

    bool IPieceGame.CanLift(PuzzlePiece piece) =>
        m_isClickable && m_part is null && piece.Get<PartInfo>() is { } part && p_carParts.Contains(part) && piece.Node.IsActiveInScene;

    void IPieceGame.Lift(PuzzlePiece piece) => PickCarPart(piece.Require<PartInfo>());

    bool IPieceGame.Follow(PuzzlePiece piece) => m_isClickable && m_part?.Node == piece.Node;

    void IPieceGame.Drop(PuzzlePiece piece)
    {
        if (m_part?.Node == piece.Node && m_isClickable)
            DropCarPart(piece.Node.XY.WithZ(0));
    }

    /// <summary>Takes a part into the hand: raised above the rest, its pose kept for its way home.</summary>
    public void PickCarPart(PartInfo part)
    {
        ResetVibrateTime();
        m_part = part;
        part.SetNewLayer(100);
        SaveValue(part.Node);
        if (p_autoFindTarget)
        {
            foreach (var line in p_carLineParts.Where(line => line.p_partType == part.p_partType))
                p_fullScaleY = line.Node.Position.Y;
        }
    }

    public void SaveValue(Node part) => (m_originPos, m_originScale, m_originRotation) = (part.Position, part.LocalScale, part.LocalEulerAngles);

    /// <summary>Grows the held part from its tray size to its own as it is dragged up to its place's height.</summary>
    public void ScaleCarPart()
    {
        if (m_part is not { } part || (part.Node.LocalScale.X > 1 && part.Node.LocalScale.Y > 1))
            return;
        var y = part.Node.Position.Y;
        var t = 0f;
        if (y > p_beginScaleY && p_beginScaleY < p_fullScaleY)
        {
            t = 1;
            if (p_fullScaleY - y > 0)
                t = 1 - (p_fullScaleY - y) / (p_fullScaleY - p_beginScaleY);
        }
        part.Node.LocalScale = m_originScale + t * (Vector3.One - m_originScale);
    }

    /// <summary>Lets go of the held part at a point: onto its place, back with a shake, or back quietly.</summary>
    public void DropCarPart(Vector3 position)
    {
        if (m_part is not { } part)
            return;
        m_isClickable = false;
        var point = position.XY;
        var hit = false;
        foreach (var line in p_carLineParts.Where(line => line.Node.IsActiveInScene || line.p_isActivePart))
        {
            if (line.p_boxUtils is not { } box || !box.CheckHitBound(point))
                continue;
            if (part.p_carType != p_carType)
            {
                hit = true;
                break;
            }
            if (line.p_partType != part.p_partType)
            {
                hit = true;
                continue;
            }
            if (line.p_isActivePart)
            {
                ReturnPosition(part, LetGo);
                return;
            }
            ShowCarPart(part, line, CheckFinsish);
            p_numCarLine--;
            var manager = PuzzleManager.Instance;
            if (p_numCarLine <= 0 && manager is not null)
            {
                manager.OnPlaySoundFinish = () => { };
                manager.OnBeginPlayVoice = FinishEffect;
                manager.PlaySoundEfxRight(true, false);
            }
            else
            {
                manager?.PlaySoundEfxRight(false, false);
            }
            return;
        }
        if (hit)
        {
            ShakePartAndReturn(part, LetGo);
            PuzzleManager.Instance?.PlaySoundEfxWrong();
        }
        else
        {
            ReturnPosition(part, LetGo);
        }
    }

    void LetGo()
    {
        m_part?.SetNewLayer(-100);
        m_part = null;
    }

    /// <summary>Snaps a part onto its place, swells it once and goes on.</summary>
    public void ShowCarPart(PartInfo part, LinePartInfo line, Action callback)
    {
        var node = part.Node;
        var finalScale = p_assemblySpine.GetFinishScale(part);
        node.MoveTo(line.p_finishPosition, SnapSeconds).Then(() =>
        {
            line.p_isActivePart = true;
            line.Node.IsActive = false;
            node.ScaleTo(finalScale * 1.25f, SwellSeconds).Then(() => node.ScaleTo(finalScale, SwellSeconds).Then(() =>
            {
                m_isClickable = true;
                ContinueShowCarPart();
                part.SetNewLayer(-100);
                m_part = null;
                After(0.3f, callback);
            }));
        });
        if (p_assemblySpine.GetInitRotation(part) != VehicleBoneMaker.NoRotation && p_assemblySpine.IsRotateOrigin(part))
            node.TurnLocalTo(new Vector3(0, 0, p_assemblySpine.GetFinishRotation(part)), SnapSeconds);
        p_carParts.Remove(part);
    }

    /// <summary>Shows every part still to place of a kind whose place is open.</summary>
    public void ContinueShowCarPart()
    {
        foreach (var line in p_carLineParts.Where(line => !line.p_isActivePart))
        {
            foreach (var part in p_carParts.Where(part => part.p_partType == line.p_partType))
                part.Node.IsActive = true;
        }
    }

    public void ReturnPosition(PartInfo part, Action callback)
    {
        var node = part.Node;
        node.ScaleTo(m_originScale, 0.2f);
        node.TurnLocalTo(m_originRotation, ReturnSeconds);
        node.MoveTo(m_originPos, ReturnSeconds).Then(() =>
        {
            m_isClickable = true;
            callback();
        });
    }

    /// <summary>Shakes the part's head, nine quick turns, and sends it home.</summary>
    public void ShakePartAndReturn(PartInfo part, Action callback)
    {
        var node = part.Node;
        node.TurnLocalTo(new Vector3(0, 0, ShakeDegrees), ShakeSeconds).Then(() =>
            node.TurnLocalTo(new Vector3(0, 0, -ShakeDegrees), ShakeSeconds).Looped(7, LoopKind.BackAndForth).Then(() =>
                node.TurnLocalTo(Vector3.Zero, ShakeSeconds).Then(() => ReturnPosition(part, callback))));
    }

    /// <summary>Notes the trembling part's hint: it goes to its open place.</summary>
    void NoteHint(PartInfo part)
    {
        if (p_carLineParts.Find(line => line.p_partType == part.p_partType && !line.p_isActivePart) is not { } place)
            return;
        var node = part.Node;
        HintLog.Note(node, HintGesture.Drag, node.ScreenToWorld(node.ScreenPoint()), place.Node.ScreenToWorld(place.Node.ScreenPoint()));
    }

    /// <summary>Trembles a part side to side, 29 quick moves, and calls back.</summary>
    public void VibratePart(PartInfo part, Action callback)
    {
        var node = part.Node;
        var x = node.Position.X;
        node.MoveXTo(x + TrembleReach, TrembleStep).Then(() =>
            node.MoveXTo(x - TrembleReach, TrembleStep).Looped(27, LoopKind.BackAndForth).Then(() =>
                node.MoveXTo(x, TrembleStep).Then(callback)));
    }

    /// <summary>One of the vehicle's own loose parts in sight, or none.</summary>
    public PartInfo? RandomChooseActivePart()
    {
        var candidates = p_carParts.Where(part => part.p_carType == p_carType && part.Node.IsActiveInScene).ToList();
        return candidates.Count == 0 ? null : candidates[Rand.Range(0, candidates.Count)];
    }

    /// <summary>Ends a hint, putting its part back where it lay, and starts the idle wait again.</summary>
    public void ResetVibrateTime()
    {
        m_isPlayingAnim = false;
        p_runtime.SetCountDown(p_timeDelayVibrate);
        if (m_vibratePart is { } part)
        {
            part.ResetOrigin();
            m_vibratePart = null;
        }
    }

    /// <summary>Once every place is filled: the play counts, and the vehicle's game follows.</summary>
    public void CheckFinsish()
    {
        if (!IsFinished)
            return;
        GameManager.Instance.SaveGame();
        ChangeScene();
    }

    public void ChangeScene() => After(p_timeDelayChangeScene, LoadSceneMinigame);

    public void LoadSceneMinigame() => PuzzleManager.Instance?.Loadminigame();

    /// <summary>The whole vehicle takes the parts' place, grows and drives down, the tray drops away, the bots cheer.</summary>
    void FinishEffect()
    {
        p_effect?.IsActive = true;
        PuzzleManager.Instance?.ShowFinish();
        ActiveCar();
        p_carSpine.Get<RigView>()?.Play("Fun", loop: true);
        p_carSpine.ScaleTo(p_carSpine.LocalScale * 1.3f, FinishSeconds);
        p_carSpine.MoveBy(new(0, -CarDrop), FinishSeconds);
        p_effect?.MoveBy(new(0, -CarDrop), FinishSeconds);
        p_rootParts.MoveBy(new(0, -TrayDrop), FinishSeconds);
        PlayAudioCar.ST_Instance?.Play(PlayAudioCar.Running, p_carType);
        After(FinishSeconds, () => PlayAudioCar.ST_Instance?.Play(PlayAudioCar.Stopping, p_carType));
    }

    public void SetAutoMode(CAR_TYPE type)
    {
        if ((int)type is >= 0 and < 12)
            p_carSpine.Get<RigView>()?.Play("Run", loop: true);
        p_carSpine.MoveBy(new(3000, 0), 3).Eased(Ease.InSine);
    }

    public void ActiveCar()
    {
        p_rootActiveParts.IsActive = false;
        p_carSpine.IsActive = true;
    }

    public void ResetPart()
    {
        if (m_part is not { } part)
            return;
        part.Node.Position = m_originPos;
        part.Node.LocalScale = m_originScale;
        part.SetNewLayer(-100);
    }

    public void HideLinePart(PART_TYPE type) => p_carLineParts.Where(line => line.p_partType == type).ToList().ForEach(line => line.Node.IsActive = false);

    public static void ChangeSceneDecor() => Utilities.LoadSceneByName(GlobalDefine.POMBYCAR_SCENE_DECOR);

    public static void LoadSceneSTBFinal() => PuzzleManager.LoadSceneSTBFinal();
}
