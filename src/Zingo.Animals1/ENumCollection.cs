namespace Zingo.Animals1;

/// <summary>The pack's enumerations, over the hub's, whose <c>ANIMAL</c> names its 24 animals.</summary>
public abstract class ENumCollection : Common.ENumCollection
{
    protected ENumCollection()
    {
    }
}
