/*
 * Shows the picture and the hint for one secret room, chosen by the floor id that the caller
 * passes to Show after opening the screen.
 */
namespace Orvane;

/// <summary>Shows where the entrance of a secret room lies.</summary>
public sealed class UIClue : UIScreen
{
    private const string PictureFolder = "UI/Clue/";

    private static readonly Dictionary<string, string> Hints = new()
    {
        ["FT3"] = "密室#3-1的入口在<color=red>侧塔10层</color>，需要任意门开启",
        ["FT5"] = "密室#4的入口在<color=red>Velkor6层</color>，需要任意门开启",
        ["FT19"] = "密室#7-7的入口在<color=red>密室#7-4</color>的上方，毒龙身后的岩浆，需要任意门开启",
        ["FT20"] = "密室#7-8的入口在<color=red>密室#7-6</color>的右上方，如上图箭头指向的黑色地块，需要任意门开启",
    };

    public Image bg = null!;
    public Image mask = null!;
    public Image clueImage = null!;
    public Label clueDesc = null!;

    protected override ScreenHolds Holds => ScreenHolds.MovementLock;

    public void Show(string floorName)
    {
        var picture = PictureFolder + floorName;
        // Picture and hint are looked up separately, so a floor that lacks one can still show the
        // other; the control without a match keeps its present content.
        if (Engine.Content.HasSprite(picture)) clueImage.Sprite = Engine.Content.Sprite(picture);
        if (Hints.TryGetValue(floorName, out var hint)) clueDesc.Text = hint;
    }

    public void Close() => SlideOut();
}
