namespace Orvane;

/// <summary>Widens the camera's view on a screen narrower than the design screen, so that the whole floor shows.</summary>
public sealed class GameCamera : Component
{
    private const float DesignRatio = (float)GameDefine.screenWidth / GameDefine.screenHeight;

    protected override void OnCreate()
    {
        var camera = Object.Get<Camera>();
        var screen = Engine.ScreenSize;
        Log.Info($"Screen = {screen.X} x {screen.Y} , Size = {camera.Size}");
        var ratio = screen.X / screen.Y;
        if (ratio >= DesignRatio) return;
        camera.Size = DesignRatio / ratio * camera.Size;
        Log.Info($"Camera New Size: {camera.Size}");
    }
}
