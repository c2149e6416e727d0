namespace Zingo.Desktop;

/// <summary>What draws the pictures.</summary>
enum RendererChoice
{
    /// <summary>The graphics card where there is a real one, else the processor.</summary>
    Auto,
    Gpu,
    Cpu,
}
