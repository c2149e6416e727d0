/*
 * Supplies one kitchen template per Fruit_Name value, whose Build adds the rigged cook and a
 * MenuCookingDataCtr with the dishes from MenuCookingCtr.DishesOf.
 */
using Zingo.Mechanics.Films;

namespace Zingo.Fruits;

/// <summary>The nine fruits' kitchens as templates ("MenuCooking/MenuCookingApple"): the fruit as a cook and its three dishes.</summary>
public sealed class KitchenTemplates : IFamily<Template>
{
    public const float CookHeight = 430;

    public IEnumerable<Template> Members => Enum.GetValues<Fruit_Name>().Select(fruit =>
        new Template($"{DataCtr.MenuCookingPath}/{DataCtr.MenuCookingPath}{fruit}", root => Build(root, fruit)));

    static void Build(Node root, Fruit_Name fruit)
    {
        // The fruit's number is the index into KitchenRigs.All, so the rigs there must keep the
        // order of the Fruit_Name values.
        var cook = root.Add("Cook").At(0, 100).Rig(KitchenRigs.All[(int)fruit].Standing().Sized(CookHeight), KitchenRigs.Wait, order: 145)
            .With<SpineControll>();
        var (left, center, right) = MenuCookingCtr.DishesOf(fruit);
        root.With(new MenuCookingDataCtr { m_SlotLeft = left, m_SlotCenter = center, m_SlotRight = right, m_AnimCtr = cook.Require<SpineControll>() });
    }
}
