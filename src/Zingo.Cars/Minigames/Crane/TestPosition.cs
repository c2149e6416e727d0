namespace Zingo.Cars;

/// <summary>A marker along the crane's street; complete once nothing waits there, so the crane drives past it.</summary>
public sealed class TestPosition : Component
{
    public bool p_Complete;
}
