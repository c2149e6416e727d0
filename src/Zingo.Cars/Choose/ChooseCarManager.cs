namespace Zingo.Cars;

/// <summary>
/// Of a choice scene's begin storyboards, one per driver who may come with the vehicle, shows the turn's driver's; a scene
/// with only one shows it whoever drives.
/// </summary>
public sealed class ChooseCarManager : Component
{
    public List<STB_Data> p_stbs = [];

    protected override void OnFirstFrame() => Setup();

    public void Setup()
    {
        if (p_stbs.Count == 1)
        {
            p_stbs[0].Node.IsActive = true;
            return;
        }
        var driver = GameManager.Instance.CharacterName;
        foreach (var stb in p_stbs)
            stb.Node.IsActive = stb.p_character == driver;
    }
}
