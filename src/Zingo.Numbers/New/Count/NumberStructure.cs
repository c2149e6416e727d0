namespace Zingo.Numbers;

public sealed partial class NumberController
{
    /// <summary>The child that holds a character's figures, which the row's layout scales and a carrying bot tilts.</summary>
    public const string ContentName = "content";

    /// <summary>The child of a footprint whose box takes a number dropped on it, out of reach of the finger.</summary>
    public const string FootprintName = "footprint";

    /// <summary>
    /// The parts of a number character: its figures, which are its still drawing and its animation in one, the footprint
    /// it belongs on and the body a finger moves, with their boxes.
    /// </summary>
    public sealed class NumberStructure
    {
        /// <summary>The digit figures as they stand; our figures draw and animate in one, so the two parts are one node.</summary>
        public Node? p_StaticPart, p_AnimPart;

        public Node p_Footprint = null!;

        /// <summary>The body that moves on the screen, with the box of the character.</summary>
        public Node? p_Controller;

        Node? m_Content;
        internal HitBox? m_Controller2DCollider, m_Footprint2DCollider;
        StaticDigitStructure? m_StaticUnitsDigitStructure, m_StaticTensDigitStructure, m_StaticHundredsDigitStructure;

        /// <summary>The watching eyes of its digits, units first, each with its pupil; gathered when first asked for.</summary>
        List<RigBone> m_EyeOpenWatchVirusList = [];
        List<EyeParts> m_VirusEyePartsList = [];

        /// <summary>What holds the figures.</summary>
        public Node? Content => m_Content;

        /// <summary>The figure of each digit it has, with its face; none for a place the number lacks.</summary>
        public StaticDigitStructure? StaticUnitsDigitStructure => m_StaticUnitsDigitStructure;

        public StaticDigitStructure? StaticTensDigitStructure => m_StaticTensDigitStructure;

        public StaticDigitStructure? StaticHundredsDigitStructure => m_StaticHundredsDigitStructure;

        IEnumerable<StaticDigitStructure> Digits =>
            new[] { m_StaticUnitsDigitStructure, m_StaticTensDigitStructure, m_StaticHundredsDigitStructure }.OfType<StaticDigitStructure>();

        /// <summary>Gathers the content, the two boxes and the figure of each digit the number has, once they are in place.</summary>
        public void Initialize(NumberDigit digit)
        {
            (m_EyeOpenWatchVirusList, m_VirusEyePartsList) = ([], []);
            m_Content = p_StaticPart ?? p_Controller?.Find(ContentName);
            m_Controller2DCollider = p_Controller?.Get<HitBox>();
            m_Footprint2DCollider = p_Footprint?.Find(FootprintName)?.Get<HitBox>();
            // The figures stand from the highest place to the units, left to right.
            var figures = m_Content?.Children.Select(child => child.Get<RigView>()).OfType<RigView>().ToList() ?? [];
            StaticDigitStructure? Place(int fromRight) => fromRight < figures.Count ? new(figures[^(fromRight + 1)]) : null;
            m_StaticUnitsDigitStructure = Place(0);
            m_StaticTensDigitStructure = digit >= NumberDigit.Two_Digits ? Place(1) : null;
            m_StaticHundredsDigitStructure = digit >= NumberDigit.Three_Digits ? Place(2) : null;
        }

        /// <summary>
        /// Puts the character in a pose: its face with shut, watching or glittering eyes, or its figures as they move when
        /// it wanders or is dragged, when their own animation shows the face.
        /// </summary>
        public void SetupNumberStructure(bool defaultNumber, bool eyeShut, bool eyeOpenWatch, bool eyeGlitter, bool wannderSpine, bool dragSpine)
        {
            // Our figure is the digit face and the moving figure in one: it shows in each of these poses.
            EnableDefaultNumber(defaultNumber || wannderSpine || dragSpine);
            EnableEyeShut(eyeShut);
            EnableEyeOpenWatch(eyeOpenWatch);
            EnableEyeGlitter(eyeGlitter);
            EnableWanderSpine(wannderSpine);
            EnableDragSpine(dragSpine);
        }

        public void EnableDefaultNumber(bool enable)
        {
            foreach (var digit in Digits)
                digit.EnableDefaultNumber(enable);
        }

        public void EnableEyeShut(bool enable)
        {
            foreach (var digit in Digits)
                digit.EnableEyes(StaticDigitStructure.m_EyeShut, enable);
        }

        public void EnableEyeOpenWatch(bool enable)
        {
            foreach (var digit in Digits)
                digit.EnableEyes(StaticDigitStructure.m_EyeOpenWatch, enable);
        }

        public void EnableEyeGlitter(bool enable)
        {
            foreach (var digit in Digits)
                digit.EnableEyes(StaticDigitStructure.m_EyeGlitter, enable);
        }

        /// <summary>Our figures move as they stand: wandering or dragged, they show the face their animation gives them.</summary>
        public void EnableWanderSpine(bool enable)
        {
            if (enable)
                foreach (var digit in Digits)
                    digit.ResetEyes();
        }

        public void EnableDragSpine(bool enable) => EnableWanderSpine(enable);

        public void EnableStaticNumber(bool enable) => p_StaticPart?.IsActive = enable;

        public void EnableAnimNumber(bool enable) => p_AnimPart?.IsActive = enable;

        /// <summary>Shows or hides the footprint, and with it its box.</summary>
        public void EnableFootprint(bool enable) => p_Footprint?.IsActive = enable;

        public void EnableControllerCollider(bool enable) => m_Controller2DCollider?.IsEnabled = enable;

        public void EnableFootprintCollider(bool enable) => m_Footprint2DCollider?.IsEnabled = enable;

        /// <summary>The watching eyes of every digit it has, units first, each with the pupil that turns to what it watches.</summary>
        public List<EyeParts> GetEyeOpenWatchVirusPartsList()
        {
            if (m_VirusEyePartsList.Count > 0)
                return m_VirusEyePartsList;
            foreach (var eye in Digits.SelectMany(digit => digit.GetEyeOpenWatch()))
            {
                m_EyeOpenWatchVirusList.Add(eye.Outter);
                m_VirusEyePartsList.Add(eye);
            }
            return m_VirusEyePartsList;
        }

        /// <summary>Trades footprints with another number of the same value, each with its box.</summary>
        internal void SwapFootprint(NumberStructure other) =>
            (p_Footprint, m_Footprint2DCollider, other.p_Footprint, other.m_Footprint2DCollider) =
            (other.p_Footprint, other.m_Footprint2DCollider, p_Footprint, m_Footprint2DCollider);
    }

    /// <summary>
    /// One digit of a character: its figure, whose face stands for the digit face, and the eyes it shows over its
    /// animation in a pose: shut, watching or glittering.
    /// </summary>
    public sealed class StaticDigitStructure(RigView figure)
    {
        /// <summary>The eyes slot of a digit figure and the pictures of its three looks.</summary>
        public const string EyesSlot = "eyes", m_EyeShut = "eyes_closed", m_EyeOpenWatch = "eyes_wide", m_EyeGlitter = "eyes_happy";

        readonly RigView m_DefaultNumber = figure;
        string? shown;

        /// <summary>The figure.</summary>
        public RigView DefaultNumber => m_DefaultNumber;

        /// <summary>The eyes it shows over its animation, or none when the animation's own show.</summary>
        public string? Eyes => shown;

        public void EnableDefaultNumber(bool enable) => m_DefaultNumber.Node.IsActive = enable;

        /// <summary>Shows one look of its eyes over the animation, or, told not to, lets it go if it shows.</summary>
        public void EnableEyes(string look, bool enable)
        {
            if (enable)
                (m_DefaultNumber.Slot(EyesSlot).Picture, shown) = (look, look);
            else if (shown == look)
                ResetEyes();
        }

        /// <summary>The names of the two wide eyes of a digit figure, left and right, and of the pupil in each.</summary>
        public static readonly (string Eye, string Pupil)[] WatchEyes = [("watch_eye_left", "watch_pupil_left"), ("watch_eye_right", "watch_pupil_right")];

        /// <summary>Its two wide eyes, each with its pupil; none on a figure drawn without them.</summary>
        public IEnumerable<EyeParts> GetEyeOpenWatch() => WatchEyes.Where(eye => m_DefaultNumber.Has(eye.Eye) && m_DefaultNumber.Has(eye.Pupil))
            .Select(eye => new EyeParts(m_DefaultNumber.Bone(eye.Eye), m_DefaultNumber.Bone(eye.Pupil)));

        /// <summary>Leaves the eyes to the animation again.</summary>
        public void ResetEyes()
        {
            if (shown is null)
                return;
            m_DefaultNumber.Slot(EyesSlot).Reset();
            shown = null;
        }
    }

    /// <summary>One watching eye: its white, and the pupil inside it that turns to what the eye watches.</summary>
    public sealed class EyeParts(RigBone outter, RigBone inner)
    {
        readonly RigBone m_Outter = outter, m_Inner = inner;

        public RigBone Outter => m_Outter;

        public RigBone Inner => m_Inner;
    }
}
