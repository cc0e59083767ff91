namespace BrambleGlade.Desktop;

/// <summary>Which renderer the player asked for. Without GL, all three give the CPU.</summary>
public enum RendererChoice
{
    Auto,
    Gpu,
    Cpu,
}
