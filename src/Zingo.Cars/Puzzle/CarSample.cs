namespace Zingo.Cars;

/// <summary>A part of a vehicle as it shows on the whole vehicle: the layer it is drawn on, its place and size, and its picture.</summary>
public sealed class CarpartSample
{
    public SortingplayerName p_Layer = SortingplayerName.Spine;
    public Vector3 p_Position;
    public Vector3 p_Sclale = Vector3.One;

    /// <summary>The part's picture: the vehicle's drawing and the groups of it that the part shows.</summary>
    public string p_Asset = "";
}

/// <summary>A vehicle as its parts make it up, one <see cref="CarpartSample"/> for each.</summary>
public sealed class CarSample
{
    public CAR_TYPE p_CarSpleName;
    public List<CarpartSample> p_ListPartSple = [];
}
