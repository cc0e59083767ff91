namespace BrambleGlade.Shell;

/// <summary>A colour as hue, saturation and intensity.</summary>
public readonly record struct HSI(float hue, float saturation, float intensity, float alpha = 1);
