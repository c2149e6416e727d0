namespace Zingo.Animals2;

/// <summary>A slot of the tree holding several branches of different kinds, all hidden, of which the manager shows one.</summary>
public sealed class CSquirrelBranchPlacement : Component
{
    [Runtime] public List<CSquirrelBranch>? m_RandomBranchList;

    /// <summary>Readies the candidates, in the order of the slot's children.</summary>
    public void Init()
    {
        m_RandomBranchList ??= [];
        foreach (var child in Node.Children)
        {
            if (child.Get<CSquirrelBranch>() is not { } branch)
                continue;
            branch.Init();
            m_RandomBranchList.Add(branch);
        }
    }

    /// <summary>Shows one candidate, drawn at random, at the slot.</summary>
    public CSquirrelBranch? RandomBranch()
    {
        if (m_RandomBranchList is not { Count: > 0 } list)
            return null;
        var branch = list[Rand.Range(0, list.Count)];
        branch.SetActive(true);
        branch.SetPosition(GetPosition());
        return branch;
    }

    public Vector3 GetPosition() => Node.Position;

    /// <summary>The first candidate of a kind.</summary>
    public CSquirrelBranch? FindBranch(CSquirrelBranch.BranchType type) => m_RandomBranchList?.Find(branch => branch.Branch_Type == type);

    /// <summary>Takes the last candidate of a kind out of the draw; it stays hidden.</summary>
    public void RemoveBranch(CSquirrelBranch.BranchType type)
    {
        if (m_RandomBranchList?.FindLastIndex(branch => branch.Branch_Type == type) is { } index and >= 0)
            m_RandomBranchList.RemoveAt(index);
    }
}
