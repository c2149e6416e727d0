namespace Zingo.Numbers;

// The nine states of a number character.
public sealed partial class NumberController
{
    /// <summary>What every state of a character shares: its character, a wait of its own and whether it is over.</summary>
    abstract class NumberState(NumberController number) : IState
    {
        readonly Timer wait = new();

        protected NumberController Number => number;

        protected bool IsOver { get; set; }

        public virtual void Enter(IState? previousState) => IsOver = false;

        public virtual void Update(float dt)
        {
        }

        /// <summary>Starts a wait of the state's own, which <see cref="Waited"/> ends on the frame its time is used up.</summary>
        protected void WaitFor(float seconds) => wait.SetCountDown(seconds);

        /// <summary>Counts this frame towards the wait and says whether that ended it (once).</summary>
        protected bool Waited(float dt)
        {
            wait.Update(dt);
            return wait.IsJustDone();
        }

        public virtual void Exit()
        {
        }

        public virtual bool IsCurrentAnimDone() => !number.IsPlaying;

        public bool IsEndState() => IsOver;
    }

    /// <summary>
    /// Drops in from above onto its place, says its name and fires off to the top or the bottom of the open sand. The row
    /// goes through these together: each lands after its own wait, and once all have landed each says its name after its
    /// own wait, and once all have said theirs each fires off after its own.
    /// </summary>
    sealed class CountIntroState(NumberController number) : NumberState(number)
    {
        const float FallSeconds = 0.7f, LandSeconds = 0.9f, SaySeconds = 1.1f, HopSeconds = 0.9f;

        /// <summary>How much sooner the sum's three say their names after landing than the count's row does.</summary>
        const float PlusPronounceSooner = 0.25f;

        enum Step { Intro_Land, Intro_Pronounce, Intro_FireOff, End }

        Vector2 landing;
        Step step;
        bool acted, clipDone;

        public override void Enter(IState? previousState)
        {
            base.Enter(previousState);
            landing = Number.Node.XY;
            Number.Landing = landing;
            Number.Node.XY = landing + new Vector2(0, 1500);
            step = Step.Intro_Land;
            StartStep();
        }

        void StartStep()
        {
            (acted, clipDone) = (false, false);
            var delay = Number.AnimDelay.GetValueOrDefault(step switch
            {
                Step.Intro_Land => Number.IsPlus ? nameof(NumberCount_Anim.Intro_Land_Plus) : nameof(NumberCount_Anim.Intro_Land),
                Step.Intro_Pronounce => nameof(NumberCount_Anim.Intro_Pronounce),
                _ => nameof(NumberCount_Anim.Intro_FireOff),
            }, step == Step.Intro_Land && Number.IsPlus ? Number.AnimDelay.GetValueOrDefault(nameof(NumberCount_Anim.Intro_Land)) : 0);
            if (step == Step.Intro_Pronounce && Number.IsPlus)
                delay = Math.Max(0, delay - PlusPronounceSooner);
            WaitFor(delay);
        }

        /// <summary>Its step's move is over.</summary>
        public override bool IsCurrentAnimDone() => step == Step.End || clipDone;

        public override void Update(float dt)
        {
            if (step == Step.End)
                return;
            if (!acted)
            {
                if (!Waited(dt))
                    return;
                acted = true;
                WaitFor(Act());
                return;
            }
            if (!clipDone && !Waited(dt))
                return;
            clipDone = true;
            if (!Number.IsChangingInternalStateByAnim(null))
                return;
            step++;
            if (step == Step.End)
                IsOver = true;
            else
                StartStep();
        }

        /// <summary>Makes the step's move and says how long it lasts.</summary>
        float Act()
        {
            switch (step)
            {
                case Step.Intro_Land:
                    Number.Node.MoveTo(landing, FallSeconds).Eased(Ease.OutBounce);
                    Number.SetupNumberStructure(true, true, false, false, false, false);
                    Number.Play(NumberRigs.Land);
                    Number.PlayNumberSound(NumberCount_Anim.Intro_Land);
                    return LandSeconds;
                case Step.Intro_Pronounce:
                    Number.Play(NumberRigs.Pronounce);
                    Number.PlayNumberSound(NumberCount_Anim.Intro_Pronounce);
                    return SaySeconds;
                default:
                    Number.Node.JumpTo(Number.Manager.FireOffPoint(Number), 160, 0.8f);
                    Number.SetupNumberStructure(true, false, true, false, false, false);
                    Number.Play(NumberRigs.Hop);
                    AudioManager.Play(GameManager_Pomby123_New.FireOffSound);
                    return HopSeconds;
            }
        }
    }

    /// <summary>Walks to another spot of the open ground and looks about there.</summary>
    sealed class CountWanderState(NumberController number) : NumberState(number)
    {
        public override void Enter(IState? previousState)
        {
            base.Enter(previousState);
            Number.ResetControllerCollider();
            Number.SetupNumberStructure(false, false, false, false, true, false);
            var to = Number.Manager.WanderPoint(Number);
            var seconds = Math.Clamp(Vector2.Distance(to, Number.Node.XY) / 260, 0.6f, 3);
            Number.Play(NumberRigs.Walk, loop: true);
            Number.Node.MoveTo(to, seconds).Eased(Ease.InOutSine).Then(() =>
            {
                if (Number.CurrentState == FSMState.Wander)
                    Number.Play("LookAround", loop: true);
                IsOver = true;
            }).For(this);
        }

        public override void Exit() => Tween.KillAllOf(this);
    }

    /// <summary>Nods off where it stands and snores.</summary>
    sealed class CountSleepState(NumberController number) : NumberState(number)
    {
        public override void Enter(IState? previousState)
        {
            base.Enter(previousState);
            Number.ResetControllerCollider();
            Number.SetupNumberStructure(true, true, false, false, false, false);
            Number.Play(NumberRigs.Sleep, loop: true);
            IsOver = true;
        }
    }

    /// <summary>
    /// Opens its eyes wide on the character that is being watched, the held one or the one that wanders, its pupils
    /// following it wherever it goes, and waves.
    /// </summary>
    sealed class CountWatchState(NumberController number) : NumberState(number)
    {
        List<EyeParts> m_VirusEyePartsList = [];
        Node? m_WatchedNumber;

        /// <summary>How far a pupil moves from the middle of its eye, in the units of the figure's drawing.</summary>
        public const float PupilReach = 14;

        public override void Enter(IState? previousState)
        {
            base.Enter(previousState);
            Number.ResetControllerCollider();
            Number.SetupNumberStructure(true, false, true, false, false, false);
            Number.Play(NumberRigs.Wave, loop: true);
            m_VirusEyePartsList = Number.p_NumberStructure.GetEyeOpenWatchVirusPartsList();
            m_WatchedNumber = Number.Manager.WatchedNumber;
            IsOver = true;
        }

        public override void Update(float dt)
        {
            m_WatchedNumber = Number.Manager.WatchedNumber ?? m_WatchedNumber;
            if (m_WatchedNumber is not { } watched || !watched.IsAlive() || watched.Get<NumberController>() is not { } other)
                return;
            // It looks at the middle of the other, not at its feet.
            var target = watched.XY + new Vector2(0, Number.Manager.HeightOf(other) * watched.WorldScale.Y / 2);
            foreach (var eye in m_VirusEyePartsList)
            {
                var look = target - eye.Outter.Position;
                eye.Inner.Offset = look.LengthSquared() < 1 ? Vector2.Zero : Vector2.Normalize(look) * PupilReach;
            }
        }

        public override void Exit()
        {
            foreach (var eye in m_VirusEyePartsList)
                eye.Inner.Offset = Vector2.Zero;
        }
    }

    /// <summary>Hangs from the finger, kicking its legs and wiggling, until it is let go.</summary>
    sealed class CountDragState(NumberController number) : NumberState(number)
    {
        AudioWorker? wiggle;

        public override void Enter(IState? previousState)
        {
            base.Enter(previousState);
            Tween.KillAllOf(Number.Node);
            Number.SetupNumberStructure(false, false, false, false, false, true);
            Number.Play(NumberRigs.Drag, loop: true);
            wiggle = AudioManager.Play(GameManager_Pomby123_New.WiggleOf(Number.NumberValue), loop: true);
        }

        public override void Exit()
        {
            wiggle?.Kill(doExecuteCallback: true);
            wiggle = null;
        }
    }

    /// <summary>
    /// Dropped on the wrong footprint: it shakes its head and is tossed back to the open ground, turning over once on the
    /// way, out of reach until it lands; a second later it may idle again.
    /// </summary>
    sealed class CountThrowAwayState(NumberController number) : NumberState(number)
    {
        const float FlightSeconds = 0.9f, RestSeconds = 1;
        bool landed;

        public override void Enter(IState? previousState)
        {
            base.Enter(previousState);
            Number.ResetControllerCollider();
            Number.SetupNumberStructure(true, false, true, false, false, false);
            landed = false;
            Number.IsTouchEnabled = false;
            Number.Manager.PlayIncorrectMatch();
            Number.Play("ShakeHead");
            var node = Number.Node;
            var from = node.LocalAngle;
            node.JumpTo(Number.Manager.FireOffPoint(Number), 260, FlightSeconds).Eased(Ease.OutQuad).Then(() =>
            {
                node.LocalAngle = from;
                Number.IsTouchEnabled = true;
                landed = true;
                WaitFor(RestSeconds);
            }).For(node);
            node.TurnTo(from + 360, FlightSeconds, shortWay: false).Linear().For(node);
        }

        public override void Update(float dt)
        {
            if (landed && !IsOver && Waited(dt))
                IsOver = true;
        }
    }

    /// <summary>Stands on its footprint, where the layout places it there, cheers amid its sparkles and says its name.</summary>
    sealed class CountMatchingState(NumberController number) : NumberState(number)
    {
        const float CheerSeconds = 1.6f;

        public override void Enter(IState? previousState)
        {
            base.Enter(previousState);
            Number.ResetControllerCollider();
            Number.SetupNumberStructure(true, false, false, true, false, false);
            Number.IsRemoved = true;
            Number.IsTouchEnabled = false;
            Number.Node.MoveTo(Number.Footprint.XY + new Vector2(Number.MatchingPos.X, Number.MatchingPos.Y), 0.25f).Eased(Ease.OutBack);
            Number.p_NumberStructure.EnableFootprint(false);
            Number.p_MatchEffect?.IsActive = true;
            Number.Manager.PlayCorrectMatch();
            Number.Play(NumberRigs.Cheer);
            Number.PlayNumberSound(NumberCount_Anim.Matching_Succeed);
            WaitFor(CheerSeconds);
        }

        public override void Update(float dt)
        {
            if (!IsOver && Waited(dt))
                IsOver = true;
            if (IsOver && !Number.IsPlaying)
                Number.Play(NumberRigs.Sway, loop: true);
        }
    }

    /// <summary>The row is whole: in turn from the left, each says its name once more with a hop.</summary>
    sealed class CountEndingState(NumberController number) : NumberState(number)
    {
        const float SayAgainSeconds = 1.2f;
        bool said;

        public override void Enter(IState? previousState)
        {
            base.Enter(previousState);
            said = false;
            WaitFor(Number.Manager.EndingDelayOf(Number));
        }

        public override void Update(float dt)
        {
            if (IsOver || !Waited(dt))
                return;
            if (said)
            {
                IsOver = true;
                return;
            }
            said = true;
            Number.Play(NumberRigs.Pronounce);
            Number.PlayNumberSound(NumberCount_Anim.MatchEnd_Pronounce_Rotate_Left);
            WaitFor(SayAgainSeconds);
        }
    }

    /// <summary>The sum is whole: the addends and the plus sign cheer while the number comes back.</summary>
    sealed class PlusEndingState(NumberController number) : NumberState(number)
    {
        public override void Enter(IState? previousState)
        {
            base.Enter(previousState);
            Number.Play(NumberRigs.Cheer);
            IsOver = true;
        }
    }
}
