using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Velquist.Engine.Physics.Solving;

/// <summary>The one conversion between the scene's units and the solver's metres.</summary>
internal readonly record struct Scale(float UnitsPerMetre)
{
    public SolverVector ToMetres(Vector2 units) => new(units.X / UnitsPerMetre, units.Y / UnitsPerMetre);

    public Vector2 ToUnits(SolverVector metres) => new Vector2(metres.X, metres.Y) * UnitsPerMetre;
}
