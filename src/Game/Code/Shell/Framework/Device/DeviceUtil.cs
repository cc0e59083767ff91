namespace BrambleGlade.Shell;

/// <summary>Tells tablets from phones.</summary>
public static class DeviceUtil
{
    const float SmallestTabletInches = 9.6f;

    public static float DeviceDiagonalSizeInInches() => Screen.Size.Length() / Screen.Dpi;

    /// <summary>In development a window that is wider than high stands in for a tablet.</summary>
    public static bool IsTablet() =>
        Platform.IsMobile
            ? DeviceDiagonalSizeInInches() >= SmallestTabletInches && Math.Max(Screen.Aspect, 1 / Screen.Aspect) < 2
            : Application.IsDevelopment && Screen.IsLandscape;
}
