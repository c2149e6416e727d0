namespace Zingo.Cars;

/// <summary>
/// The groups that a road shows in turn, one at a time, such as a stop's bots and then the next stretch's: the group
/// shown now, and the stop counter that names the next one.
/// </summary>
public static class RoadGroups
{
    /// <summary>
    /// Hides the shown group, if it shows, and takes the counter's group in its place; shows the group then taken if it is
    /// hidden, so that one taken earlier and not yet shown comes now; counts on.
    /// </summary>
    public static void ShowNext(IReadOnlyList<Node> groups, ref Node? shown, ref int counter)
    {
        if (shown is not null)
        {
            if (shown.IsActive)
            {
                shown.IsActive = false;
                shown = counter < groups.Count ? groups[counter] : null;
            }
            if (shown is { IsActive: false } next)
                next.IsActive = true;
        }
        counter++;
    }

    /// <summary>Hides the shown group and shows the fourth in its place, when one shows and there is a fourth.</summary>
    public static void ShowFourth(IReadOnlyList<Node> groups, ref Node? shown)
    {
        if (shown is not { IsActive: true } now || groups.Count < 4)
            return;
        now.IsActive = false;
        shown = groups[3];
        shown.IsActive = true;
    }
}
