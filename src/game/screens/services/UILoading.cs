namespace Orvane;

/// <summary>The busy overlay. It closes itself when no reply comes in time.</summary>
public sealed class UILoading : UIScreen
{
    public SceneObject loadingImage = null!;
    public float rotateSpeed = 100;
    public float timeout;

    private bool _start;

    protected override ScreenHolds Holds => ScreenHolds.MovementLock;

    public void Show(float _timeout) => (timeout, _start) = (_timeout, true);

    public void Close()
    {
        _start = false;
        Object.DestroyNow();
    }

    protected override void OnUpdate()
    {
        if (!_start) return;
        timeout -= Engine.DeltaTime;
        if (timeout <= 0) Close();
        else loadingImage.Rotation -= rotateSpeed * Engine.DeltaTime;
    }
}
