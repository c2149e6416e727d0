namespace Zingo.Animals2;

/// <summary>What both of the horse's visitors do alike: they walk like every room visitor, and laugh on the way.</summary>
public abstract class HorseVisitor : RoomVisitor
{
    protected override void SetOff() => After(0.5f, () => AudioManager.Play("Laugh-Hihih-Dark-B"));
}

/// <summary>
/// The rider, who walks in, jumps onto the horse's back and rides; a tap throws him off, and after a ride he jumps off by
/// himself. Either way he walks back to where he came in, and only then may he come again.
/// </summary>
public sealed class Bot_Horse : HorseVisitor
{
    public const float JumpOnSeconds = 0.5f, FallSeconds = 0.4f;

    public HorseController controller = null!;
    public ActivityObject activityBot = null!;
    public bool isFallDown;

    protected override string WalkAnimation => "Horse_Bot_Walk";

    /// <summary>He jumps into the saddle, and cheers once he sits there.</summary>
    public void JumpToHorse(Vector3 position, Action? callback)
    {
        spineObject.ChangeAnim("Horse_Bot_Jump", loop: false);
        AudioManager.Play("Slip");
        movement.Node.JumpTo(position with { Z = movement.Node.Position.Z }, 200, JumpOnSeconds).Then(() =>
        {
            spineObject.ChangeAnim("Horse_Bot_Fun", loop: true);
            callback?.Invoke();
            AudioManager.Play("Laugh-Haha-Dark-B");
        });
    }

    /// <summary>He leaves the horse's back, in a high throw or a little jump, and lands upright.</summary>
    public void FallDown(Vector3 fallPosition, float power, Action? callback)
    {
        activityBot.isReady = false;
        isFallDown = true;
        LeapDown(fallPosition, power, FallSeconds, callback);
    }

    public void GoHome() => Move(cachePosition, () => controller.EnableBot = true);

    protected override void Completed(string animation)
    {
        if (animation != "Horse_Bot_Fail")
            return;
        spineObject.ChangeAnim(WalkAnimation, loop: true);
        Move(cachePosition, () => controller.EnableBot = true);
        After(0.33f, () => AudioManager.Play("Laugh-Hihih-Dark-B"));
    }
}

/// <summary>The visitor who nails on the horseshoes that the child brings, and walks home once both are on.</summary>
public sealed class BotHammer : HorseVisitor
{
    public FACE_DIRECTION moveDir = FACE_DIRECTION.LEFT;
    public HorseShoeManager manager = null!;
    public int originLayer;

    protected override string WalkAnimation => "Bot_CamBua_Walk";

    public void CacheLayer() => originLayer = spineObject.skeAnimation.Order;

    protected override void Completed(string animation)
    {
        if (animation == "Bot_CamBua_DongMong")
        {
            spineObject.ChangeAnim("Bot_CamBua_Fun", loop: false);
        }
        else if (animation == "Bot_CamBua_Fun")
        {
            if (!manager.CheckFinish())
            {
                spineObject.ChangeAnim("Bot_CamBua_Wait", loop: true);
                return;
            }
            manager.isBotReady = false;
            Move(cachePosition, null);
            spineObject.skeAnimation.Order = originLayer;
            After(0.33f, () => AudioManager.Play("Laugh-Hihih-Dark-B"));
        }
    }
}

/// <summary>A horseshoe on the board, which the child drags onto a hoof while the hammer bot waits beside the horse.</summary>
public sealed class HorseShoe : Component, IDragHandler
{
    public HorseShoeManager manager = null!;
    public HorseController controller = null!;

    /// <summary>The hooves, as areas of the world around the horse's feet, that take the horseshoe.</summary>
    public Func<IReadOnlyList<Rect>> targetBoxs = () => [];

    public List<Visual> images = [];
    public Vector3 originLocalPos;
    public bool isDraging;
    public int originLayer;

    protected override void OnCreated()
    {
        originLocalPos = Node.LocalPosition;
        if (images.Count > 0)
            originLayer = images[0].Order;
    }

    public void OnDragBegin(Pointer pointer)
    {
        if (!IsEnabled || !manager.isBotReady)
            return;
        foreach (var image in images)
            image.Order = originLayer + 100;
        isDraging = true;
        controller.IsEnabled = false;
    }

    public void OnDrag(Pointer pointer)
    {
        if (!IsEnabled || !manager.isBotReady || !isDraging)
            return;
        Node.Position = Camera.Main.ScreenToWorld(pointer.Position) with { Z = 0 };
    }

    public void OnDragEnd(Pointer pointer)
    {
        if (!manager.isBotReady || !isDraging)
            return;
        var point = (Camera.Main.ScreenToWorld(pointer.Position) with { Z = 0 }).AsVector2();
        Node.LocalPosition = originLocalPos;
        foreach (var box in targetBoxs())
        {
            if (box.Left <= point.X && point.X <= box.Right && box.Bottom <= point.Y && point.Y <= box.Top)
                manager.ProcessActivity(this);
        }
        foreach (var image in images)
            image.Order = originLayer;
        isDraging = false;
        controller.IsEnabled = true;
    }
}

/// <summary>The board with the two horseshoes: a tap calls the hammer bot, and once both are on they come back in a while.</summary>
public sealed class HorseShoeManager : Component
{
    public HorseController controller = null!;
    public ActivityObject board = null!;
    public bool isBotReady;
    public List<HorseShoe> horseShoes = [];
    public List<Visual> images = [];
    public float timeRespawn = 5;
    public readonly Timer runtime = new();
    public int numProcess;
    public bool respawnObject;

    protected override void OnFirstFrame()
    {
        respawnObject = false;
        isBotReady = false;
        numProcess = 0;
        runtime.SetCountDown(timeRespawn);
        DisableHorseShoe();
        board.isReady = true;
    }

    public void EnableHorseShoe()
    {
        foreach (var shoe in horseShoes)
            shoe.IsEnabled = true;
    }

    public void DisableHorseShoe()
    {
        foreach (var shoe in horseShoes)
            shoe.IsEnabled = false;
    }

    public void ProcessActivity(HorseShoe item)
    {
        if (numProcess == 0)
        {
            controller.DongMongTruoc();
        }
        else if (numProcess == 1)
        {
            controller.DongMongSau();
            DisableHorseShoe();
        }
        numProcess++;
        item.Node.IsActive = false;
    }

    public bool CheckFinish()
    {
        if (numProcess != horseShoes.Count)
            return false;
        respawnObject = true;
        return true;
    }

    public HorseShoe? GetFistActiveItem() => horseShoes.Find(shoe => shoe.Node.IsActiveInScene);

    protected override void OnUpdate()
    {
        if (!Countdown.Ends(ref respawnObject, runtime))
            return;
        runtime.SetCountDown(timeRespawn);
        foreach (var shoe in horseShoes)
            shoe.Node.IsActive = true;
        foreach (var image in images)
        {
            image.Node.IsActive = true;
            image.Color = Color.White.WithAlpha(0);
            image.FadeTo(1, 1);
        }
        After(1.2f, () =>
        {
            numProcess = 0;
            isBotReady = false;
            DisableHorseShoe();
            board.isReady = true;
        });
    }
}

/// <summary>The apple tree, with an apple low on either side for the horse to reach.</summary>
public sealed class AppleTree : Component
{
    public Node stopLeftPosition = null!, stopRightPosition = null!;
    public Node appleLeft = null!, appleRight = null!;

    public void ActivityAllApple()
    {
        appleLeft.IsActive = true;
        appleRight.IsActive = true;
    }
}
