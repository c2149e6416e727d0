/*
 * Draws slot indices from the two random lists, then walks the branch group's children and settles
 * one branch for each slot. The indices in those lists are positions among the children, so
 * reordering the children changes which slots they mean. OnCreated runs this after Init, which
 * checks the branch group and empties both side lists, and before SetCallback, which wires only
 * branches found in those lists.
 */
namespace Zingo.Animals2;

// The tree's branches, chosen once at the scene's creation.
public sealed partial class CSquirrelManager
{
    /// <summary>
    /// Chooses each slot's branch: first a slot of each normal entry, then of each spring entry among the slots left,
    /// then for every slot, lowest first, the picked kind or a random one of its candidates; each goes to its side's list.
    /// </summary>
    void ArrangeBranchSide()
    {
        var normals = new List<int>();
        foreach (var entry in p_NormalBranchRandomList)
        {
            if (entry.p_RandomArr.Length == 0)
                continue;
            var pick = entry.p_RandomArr[Rand.Range(0, entry.p_RandomArr.Length)];
            normals.Add(pick);
            // Taking the slot out of the spring entries keeps one slot from being both kinds. If 4
            // is picked here, a spring entry of 3, 4, 5 becomes 3, 5; an entry left empty yields
            // no spring.
            foreach (var spring in p_SpringBranchRandomList.Where(spring => spring.p_RandomArr.Contains(pick)))
                spring.p_RandomArr = [.. spring.p_RandomArr.Where(slot => slot != pick)];
        }
        var springs = p_SpringBranchRandomList.Where(entry => entry.p_RandomArr.Length > 0)
            .Select(entry => entry.p_RandomArr[Rand.Range(0, entry.p_RandomArr.Length)]).ToList();

        var tutorialTaken = false;
        for (var i = 0; i < p_BranchGroupGO!.Children.Count; i++)
        {
            var slot = p_BranchGroupGO.Children[i];
            var placement = slot.Get<CSquirrelBranchPlacement>();
            placement?.Init();
            slot.Get<CSquirrelBranch>()?.Init();
            CSquirrelBranch? branch;
            if (placement is not null)
            {
                var (isNormal, isSpring) = (normals.Contains(i), springs.Contains(i));
                if (!isSpring)
                    placement.RemoveBranch(CSquirrelBranch.BranchType.SPRING);
                if (!isNormal)
                    placement.RemoveBranch(CSquirrelBranch.BranchType.NORMAL);
                if (isNormal || isSpring)
                {
                    branch = placement.FindBranch(isNormal ? CSquirrelBranch.BranchType.NORMAL : CSquirrelBranch.BranchType.SPRING);
                    if (branch is not null)
                    {
                        branch.SetActive(true);
                        branch.SetPosition(placement.GetPosition());
                        if (!tutorialTaken && TutorialSlots.Contains(i))
                        {
                            tutorialTaken = true;
                            var at = placement.GetPosition();
                            // Dividing X by its absolute value gives its sign, so the circle
                            // shifts toward X zero on either side: 400 becomes 250, and -400
                            // becomes -250.
                            p_TutorialStartPos = new(at.X + at.X / Math.Abs(at.X) * -TutorialInward, at.Y - TutorialBelow, at.Z);
                        }
                    }
                }
                else
                {
                    branch = placement.RandomBranch();
                }
            }
            else
            {
                branch = slot.Get<CSquirrelBranch>();
            }
            // A slot that yields no branch is left out, so a list index isn't a slot index.
            if (branch is null)
                continue;
            (branch.GetBranchSide() == CSquirrelBranch.BranchSide.RIGHT ? m_RightBranchList : m_LeftBranchList).Add(branch);
        }
    }
}
