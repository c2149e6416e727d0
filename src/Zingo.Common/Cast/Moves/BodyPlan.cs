namespace Zingo.Common;

/// <summary>The kinds of body that the motion library tells apart by their bones.</summary>
public enum BodyPlan
{
    Prop,
    FourLegs,
    TwoLegs,
    Bird,
    Swimmer,
    Vehicle,
}

/// <summary>What the motion library reads from a figure's bones.</summary>
public static class Anatomy
{
    const int MostOfAKind = 12;

    static readonly string[] LegNames =
        ["leg_front_near", "leg_back_far", "leg_front_far", "leg_back_near", "leg_left", "leg_right", "leg_near", "leg_far"];

    extension(Figure figure)
    {
        public BodyPlan Plan =>
            figure.Has("leg_front_near") ? BodyPlan.FourLegs
            : figure.Has("wing_near") ? BodyPlan.Bird
            : figure.Has("leg_left") ? BodyPlan.TwoLegs
            : figure.Has("fin_near") || figure.Has("tentacle_1") ? BodyPlan.Swimmer
            : figure.Has("wheel_1") ? BodyPlan.Vehicle
            : BodyPlan.Prop;

        /// <summary>The legs, the first half of which step together.</summary>
        public string[] Legs => [.. LegNames.Where(figure.Has)];

        public string[] Wheels => figure.Numbered("wheel");

        public string[] Tentacles => figure.Numbered("tentacle");

        /// <summary>Whether the head can turn on a neck; otherwise that bone holds only the face.</summary>
        public bool HasOwnHead =>
            figure.Plan is BodyPlan.FourLegs or BodyPlan.Bird
            || figure.Hangs("ear_left", "head") || figure.Hangs("antenna", "head");

        /// <summary>Whether it is seen from the side, looking left.</summary>
        public bool IsSideOn => figure.Plan switch
        {
            BodyPlan.FourLegs or BodyPlan.Bird => figure.PivotOf("head").X < -0.03f * figure.Width,
            BodyPlan.Swimmer => figure.Has("tail"),
            var plan => plan == BodyPlan.Vehicle,
        };

        /// <summary>The height of the hips.</summary>
        public float LegLength => figure.Legs is [var leg, ..] ? figure.PivotOf(leg).Y : 0;

        /// <summary>From a bone's pivot to the middle of its shapes.</summary>
        public Vector2 Reach(string bone) => figure.BoxOf(bone).Center - figure.PivotOf(bone);

        /// <summary>How far from the middle it touches the ground, on the left (-1) or on the right (1).</summary>
        public float Foothold(int side) => figure.Legs.Concat(figure.Wheels)
            .Select(foot => side * figure.BoxOf(foot).Center.X)
            .DefaultIfEmpty(0.2f * figure.Width)
            .Max();

        string[] Numbered(string kind) => [.. Enumerable.Range(1, MostOfAKind).Select(n => $"{kind}_{n}").Where(figure.Has)];
    }
}
