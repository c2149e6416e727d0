/*
 * Keeps an ordered record of enters, exits and bumps as short strings that tests compare whole:
 * "+" for entering, "-" for leaving. Stays come every step, so they are only counted and do not
 * swamp the list.
 */
namespace Zingo.Engine.Tests;

/// <summary>Writes down the contacts that its object is told of.</summary>
sealed class ContactLog : Component
{
    public List<string> Heard { get; } = [];
    public int Stays { get; private set; }
    public Bump LastBump { get; private set; }

    protected override void OnTriggerEntered(Collider other) => Heard.Add("+" + other.Node.Name);

    protected override void OnTriggerStayed(Collider other) => Stays++;

    protected override void OnTriggerExited(Collider other) => Heard.Add("-" + other.Node.Name);

    protected override void OnBumpBegan(Bump bump)
    {
        LastBump = bump;
        Heard.Add("bump " + bump.Other.Node.Name);
    }

    protected override void OnBumpEnded(Bump bump) => Heard.Add("unbump " + bump.Other.Node.Name);
}
