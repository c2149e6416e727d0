namespace Zingo.Animals2;

/// <summary>Where the water lands: while it falls on the pig, the pig wriggles under it.</summary>
public sealed class MN_Pig_CheckWaterTap : Component
{
    /// <summary>The name of the pig's figure, which the water must reach.</summary>
    public const string PigName = "SpinePig";

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Node.Name == PigName)
            MN_Pig_Manager.ST_Instance?.ChangeAnimPig(MN_PIG_ANIM_NAME_PIG.Pig_Mini_Wash, true);
    }

    protected override void OnTriggerExited(Collider other)
    {
        if (other.Node.Name == PigName)
            MN_Pig_Manager.ST_Instance?.ChangeAnimPig(MN_PIG_ANIM_NAME_PIG.Pig_Mini_Idle, true);
    }
}
