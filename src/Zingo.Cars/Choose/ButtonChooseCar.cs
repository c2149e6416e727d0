namespace Zingo.Cars;

/// <summary>One of the three vehicles offered to the driver, standing on its pad; its number is the part of its name after "_".</summary>
public sealed class ButtonChooseCar : Component, ITapHandler
{
    /// <summary>The grey a wrong vehicle darkens to as it drives off.</summary>
    public static readonly Color DimColor = Color.Hex("#696969");

    /// <summary>
    /// The grey its pad fades to, plainly used up but light: a pale, cool, half-clear disc on the paving, not a dark hole
    /// in it.
    /// </summary>
    public static readonly Color PadDimColor = Color.Hex("#c9c4d6").WithAlpha(0.7f);

    public Node p_car = null!;

    /// <summary>The vehicle on the pad.</summary>
    public CarTruck Truck => p_car.Require<CarTruck>();
    public CAR_TYPE p_carType;
    public SpriteView dimPanel = null!;

    public int Number => int.Parse(Node.Name.Split('_')[1], System.Globalization.CultureInfo.InvariantCulture);

    public void OnTap(Pointer pointer) => OnClick();

    public void OnClick()
    {
        if (ChooseCarPanel.Instance is { isChoosed: false } panel)
            panel.OnClickCar(this);
    }

    public void DimeButton()
    {
        dimPanel.TintTo(PadDimColor, 1);
        p_car.Require<RigView>().TintFigureTo(DimColor, 1);
    }
}
