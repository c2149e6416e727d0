using DIRECTION = Zingo.Cars.ENumCollection.DIRECTION;
using Zingo.Mechanics.Minigames;
using EXCAVATOR = Zingo.Cars.AnimCollection.EXCAVATOR;
using PIVOT = Zingo.Common.GameUtils.PIVOT;

namespace Zingo.Cars;

/// <summary>
/// The excavator's game: three drivers lie trapped under three heaps of stones. A tap on a heap sends the excavator to
/// its side, where it scoops the heap's top away; the camera comes near, the driver stands up with a sparkle and, as the
/// camera goes back, walks off the site; the excavator tips the stones out of its bucket onto a pile in front and comes back for the next heap.
/// After the third pile the end storyboard follows.
/// </summary>
/// <remarks>
/// One busy flag gates the taps from the drive-in to the end of each dump. A press picks the heap under it, the one with
/// the lowest number where heaps overlap; a finger that moves more than 5 units lets it go, and a release over that
/// same heap starts the dig.
/// </remarks>
public sealed class MinigameExcavator : CarMinigame<MinigameExcavator>
{
    public const string TutorialSound = "Excavator-Tutorial", DigSound = "Dig", TumbleSound = "Stones-Tumble";

    /// <summary>The excavator's speed driving in, and to a heap.</summary>
    public const float DriveInSpeed = 800, DigSpeed = 200, HintAfter = 3;

    const float DragCancels = 5, ZoomSpeed = 600, WalkSpeed = 320;
    const int StandingOrder = 299, FrontOrder = 100;

    public Excavator p_mainExcavator = null!;
    public List<Stone> p_stones = [];
    public List<CharacterExcavator> p_mainCharacters = [];
    public List<CharacterExcavator> p_subCharacters = [];
    public CameraUtils p_camUtils = null!;
    public float p_zoomInOrthSize = 500;
    public Node stopPoint = null!;
    public Stone? m_stone;
    public Vector3 m_startDragPosition;

    public bool IsProcessing { get; set; }

    protected override void SetUp()
    {
        var drivers = GameUtils.CloneList(p_mainCharacters);
        foreach (var stone in p_stones)
        {
            var driver = drivers[Rand.Range(0, drivers.Count)];
            drivers.Remove(driver);
            driver.SetAnimStart();
            stone.p_character = driver;
            if (stone.SpawnOf(driver.p_charName) is { } spawn)
                driver.Node.Position = spawn.Position;
            stone.p_subCharacter = FindCharacter(driver.p_charName);
            if (stone.p_stoneId is 1 or 2)
                driver.SetSortingLayer((driver.p_skeAnim?.Order ?? 0) + FrontOrder);
        }
        GameUtils.DeactiveAll(p_subCharacters);

        IsProcessing = true;
        p_mainExcavator.ChangeAnim(nameof(EXCAVATOR.Run), true);
        PlayAudioCar.ST_Instance?.Play(PlayAudioCar.Running, CAR_TYPE.EXCAVATOR);
        var movement = p_mainExcavator.p_movement!;
        movement.p_speed = DriveInSpeed;
        movement.SetDestination(stopPoint.Position, Parked);
        p_zoomInOrthSize = p_zoomInOrthSize * (4f / 3) / ((float)Screen.Width / Screen.Height);
        AudioManager.Play(TutorialSound);
    }

    void Parked()
    {
        p_mainExcavator.ChangeAnim(nameof(EXCAVATOR.Idle), true);
        PlayAudioCar.ST_Instance?.Play(PlayAudioCar.Idling, CAR_TYPE.EXCAVATOR);
        IsProcessing = false;
        RestartHint();
    }

    public CharacterExcavator? FindCharacter(CHARACTER_ENUM driver) => p_subCharacters.FirstOrDefault(character => character.p_charName == driver);

    /// <summary>The unfinished heap under a point, the lowest number first; none where there is none.</summary>
    public Stone? CheckHitStone(float x, float y) => p_stones
        .Where(stone => !stone.IsFinish && stone.p_box.Contains(new Vector2(x, y)))
        .OrderBy(stone => stone.p_stoneId)
        .FirstOrDefault();

    public void OnClickDown(Vector3 point) => m_stone = CheckHitStone(point.X, point.Y);

    protected override float HintSeconds => HintAfter;

    /// <summary>The first heap still to dig, while the excavator waits.</summary>
    protected override Vector3? HintAt => IsProcessing ? null : p_stones.FirstOrDefault(stone => !stone.IsFinish)?.p_box.Bounds.Center.WithZ(0);

    protected override void OnPlay()
    {
        if (IsProcessing || p_IsEndGame)
            return;
        var point = Camera.Main.ScreenToWorld(Input.Position);
        if (Input.Pressed)
        {
            m_startDragPosition = point;
            m_stone = CheckHitStone(point.X, point.Y);
        }
        else if (Input.Held && m_stone is not null && Vector2.Distance(point.XY, m_startDragPosition.XY) > DragCancels)
        {
            m_stone = null;
        }
        if (Input.Released && m_stone is { } pressed)
        {
            var under = CheckHitStone(point.X, point.Y);
            if (under is null)
                m_stone = null;
            else if (under.p_stoneId == pressed.p_stoneId)
                Dig(pressed);
        }
    }

    void Dig(Stone stone)
    {
        var movement = p_mainExcavator.p_movement!;
        movement.p_speed = DigSpeed;
        IsProcessing = true;
        StopHint();
        p_mainExcavator.ChangeAnim(nameof(EXCAVATOR.Run), true);
        PlayAudioCar.ST_Instance?.Play(PlayAudioCar.Running, CAR_TYPE.EXCAVATOR);
        var left = stone.p_direction == DIRECTION.LEFT;
        var scale = p_mainExcavator.Node.LocalScale;
        p_mainExcavator.Node.LocalScale = scale with { X = left ? -Math.Abs(scale.X) : Math.Abs(scale.X) };
        var pivot = left ? stone.p_stoneId == 3 ? PIVOT.MID_LEFT : PIVOT.BOT_LEFT : PIVOT.BOT_RIGHT;
        movement.SetDestination(stone.p_subExcavator.Node.Position, () => DiggingStone(stone, pivot));
    }

    /// <summary>The dig at a heap, whose camera holds the given edge or corner of the view.</summary>
    void DiggingStone(Stone stone, PIVOT pivot)
    {
        PlayAudioCar.ST_Instance?.Play(PlayAudioCar.Idling, CAR_TYPE.EXCAVATOR);
        var digger = stone.p_subExcavator;
        stone.p_subStone.ChangeAnim(nameof(EXCAVATOR.Da_Muc_LopTren), false);
        digger.Node.IsActive = true;
        digger.ChangeAnim(nameof(EXCAVATOR.Xe_MucDa_1), false);
        AudioManager.Play(DigSound);
        p_mainExcavator.Node.IsActive = false;
        digger.SetEventOnCompelete(() =>
        {
            if (m_stone != stone)
                return;
            switch (digger.p_skeAnim.Animation)
            {
                case nameof(EXCAVATOR.Xe_MucDa_1):
                    digger.ChangeAnim(nameof(EXCAVATOR.Xe_Wait_2), false);
                    ZoomIn(stone, pivot);
                    break;
                case nameof(EXCAVATOR.Xe_XaDa_3):
                    p_mainExcavator.Node.IsActive = true;
                    p_mainExcavator.ChangeAnim(nameof(EXCAVATOR.Idle), true);
                    FinishStone(stone);
                    break;
            }
        });
    }

    void ZoomIn(Stone stone, PIVOT pivot)
    {
        p_camUtils.ZoomIn2D(p_zoomInOrthSize, ZoomSpeed, () =>
        {
            var driver = stone.p_character!;
            driver.SetSortingLayer(StandingOrder);
            if (stone.p_subCharacter is { } second)
                driver.StandUp(() => WalkOut(stone, second));
            else
                driver.StandUp(() => WalkOut(stone, driver));
        });
        p_camUtils.m_blockAnchors = pivot;
    }

    void WalkOut(Stone stone, CharacterExcavator walker)
    {
        if (stone.p_direction == DIRECTION.RIGHT)
            walker.TurnRight();
        else
            walker.TurnLeft();
        p_camUtils.ZoomOutFullScreen2D(null);
        walker.p_speed = WalkSpeed;
        walker.SetDestination(stone.p_exitPoint!, false, () =>
        {
            var pile = stone.p_subStone2.Node;
            pile.X = ExcavatorScene.PileX(stone.p_subExcavator.p_skeAnim.Bone(ExcavatorRigs.BucketBone).Bounds);
            pile.IsActive = true;
            stone.p_subStone2.ChangeAnim(nameof(EXCAVATOR.XaDa_Final), false);
            stone.p_subExcavator.ChangeAnim(nameof(EXCAVATOR.Xe_XaDa_3), false);
            AudioManager.Play(TumbleSound);
            walker.Node.IsActive = false;
        });
    }

    void FinishStone(Stone stone)
    {
        stone.p_subExcavator.Node.IsActive = false;
        stone.IsFinish = true;
        m_stone = null;
        IsProcessing = false;
        RestartHint();
        if (p_mainCharacters.Any(driver => driver.Node.IsActive))
            return;
        Finish(0);
    }
}
