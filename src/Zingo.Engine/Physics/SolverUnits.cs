using Metres = nkast.Aether.Physics2D.Common.Vector2;

namespace Zingo.Engine;

/// <summary>Converts between a scene's world units and the solver's metres.</summary>
readonly record struct SolverUnits(float PerMetre)
{
    public Metres ToSolver(Vector2 value) => new(value.X / PerMetre, value.Y / PerMetre);

    public Vector2 ToWorld(Metres value) => new(value.X * PerMetre, value.Y * PerMetre);
}
