namespace Zingo.Animals1;

/// <summary>
/// Turns a habitat menu's pages, which go round in a ring: the arrow in the lower right corner, nudging towards the next
/// page, and a finger dragged across the habitat either way, which carries the page with it while the arrow steps aside.
/// Let go far enough, or flicked, the page slides on with a whoosh and the next one comes in after it; let go short, it
/// slides back. No arrow points left, where the way back is. Nothing turns before the pages have loaded or once an animal
/// has been touched.
/// </summary>
/// <remarks>
/// The menu opens on the page of the animal last picked, when the child comes back to it from that animal's game or story.
/// Only the page on screen is active, and the one coming in while the finger or a slide brings it. The animals of a page
/// that comes in take touches a second after it is shown, as when the menu first opened; none is touched during a turn.
/// </remarks>
public sealed class MenuPageTurner : Component
{
    /// <summary>How far the finger goes before it carries the page, and the share of the screen's width that turns it.</summary>
    public const float DragStart = 24, TurnShare = 0.16f;

    /// <summary>The speed across the screen, in its widths a second, of a flick that turns the page however short it is.</summary>
    public const float FlickSpeed = 1.1f;

    /// <summary>How long a page takes to slide its whole width, and to slide back.</summary>
    public const float SlideTime = 0.55f, BackTime = 0.3f;

    /// <summary>How much of the finger's way a page follows where there is no page beyond it.</summary>
    const float EndGive = 0.25f;

    public ControlMenuAnimal1 m_Menu = null!;
    public Node? m_BtnNext;
    public SoundSource? m_SlideSound;

    /// <summary>How long the animals of a page that comes in wait before they take a touch.</summary>
    const float TouchDelay = 1;

    int page, coming = -1, comingWay;
    float shownFor, comingFor, offset, slideFrom, slideTo, slideTime, slideLength, lastX, lastDelta;
    bool sliding, pressed, dragging, wasLoaded;
    Vector2 pressAt;

    /// <summary>The page on screen.</summary>
    public int Page => page;

    /// <summary>How many pages the menu has.</summary>
    public int Count => m_Menu.m_listScrollObj.Count;

    /// <summary>Whether a page is moving, under the finger or by itself.</summary>
    public bool IsTurning => sliding || dragging;

    bool Locked => !m_Menu.IsLoadingComplete || m_Menu.MainAnimal is not null || PageOf(page) is not { } shown
        || shown.Animals.Any(animal => animal.IsTouched);

    protected override void OnCreated() => m_Menu.OnLoadingComplete += OpenOnReturnPage;

    protected override void OnFirstFrame()
    {
        page = ControlMenuAnimal1.m_nMainObject;
        ShowArrows();
    }

    protected override void OnUpdate()
    {
        shownFor += Time.Delta;
        comingFor += Time.Delta;
        if (m_Menu.IsLoadingComplete && !wasLoaded)
        {
            wasLoaded = true;
            ShowArrows();
        }
        if (Locked)
        {
            if (wasLoaded && !sliding)
                HideArrows();
            pressed = dragging = false;
            return;
        }
        if (sliding)
            Slide();
        else
            Follow();
        if (IsTurning)
            MenuAnimals.m_CanTouch = false;
    }

    /// <summary>The next page, if there is one.</summary>
    public void OnClickNext() => Turn(1);

    void Turn(int way)
    {
        if (Locked || sliding || dragging || Beside(way) < 0)
            return;
        StartSlide(way, 0);
    }

    /// <summary>Shows at once the page of the animal the child comes back from, in place of the first.</summary>
    void OpenOnReturnPage()
    {
        page = ControlMenuAnimal1.m_nMainObject;
        if (GameManagerAnimals.Instance.TakeReturnAnimal() is not { } animal)
            return;
        var found = m_Menu.m_listScrollObj.FindIndex(each => each is not null && each.Animals.Any(menuAnimal => menuAnimal.animal == animal));
        if (found < 0 || found == page || PageOf(found) is not { } shown)
            return;
        PageOf(page)?.Node.IsActive = false;
        (page, shownFor) = (found, 0);
        shown.Node.LocalPosition = Vector3.Zero;
        shown.Node.IsActive = true;
    }

    /// <summary>A finger that comes down follows the page once it has gone far enough across; let go, the page settles.</summary>
    void Follow()
    {
        var at = Pointer();
        if (Input.Pressed)
            (pressed, dragging, pressAt, lastX, lastDelta) = (true, false, at, at.X, 0);
        if (!pressed)
            return;
        if (Input.Held)
        {
            var across = at.X - pressAt.X;
            if (!dragging && MathF.Abs(across) > DragStart && MathF.Abs(across) > MathF.Abs(at.Y - pressAt.Y))
            {
                dragging = true;
                MenuAnimals.m_CanTouch = false;
                HideArrows();
            }
            if (dragging)
            {
                var way = across < 0 ? 1 : -1;
                var beyond = Beside(way) < 0;
                Place(beyond ? across * EndGive : Math.Clamp(across, -Distance, Distance), way);
            }
            (lastDelta, lastX) = (at.X - lastX, at.X);
            return;
        }
        if (!Input.Released)
            return;
        pressed = false;
        if (!dragging)
            return;
        dragging = false;
        var flung = lastDelta / MathF.Max(Time.Delta, 1e-3f) * MathF.Sign(offset) > FlickSpeed * Screen.Width;
        var toward = offset < 0 ? 1 : -1;
        if (coming >= 0 && (MathF.Abs(offset) > TurnShare * Screen.Width || flung))
            StartSlide(toward, offset);
        else
            StartBack();
    }

    void StartSlide(int way, float from)
    {
        MenuAnimals.m_CanTouch = false;
        Place(from, way);
        (sliding, slideFrom, slideTo, slideTime) = (true, from, -way * Distance, 0);
        slideLength = SlideTime * MathF.Max(0.4f, MathF.Abs(slideTo - from) / Distance);
        HideArrows();
        m_SlideSound?.Play();
    }

    void StartBack()
    {
        (sliding, slideFrom, slideTo, slideTime) = (true, offset, 0, 0);
        slideLength = BackTime;
    }

    void Slide()
    {
        slideTime += Time.Delta;
        var done = slideTime >= slideLength;
        var x = done ? slideTo : slideFrom + (slideTo - slideFrom) * Ease.OutCubic.Apply(slideTime / slideLength);
        Place(x, comingWay);
        if (!done)
            return;
        sliding = false;
        if (slideTo != 0 && coming >= 0)
        {
            var gone = page;
            (page, shownFor) = (coming, comingFor);
            coming = -1;
            PageOf(gone)?.Node.IsActive = false;
            offset = 0;
        }
        Place(0, 0);
        // A page shown long enough takes touches at once; the animals of one just come in start taking them themselves.
        if (shownFor >= TouchDelay)
            MenuAnimals.m_CanTouch = true;
        ShowArrows();
    }

    /// <summary>
    /// Puts the page on screen <paramref name="x"/> across and the one coming in beside it from the side of
    /// <paramref name="way"/> (1 from the right, -1 from the left, 0 none); a page no longer coming goes.
    /// </summary>
    void Place(float x, int way)
    {
        var next = way == 0 ? -1 : Beside(way);
        if (coming >= 0 && coming != next)
            PageOf(coming)?.Node.IsActive = false;
        (coming, comingWay) = next < 0 ? (-1, 0) : (next, way);
        offset = x;
        if (PageOf(page) is { } shown)
            shown.Node.LocalPosition = new(x, 0, 0);
        if (PageOf(coming) is { } incoming)
        {
            incoming.Node.LocalPosition = new(x + comingWay * Distance, 0, 0);
            if (!incoming.Node.IsActive)
                (incoming.Node.IsActive, comingFor) = (true, 0);
        }
    }

    void ShowArrows()
    {
        var ready = m_Menu.IsLoadingComplete && !Locked;
        m_BtnNext?.IsActive = ready && Beside(1) >= 0;
    }

    void HideArrows() => m_BtnNext?.IsActive = false;

    float Distance => m_Menu.m_fDistance;

    MenuChild? PageOf(int index) => index >= 0 && index < Count ? m_Menu.m_listScrollObj[index] : null;

    /// <summary>The page that comes in from that side, round the ring, or -1 where the menu has only one page.</summary>
    int Beside(int way) => Count < 2 ? -1 : ((page + way) % Count + Count) % Count;

    static Vector2 Pointer()
    {
        var at = Camera.Main.ScreenToWorld(Input.Position);
        return new(at.X, at.Y);
    }
}
