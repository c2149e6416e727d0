namespace Zingo.Cars;

/// <summary>One of the three vehicles offered to the driver, standing on its pad; its number is the part of its name after "_".</summary>
public sealed class ButtonChooseCar : Component, ITapHandler
{
    public static readonly Color DimColor = Color.Hex("#696969");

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
        dimPanel.TintTo(DimColor, 1);
        p_car.Require<RigView>().TintFigureTo(DimColor, 1);
    }
}
