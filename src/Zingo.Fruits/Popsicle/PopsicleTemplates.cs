using Zingo.Mechanics.Films;

namespace Zingo.Fruits;

/// <summary>
/// The nine decorated ice pops as templates ("Popsicles/popsiclesdecor_Apple" and the others'): the ice pop in the fruit's
/// creamy colour with a piece of the fruit on top, frozen until the refrigerator opens.
/// </summary>
public sealed class PopsicleTemplates : IFamily<Template>
{
    public const float Height = 240;

    public IEnumerable<Template> Members =>
        Enum.GetValues<Fruit_Name>().Select(fruit => new Template($"{DataCtr.PopsiclesPath}/popsiclesdecor_{fruit}", root => Build(root, fruit)));

    static void Build(Node root, Fruit_Name fruit)
    {
        root.Add("Popsicle").Rig(PopsicleRigs.Popsicle, PopsicleRigs.PopsicleShow, height: Height, order: PopsicleScene.PopsicleOrder, skin: fruit.ToString());
        root.Add("Topping").At(38, Height * 0.86f).Turned(-18).Sprite(TakecareScene.FruitPicture(fruit), height: Height * 0.3f).Order(PopsicleScene.PopsicleOrder + 1);
    }
}
