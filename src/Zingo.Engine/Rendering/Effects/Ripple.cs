using SkiaSharp;

namespace Zingo.Engine;

/// <summary>
/// A pass that a camera's whole picture goes through on its way to the screen or its target (<see cref="Camera.Pass"/>).
/// </summary>
public abstract class ScreenPass
{
    /// <summary>Whether it changes the picture this frame; a pass that would not costs nothing.</summary>
    public abstract bool Shows { get; }

    /// <summary>Starts what the camera draws, over <paramref name="area"/> in the canvas's own units, y upward.</summary>
    internal abstract void Begin(SKCanvas canvas, SKRect area);

    /// <summary>Ends what <see cref="Begin"/> started.</summary>
    internal abstract void End(SKCanvas canvas, SKRect area);
}

/// <summary>
/// A ring wave that runs across a camera's picture from one drop, bending the picture and lighting its crests. Its shape is
/// a profile over 0..1, baked into <see cref="Gradient"/> (<see cref="GradientWidth"/> x 1) and set as "_GradTex"; the
/// rest comes from four named values, set every frame by whoever drives it:
/// "_Drop" (x × aspect, y in viewport fractions from the lower left, seconds since the drop, 0), "_Reflection" (the crest
/// colour), "_Params1" (aspect, 1, 1 / wave speed, 0) and "_Params2" (1, 1 / aspect, refraction, reflection strength).
/// </summary>
public sealed class Ripple : ScreenPass, IDisposable
{
    public const int GradientWidth = 2048;

    public const string Drop = "_Drop", Reflection = "_Reflection", Params1 = "_Params1", Params2 = "_Params2",
        GradientTexture = "_GradTex";

    // The furthest that the picture is bent, as a share of the picture's width; more would be clipped.
    const float Reach = 0.1f;

    const string Waves = """
        uniform float4 drop;
        uniform float4 params1;
        uniform float4 params2;
        uniform float4 area;
        uniform shader profile;

        float wave(float2 p) {
            float t = drop.z - length(p - drop.xy) * params1.z;
            if (t <= 0.0 || t >= 1.0) { return 0.0; }
            return (profile.eval(float2(t * 2048.0, 0.5)).a - 0.5) * 2.0;
        }

        // The height difference a hundredth of the picture's height away is the slope that bends and lights it.
        float2 slope(float2 coord) {
            float2 p = (coord - area.xy) / area.zw * params1.xy;
            float w = wave(p);
            return float2(wave(p + float2(0.01, 0.0)) - w, wave(p + float2(0.0, 0.01)) - w);
        }
        """;

    // The bend as a displacement map: red and green of 0.5 leave a pixel where it is.
    const string BendSource = Waves + """
        uniform float reach;
        half4 main(float2 coord) {
            float2 shift = slope(coord) * params2.xy * 0.2 * params2.z * area.zw / reach;
            return half4(clamp(0.5 + shift.x, 0.0, 1.0), clamp(0.5 + shift.y, 0.0, 1.0), 0.0, 1.0);
        }
        """;

    const string ShineSource = Waves + """
        uniform float4 reflection;
        half4 main(float2 coord) {
            float share = clamp(pow(length(slope(coord)) * 3.0 * params2.w, 3.0), 0.0, 1.0) * reflection.a;
            return half4(reflection.rgb * share, share);
        }
        """;

    readonly Dictionary<string, Vector4> values = new()
    {
        [Drop] = new(0, 0, 1000, 0),
        [Reflection] = new(0.5f, 0.5f, 0.5f, 1),
        [Params1] = new(1, 1, 0.8f, 0),
        [Params2] = new(1, 1, 0.5f, 0.7f),
    };

    readonly SKPaint layerPaint = new(), shinePaint = new() { IsAntialias = false };
    readonly SKShader profile;

    // A builder owns its effect and takes it along when disposed.
    readonly SKRuntimeShaderBuilder bender = new(Compile(BendSource)), shiner = new(Compile(ShineSource));

    /// <summary>Bakes the profile from keys of (time, value) with flat tangents, as a keyed curve eases between them.</summary>
    public Ripple(params IReadOnlyList<(float At, float Value)> waveform)
    {
        Gradient = Texture.OfOpacity(GradientWidth, 1);
        var alphas = new SKColor[GradientWidth];
        for (int i = 0; i < GradientWidth; i++)
            alphas[i] = new SKColor(0, 0, 0, (byte)Math.Round(Math.Clamp(Evaluate(waveform, i / (float)GradientWidth), 0, 1) * 255));
        Gradient.SetPixels(alphas);
        profile = Gradient.Image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp,
            new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.None));
    }

    /// <summary>The baked profile, one byte of opacity a pixel.</summary>
    public Texture Gradient { get; }

    /// <summary>
    /// Whether any part of the ring is still inside the picture: it is gone once even the furthest corner, a diagonal away,
    /// has seen the whole profile pass.
    /// </summary>
    public override bool Shows
    {
        get
        {
            var (drop, first) = (values[Drop], values[Params1]);
            float diagonal = MathF.Sqrt(first.X * first.X + first.Y * first.Y);
            return drop.Z > 0 && drop.Z - diagonal * first.Z < 1 && values[Params2].Z + values[Params2].W > 0;
        }
    }

    public Vector4 this[string property]
    {
        get => values.TryGetValue(property, out var value) ? value : throw Unknown(property);
        set
        {
            if (!values.ContainsKey(property))
                throw Unknown(property);
            values[property] = value;
        }
    }

    public void Set(string property, Vector4 value) => this[property] = value;

    public void Set(string property, Color color) => this[property] = new(color.R, color.G, color.B, color.A);

    /// <summary>The profile between its keys: a keyed curve with flat tangents eases in and out of each one.</summary>
    public static float Evaluate(IReadOnlyList<(float At, float Value)> keys, float time)
    {
        if (keys.Count == 0)
            return 0;
        if (time <= keys[0].At)
            return keys[0].Value;
        for (int next = 1; next < keys.Count; next++)
        {
            if (time > keys[next].At)
                continue;
            var (from, to) = (keys[next - 1], keys[next]);
            float share = Maths.InverseLerp(from.At, to.At, time);
            return float.Lerp(from.Value, to.Value, share * share * (3 - 2 * share));
        }
        return keys[^1].Value;
    }

    internal override void Begin(SKCanvas canvas, SKRect area)
    {
        using var bend = Shader(bender, area, builder => builder.Uniforms["reach"] = Reach * area.Width);
        using var map = SKImageFilter.CreateShader(bend);
        layerPaint.ImageFilter?.Dispose();
        // The map is read in the canvas's own units, but the bend is taken in pixels of the device.
        float toDevice = MathF.Abs(canvas.TotalMatrix.ScaleX);
        layerPaint.ImageFilter = SKImageFilter.CreateDisplacementMapEffect(SKColorChannel.R, SKColorChannel.G,
            Reach * area.Width * toDevice, map);
        canvas.SaveLayer(area, layerPaint);
    }

    internal override void End(SKCanvas canvas, SKRect area)
    {
        canvas.Restore();
        var light = values[Reflection];
        using var shine = Shader(shiner, area, builder => builder.Uniforms["reflection"] = new[] { light.X, light.Y, light.Z, light.W });
        shinePaint.Shader = shine;
        canvas.DrawRect(area, shinePaint);
        shinePaint.Shader = null;
    }

    public void Dispose()
    {
        layerPaint.ImageFilter?.Dispose();
        layerPaint.Dispose();
        shinePaint.Dispose();
        bender.Dispose();
        shiner.Dispose();
        profile.Dispose();
        Gradient.Dispose();
    }

    SKShader Shader(SKRuntimeShaderBuilder builder, SKRect area, Action<SKRuntimeShaderBuilder> more)
    {
        builder.Uniforms["drop"] = Floats(values[Drop]);
        builder.Uniforms["params1"] = Floats(values[Params1]);
        builder.Uniforms["params2"] = Floats(values[Params2]);
        builder.Uniforms["area"] = new[] { area.Left, area.Top, area.Width, area.Height };
        builder.Children["profile"] = profile;
        more(builder);
        return builder.Build();
    }

    static float[] Floats(Vector4 value) => [value.X, value.Y, value.Z, value.W];

    static ArgumentException Unknown(string property) =>
        new($"A ripple has no value \"{property}\": it has {Drop}, {Reflection}, {Params1} and {Params2}.", nameof(property));

    static SKRuntimeEffect Compile(string source) =>
        SKRuntimeEffect.CreateShader(source, out var errors) ?? throw new InvalidOperationException(errors);
}
