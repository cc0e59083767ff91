namespace BrambleGlade.Shell;

public static class CameraExtensions
{
    /// <summary>The part of the world that the camera shows on the screen.</summary>
    public static Rect OrthographicBounds(this Camera camera) => camera.View;
}
