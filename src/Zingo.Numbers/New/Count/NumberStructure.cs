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

        /// <summary>What holds the figures.</summary>
        public Node? Content => m_Content;

        /// <summary>Gathers the content and the two boxes, once the character and its footprint are in place.</summary>
        public void Initialize(NumberDigit digit)
        {
            _ = digit;
            m_Content = p_StaticPart ?? p_Controller?.Find(ContentName);
            m_Controller2DCollider = p_Controller?.Get<HitBox>();
            m_Footprint2DCollider = p_Footprint?.Find(FootprintName)?.Get<HitBox>();
        }

        public void EnableStaticNumber(bool enable) => p_StaticPart?.IsActive = enable;

        public void EnableAnimNumber(bool enable) => p_AnimPart?.IsActive = enable;

        /// <summary>Shows or hides the footprint, and with it its box.</summary>
        public void EnableFootprint(bool enable) => p_Footprint?.IsActive = enable;

        public void EnableControllerCollider(bool enable) => m_Controller2DCollider?.IsEnabled = enable;

        public void EnableFootprintCollider(bool enable) => m_Footprint2DCollider?.IsEnabled = enable;

        /// <summary>Trades footprints with another number of the same value, each with its box.</summary>
        internal void SwapFootprint(NumberStructure other) =>
            (p_Footprint, m_Footprint2DCollider, other.p_Footprint, other.m_Footprint2DCollider) =
            (other.p_Footprint, other.m_Footprint2DCollider, p_Footprint, m_Footprint2DCollider);
    }
}
