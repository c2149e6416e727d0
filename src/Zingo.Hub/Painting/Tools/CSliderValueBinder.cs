namespace Zingo.Hub.Painting;

/// <summary>Keeps a number and the slider on the same node in step, whichever of them changes.</summary>
public abstract class CSliderValueBinder : Component
{
    Slider slider = null!;

    public abstract float Value { get; set; }

    public void OnValueChanged(float value) => Value = value;

    protected override void OnFirstFrame()
    {
        slider = Require<Slider>();
        slider.Changed.Listen(OnValueChanged);
    }

    protected override void OnLateUpdate() => slider.Value = Value;
}

/// <summary>Lets a slider set how thick the line is.</summary>
public sealed class CBrushSizeSliderController : CSliderValueBinder
{
    public CLineConfig LineConfig = null!;

    public override float Value { get => LineConfig.Scale; set => LineConfig.Scale = value; }
}
