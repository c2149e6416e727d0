/*
 * Decides where the things of the beaver game lie and where their outlines stand, from two fixed
 * tables of thirteen groups. LoadData runs Prepare and then has Build fill one group for each
 * number from 1 to 13. GetLocationForItemtype goes through Take, which draws among the groups
 * still in the list and removes the drawn one, so a look-up changes what later look-ups can find.
 * Return puts a removed group back at the end of the list. The two tables share code but no state:
 * a draw from the hiding places leaves the outlines untouched. LoadData must come before the first
 * look-up, since an empty table yields null.
 */
using static Zingo.Animals2.CBeaverManager;

namespace Zingo.Animals2;

/// <summary>One place of a location group: where a thing of one item type goes on one class of screen.</summary>
public readonly record struct BeaverItemData(
    ScreenRatioType p_ScreenRatioType, Vector2 p_Pos, Vector3 p_Rot, Vector3 p_Scale, int p_SortingOrder, ItemType p_ItemType);

/// <summary>
/// A location group: one place for each item type that it accepts. It takes one thing a game, whatever its type, so that no
/// two things ever lie at its places together.
/// </summary>
public sealed class BeaverLocationData
{
    /// <summary>
    /// Row order counts: GetDataByItemType takes the first match, and SpotOf takes the first row of
    /// the screen class whatever its type. In both tables the rows of one group and one class share
    /// a single position and differ only in rotation, scale and sorting order, so SpotOf gives the
    /// same point whichever type comes first.
    /// </summary>
    public readonly List<BeaverItemData> m_ItemDataList = [];

    /// <summary>
    /// The type comes before the ratio here, while the record takes the ratio first, so keep the
    /// two orders apart when editing. The z scale is stored as 0, and a negative scaleX mirrors the
    /// thing left to right.
    /// </summary>
    public void AddData(float x, float y, float rotX, float rotY, float rotZ, float scaleX, float scaleY, int sortingOrder, ItemType type,
        ScreenRatioType ratio) =>
        m_ItemDataList.Add(new(ratio, new(x, y), new(rotX, rotY, rotZ), new(scaleX, scaleY, 0), sortingOrder, type));

    /// <summary>Its first row for the type and the class, or none.</summary>
    public BeaverItemData? GetDataByItemType(ItemType type, ScreenRatioType ratio)
    {
        // The search goes by index because the rows are structs: Find would return a default row
        // when nothing matches, which could not be told from a real one, whereas FindIndex returns
        // -1.
        int at = m_ItemDataList.FindIndex(row => row.p_ItemType == type && row.p_ScreenRatioType == ratio);
        return at < 0 ? null : m_ItemDataList[at];
    }
}

/// <summary>
/// A table of location groups, built anew for every game: a look-up draws one of the free groups that has a place for the
/// type, uniformly, and takes that group out of the table.
/// </summary>
public abstract class BeaverLocationTable
{
    /// <summary>
    /// Must agree with the case labels of both switches. A case 14 would stay unreached without
    /// raising this, and raising it without a new case would add an empty group, which Take passes
    /// over because it has no rows.
    /// </summary>
    public const int Groups = 13;

    /// <summary>
    /// Holds only the groups still free. Take shortens it and Return appends, so after the first
    /// draw a position in the list no longer tells the group's number.
    /// </summary>
    readonly List<BeaverLocationData> groups = [];

    /// <summary>
    /// A live view of the list, not a copy: groups disappear from it as they are taken. A caller
    /// that walks it with foreach must not call Take or Return inside the loop, because changing a
    /// List breaks its running enumerator.
    /// </summary>
    public IReadOnlyList<BeaverLocationData> LocationGroups => groups;

    /// <summary>Builds the thirteen groups, in order.</summary>
    public void LoadData()
    {
        // Has to run before the loop, because Build reads what it sets. Without it the hiding
        // table's factor would still be 0 and the rows multiplied by it would get a size of 0.
        Prepare();
        // Counts from 1 with the end included, to match the case labels, so group 1 lands at list
        // position 0. The list is not cleared first: a second call on the same table would append
        // thirteen more groups with the same places.
        for (var index = 1; index <= Groups; index++)
            GenerateLocationData(index);
    }

    /// <summary>
    /// Hook for values that Build needs. It does nothing by default, which suits the outline table,
    /// whose sizes are written out in its rows.
    /// </summary>
    protected virtual void Prepare()
    {
    }

    /// <summary>
    /// Appends one group with the given number and does not check whether that number is already in
    /// the list. Called directly on a hiding table, it depends on Prepare having run before.
    /// </summary>
    public void GenerateLocationData(int index)
    {
        // Numbers outside 1 to 13 are ignored without an error: 0 and 14 both leave the list as it
        // was.
        if (index is < 1 or > Groups)
            return;
        var group = new BeaverLocationData();
        Build(group, index);
        groups.Add(group);
    }

    /// <summary>
    /// Adds the rows of one group to the object passed in. The caller has already checked that the
    /// index lies in 1 to 13, and it puts the group into the list itself, so an implementation must
    /// not do so.
    /// </summary>
    protected abstract void Build(BeaverLocationData group, int index);

    /// <summary>Draws a free group with a place for the type on this screen, takes it out of the table and gives its place.</summary>
    public (BeaverItemData Row, BeaverLocationData Group)? Take(ItemType type, ScreenRatioType ratio)
    {
        // Keeps the row beside its group, so that the winner needs no second search and the caller
        // can later hand the group to Return.
        var valid = new List<(BeaverItemData, BeaverLocationData)>();
        // Nothing is removed during this loop, so its direction does not affect the odds. It does
        // decide which group a drawn number stands for: the last group in the list comes first
        // among the candidates.
        for (var i = groups.Count - 1; i >= 0; i--)
        {
            // A group enters at most once, with its first matching row, so groups have equal
            // chances however many rows they hold.
            if (groups[i].GetDataByItemType(type, ratio) is { } row)
                valid.Add((row, groups[i]));
        }
        // Leaves before any random number is drawn and with the table unchanged. This happens when
        // the type has no row for this screen class, or when other things have already taken its
        // groups.
        if (valid.Count == 0)
            return null;
        // Relies on the upper bound being exclusive. For a Pot in a full outline table, groups 7
        // and 6 qualify in that order, so 0 picks group 7 and 1 picks group 6.
        var chosen = valid[Rand.Range(0, valid.Count)];
        // The class does not override Equals, so Remove finds this very object. The whole group
        // goes, with its places for other types: once a Pot has taken outline group 6, a
        // Bird_House can only get group 7. Types with a single group are therefore sensitive to
        // the order of look-ups.
        groups.Remove(chosen.Item2);
        return chosen;
    }

    /// <summary>Puts a group back that a thing took and gave up again.</summary>
    public void Return(BeaverLocationData group) => groups.Add(group);

    /// <summary>The first row of a group on this screen, whatever its type: where its scenery stands.</summary>
    public static Vector2? SpotOf(BeaverLocationData group, ScreenRatioType ratio) =>
        group.m_ItemDataList.FirstOrDefault(row => row.p_ScreenRatioType == ratio) is { p_ItemType: not ItemType.None } row ? row.p_Pos : null;
}

/// <summary>The hiding places round the edges of the beaver's garden, a little smaller than their outlines.</summary>
public sealed class CHiddenObjLocationData : BeaverLocationTable
{
    /// <summary>How much smaller a hidden thing lies than it stands on its outline.</summary>
    public float m_ScaleFactor;

    /// <summary>
    /// On a 16:9 screen a thing with outline scale 0.8 lies at 0.87 × 0.8 = 0.696, and on 39:18 at
    /// 0.87 × 0.9 = 0.783.
    /// </summary>
    protected override void Prepare() => m_ScaleFactor = 0.87f;

    /// <summary>
    /// Gives null when no free group suits the type. Only the row is passed on and the group is
    /// dropped, so a caller that may want to undo the draw has to use Take and keep the group for
    /// Return.
    /// </summary>
    public CHiddenObjData? GetLocationForItemtype(ItemType type, ScreenRatioType ratio) =>
        Take(type, ratio) is { } found ? new CHiddenObjData(found.Row) : null;

    /// <summary>
    /// The factor is multiplied into the rows at this moment, so changing m_ScaleFactor afterwards
    /// has no effect on groups already built.
    /// </summary>
    protected override void Build(BeaverLocationData group, int index) => BuildHidingGroup(group, index, m_ScaleFactor);

    /// <summary>The awning lies at a slant of its own every game.</summary>
    static float CanopyTurn() => Rand.Range(-21.72f, 34f);

    /// <summary>
    /// A type needs one row for each of the three screen classes; leave one out and the type has no
    /// place in that group on that class. The base sizes are 1 for 4:3, 0.8 for 16:9 and 0.9 for
    /// 39:18.
    /// </summary>
    static void BuildHidingGroup(BeaverLocationData group, int index, float scale)
    {
        switch (index)
        {
            // Beaver, Pot and Flower have this as their only hiding group, so just one of them can
            // be placed from a table. The beaver's rows leave out the factor, so it keeps its full
            // outline size, and its sorting order is lower than that of the other two.
            case 1:
                group.AddData(492, -481, 0, 0, 0, 1, 1, 3, ItemType.Beaver, ScreenRatioType.R_4_3);
                group.AddData(557, -292, 0, 0, 0, 0.8f, 0.8f, 3, ItemType.Beaver, ScreenRatioType.R_16_9);
                group.AddData(623, -356, 0, 0, 0, 0.9f, 0.9f, 4, ItemType.Beaver, ScreenRatioType.R_39_18);
                group.AddData(492, -481, 0, 0, 0, scale * 1, scale * 1, 7, ItemType.Pot, ScreenRatioType.R_4_3);
                group.AddData(557, -292, 0, 0, 0, scale * 0.8f, scale * 0.8f, 7, ItemType.Pot, ScreenRatioType.R_16_9);
                group.AddData(623, -356, 0, 0, 0, scale * 0.9f, scale * 0.9f, 7, ItemType.Pot, ScreenRatioType.R_39_18);
                group.AddData(492, -481, 0, 0, 0, scale * 1, scale * 1, 7, ItemType.Flower, ScreenRatioType.R_4_3);
                group.AddData(557, -292, 0, 0, 0, scale * 0.8f, scale * 0.8f, 7, ItemType.Flower, ScreenRatioType.R_16_9);
                group.AddData(623, -356, 0, 0, 0, scale * 0.9f, scale * 0.9f, 7, ItemType.Flower, ScreenRatioType.R_39_18);
                break;
            case 2:
                group.AddData(-784, -413, 0, 0, -97.01f, 1, 1, 6, ItemType.Ladder, ScreenRatioType.R_4_3);
                group.AddData(-745, -327, 0, 0, -97.01f, scale * 0.8f, scale * 0.8f, 6, ItemType.Ladder, ScreenRatioType.R_16_9);
                group.AddData(-911, -334, 0, 0, -97.01f, scale * 0.9f, scale * 0.9f, 6, ItemType.Ladder, ScreenRatioType.R_39_18);
                break;
            // The only hiding group for both Chimney and Left_Chair: whichever is looked up second
            // gets null unless the group has been returned.
            case 3:
                group.AddData(-860, 120, 0, 0, -7.46f, scale * 1, scale * 1, 4, ItemType.Chimney, ScreenRatioType.R_4_3);
                group.AddData(-860, 60, 0, 0, -7.46f, scale * 0.8f, scale * 0.8f, 4, ItemType.Chimney, ScreenRatioType.R_16_9);
                group.AddData(-1060, 80, 0, 0, -7.46f, scale * 0.9f, scale * 0.9f, 8, ItemType.Chimney, ScreenRatioType.R_39_18);
                group.AddData(-860, 120, 0, 0, 0, scale * 1, scale * 1, 4, ItemType.Left_Chair, ScreenRatioType.R_4_3);
                group.AddData(-860, 60, 0, 0, 0, scale * 0.8f, scale * 0.8f, 4, ItemType.Left_Chair, ScreenRatioType.R_16_9);
                group.AddData(-1060, 80, 0, 0, 0, scale * 0.9f, scale * 0.9f, 4, ItemType.Left_Chair, ScreenRatioType.R_39_18);
                break;
            // Door fits here and in group 5, Bird_House_2 here and in groups 5 and 13. If a
            // Mail_Box takes group 5 and a Bird_House_2 takes this one, no place is left for a
            // Door.
            case 4:
                group.AddData(-480, -660, 0, 0, 0, scale * 1, scale * 1, 7, ItemType.Door, ScreenRatioType.R_4_3);
                group.AddData(-450, -490, 0, 0, 0, scale * 0.8f, scale * 0.8f, 7, ItemType.Door, ScreenRatioType.R_16_9);
                group.AddData(-560, -490, 0, 0, 0, scale * 0.9f, scale * 0.9f, 7, ItemType.Door, ScreenRatioType.R_39_18);
                group.AddData(-480, -660, 0, 0, 0, scale * 1, scale * 1, 7, ItemType.Bird_House_2, ScreenRatioType.R_4_3);
                group.AddData(-450, -490, 0, 0, 0, scale * 0.8f, scale * 0.8f, 7, ItemType.Bird_House_2, ScreenRatioType.R_16_9);
                group.AddData(-560, -490, 0, 0, 0, scale * 0.9f, scale * 0.9f, 7, ItemType.Bird_House_2, ScreenRatioType.R_39_18);
                break;
            case 5:
                group.AddData(860, -120, 0, 0, 0, scale * 1, scale * 1, 5, ItemType.Mail_Box, ScreenRatioType.R_4_3);
                group.AddData(880, -60, 0, 0, 0, scale * 0.8f, scale * 0.8f, 5, ItemType.Mail_Box, ScreenRatioType.R_16_9);
                group.AddData(1080, -60, 0, 0, 0, scale * 0.9f, scale * 0.9f, 5, ItemType.Mail_Box, ScreenRatioType.R_39_18);
                group.AddData(860, -120, 0, 0, 0, scale * 1, scale * 1, 5, ItemType.Door, ScreenRatioType.R_4_3);
                group.AddData(880, -60, 0, 0, 0, scale * 0.8f, scale * 0.8f, 5, ItemType.Door, ScreenRatioType.R_16_9);
                group.AddData(1080, -60, 0, 0, 0, scale * 0.9f, scale * 0.9f, 5, ItemType.Door, ScreenRatioType.R_39_18);
                group.AddData(860, -120, 0, 0, 0, scale * 1, scale * 1, 5, ItemType.Bird_House_2, ScreenRatioType.R_4_3);
                group.AddData(880, -60, 0, 0, 0, scale * 0.8f, scale * 0.8f, 5, ItemType.Bird_House_2, ScreenRatioType.R_16_9);
                group.AddData(1080, -60, 0, 0, 0, scale * 0.9f, scale * 0.9f, 5, ItemType.Bird_House_2, ScreenRatioType.R_39_18);
                break;
            case 6:
                group.AddData(-700, 460, 0, 0, 31.16f, scale * 1, scale * 1, 11, ItemType.Bird_House, ScreenRatioType.R_4_3);
                group.AddData(-700, 330, 0, 0, 31.16f, scale * 0.8f, scale * 0.8f, 11, ItemType.Bird_House, ScreenRatioType.R_16_9);
                group.AddData(-900, 330, 0, 0, 31.16f, scale * 0.9f, scale * 0.9f, 11, ItemType.Bird_House, ScreenRatioType.R_39_18);
                break;
            case 7:
                // CanopyTurn is called once per row, so the three screen classes get different
                // angles, and building this group uses three random numbers. The angle is fixed
                // from then on, and look-ups do not draw it again.
                group.AddData(200, -670, 0, 0, CanopyTurn(), scale * 1, scale * 1, 12, ItemType.Canopy, ScreenRatioType.R_4_3);
                group.AddData(150, -500, 0, 0, CanopyTurn(), scale * 0.8f, scale * 0.8f, 12, ItemType.Canopy, ScreenRatioType.R_16_9);
                group.AddData(200, -500, 0, 0, CanopyTurn(), scale * 0.9f, scale * 0.9f, 12, ItemType.Canopy, ScreenRatioType.R_39_18);
                break;
            // Both umbrella types fit here and in group 11, and no other type uses these two
            // groups, so one look-up of each succeeds in either order. The angles depend on both
            // type and group.
            case 8:
                group.AddData(820, 460, 0, 0, -140.83f, scale * 1, scale * 1, 6, ItemType.Umbrella, ScreenRatioType.R_4_3);
                group.AddData(820, 330, 0, 0, -140.83f, scale * 0.8f, scale * 0.8f, 6, ItemType.Umbrella, ScreenRatioType.R_16_9);
                group.AddData(1050, 330, 0, 0, -140.83f, scale * 0.9f, scale * 0.9f, 6, ItemType.Umbrella, ScreenRatioType.R_39_18);
                group.AddData(820, 460, 0, 0, -146.46f, scale * 1, scale * 1, 6, ItemType.Umbrella_2, ScreenRatioType.R_4_3);
                group.AddData(820, 330, 0, 0, -146.46f, scale * 0.8f, scale * 0.8f, 6, ItemType.Umbrella_2, ScreenRatioType.R_16_9);
                group.AddData(1050, 330, 0, 0, -146.46f, scale * 0.9f, scale * 0.9f, 6, ItemType.Umbrella_2, ScreenRatioType.R_39_18);
                break;
            case 9:
                group.AddData(-150, -640, 0, 0, 84.48f, scale * 1, scale * 1, 12, ItemType.Right_Chair, ScreenRatioType.R_4_3);
                group.AddData(-180, -480, 0, 0, 84.48f, scale * 0.8f, scale * 0.8f, 12, ItemType.Right_Chair, ScreenRatioType.R_16_9);
                group.AddData(-200, -490, 0, 0, 84.48f, scale * 0.9f, scale * 0.9f, 12, ItemType.Right_Chair, ScreenRatioType.R_39_18);
                break;
            case 10:
                group.AddData(820, -560, 0, 0, 16.36f, scale * 1, scale * 1, 6, ItemType.Table, ScreenRatioType.R_4_3);
                group.AddData(820, -440, 0, 0, 16.36f, scale * 0.8f, scale * 0.8f, 6, ItemType.Table, ScreenRatioType.R_16_9);
                group.AddData(1000, -430, 0, 0, 16.36f, scale * 0.9f, scale * 0.9f, 6, ItemType.Table, ScreenRatioType.R_39_18);
                break;
            case 11:
                group.AddData(580, 640, 0, 0, -49.5f, scale * 1, scale * 1, 12, ItemType.Umbrella_2, ScreenRatioType.R_4_3);
                group.AddData(560, 470, 0, 0, -49.5f, scale * 0.8f, scale * 0.8f, 12, ItemType.Umbrella_2, ScreenRatioType.R_16_9);
                group.AddData(700, 470, 0, 0, -49.5f, scale * 0.9f, scale * 0.9f, 12, ItemType.Umbrella_2, ScreenRatioType.R_39_18);
                group.AddData(580, 640, 0, 0, 150, scale * 1, scale * 1, 12, ItemType.Umbrella, ScreenRatioType.R_4_3);
                group.AddData(560, 470, 0, 0, 150, scale * 0.8f, scale * 0.8f, 12, ItemType.Umbrella, ScreenRatioType.R_16_9);
                group.AddData(700, 470, 0, 0, 150, scale * 0.9f, scale * 0.9f, 12, ItemType.Umbrella, ScreenRatioType.R_39_18);
                break;
            // The Mail_Box's second choice beside group 5. No other type can use this one, so a
            // Mail_Box still finds a place after a Door or a Bird_House_2 has taken group 5.
            case 12:
                group.AddData(-930, -150, 0, 0, 0, scale * 1, scale * 1, 7, ItemType.Mail_Box, ScreenRatioType.R_4_3);
                group.AddData(-930, -130, 0, 0, 0, scale * 0.8f, scale * 0.8f, 7, ItemType.Mail_Box, ScreenRatioType.R_16_9);
                group.AddData(-1150, -120, 0, 0, 0, scale * 0.9f, scale * 0.9f, 7, ItemType.Mail_Box, ScreenRatioType.R_39_18);
                break;
            case 13:
                group.AddData(900, 170, 0, 0, 190.74f, scale * 1, scale * 1, 6, ItemType.Bird_House_2, ScreenRatioType.R_4_3);
                group.AddData(900, 130, 0, 0, 190.74f, scale * 0.8f, scale * 0.8f, 6, ItemType.Bird_House_2, ScreenRatioType.R_16_9);
                group.AddData(1140, 150, 0, 0, 190.74f, scale * 0.9f, scale * 0.9f, 6, ItemType.Bird_House_2, ScreenRatioType.R_39_18);
                break;
        }
    }
}

/// <summary>The dashed outlines' places, on and round the beaver's house: some mirrored, which mirrors their objects.</summary>
public sealed class CBrokenLineLocationData : BeaverLocationTable
{
    /// <summary>
    /// Works like the hiding table's look-up but on this table's own groups. Group numbers do not
    /// correspond between the tables: a Pot with its outline in group 6 or 7 hides in group 1.
    /// </summary>
    public CBrokenLineData? GetLocationForItemtype(ItemType type, ScreenRatioType ratio) =>
        Take(type, ratio) is { } found ? new CBrokenLineData(found.Row) : null;

    protected override void Build(BeaverLocationData group, int index) => BuildOutlineGroup(group, index);

    /// <summary>
    /// Sizes stand here unreduced: 1, 0.8 and 0.9 for the three classes, with a minus sign on x
    /// where the thing is mirrored.
    /// </summary>
    static void BuildOutlineGroup(BeaverLocationData group, int index)
    {
        switch (index)
        {
            // Four types compete for this spot, and the sorting order depends on the type: 2 for
            // the beaver, 16 to 19 for the rest. This is the beaver's only outline group, so a
            // Ladder, Mail_Box or Bird_House_2 that draws it first leaves the beaver with null.
            case 1:
                group.AddData(-440, -49, 0, 0, 0, 1, 1, 2, ItemType.Beaver, ScreenRatioType.R_4_3);
                group.AddData(-241, -41, 0, 0, 0, 0.8f, 0.8f, 2, ItemType.Beaver, ScreenRatioType.R_16_9);
                group.AddData(-356, -97, 0, 0, 0, 0.9f, 0.9f, 2, ItemType.Beaver, ScreenRatioType.R_39_18);
                group.AddData(-440, -49, 0, 0, 0, 1, 1, 16, ItemType.Mail_Box, ScreenRatioType.R_4_3);
                group.AddData(-241, -41, 0, 0, 0, 0.8f, 0.8f, 16, ItemType.Mail_Box, ScreenRatioType.R_16_9);
                group.AddData(-356, -97, 0, 0, 0, 0.9f, 0.9f, 16, ItemType.Mail_Box, ScreenRatioType.R_39_18);
                group.AddData(-440, -49, 0, 0, -5, -1, 1, 19, ItemType.Ladder, ScreenRatioType.R_4_3);
                group.AddData(-241, -41, 0, 0, -5, -0.8f, 0.8f, 19, ItemType.Ladder, ScreenRatioType.R_16_9);
                group.AddData(-356, -97, 0, 0, -5, -0.9f, 0.9f, 19, ItemType.Ladder, ScreenRatioType.R_39_18);
                group.AddData(-440, -49, 0, 0, 0, 1, 1, 17, ItemType.Bird_House_2, ScreenRatioType.R_4_3);
                group.AddData(-241, -41, 0, 0, 0, 0.8f, 0.8f, 17, ItemType.Bird_House_2, ScreenRatioType.R_16_9);
                group.AddData(-356, -97, 0, 0, 0, 0.9f, 0.9f, 17, ItemType.Bird_House_2, ScreenRatioType.R_39_18);
                break;
            // The counterpart of group 1 for the same types except the beaver. The mirroring swaps
            // over: the Ladder is mirrored in group 1 and the Mail_Box here. Only two of these
            // types can be placed in all, one in each group.
            case 2:
                group.AddData(426, -25, 0, 0, 1.19f, 1, 1, 19, ItemType.Ladder, ScreenRatioType.R_4_3);
                group.AddData(445, 12, 0, 0, 1.19f, 0.8f, 0.8f, 19, ItemType.Ladder, ScreenRatioType.R_16_9);
                group.AddData(406, -19, 0, 0, 1.19f, 0.9f, 0.9f, 19, ItemType.Ladder, ScreenRatioType.R_39_18);
                group.AddData(426, -25, 0, 0, 0, -1, 1, 16, ItemType.Mail_Box, ScreenRatioType.R_4_3);
                group.AddData(445, 12, 0, 0, 0, -0.8f, 0.8f, 16, ItemType.Mail_Box, ScreenRatioType.R_16_9);
                group.AddData(406, -19, 0, 0, 0, -0.9f, 0.9f, 16, ItemType.Mail_Box, ScreenRatioType.R_39_18);
                group.AddData(426, -25, 0, 0, 0, 1, 1, 17, ItemType.Bird_House_2, ScreenRatioType.R_4_3);
                group.AddData(445, 12, 0, 0, 0, 0.8f, 0.8f, 17, ItemType.Bird_House_2, ScreenRatioType.R_16_9);
                group.AddData(406, -19, 0, 0, 0, 0.9f, 0.9f, 17, ItemType.Bird_House_2, ScreenRatioType.R_39_18);
                break;
            // The x values 0, 111 and 40 are the middle line of the house on the three classes,
            // and the Door in group 4 uses the same ones. Shifting the house on one class means
            // shifting the rows of the other groups that are measured from this line.
            case 3:
                group.AddData(0, -9, 0, 0, 0, 1, 1, 16, ItemType.Canopy, ScreenRatioType.R_4_3);
                group.AddData(111, -9, 0, 0, 0, 0.8f, 0.8f, 16, ItemType.Canopy, ScreenRatioType.R_16_9);
                group.AddData(40, -61, 0, 0, 0, 0.9f, 0.9f, 16, ItemType.Canopy, ScreenRatioType.R_39_18);
                break;
            case 4:
                group.AddData(0, -148, 0, 0, -3.39f, 1, 1, 14, ItemType.Door, ScreenRatioType.R_4_3);
                group.AddData(111, -120, 0, 0, -3.39f, 0.8f, 0.8f, 14, ItemType.Door, ScreenRatioType.R_16_9);
                group.AddData(40, -186, 0, 0, -3.39f, 0.9f, 0.9f, 14, ItemType.Door, ScreenRatioType.R_39_18);
                break;
            case 5:
                group.AddData(-140, -184, 0, 0, 0, 1, 1, 18, ItemType.Flower, ScreenRatioType.R_4_3);
                group.AddData(-1, -149, 0, 0, 0, 0.8f, 0.8f, 18, ItemType.Flower, ScreenRatioType.R_16_9);
                group.AddData(-86, -218, 0, 0, 0, 0.9f, 0.9f, 18, ItemType.Flower, ScreenRatioType.R_39_18);
                break;
            case 6:
                group.AddData(-225, -79, 0, 0, 0, 1, 1, 18, ItemType.Bird_House, ScreenRatioType.R_4_3);
                group.AddData(-69, -65, 0, 0, 0, 0.8f, 0.8f, 18, ItemType.Bird_House, ScreenRatioType.R_16_9);
                group.AddData(-162, -124, 0, 0, 0, 0.9f, 0.9f, 18, ItemType.Bird_House, ScreenRatioType.R_39_18);
                group.AddData(-225, -79, 0, 0, 0, 1, 1, 18, ItemType.Pot, ScreenRatioType.R_4_3);
                group.AddData(-69, -65, 0, 0, 0, 0.8f, 0.8f, 18, ItemType.Pot, ScreenRatioType.R_16_9);
                group.AddData(-162, -124, 0, 0, 0, 0.9f, 0.9f, 18, ItemType.Pot, ScreenRatioType.R_39_18);
                break;
            // Lies opposite group 6 across the middle line. The distance 225 shrinks with the
            // class scale: on 16:9 it is 225 × 0.8 = 180, which gives 111 + 180 = 291 here and 111
            // - 180 = -69 in group 6.
            case 7:
                group.AddData(225, -79, 0, 0, 0, 1, 1, 18, ItemType.Pot, ScreenRatioType.R_4_3);
                group.AddData(291, -65, 0, 0, 0, 0.8f, 0.8f, 18, ItemType.Pot, ScreenRatioType.R_16_9);
                group.AddData(242, -124, 0, 0, 0, 0.9f, 0.9f, 18, ItemType.Pot, ScreenRatioType.R_39_18);
                group.AddData(225, -79, 0, 0, 0, 1, 1, 18, ItemType.Bird_House, ScreenRatioType.R_4_3);
                group.AddData(291, -65, 0, 0, 0, 0.8f, 0.8f, 18, ItemType.Bird_House, ScreenRatioType.R_16_9);
                group.AddData(242, -124, 0, 0, 0, 0.9f, 0.9f, 18, ItemType.Bird_House, ScreenRatioType.R_39_18);
                break;
            // The left chair is mirrored by its negative x scale. It shares sorting order 14 with
            // the right chair and the table, so the order value alone does not settle which of
            // them is drawn in front.
            case 8:
                group.AddData(-330, -390, 0, 0, 0, -1, 1, 14, ItemType.Left_Chair, ScreenRatioType.R_4_3);
                group.AddData(-249, -273, 0, 0, 0, -0.8f, 0.8f, 14, ItemType.Left_Chair, ScreenRatioType.R_16_9);
                group.AddData(-365, -358, 0, 0, 0, -0.9f, 0.9f, 14, ItemType.Left_Chair, ScreenRatioType.R_39_18);
                break;
            case 9:
                group.AddData(-120, -339, 0, 0, 0, 1, 1, 14, ItemType.Right_Chair, ScreenRatioType.R_4_3);
                group.AddData(15, -273, 0, 0, 0, 0.8f, 0.8f, 14, ItemType.Right_Chair, ScreenRatioType.R_16_9);
                group.AddData(-68, -358, 0, 0, 0, 0.9f, 0.9f, 14, ItemType.Right_Chair, ScreenRatioType.R_39_18);
                break;
            case 10:
                group.AddData(-285, -364, 0, 0, 0, 1, 1, 14, ItemType.Table, ScreenRatioType.R_4_3);
                group.AddData(-117, -293, 0, 0, 0, 0.8f, 0.8f, 14, ItemType.Table, ScreenRatioType.R_16_9);
                group.AddData(-216, -380, 0, 0, 0, 0.9f, 0.9f, 14, ItemType.Table, ScreenRatioType.R_39_18);
                break;
            // Follows the same middle line: 220 × 0.8 = 176, and 111 + 176 = 287 on 16:9.
            case 11:
                group.AddData(220, 311, 0, 0, -17.19f, 1, 1, 14, ItemType.Chimney, ScreenRatioType.R_4_3);
                group.AddData(287, 247, 0, 0, -17.19f, 0.8f, 0.8f, 14, ItemType.Chimney, ScreenRatioType.R_16_9);
                group.AddData(238, 227, 0, 0, -17.19f, 0.9f, 0.9f, 14, ItemType.Chimney, ScreenRatioType.R_39_18);
                break;
            // The only outline group for Umbrella, as group 13 is for Umbrella_2. The two types
            // never compete for an outline, though they do share their hiding groups.
            case 12:
                group.AddData(-490, -330, 0, 0, 21.67f, 1, 1, 11, ItemType.Umbrella, ScreenRatioType.R_4_3);
                group.AddData(-490, -250, 0, 0, 21.67f, 0.8f, 0.8f, 11, ItemType.Umbrella, ScreenRatioType.R_16_9);
                group.AddData(-490, -320, 0, 0, 21.67f, 0.9f, 0.9f, 11, ItemType.Umbrella, ScreenRatioType.R_39_18);
                break;
            case 13:
                group.AddData(490, -320, 0, 0, -15.79f, 1, 1, 12, ItemType.Umbrella_2, ScreenRatioType.R_4_3);
                group.AddData(-490, 20, 0, 0, -15.79f, 0.8f, 0.8f, 12, ItemType.Umbrella_2, ScreenRatioType.R_16_9);
                group.AddData(-490, 70, 0, 0, -15.79f, 0.9f, 0.9f, 12, ItemType.Umbrella_2, ScreenRatioType.R_39_18);
                break;
        }
    }
}
