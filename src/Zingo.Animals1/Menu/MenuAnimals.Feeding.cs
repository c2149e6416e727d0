/*
 * Carries a touched animal through the menu's feeding, from the swell to the start of its game.
 * Touched runs WalkToCentre, and that runs Voices, each as a routine paced by waits. From there
 * the skeleton's Completed event drives the loop: Serve lays out the foods, a food that reaches
 * the mouth calls Eat, and the end of the meal's animation brings Serve round again. Eat raises
 * m_nCountFeed and Serve reads it, going on to ToGame once it equals the number of food slots.
 */
namespace Zingo.Animals1;

public sealed partial class MenuAnimals
{
    /// <summary>
    /// Serve hears the end of whichever animation finishes, and only these names let it go on, so
    /// the waiting and cheering ones open no serving. They are compared with the names in MenuRigs,
    /// not with this animal's own name fields: a voice or meal field set to another name would end
    /// without a serving.
    /// </summary>
    static readonly string[] ServedAfter = [MenuRigs.Voice, MenuRigs.Food1, MenuRigs.Food2, MenuRigs.Food3];

    /// <summary>The slots of water and leaves that are cleared before the game, as it draws its own.</summary>
    static readonly Dictionary<string, string[]> WaterSlots = new()
    {
        ["Alligator"] = ["matnuoc4", "matnuoc5"],
        ["Turtle"] = ["Water", "Water2"],
        ["Frog"] = ["LaSen2", "LaSen1"],
    };

    IEnumerable<Wait> Touched()
    {
        VoiceName();
        // Kept before the swell, as the shrink needs the size to return to.
        var rest = Node.LocalScale;
        foreach (var wait in ScaleTo(rest * SwellBy))
            yield return wait;
        yield return Wait.Seconds(SwellHold);
        foreach (var wait in ScaleTo(rest))
            yield return wait;
        yield return Wait.Seconds(SwellRest);
        m_Shadow?.IsActive = false;
        OnTouch?.Invoke();
        skeleton.TimeScale = 0;
        Camera.Main.Background = bgclor;
        Run(WalkToCentre());
        if (UIControllerAnimal.Instance is { } bar)
        {
            bar.OnShowUIBtn(false, true);
            bar.ShowButtonTest(ChangeScene);
            ResetEventButtonBack();
        }
        ControlMenuAnimal1.Instance?.OnTouch(this);
        box?.IsEnabled = false;
        m_gLeftEye?.SetScale(m_fInnerBlack, m_fInnerWhite);
        OnOffEye(false);
        UIControllerAnimal.Instance?.isPlayingFeeding = true;
    }

    IEnumerable<Wait> ScaleTo(Vector3 target)
    {
        // A step covers 2 * 0.02 = 4% of what is left, so the target is neared but not met, and
        // the loop ends within 0.1 of it. From 0.5 to 0.7 on all three axes the distance is 0.35,
        // which takes 31 steps, about 0.6 s.
        while (Vector3.Distance(Node.LocalScale, target) >= SwellNear)
        {
            yield return Wait.PhysicsStep;
            Node.LocalScale = Vector3.Lerp(Node.LocalScale, target, Math.Clamp(SwellRate * PhysicsStep, 0, 1));
        }
    }

    IEnumerable<Wait> WalkToCentre()
    {
        m_AuBGSfx?.Volume = BackgroundVolume;
        skeleton.Play(_animals_voice_);
        // The voice animation is set but held still until the animal arrives; its end is what
        // calls for the first serving.
        skeleton.TimeScale = 0;
        Node.LocalRotation = Quaternion.Identity;
        var start = Node.LocalScale.X;
        var growing = start <= m_fMaxScale;
        // A hundredth of the way to full size a step, and never less than a hundredth of the way to the size at the middle,
        // so that one that swelled past full size, as on the squarer screen, still comes down to it.
        var step = MathF.Max(MathF.Abs(1 - start), MathF.Abs(m_fMaxScale - start)) / 100 * (growing ? 1 : -1);
        // The direction is fixed at the start and passing the size counts as reaching it, since
        // steps need not land on it exactly.
        bool Reached() => growing ? Node.LocalScale.X >= m_fMaxScale : Node.LocalScale.X <= m_fMaxScale;
        // Place and size finish separately, and the loop waits for both. At 15 units a step, 600
        // units take 40 steps, while growing from 0.5 to 0.72 by 0.005 takes about 44.
        while (Vector3.Distance(Node.Position, m_vCenterPos) >= WalkNear || !Reached())
        {
            yield return Wait.PhysicsStep;
            Node.Position = MoveTowards(Node.Position, m_vCenterPos, Walk * PhysicsStep);
            if (!Reached())
                Node.LocalScale += new Vector3(step);
        }
        skeleton.TimeScale = 1;
        txtVoice01 = Text(voice01, Vector3.Zero, Rand.Range(20, 30), FirstScale);
        txtVoice02 = Text(voice02, Vector3.Zero, -Rand.Range(20, 30), SecondScale);
        // Subscribed once, on arrival: running this walk again would add a second pair of handlers
        // and serve twice for each meal.
        skeleton.Started += _ =>
        {
            if (skeleton.Animation is var name && (name == _animals_wait_ || name == _animals_wait_2))
                OnOffEye(true);
        };
        skeleton.Completed += _ => Serve();
        VoiceName();
        txtName = NameText();
        yield return Wait.Seconds(NameHold);
        skeleton.TimeScale = 1;
        txtName.IsActive = false;
        Run(Voices());
    }

    Node NameText()
    {
        var name = Node.Name.Equals("FISH", StringComparison.OrdinalIgnoreCase) ? "GOLDEN FISH" : Node.Name.ToUpperInvariant();
        var text = Text(name, NamePosition, 0, 1);
        text.IsActive = true;
        return text;
    }

    Node Text(string words, Vector3 at, float degrees, float scale)
    {
        // The copy hangs beside the animal, not under it, so the animal's scale does not change
        // the text.
        var text = m_TextVoiceTemplate.Copy(Node.Parent!);
        text.Name = words == "" ? "Voice" : words;
        text.Position = at;
        text.LocalAngle = degrees;
        text.LocalScale = new(scale, scale, 1);
        var view = text.Require<TextView>();
        view.Text = words;
        view.Style = view.Style with { Color = textclor };
        return text;
    }

    IEnumerable<Wait> Voices()
    {
        yield return Wait.Seconds(VoiceWait);
        var single = voice02 == "";
        Show(txtVoice01!, single ? SingleVoicePosition : m_VoicePosition_1, single ? SingleVoiceSize : Rand.Range(VoiceSizeLow, VoiceSizeHigh));
        Say(m_ClipVoice01);
        yield return Wait.Seconds(VoiceHold);
        txtVoice01!.IsActive = false;
        if (!single)
        {
            Show(txtVoice02!, m_v3VoicePosition_2, Rand.Range(VoiceSizeLow, VoiceSizeHigh));
            Say(m_ClipVoice02);
            yield return Wait.Seconds(VoiceHold);
            txtVoice02!.IsActive = false;
        }
        // Also passes when there is no sound source, so the wait cannot hang on a missing one.
        yield return Wait.Until(() => m_AudioSource is not { IsPlaying: true });
        sounds?.Reset();
        sounds?.UnMute();
    }

    static void Show(Node text, Vector3 at, float size)
    {
        text.Position = at;
        var view = text.Require<TextView>();
        view.Style = view.Style with { Size = size };
        text.IsActive = true;
        KeepInSight(text, view);
    }

    /// <summary>
    /// A line that would reach past an edge of the screen is drawn smaller about its place, its font size kept, down to
    /// <see cref="LineShrinksTo"/> of its size, and what still reaches past is moved in from the edge.
    /// </summary>
    static void KeepInSight(Node text, TextView view)
    {
        var sight = Camera.Main.View.Grown(-LineMargin);
        var drawn = view.Bounds;
        var room = Vector2.Min(drawn.Center - sight.Min, sight.Max - drawn.Center) * 2;
        var fit = MathF.Max(MathF.Min(room.X / drawn.Width, room.Y / drawn.Height), LineShrinksTo);
        // Being no larger than the sight outranks the lower limit; otherwise moving a line in from
        // one edge could push it past the other.
        fit = MathF.Min(fit, MathF.Min(sight.Width / drawn.Width, sight.Height / drawn.Height));
        if (fit < 1)
        {
            text.LocalScale *= new Vector3(fit, fit, 1);
            drawn = view.Bounds;
        }
        var x = drawn.Left < sight.Left ? sight.Left - drawn.Left : drawn.Right > sight.Right ? sight.Right - drawn.Right : 0;
        var y = drawn.Bottom < sight.Bottom ? sight.Bottom - drawn.Bottom : drawn.Top > sight.Top ? sight.Top - drawn.Top : 0;
        text.Position += new Vector3(x, y, 0);
    }

    void Say(string? clip)
    {
        if (clip is not null && SoundClip.Find(clip) is { } sound)
            m_AudioSource?.Play(sound);
    }

    /// <summary>At the end of the talking or of a meal the foods that are left are laid out again, or the game comes.</summary>
    void Serve()
    {
        if (!ServedAfter.Contains(skeleton.Animation))
            return;
        // Only requested here; OnUpdate starts it.
        RequestAnimation(skeleton.Rig?.AnimationNames.Contains(_animals_wait_) == true ? _animals_wait_ : _animals_wait_2, loop: true);
        m_gLeftEye?.SetScale(eyeScaleV3.X, eyeScaleV3.Y);
        foreach (var (food, slot) in new[] { m_Food_1, m_Food_2, m_Food_3 }.Zip(FoodSlots))
        {
            if (food is null)
                continue;
            food.Node.Position = slot;
            // DragFood switches its box off when let go, so an enabled box marks a food not yet
            // given.
            if (food.BoxCollider2D.IsEnabled)
                food.Node.IsActive = true;
        }
        var mouth = MouthAt();
        foreach (var food in Foods)
            food.m_v3PosInSpine = mouth;
        var main = new[] { m_Food_1, m_Food_2, m_Food_3 }.Select((food, i) => (food, i)).FirstOrDefault(pair => pair.food is { IsChose: false }).i;
        // The first uneaten food counted from 1, or 0 when none is left. The index alone cannot
        // tell these apart, as FirstOrDefault also yields 0 for no match. With only the first
        // eaten, main is 1 and this is 2.
        var mainFood = new[] { m_Food_1, m_Food_2, m_Food_3 }.Any(food => food is { IsChose: false }) ? main + 1 : 0;
        if (Get<MenuControlFood>() is { } hint)
        {
            hint.IsEnabled = true;
            hint.SetFood(m_Food_1, m_Food_2, m_Food_3, m_nCountFeed == 0, mainFood);
        }
        if (m_nCountFeed >= FoodSlots.Length)
        {
            OnFeedComplete?.Invoke();
            Run(ToGame());
        }
    }

    /// <summary>
    /// The middle of the animal's mouth as it is drawn now, at the middle, in the space of the foods' parent; for one drawn
    /// without a mouth of its own, the lower part of its head.
    /// </summary>
    Vector3 MouthAt()
    {
        var box = skeleton.Has("mouth") ? skeleton.Bone("mouth").Bounds : skeleton.Has("head") ? skeleton.Bone("head").Bounds : skeleton.Bounds;
        // Without a mouth, a quarter of the way up the box: a head from 100 to 300 gives 150.
        var at = skeleton.Has("mouth") ? box.Center : new Vector2(box.Center.X, box.Bottom + box.Height / 4);
        var parent = Foods.FirstOrDefault()?.Node.Parent;
        return parent is null ? new(at, 0) : new(parent.ToLocal(at), 0);
    }

    void Eat(int value, string meal)
    {
        m_nCountFeed++;
        skeleton.Clear();
        skeleton.Play(meal);
        (value < 0 ? AnimalsTurnLeft : AnimalsTurnRight)?.Invoke();
        OnOffEye(false);
        foreach (var food in Foods)
            food.Node.IsActive = false;
        // Read after the turn events, so that a turn made by their handlers counts.
        m_gLeftEye?.IsFlipX = Node.LocalEulerAngles.Y is > 90 and < 270;
    }

    IEnumerable<Wait> ToGame()
    {
        NameText();
        RequestAnimation(_animals_chose_, loop: true);
        VoiceName();
        // The cheer starts in OnUpdate, and these frames let it begin before the slots are
        // cleared.
        yield return Wait.Frame;
        yield return Wait.Frame;
        if (WaterSlots.TryGetValue(Node.Name, out var slots))
        {
            foreach (var slot in slots.Where(skeleton.Has))
                skeleton.Slot(slot).Color = Color.Clear;
        }
        yield return Wait.Seconds(GameWait);
        ChangeScene();
    }

    static Vector3 MoveTowards(Vector3 from, Vector3 to, float most)
    {
        var way = to - from;
        var length = way.Length();
        // Ends exactly on the target instead of overshooting, and avoids dividing by a zero
        // length.
        return length <= most ? to : from + way / length * most;
    }
}
