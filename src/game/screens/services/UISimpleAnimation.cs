namespace Orvane;

/// <summary>Slides a screen's panel in from the left and out to the right, while its mask fades.</summary>
public sealed class UISimpleAnimation : Component
{
    public bool showOnActive = true;
    public SceneObject? bg;
    public Image? mask;

    private Vector2 orgPos;
    private Color orgColor;

    public void Show()
    {
        if (bg is not null)
        {
            orgPos = bg.LocalPosition;
            bg.LocalPosition -= new Vector2(GameDefine.screenWidth, 0);
            bg.MoveX(orgPos.X, GameDefine.UIAnimationShowTime);
        }

        if (mask is not null)
        {
            orgColor = mask.Color;
            mask.Color = orgColor with { A = 0 };
            mask.FadeTo(orgColor.A, GameDefine.UIAnimationShowTime);
        }
    }

    public void Close(bool destroy)
    {
        var canvas = Object.Get<Canvas>();
        if (canvas.IsClosing) return;
        canvas.IsClosing = destroy;
        bg?.MoveX(orgPos.X + GameDefine.screenWidth, GameDefine.UIAnimationHideTime);
        mask?.FadeTo(0, GameDefine.UIAnimationHideTime);
        if (destroy) Object.Destroy(GameDefine.UIAnimationHideTime);
    }

    protected override void OnCreate()
    {
        bg ??= Object.Find("Bg");
        mask ??= Object.Find<Image>("Mask");
        if (showOnActive) Show();
    }
}
